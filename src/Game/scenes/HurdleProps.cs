namespace Podium.Game;

/// <summary>The ten hurdles of each lane: white boards with black bands on two feet, each with its trigger volume.</summary>
public static class HurdleProps
{
    public const float Height = 0.95f;
    const float Width = 1.0f, BoardHeight = 0.12f, Depth = 0.2f;
    /// <summary>
    /// The board stands this far before its hurdle line, so a runner meets it after the ready threshold and at
    /// least a frame before the mid one, inside the window in which a jump clears.
    /// </summary>
    public const float BoardAhead = 0.35f;
    /// <summary>The volume reaches far above the board: whether a runner clears is the jump's timing, not its height.</summary>
    const float VolumeHeight = 3f;
    static readonly Color Board = new(0.97f, 0.97f, 0.97f), Band = new(0.1f, 0.1f, 0.12f), Frame = new(0.55f, 0.57f, 0.62f);

    public static void Build(Transform parent, float firstLine)
    {
        Mesh mesh = HurdleMesh();
        Material material = Material.Of(Color.white);
        for (int lane = 0; lane < TrackLayout.LaneCount; lane++)
        for (int k = 0; k < HurdleLevelSystem.maxCount; k++)
        {
            var go = new GameObject("Hurdle" + lane + "_" + k) { tag = HurdlePlayerMovement.hurdleTag };
            go.transform.SetParent(parent, false);
            go.transform.position = new Vector3(TrackLayout.HomeLaneX(lane), 0f, firstLine - HurdlePlayerMovement.hurdleSpacing * k + BoardAhead);
            go.AddComponent<MeshFilter>().sharedMesh = mesh;
            MeshRenderer r = go.AddComponent<MeshRenderer>();
            r.sharedMaterial = material;
            r.castShadows = false;
            BoxCollider box = go.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.center = new Vector3(0f, VolumeHeight * 0.5f, 0f);
            box.size = new Vector3(Width, VolumeHeight, Depth);
            go.AddComponent<HurdleTrigger>();
        }
    }

    /// <summary>The banded board on its two uprights and feet; far off (thinner on the screen than its feet show) without the feet.</summary>
    static Mesh HurdleMesh()
    {
        Mesh near = Build("Hurdle", feet: true);
        near.simpler = Build("Far hurdle", feet: false);
        return near;
    }

    static Mesh Build(string name, bool feet)
    {
        var b = new MeshBuilder(name);
        float bar = Height - BoardHeight * 0.5f;
        // One closed board in five bands: the faces between the bands are never seen.
        for (int i = 0; i < 5; i++)
        {
            float x = -Width * 0.5f + Width * (i + 0.5f) / 5f;
            BoxFaces ends = (i == 0 ? BoxFaces.Left : BoxFaces.None) | (i == 4 ? BoxFaces.Right : BoxFaces.None);
            b.Box(new Vector3(x, bar, 0f), new Vector3(Width / 5f, BoardHeight, 0.03f), i % 2 == 0 ? Board : Band,
                BoxFaces.Top | BoxFaces.Bottom | BoxFaces.Front | BoxFaces.Back | ends);
        }
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (Width * 0.5f + 0.02f);
            b.Box(new Vector3(x, Height * 0.5f, 0f), new Vector3(0.04f, Height, 0.04f), Frame);
            if (feet) b.Box(new Vector3(x, 0.02f, 0.2f), new Vector3(0.05f, 0.04f, 0.55f), Frame);
        }
        return b.Finish()[0];
    }
}
