namespace Podium.Game;

/// <summary>
/// Builds the weightlifting corner of the gym hall from vertex-coloured boxes: the 4 m competition platform (a
/// wooden centre where the lifter stands, rubber either side where the plates land), the chalk stand beside it and a
/// stack of spare plates on their post. The lifter stands on the platform's centre facing +z, toward the camera side
/// of the hall.
/// </summary>
public static class LiftingPlatformBuilder
{
    public const float PlatformSize = 4f, PlatformHeight = 0.1f;
    /// <summary>Where the lifter stands: the middle of the platform's top.</summary>
    public static readonly Vector3 LifterSpot = new(0f, PlatformHeight, 0f);
    /// <summary>The lifter faces the camera side of the hall, +z.</summary>
    public const float LifterHeading = 0f;
    public static readonly Vector3 ChalkStand = new(-2.9f, 0f, -0.6f);
    public static readonly Vector3 SparePlates = new(3.1f, 0f, -1.2f);

    static readonly Color Wood = new(0.88f, 0.66f, 0.4f), WoodDark = new(0.82f, 0.58f, 0.33f), Rubber = new(0.2f, 0.21f, 0.24f);
    static readonly Color Chalk = new(0.98f, 0.98f, 0.98f), Pedestal = new(0.55f, 0.58f, 0.64f);
    static readonly Color[] PlateStack = { new(0.86f, 0.14f, 0.14f), new(0.16f, 0.36f, 0.86f), new(0.98f, 0.8f, 0.12f), new(0.16f, 0.66f, 0.3f) };

    /// <summary>The platform with its chalk stand and spare plates under one object named "LiftingPlatform", its collider included.</summary>
    public static GameObject Build()
    {
        var root = new GameObject("LiftingPlatform");
        var material = Material.Of(Color.white);
        material.name = "LiftingPlatform";
        var b = new MeshBuilder("LiftingPlatformMesh");
        Platform(b);
        ChalkBowl(b);
        Plates(b);
        b.AttachTo(root, material);
        SolidBox.Add(root, "Platform", new Vector3(0f, PlatformHeight * 0.5f, 0f), new Vector3(PlatformSize, PlatformHeight, PlatformSize), 0f, 0.6f);
        return root;
    }

    /// <summary>Rubber under the plates either side, planks of wood in the middle under the lifter.</summary>
    static void Platform(MeshBuilder b)
    {
        const float h = PlatformHeight, half = PlatformSize * 0.5f, woodHalf = 0.75f;
        const BoxFaces shown = BoxFaces.All & ~BoxFaces.Bottom;
        b.Box(new Vector3(-(half + woodHalf) * 0.5f, h * 0.5f, 0f), new Vector3(half - woodHalf, h, PlatformSize), Rubber, shown);
        b.Box(new Vector3((half + woodHalf) * 0.5f, h * 0.5f, 0f), new Vector3(half - woodHalf, h, PlatformSize), Rubber, shown);
        const int planks = 6;
        const float w = woodHalf * 2f / planks;
        for (int i = 0; i < planks; i++)
            b.Box(new Vector3(-woodHalf + w * (i + 0.5f), h * 0.5f, 0f), new Vector3(w, h, PlatformSize), i % 2 == 0 ? Wood : WoodDark, shown);
    }

    /// <summary>A pedestal with a wide bowl of chalk on top.</summary>
    static void ChalkBowl(MeshBuilder b)
    {
        Vector3 c = ChalkStand;
        b.Column(c, 0.28f, 0.08f, 16, Pedestal);
        b.Column(c + new Vector3(0f, 0.08f, 0f), 0.06f, 0.8f, 10, Pedestal);
        b.Column(c + new Vector3(0f, 0.88f, 0f), 0.34f, 0.12f, 18, Pedestal);
        b.Column(c + new Vector3(0f, 1f, 0f), 0.3f, 0.02f, 18, Chalk);
    }

    /// <summary>Spare plates lying in a stack on their post beside the platform.</summary>
    static void Plates(MeshBuilder b)
    {
        Vector3 at = SparePlates;
        for (int i = 0; i < 6; i++)
            b.Column(at + new Vector3(0f, i * 0.055f, 0f), BarbellBuilder.PlateRadius, 0.05f, 18, PlateStack[i % PlateStack.Length]);
        b.Column(at + new Vector3(0f, 0.33f, 0f), 0.03f, 0.25f, 8, Pedestal);
    }
}
