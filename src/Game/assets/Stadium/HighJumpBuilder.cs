namespace Podium.Game;

/// <summary>
/// The high jump's place in the infield across from the long jump: a fan-shaped apron of track surface, the two
/// uprights with the bar between them (in a frame of its own that the bar falls in), and the landing mat behind.
/// The athlete runs up toward +z and curves in to cross the bar toward +z.
/// </summary>
public static class HighJumpBuilder
{
    public const float BarX = 8f, BarZ = 18f, BarLength = 4f;
    public const float ApronRadius = 22f;
    public const float MatDepth = 3.2f, MatHeight = 0.5f;
    /// <summary>Where the athlete takes off: in front of the bar's near half, a body's width short of it.</summary>
    public static readonly Vector3 ShootPoint = new(BarX + 0.6f, 0f, BarZ - 0.8f);
    /// <summary>The curve in starts this far before the bar, on the run-up line this far to the side.</summary>
    public const float ApproachDistance = 6f, RunUpSide = 6f;

    static readonly Color Apron = new(0.78f, 0.33f, 0.24f), Mat = new(0.16f, 0.42f, 0.86f), MatTop = new(0.3f, 0.58f, 0.95f),
        Upright = new(0.92f, 0.92f, 0.94f), Bar = new(0.98f, 0.85f, 0.1f);

    /// <summary>The athlete's mark the given run-up before the approach zone.</summary>
    public static Vector3 StartPoint(float runUp) => new(BarX + RunUpSide, 0f, BarZ - ApproachDistance - runUp);

    /// <summary>The place, with the bar's frame turned so that the bar falls toward the mat; returns the bar.</summary>
    public static Transform Build(Transform parent)
    {
        var root = new GameObject("HighJump");
        root.transform.SetParent(parent, false);
        var b = new MeshBuilder("HighJumpMesh");
        var centre = new Vector3(BarX, 0.011f, BarZ);
        const int slices = 24;
        for (int i = 0; i < slices; i++)
        {
            float a0 = MathF.PI * (1f + i / (float)slices), a1 = MathF.PI * (1f + (i + 1) / (float)slices);
            Vector3 p0 = centre + new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0)) * ApronRadius;
            Vector3 p1 = centre + new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1)) * ApronRadius;
            b.Triangle(centre, p1, p0, Apron);
        }
        float matZ = BarZ + 0.2f + MatDepth * 0.5f;
        b.Box(new Vector3(BarX, MatHeight * 0.5f, matZ), new Vector3(BarLength + 1f, MatHeight, MatDepth), Mat);
        b.Box(new Vector3(BarX, MatHeight + 0.01f, matZ), new Vector3(BarLength + 0.6f, 0.02f, MatDepth - 0.4f), MatTop);
        for (int side = -1; side <= 1; side += 2)
            b.Column(new Vector3(BarX + side * BarLength * 0.5f, 0f, BarZ), 0.05f, 2.8f, 8, Upright);
        Material material = Material.Of(Color.white);
        material.name = "HighJump";
        b.AttachTo(root, material);

        var frame = new GameObject("BarFrame");
        frame.transform.SetParent(root.transform, false);
        frame.transform.localPosition = new Vector3(BarX, 0f, BarZ);
        frame.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        var bar = new GameObject("Bar");
        bar.transform.SetParent(frame.transform, false);
        var barMesh = new MeshBuilder("BarMesh");
        barMesh.Box(Vector3.zero, new Vector3(BarLength, 0.04f, 0.04f), Bar);
        barMesh.AttachTo(bar, material);
        return bar.transform;
    }

    /// <summary>A trigger box across the run-up line whose near edge lies at z, with the zone component on it.</summary>
    public static T Zone<T>(Transform parent, string name, float z, float depth) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.position = new Vector3(BarX + RunUpSide, 1f, z + depth * 0.5f);
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2f, 2f, depth);
        return go.AddComponent<T>();
    }
}
