namespace Podium.Game;

/// <summary>The throws' implements as drawn pieces under an object of their own, a little larger than life so that they read on a phone.</summary>
public static class ThrowImplements
{
    public const float HammerBallRadius = 0.09f, HammerWireLength = 1.1f;
    const float wireThickness = 0.012f, gripSide = 0.11f, gripBar = 0.018f;
    static readonly Color Iron = new(0.28f, 0.29f, 0.33f), DiscRim = new(0.85f, 0.85f, 0.88f), DiscFace = new(0.9f, 0.2f, 0.18f);
    static readonly Color Steel = new(0.72f, 0.74f, 0.8f), Wire = new(0.3f, 0.3f, 0.33f), Grip = new(0.95f, 0.55f, 0.1f);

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

    /// <summary>
    /// The hammer: the steel ball on the origin, the wire running from it along +z and the triangular grip at its
    /// end. Flying, its +z trails back toward the circle; held, <see cref="HammerGrip"/> points it at the hands.
    /// </summary>
    public static GameObject Hammer(string name)
    {
        var root = new GameObject(name);
        Transform t = root.transform;
        AthleteParts.Add(t, "Ball", PrimitiveType.Sphere, Material.Of(Steel), Vector3.zero, Vector3.one * (HammerBallRadius * 2f));
        AthleteParts.Add(t, "Wire", PrimitiveType.Cube, Material.Of(Wire), new Vector3(0f, 0f, HammerWireLength * 0.5f),
            new Vector3(wireThickness, wireThickness, HammerWireLength));
        Material grip = Material.Of(Grip);
        AthleteParts.Add(t, "GripBar", PrimitiveType.Cube, grip, new Vector3(0f, 0f, HammerWireLength + gripSide * 0.87f),
            new Vector3(gripSide, gripBar, gripBar));
        for (int side = -1; side <= 1; side += 2)
            AthleteParts.Add(t, side < 0 ? "GripL" : "GripR", PrimitiveType.Cube, grip,
                new Vector3(side * gripSide * 0.25f, 0f, HammerWireLength + gripSide * 0.43f),
                new Vector3(gripBar, gripBar, gripSide), Quaternion.Euler(0f, side * 30f, 0f));
        return root;
    }
}
