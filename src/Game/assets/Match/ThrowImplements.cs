namespace Podium.Game;

/// <summary>The throws' implements as drawn pieces under an object of their own, a little larger than life so that they read on a phone.</summary>
public static class ThrowImplements
{
    static readonly Color Iron = new(0.28f, 0.29f, 0.33f), DiscRim = new(0.85f, 0.85f, 0.88f), DiscFace = new(0.9f, 0.2f, 0.18f);

    public static GameObject Shot(string name)
    {
        var root = new GameObject(name);
        AthleteParts.Add(root.transform, "Ball", PrimitiveType.Sphere, Material.Of(Iron), Vector3.zero, Vector3.one * 0.18f);
        return root;
    }

    /// <summary>A disc lying flat, its faces coloured so the spin of the flight shows.</summary>
    public static GameObject Disc(string name)
    {
        var root = new GameObject(name);
        AthleteParts.Add(root.transform, "Rim", PrimitiveType.Cylinder, Material.Of(DiscRim), Vector3.zero, new Vector3(0.28f, 0.022f, 0.28f));
        AthleteParts.Add(root.transform, "Face", PrimitiveType.Cylinder, Material.Of(DiscFace), Vector3.zero, new Vector3(0.16f, 0.03f, 0.16f));
        return root;
    }
}
