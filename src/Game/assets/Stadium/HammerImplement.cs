namespace Podium.Game;

/// <summary>
/// The hammer: a steel ball on its origin, the wire running from it along +z and the triangular grip at the wire's
/// end. Flying, its +z trails back toward the circle; held, <see cref="HammerGrip"/> points it at the hands.
/// </summary>
public static class HammerImplement
{
    public const float BallRadius = 0.09f, WireLength = 1.1f;
    const float wireThickness = 0.012f, gripSide = 0.11f, gripBar = 0.018f;
    static readonly Color Steel = new(0.72f, 0.74f, 0.8f), Wire = new(0.3f, 0.3f, 0.33f), Grip = new(0.95f, 0.55f, 0.1f);

    public static GameObject Build(string name, Transform parent = null)
    {
        var root = new GameObject(name);
        if (parent != null) root.transform.SetParent(parent, false);
        Transform t = root.transform;
        AthleteParts.Add(t, "Ball", PrimitiveType.Sphere, Material.Of(Steel), Vector3.zero, Vector3.one * (BallRadius * 2f));
        AthleteParts.Add(t, "Wire", PrimitiveType.Cube, Material.Of(Wire), new Vector3(0f, 0f, WireLength * 0.5f),
            new Vector3(wireThickness, wireThickness, WireLength));
        Material grip = Material.Of(Grip);
        float back = WireLength + gripSide * 0.87f;
        AthleteParts.Add(t, "GripBar", PrimitiveType.Cube, grip, new Vector3(0f, 0f, back), new Vector3(gripSide, gripBar, gripBar));
        for (int side = -1; side <= 1; side += 2)
            AthleteParts.Add(t, side < 0 ? "GripL" : "GripR", PrimitiveType.Cube, grip,
                new Vector3(side * gripSide * 0.25f, 0f, WireLength + gripSide * 0.43f),
                new Vector3(gripBar, gripBar, gripSide), Quaternion.Euler(0f, side * 30f, 0f));
        return root;
    }
}
