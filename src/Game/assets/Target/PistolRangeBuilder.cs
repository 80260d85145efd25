namespace Podium.Game;

/// <summary>
/// Builds the covered pistol range: a concrete floor under a roof, side walls with lamps, the firing table at the
/// shooter's line and a row of five targets on a dark back wall, each a white card with its ten rings. The shooter
/// stands near z = -6.4 and looks along +z at the targets' plane.
/// </summary>
public static class PistolRangeBuilder
{
    public const float TargetZ = 5.04f;
    public const float TargetHeight = 1.68f;
    public const float TargetSpacing = 0.85f;
    public const int TargetCount = 5;
    /// <summary>World metres per local unit of a face: ten rings of 0.03 span 0.21 m of radius.</summary>
    public const float FaceScale = 0.7f;
    public const float RingWidth = 0.03f;
    public static readonly Color Backdrop = new(0.16f, 0.18f, 0.22f);

    static readonly Color Floor = new(0.62f, 0.63f, 0.66f);
    static readonly Color Lane = new(0.7f, 0.71f, 0.74f);
    static readonly Color Wall = new(0.86f, 0.84f, 0.78f);
    static readonly Color Roof = new(0.42f, 0.44f, 0.5f);
    static readonly Color Lamp = new(1f, 0.97f, 0.8f);
    static readonly Color BackWall = new(0.2f, 0.3f, 0.26f);
    static readonly Color Table = new(0.55f, 0.38f, 0.22f);
    static readonly Color Card = new(0.97f, 0.96f, 0.92f);
    static readonly Color Black = new(0.08f, 0.08f, 0.1f);
    static readonly Color Ink = new(0.97f, 0.97f, 0.97f);

    /// <summary>The hall under one object named "Range"; returns it.</summary>
    public static GameObject BuildRange()
    {
        var root = new GameObject("Range");
        var material = TargetPanelKit.VertexMaterial("Range");
        var b = new MeshBuilder("Range");
        b.Box(new Vector3(0f, -0.05f, -0.5f), new Vector3(8f, 0.1f, 14f), Floor);
        for (int i = 0; i < TargetCount; i++)
            b.GroundStrip(new Vector3((i - 2) * TargetSpacing, 0.005f, -5.5f), new Vector3((i - 2) * TargetSpacing, 0.005f, TargetZ), 0.05f, Lane);
        b.Box(new Vector3(-4f, 1.6f, -0.5f), new Vector3(0.2f, 3.2f, 14f), Wall);
        b.Box(new Vector3(4f, 1.6f, -0.5f), new Vector3(0.2f, 3.2f, 14f), Wall);
        b.Box(new Vector3(0f, 3.25f, -0.5f), new Vector3(8.2f, 0.1f, 14f), Roof);
        for (int i = 0; i < 6; i++) b.Box(new Vector3(0f, 3.17f, -6f + i * 2.2f), new Vector3(6f, 0.05f, 0.25f), Lamp);
        b.Box(new Vector3(0f, 1.6f, TargetZ + 0.25f), new Vector3(8f, 3.2f, 0.2f), BackWall);
        b.Box(new Vector3(0f, 0.95f, -5.7f), new Vector3(7.6f, 0.06f, 0.6f), Table);
        b.Box(new Vector3(0f, 0.45f, -5.45f), new Vector3(7.6f, 0.9f, 0.06f), Table);
        b.AttachTo(root, material);

        TargetPanelKit.Sun(root, "Lamps", Quaternion.Euler(60f, 10f, 0f));
        return root;
    }

    /// <summary>The five targets left to right; each returned transform is the face's scoring frame.</summary>
    public static Transform[] BuildTargets()
    {
        var material = TargetPanelKit.VertexMaterial("Targets");
        var targets = new Transform[TargetCount];
        for (int i = 0; i < TargetCount; i++)
        {
            var face = new GameObject("Target" + (i + 1));
            face.transform.position = new Vector3((i - 2) * TargetSpacing, TargetHeight, TargetZ);
            face.transform.localScale = new Vector3(FaceScale, FaceScale, FaceScale);
            var b = new MeshBuilder("Face");
            b.Box(new Vector3(0f, 0f, 0.02f), new Vector3(0.8f, 0.8f, 0.02f), Card);
            for (int ring = 0; ring < TargetRings.maxScore; ring++)
            {
                float outer = (TargetRings.maxScore - ring) * RingWidth;
                // Rings 7 to 10 make the black aiming mark, drawn in white lines; the outer rings are white with black lines.
                bool inMark = ring >= 3;
                TargetPanelKit.Ring(b, outer - RingWidth, outer, -0.002f, inMark ? Black : Card, 40);
                TargetPanelKit.Ring(b, outer - 0.003f, outer, -0.004f, inMark ? Ink : Black, 40);
            }
            b.AttachTo(face, material);
            targets[i] = face.transform;
        }
        return targets;
    }
}
