namespace Podium.Game;

/// <summary>
/// The four hair models, built around the head's centre at unit scale so that they sit right when put under a
/// runner's head with no offset: 0 short crop, 1 tall rounded, 2 ponytail, 3 bun. Also served as the resources
/// "Hair/Hair0" to "Hair/Hair3".
/// </summary>
public static class HairStyles
{
    public const string NamePrefix = "Hair";
    public const string ResourcePrefix = "Hair/Hair";
    public const int Count = 4;

    static readonly Color[] Colors =
    {
        new(0.09f, 0.07f, 0.06f), new(0.16f, 0.1f, 0.06f), new(0.32f, 0.2f, 0.1f), new(0.12f, 0.08f, 0.06f),
    };

    public static void RegisterTemplates()
    {
        for (int i = 0; i < Count; i++)
        {
            int style = i;
            Resources.RegisterTemplate(ResourcePrefix + style, () => Build(style, null));
        }
    }

    /// <summary>The hair model of the style (clamped to 0..3) under the parent, at its origin.</summary>
    public static GameObject Build(int style, Transform parent)
    {
        style = Math.Clamp(style, 0, Count - 1);
        var root = new GameObject(NamePrefix + style);
        if (parent != null) root.transform.SetParent(parent, false);
        Material m = Material.Of(Colors[style]);
        m.name = "Hair";
        switch (style)
        {
            case 0:
                Cap(root.transform, m);
                break;
            case 1:
                AthleteParts.Add(root.transform, "Crown", PrimitiveType.Sphere, m, new Vector3(0f, 0.055f, -0.02f), new Vector3(0.25f, 0.25f, 0.265f));
                break;
            case 2:
                Cap(root.transform, m);
                AthleteParts.Add(root.transform, "Tie", PrimitiveType.Sphere, m, new Vector3(0f, 0.04f, -0.115f), new Vector3(0.06f, 0.06f, 0.06f));
                AthleteParts.Add(root.transform, "Tail", PrimitiveType.Capsule, m, new Vector3(0f, -0.03f, -0.14f), new Vector3(0.055f, 0.08f, 0.055f), Quaternion.Euler(25f, 0f, 0f));
                break;
            default:
                Cap(root.transform, m);
                AthleteParts.Add(root.transform, "Bun", PrimitiveType.Sphere, m, new Vector3(0f, 0.12f, -0.06f), new Vector3(0.1f, 0.09f, 0.1f));
                break;
        }
        return root;
    }

    /// <summary>Close hair over the top and back of the head, leaving the face clear.</summary>
    static void Cap(Transform parent, Material m)
    {
        AthleteParts.Add(parent, "Cap", PrimitiveType.Sphere, m, new Vector3(0f, 0.03f, -0.012f), new Vector3(0.212f, 0.215f, 0.232f));
    }
}
