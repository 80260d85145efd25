namespace Podium.Game;

/// <summary>
/// Builds the archery lawn from vertex-coloured meshes: mown grass with its shooting line and distance marks, a
/// hedge and trees behind, and the target: a straw boss on a wooden stand with a face of ten coloured rings.
/// The archer stands at the origin and looks along +z; the target stands at its distance on the z axis.
/// </summary>
public static class ArcheryLawnBuilder
{
    /// <summary>The centre of the face above the target's foot.</summary>
    public const float FaceHeight = 1.4f;
    /// <summary>World metres per local unit of the face: its ten rings of 0.04 span 0.72 m of radius.</summary>
    public const float FaceScale = 1.8f;
    public const float RingWidth = 0.04f;
    public static readonly Color Sky = new(0.55f, 0.78f, 0.98f);

    static readonly Color Grass = new(0.36f, 0.72f, 0.3f);
    static readonly Color GrassLight = new(0.42f, 0.8f, 0.35f);
    static readonly Color Chalk = new(0.97f, 0.97f, 0.95f);
    static readonly Color Hedge = new(0.16f, 0.46f, 0.2f);
    static readonly Color Trunk = new(0.45f, 0.3f, 0.16f);
    static readonly Color Leaves = new(0.2f, 0.55f, 0.22f);
    static readonly Color Straw = new(0.93f, 0.8f, 0.45f);
    static readonly Color StrawDark = new(0.82f, 0.66f, 0.32f);
    static readonly Color Wood = new(0.6f, 0.4f, 0.2f);
    // From the outer ring in: white, black, blue, red, gold, two rings each.
    static readonly Color[] RingColors =
    {
        new(0.98f, 0.98f, 0.98f), new(0.98f, 0.98f, 0.98f),
        new(0.12f, 0.12f, 0.14f), new(0.12f, 0.12f, 0.14f),
        new(0.15f, 0.55f, 0.95f), new(0.15f, 0.55f, 0.95f),
        new(0.92f, 0.16f, 0.14f), new(0.92f, 0.16f, 0.14f),
        new(1f, 0.86f, 0.12f), new(1f, 0.86f, 0.12f),
    };
    static readonly Color RingLine = new(0.35f, 0.35f, 0.35f);

    /// <summary>The lawn under one object named "Lawn"; returns it.</summary>
    public static GameObject BuildLawn()
    {
        var root = new GameObject("Lawn");
        var material = TargetPanelKit.VertexMaterial("Lawn");
        var ground = new MeshBuilder("Grass");
        for (int i = -2; i < 14; i++)
        {
            float z0 = i * 5f, z1 = z0 + 5f;
            Color c = (i & 1) == 0 ? Grass : GrassLight;
            ground.Quad(new Vector3(-40f, 0f, z0), new Vector3(-40f, 0f, z1), new Vector3(40f, 0f, z1), new Vector3(40f, 0f, z0), c);
        }
        ground.GroundStrip(new Vector3(-8f, 0.01f, 1.5f), new Vector3(8f, 0.01f, 1.5f), 0.08f, Chalk);
        for (int d = 10; d <= 50; d += 10)
            ground.GroundStrip(new Vector3(-6f, 0.01f, d), new Vector3(-4f, 0.01f, d), 0.12f, Chalk);
        ground.AttachTo(root, material);

        var scenery = new MeshBuilder("Hedge");
        scenery.Box(new Vector3(0f, 1.2f, 62f), new Vector3(80f, 2.4f, 1.5f), Hedge);
        for (int i = 0; i < 11; i++)
        {
            float x = -30f + i * 6f + (i % 3) * 0.8f;
            float h = 4f + (i % 4) * 0.9f;
            scenery.Column(new Vector3(x, 0f, 66f), 0.35f, h, 6, Trunk);
            scenery.Box(new Vector3(x, h + 1.2f, 66f), new Vector3(3.4f, 3f, 3.4f), Leaves);
        }
        scenery.AttachTo(root, material);

        TargetPanelKit.Sun(root, "Sun", Quaternion.Euler(50f, 30f, 0f));
        return root;
    }

    /// <summary>The target named "Target" at the foot of its stand; its child "TargetCenter" is the face's scoring frame.</summary>
    public static Transform BuildTarget(out Transform targetCenter)
    {
        var root = new GameObject("Target");
        var material = TargetPanelKit.VertexMaterial("Target");
        var stand = new MeshBuilder("Stand");
        float half = TargetRings.bossHalfSize * FaceScale;
        stand.Box(new Vector3(-half * 0.7f, FaceHeight * 0.5f, 0.35f), new Vector3(0.08f, FaceHeight + 0.6f, 0.08f), Wood);
        stand.Box(new Vector3(half * 0.7f, FaceHeight * 0.5f, 0.35f), new Vector3(0.08f, FaceHeight + 0.6f, 0.08f), Wood);
        stand.Box(new Vector3(0f, FaceHeight - half - 0.05f, 0.1f), new Vector3(half * 2.2f, 0.1f, 0.5f), Wood);
        stand.Box(new Vector3(0f, FaceHeight, 0.18f), new Vector3(half * 2f, half * 2f, 0.3f), Straw);
        for (int i = 0; i < 5; i++)
        {
            float y = FaceHeight - half + (i + 0.5f) * half * 0.4f;
            stand.Box(new Vector3(0f, y, 0.025f), new Vector3(half * 2.01f, 0.02f, 0.01f), StrawDark);
        }
        stand.AttachTo(root, material);

        var center = new GameObject("TargetCenter");
        center.transform.SetParent(root.transform, false);
        center.transform.localPosition = new Vector3(0f, FaceHeight, 0f);
        center.transform.localScale = new Vector3(FaceScale, FaceScale, FaceScale);
        var face = new MeshBuilder("Face");
        for (int ring = 0; ring < RingColors.Length; ring++)
        {
            float outer = (TargetRings.maxScore - ring) * RingWidth;
            float inner = outer - RingWidth;
            TargetPanelKit.Ring(face, inner, outer, -0.004f, RingColors[ring], 48);
            TargetPanelKit.Ring(face, outer - 0.0025f, outer, -0.012f, RingLine, 48);
        }
        TargetPanelKit.Ring(face, 0f, 0.004f, -0.012f, RingLine, 48);
        face.AttachTo(center, material);
        targetCenter = center.transform;
        return root.transform;
    }
}
