namespace Podium.Game;

/// <summary>
/// The pole vault's place in the infield, across from the long jump: a runway toward -z ending at the box, the
/// uprights with the bar (in a frame the bar falls in, toward the mat) and the deep landing mat past the box.
/// </summary>
public static class PoleVaultBuilder
{
    public const float RunwayX = 24f, BoxZ = -6f, RunwayLength = 40f, RunwayWidth = 1.22f;
    /// <summary>Where the vaulter leaves the ground, and how far on along the runway the vault carries the hips over the bar.</summary>
    public const float TakeOffZ = BoxZ + 3.8f, Reach = 3.6f;
    public const float BarZ = TakeOffZ - Reach, BarLength = 4.5f;
    public const float MatHeight = 0.6f, MatDepth = 5.5f, MatWidth = 5.5f;
    /// <summary>The release arrow starts this far before the take-off.</summary>
    public const float ApproachDistance = 1.6f;
    public const float Heading = 180f;

    static readonly Color Runway = new(0.78f, 0.33f, 0.24f), Box = new(0.25f, 0.25f, 0.28f), Mat = new(0.16f, 0.42f, 0.86f),
        MatTop = new(0.3f, 0.58f, 0.95f), Upright = new(0.92f, 0.92f, 0.94f), Bar = new(0.98f, 0.85f, 0.1f), Pole = new(0.95f, 0.2f, 0.55f);

    public static Vector3 StartPoint(float runUp) => new(RunwayX, 0f, TakeOffZ + runUp);

    /// <summary>The place; returns the bar.</summary>
    public static Transform Build(Transform parent)
    {
        var root = new GameObject("PoleVault");
        root.transform.SetParent(parent, false);
        var b = new MeshBuilder("PoleVaultMesh");
        b.GroundStrip(new Vector3(RunwayX, 0.012f, TakeOffZ + RunwayLength), new Vector3(RunwayX, 0.012f, BoxZ), RunwayWidth, Runway);
        b.Box(new Vector3(RunwayX, 0.02f, BoxZ + 0.5f), new Vector3(0.6f, 0.04f, 1f), Box);
        float matZ = BoxZ - 0.2f - MatDepth * 0.5f;
        b.Box(new Vector3(RunwayX, MatHeight * 0.5f, matZ), new Vector3(MatWidth, MatHeight, MatDepth), Mat);
        b.Box(new Vector3(RunwayX, MatHeight + 0.01f, matZ), new Vector3(MatWidth - 0.4f, 0.02f, MatDepth - 0.4f), MatTop);
        for (int side = -1; side <= 1; side += 2)
            b.Column(new Vector3(RunwayX + side * BarLength * 0.5f, 0f, BarZ), 0.06f, 6.8f, 8, Upright);
        Material material = Material.Of(Color.white);
        material.name = "PoleVault";
        b.AttachTo(root, material);

        var frame = new GameObject("BarFrame");
        frame.transform.SetParent(root.transform, false);
        frame.transform.localPosition = new Vector3(RunwayX, 0f, BarZ);
        var bar = new GameObject("Bar");
        bar.transform.SetParent(frame.transform, false);
        var barMesh = new MeshBuilder("BarMesh");
        barMesh.Box(Vector3.zero, new Vector3(BarLength, 0.05f, 0.05f), Bar);
        barMesh.AttachTo(bar, material);
        return bar.transform;
    }

    /// <summary>The pole's segments: unit-length thin boxes along their z that the pole stretches and places.</summary>
    public static Transform[] PoleSegments(Transform parent, int count)
    {
        var builder = new MeshBuilder("PoleMesh");
        builder.Box(Vector3.zero, new Vector3(0.05f, 0.05f, 1f), Pole);
        Mesh mesh = builder.Finish()[0];
        Material material = Material.Of(Color.white);
        material.name = "Pole";
        var segments = new Transform[count];
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("PoleSegment" + i);
            go.transform.SetParent(parent, false);
            go.AddComponent<MeshFilter>().sharedMesh = mesh;
            MeshRenderer r = go.AddComponent<MeshRenderer>();
            r.sharedMaterial = material;
            r.castShadows = false;
            segments[i] = go.transform;
        }
        return segments;
    }
}
