namespace Podium.Game;

/// <summary>
/// Builds the weightlifting hall from vertex-coloured boxes: a blue floor, the 4 m competition platform (a wooden
/// centre where the lifter stands, rubber either side where the plates land), the chalk stand beside it, a stack
/// of spare plates, the judges' table with its three lights, the stand of seats and the walls with their banners
/// and the scoreboard behind. The lifter stands on the platform's centre facing -z.
/// </summary>
public static class LiftingHallBuilder
{
    public const float PlatformSize = 4f, PlatformHeight = 0.1f;
    /// <summary>Where the lifter stands: the middle of the platform's top.</summary>
    public static readonly Vector3 LifterSpot = new(0f, PlatformHeight, 0f);
    /// <summary>The lifter faces the judges, down -z.</summary>
    public const float LifterHeading = 180f;
    public static readonly Vector3 ChalkStand = new(2.9f, 0f, 0.6f);
    public static readonly Vector3 JudgesTable = new(0f, 0f, -5.5f);
    public static readonly Color HallLight = new(1f, 0.98f, 0.94f);

    static readonly Color Floor = new(0.24f, 0.42f, 0.72f), FloorLine = new(0.95f, 0.95f, 0.98f);
    static readonly Color Wood = new(0.88f, 0.66f, 0.4f), WoodDark = new(0.82f, 0.58f, 0.33f), Rubber = new(0.2f, 0.21f, 0.24f);
    static readonly Color Wall = new(0.96f, 0.94f, 0.88f), WallBand = new(0.86f, 0.2f, 0.22f), Banner = new(0.98f, 0.82f, 0.16f);
    static readonly Color Table = new(0.16f, 0.3f, 0.62f), TableTop = new(0.95f, 0.95f, 0.95f), Lamp = new(1f, 1f, 0.96f), LampBack = new(0.12f, 0.12f, 0.14f);
    static readonly Color Chalk = new(0.98f, 0.98f, 0.98f), Pedestal = new(0.55f, 0.58f, 0.64f);
    static readonly Color Board = new(0.1f, 0.12f, 0.18f), BoardLight = new(0.2f, 0.9f, 0.4f), BoardFrame = new(0.95f, 0.75f, 0.15f);
    static readonly Color[] Seats = { new(0.9f, 0.25f, 0.2f), new(0.95f, 0.75f, 0.15f), new(0.25f, 0.6f, 0.3f), new(0.2f, 0.5f, 0.85f) };
    static readonly Color[] PlateStack = { new(0.86f, 0.14f, 0.14f), new(0.16f, 0.36f, 0.86f), new(0.98f, 0.8f, 0.12f), new(0.16f, 0.66f, 0.3f) };

    const float HalfWidth = 10f, BackWallZ = 9f, FrontZ = -10f, WallHeight = 7f;

    /// <summary>The whole hall under one object named "LiftingHall"; returns it.</summary>
    public static GameObject Build()
    {
        var root = new GameObject("LiftingHall");
        var material = Material.Of(Color.white);
        material.name = "LiftingHall";

        var floor = new MeshBuilder("HallFloor");
        HallFloor(floor);
        Platform(floor);
        floor.AttachTo(root, material);
        var props = new MeshBuilder("HallProps");
        ChalkBowl(props);
        SparePlates(props);
        Judges(props);
        props.AttachTo(root, material);
        var walls = new MeshBuilder("HallWalls");
        Walls(walls);
        Stand(walls);
        walls.AttachTo(root, material);

        SolidBox.Add(root, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(HalfWidth * 2f, 1f, BackWallZ - FrontZ), 0f, 0.6f);
        SolidBox.Add(root, "Platform", new Vector3(0f, PlatformHeight * 0.5f, 0f), new Vector3(PlatformSize, PlatformHeight, PlatformSize), 0f, 0.6f);

        var light = new GameObject("Hall Light");
        light.transform.SetParent(root.transform, false);
        light.transform.localRotation = Quaternion.Euler(50f, 150f, 0f);
        Light sun = light.AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = HallLight;
        sun.intensity = 1f;
        return root;
    }

    static void HallFloor(MeshBuilder b)
    {
        b.Box(new Vector3(0f, -0.01f, (BackWallZ + FrontZ) * 0.5f), new Vector3(HalfWidth * 2f, 0.02f, BackWallZ - FrontZ), Floor, BoxFaces.Top);
        // A white border a metre out from the platform.
        float r = PlatformSize * 0.5f + 1f;
        b.Box(new Vector3(0f, 0.002f, -r), new Vector3(r * 2f, 0.004f, 0.08f), FloorLine, BoxFaces.Top);
        b.Box(new Vector3(0f, 0.002f, r), new Vector3(r * 2f, 0.004f, 0.08f), FloorLine, BoxFaces.Top);
        b.Box(new Vector3(-r, 0.002f, 0f), new Vector3(0.08f, 0.004f, r * 2f), FloorLine, BoxFaces.Top);
        b.Box(new Vector3(r, 0.002f, 0f), new Vector3(0.08f, 0.004f, r * 2f), FloorLine, BoxFaces.Top);
    }

    /// <summary>Rubber under the plates either side, planks of wood in the middle under the lifter.</summary>
    static void Platform(MeshBuilder b)
    {
        float h = PlatformHeight, half = PlatformSize * 0.5f;
        const float woodHalf = 0.75f;
        b.Box(new Vector3(-(half + woodHalf) * 0.5f, h * 0.5f, 0f), new Vector3(half - woodHalf, h, PlatformSize), Rubber, BoxFaces.All & ~BoxFaces.Bottom);
        b.Box(new Vector3((half + woodHalf) * 0.5f, h * 0.5f, 0f), new Vector3(half - woodHalf, h, PlatformSize), Rubber, BoxFaces.All & ~BoxFaces.Bottom);
        const int planks = 6;
        float w = woodHalf * 2f / planks;
        for (int i = 0; i < planks; i++)
            b.Box(new Vector3(-woodHalf + w * (i + 0.5f), h * 0.5f, 0f), new Vector3(w, h, PlatformSize), i % 2 == 0 ? Wood : WoodDark, BoxFaces.All & ~BoxFaces.Bottom);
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

    /// <summary>Spare plates lying in a stack beside the platform.</summary>
    static void SparePlates(MeshBuilder b)
    {
        var at = new Vector3(-3.1f, 0f, 1.2f);
        for (int i = 0; i < 6; i++)
            b.Column(at + new Vector3(0f, i * 0.055f, 0f), BarbellBuilder.PlateRadius, 0.05f, 18, PlateStack[i % PlateStack.Length]);
        b.Column(at + new Vector3(0f, 0.33f, 0f), 0.03f, 0.25f, 8, Pedestal);
    }

    /// <summary>The judges' table before the platform, with the three lights facing the lifter.</summary>
    static void Judges(MeshBuilder b)
    {
        Vector3 c = JudgesTable;
        b.Box(c + new Vector3(0f, 0.37f, 0f), new Vector3(3.6f, 0.74f, 0.7f), Table, BoxFaces.All & ~BoxFaces.Bottom);
        b.Box(c + new Vector3(0f, 0.76f, 0f), new Vector3(3.7f, 0.04f, 0.8f), TableTop, BoxFaces.All & ~BoxFaces.Bottom);
        for (int i = -1; i <= 1; i++)
        {
            Vector3 lamp = c + new Vector3(i * 1.1f, 0.95f, 0.1f);
            b.Box(lamp, new Vector3(0.3f, 0.34f, 0.12f), LampBack);
            b.Box(lamp + new Vector3(0f, 0f, 0.065f), new Vector3(0.22f, 0.22f, 0.01f), Lamp, BoxFaces.Front);
        }
    }

    static void Walls(MeshBuilder b)
    {
        b.Box(new Vector3(0f, WallHeight * 0.5f, BackWallZ), new Vector3(HalfWidth * 2f, WallHeight, 0.2f), Wall, BoxFaces.Back);
        b.Box(new Vector3(-HalfWidth, WallHeight * 0.5f, 0f), new Vector3(0.2f, WallHeight, BackWallZ - FrontZ), Wall, BoxFaces.Right);
        b.Box(new Vector3(HalfWidth, WallHeight * 0.5f, 0f), new Vector3(0.2f, WallHeight, BackWallZ - FrontZ), Wall, BoxFaces.Left);
        b.Box(new Vector3(0f, 4.6f, BackWallZ - 0.11f), new Vector3(HalfWidth * 2f, 0.5f, 0.01f), WallBand, BoxFaces.Back);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * (HalfWidth - 0.11f), 4.6f, 0f), new Vector3(0.01f, 0.5f, BackWallZ - FrontZ), WallBand, side < 0 ? BoxFaces.Right : BoxFaces.Left);
            b.Box(new Vector3(side * 5.5f, 5.7f, BackWallZ - 0.12f), new Vector3(3.2f, 0.9f, 0.01f), Banner, BoxFaces.Back);
        }
        // The scoreboard over the stand.
        var board = new Vector3(0f, 5.6f, BackWallZ - 0.15f);
        b.Box(board, new Vector3(3.4f, 1.6f, 0.06f), BoardFrame, BoxFaces.Back);
        b.Box(board + new Vector3(0f, 0f, -0.04f), new Vector3(3.1f, 1.3f, 0.01f), Board, BoxFaces.Back);
        for (int row = 0; row < 3; row++)
            b.Box(board + new Vector3(-0.3f, 0.4f - row * 0.4f, -0.05f), new Vector3(2f - row * 0.4f, 0.16f, 0.01f), BoardLight, BoxFaces.Back);
    }

    /// <summary>Rows of seats rising toward the back wall, each row its own colour.</summary>
    static void Stand(MeshBuilder b)
    {
        for (int row = 0; row < 5; row++)
        {
            float z = 4.6f + row * 0.8f, y = row * 0.45f;
            b.Box(new Vector3(0f, y * 0.5f + 0.12f, z), new Vector3(HalfWidth * 2f - 0.4f, y + 0.24f, 0.8f), Pedestal, BoxFaces.Top | BoxFaces.Back);
            b.Box(new Vector3(0f, y + 0.4f, z + 0.1f), new Vector3(HalfWidth * 2f - 1f, 0.32f, 0.45f), Seats[row % Seats.Length], BoxFaces.Top | BoxFaces.Back);
        }
    }
}
