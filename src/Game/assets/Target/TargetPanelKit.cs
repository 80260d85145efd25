namespace Podium.Game;

/// <summary>
/// The pieces the target events' panels and grounds share: the shot clock across the top, the flat rings of a face,
/// the vertex-colour material and the directional light.
/// </summary>
public static class TargetPanelKit
{
    const float barY = 296f;

    /// <summary>The clock's bar with its seconds in a badge at its right end, hidden until a turn starts.</summary>
    public static UIProgressBar Clock(GameObject panel, out UILabel seconds)
    {
        UIProgressBar bar = MatchTemplateKit.Gauge(panel, "TimeBar", new Vector3(-24f, barY, 0f), 340, 1f);
        GameObject badge = TemplateKit.Sprite(bar.gameObject, "Clock", MatchSprites.ButtonOrange, 70, 40, 10).gameObject;
        badge.transform.localPosition = new Vector3(214f, 0f, 0f);
        seconds = TemplateKit.Label(badge, "Seconds", "15.0", 26, 64, 36, 11, Color.white);
        bar.gameObject.SetActive(false);
        return bar;
    }

    /// <summary>A flat ring facing -z (toward the shooter) at depth z.</summary>
    public static void Ring(MeshBuilder b, float inner, float outer, float z, Color color, int segments)
    {
        var dz = new Vector3(0f, 0f, z);
        for (int i = 0; i < segments; i++)
        {
            float a0 = 2f * MathF.PI * i / segments, a1 = 2f * MathF.PI * (i + 1) / segments;
            var d0 = new Vector3(MathF.Cos(a0), MathF.Sin(a0), 0f);
            var d1 = new Vector3(MathF.Cos(a1), MathF.Sin(a1), 0f);
            b.Quad(d1 * inner + dz, d1 * outer + dz, d0 * outer + dz, d0 * inner + dz, color);
        }
    }

    /// <summary>A white material that shows the meshes' vertex colours, named for what it dresses.</summary>
    public static Material VertexMaterial(string name)
    {
        var material = Material.Of(Color.white);
        material.name = name;
        return material;
    }

    /// <summary>A white directional light of full strength named name under root, turned by rotation.</summary>
    public static void Sun(GameObject root, string name, Quaternion rotation)
    {
        var light = new GameObject(name);
        light.transform.SetParent(root.transform, false);
        light.transform.localRotation = rotation;
        Light sun = light.AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = Color.white;
        sun.intensity = 1f;
    }
}
