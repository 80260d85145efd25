namespace Podium.Game;

/// <summary>
/// The springboard or the 10 m platform at the near end of the pool, standing on the deck behind the start wall and
/// reaching out over the water: the springboard's plank hinged at its back end over a pedestal and a roller, or
/// the platform's slab on two pillars. Divers stand with their hips at the start points, facing down the pool.
/// </summary>
public static class DivingBoards
{
    public const float BoardX = -4f, BoardTop = 3f, BoardTipZ = PoolLayout.StartWallZ + 1.8f;
    public const float PlatformX = -4f, PlatformTop = 10f, PlatformEdgeZ = PoolLayout.StartWallZ + 1.2f;
    /// <summary>The room the diver leaves before the end of the board or platform.</summary>
    public const float BoardRoom = 0.35f, PlatformRoom = 0.2f;
    public const float BoardWidth = 0.5f, PlatformWidth = 3f;

    static readonly Color concrete = new(0.55f, 0.78f, 0.92f), plank = new(0.96f, 0.96f, 0.98f), grip = new(0.15f, 0.4f, 0.85f);
    static readonly Color rail = new(0.75f, 0.78f, 0.82f), roller = new(0.95f, 0.75f, 0.15f), edge = new(0.95f, 0.55f, 0.1f);

    public static float BoardBackZ => StartPoint(false).z - 0.6f;
    public static float BoardLength => BoardTipZ - BoardBackZ;

    /// <summary>Where a diver's hips stand, on the board or on the platform.</summary>
    public static Vector3 StartPoint(bool platform) => platform
        ? new Vector3(PlatformX, PlatformTop + DiverMotion.Pivot, PlatformEdgeZ - DiverMotion.PlatformTakeOff.z - PlatformRoom)
        : new Vector3(BoardX, BoardTop + DiverMotion.Pivot, BoardTipZ - DiverMotion.BoardTakeOff.z - BoardRoom);

    /// <summary>The platform or the springboard under one object "DivingBoards"; returns the springboard's plank with its bending clip, none for the platform.</summary>
    public static Animation Build(Transform parent, bool platform)
    {
        var material = Material.Of(Color.white);
        material.name = "DivingBoards";
        var root = new GameObject("DivingBoards");
        root.transform.SetParent(parent, false);
        var stands = new MeshBuilder("BoardStands");
        if (platform) Platform(stands);
        else Springboard(stands);
        stands.AttachTo(root, material);
        return platform ? null : Plank(root.transform, material);
    }

    static void Springboard(MeshBuilder b)
    {
        float back = BoardBackZ, deck = PoolLayout.DeckY;
        float pedestal = BoardTop - 0.1f - deck;
        b.Box(new Vector3(BoardX, deck + pedestal * 0.5f, back + 0.9f), new Vector3(1.2f, pedestal, 1.8f), concrete);
        float fulcrumZ = back + BoardLength * 0.42f, fulcrum = BoardTop - 0.12f - deck;
        b.Box(new Vector3(BoardX, deck + fulcrum * 0.5f, fulcrumZ), new Vector3(0.9f, fulcrum, 0.5f), concrete);
        b.Box(new Vector3(BoardX, BoardTop - 0.08f, fulcrumZ), new Vector3(0.7f, 0.1f, 0.16f), roller);
        for (int side = -1; side <= 1; side += 2)
        {
            float x = BoardX + side * 0.45f;
            b.Box(new Vector3(x, BoardTop + 0.9f, back + 0.9f), new Vector3(0.06f, 0.06f, 1.8f), rail);
            for (int post = 0; post < 2; post++)
                b.Box(new Vector3(x, BoardTop + 0.45f - 0.05f, back + 0.05f + post * 1.7f), new Vector3(0.06f, 1f, 0.06f), rail);
        }
    }

    static void Platform(MeshBuilder b)
    {
        float length = 6f, back = PlatformEdgeZ - length, deck = PoolLayout.DeckY;
        b.Box(new Vector3(PlatformX, PlatformTop - 0.2f, back + length * 0.5f), new Vector3(PlatformWidth, 0.4f, length), concrete);
        b.Box(new Vector3(PlatformX, PlatformTop + 0.005f, back + length * 0.5f), new Vector3(PlatformWidth - 0.1f, 0.01f, length - 0.1f), grip, BoxFaces.Top);
        b.Box(new Vector3(PlatformX, PlatformTop - 0.2f, PlatformEdgeZ + 0.01f), new Vector3(PlatformWidth + 0.02f, 0.42f, 0.02f), edge, BoxFaces.Front);
        float pillar = PlatformTop - 0.4f - deck;
        for (int i = 0; i < 2; i++)
            b.Box(new Vector3(PlatformX, deck + pillar * 0.5f, back + 0.8f + i * 2.2f), new Vector3(1.6f, pillar, 1f), concrete);
        for (int side = -1; side <= 1; side += 2)
        {
            float x = PlatformX + side * (PlatformWidth * 0.5f - 0.05f);
            b.Box(new Vector3(x, PlatformTop + 0.55f, back + length * 0.35f), new Vector3(0.06f, 0.06f, length * 0.7f), rail);
            for (int post = 0; post < 4; post++)
                b.Box(new Vector3(x, PlatformTop + 0.28f, back + 0.2f + post * length * 0.7f / 3f), new Vector3(0.06f, 0.56f, 0.06f), rail);
        }
    }

    /// <summary>The plank, hinged at its back end so that its bend dips the tip.</summary>
    static Animation Plank(Transform parent, Material material)
    {
        var hinge = new GameObject("Plank");
        hinge.transform.SetParent(parent, false);
        hinge.transform.localPosition = new Vector3(BoardX, BoardTop, BoardBackZ);
        var mesh = new MeshBuilder("Plank");
        mesh.Box(new Vector3(0f, -0.05f, BoardLength * 0.5f), new Vector3(BoardWidth, 0.1f, BoardLength), plank);
        mesh.Box(new Vector3(0f, 0.002f, BoardLength * 0.6f), new Vector3(BoardWidth - 0.06f, 0.004f, BoardLength * 0.75f), grip, BoxFaces.Top);
        mesh.AttachTo(hinge, material);
        Animation bend = hinge.AddComponent<Animation>();
        var clip = new AnimationClip(PlankBend.ClipName, PlankBend.Length, WrapMode.Once);
        bend.AddClip(clip, PlankBend.ClipName);
        bend.clip = clip;
        hinge.AddComponent<PlankBend>();
        return bend;
    }
}
