namespace Podium.Game;

/// <summary>
/// The gym hall from primitives: a wooden floor with the blue competition carpet in the middle, stands with a seated
/// crowd along both sides and behind, the judges' table beside the carpet, walls with banners and rows of ceiling
/// lamps under a warm light. The apparatus of an event stands on the carpet's centre, the origin; the camera side is +z.
/// </summary>
public static class GymHallBuilder
{
    public const string HallName = "GymHall";
    /// <summary>The child every apparatus is placed under, at the carpet's centre.</summary>
    public const string ApparatusName = "Apparatus";
    public const float CarpetHalfWidth = 7f, CarpetHalfDepth = 7f;
    public const float HallHalfWidth = 17f, BackZ = -16f, FrontZ = 18f, HallHeight = 12f;
    /// <summary>The judges' table on the carpet behind and to the side of the apparatus, facing +x across it, in sight of the camera.</summary>
    public static readonly Vector3 JudgesTable = new(-3.6f, 0f, -5.5f);
    public static readonly Color HallColor = new(0.58f, 0.66f, 0.8f);

    static readonly Color Wood = new(0.86f, 0.66f, 0.42f), WoodDark = new(0.8f, 0.6f, 0.37f);
    static readonly Color Carpet = new(0.16f, 0.38f, 0.8f), CarpetEdge = new(0.95f, 0.95f, 0.97f);
    static readonly Color MatBlue = new(0.2f, 0.5f, 0.92f), MatTop = new(0.3f, 0.6f, 0.98f);
    static readonly Color Wall = new(0.9f, 0.9f, 0.94f), Banner = new(0.85f, 0.15f, 0.2f), Roof = new(0.74f, 0.77f, 0.84f), Lamp = new(1f, 0.98f, 0.86f);
    static readonly Color Stand = new(0.36f, 0.42f, 0.56f), StandStep = new(0.42f, 0.48f, 0.64f);
    static readonly Color Table = new(0.95f, 0.95f, 0.97f), TableFront = new(0.12f, 0.3f, 0.7f), Chair = new(0.2f, 0.2f, 0.24f), Suit = new(0.15f, 0.18f, 0.3f);
    static readonly Color[] Shirts =
    {
        new(0.85f, 0.15f, 0.15f), new(0.15f, 0.35f, 0.8f), new(0.95f, 0.85f, 0.2f), new(0.95f, 0.95f, 0.95f),
        new(0.2f, 0.65f, 0.3f), new(0.95f, 0.5f, 0.1f), new(0.55f, 0.2f, 0.6f), new(0.9f, 0.4f, 0.6f),
    };
    static readonly Color[] Boards = { new(0.1f, 0.3f, 0.75f), new(0.95f, 0.7f, 0.05f), new(0.1f, 0.55f, 0.3f), new(0.85f, 0.1f, 0.15f) };

    const int standRows = 7;
    const float rowDepth = 0.9f, rowRise = 0.5f, standGap = 2.2f;
    static float SideStandX => CarpetHalfWidth + standGap;
    static float BackStandZ => -CarpetHalfDepth - standGap;

    /// <summary>The whole hall under one object named "GymHall", with its floor collider, light and the empty apparatus spot.</summary>
    public static GameObject Build()
    {
        var root = new GameObject(HallName);
        var material = Material.Of(Color.white);
        material.name = "Gym";

        // The floor and walls go after what stands on them and in front of them; on the floor what lies on top goes first.
        Material backdrop = BackdropMaterial.From(material);
        var floor = new MeshBuilder("Floor");
        JudgesTableMesh(floor);
        Floor(floor);
        floor.AttachTo(root, backdrop);
        var hall = new MeshBuilder("Walls");
        Walls(hall);
        hall.AttachTo(root, backdrop);
        var crowd = new MeshBuilder("Crowd");
        Stands(crowd, new Random(20261218));
        crowd.AttachTo(root, material);

        SolidBox.Add(root, "FloorSolid", new Vector3(0f, -0.5f, 0f), new Vector3(HallHalfWidth * 2f, 1f, FrontZ - BackZ), 0.1f, 0.6f);
        var spot = new GameObject(ApparatusName);
        spot.transform.SetParent(root.transform, false);
        TennisCourtBuilder.AddLight(root, "HallLight", new Vector3(55f, 200f, 0f));
        return root;
    }

    /// <summary>Puts an apparatus under the hall's apparatus spot, <paramref name="offset"/> from the carpet's centre; returns its transform.</summary>
    public static Transform Place(GameObject hall, GameObject apparatus, Vector3 offset)
    {
        Transform spot = hall ? hall.transform.Find(ApparatusName) : null;
        apparatus.transform.SetParent(spot ? spot : hall ? hall.transform : null, false);
        apparatus.transform.localPosition = offset;
        return apparatus.transform;
    }

    /// <summary>A landing mat of the given size lying on the floor at <paramref name="center"/> (x, z): blue sides, lighter top.</summary>
    public static void Mat(MeshBuilder b, Vector3 center, Vector3 size)
    {
        b.Box(new Vector3(center.x, size.y * 0.5f - 0.01f, center.z), new Vector3(size.x, size.y - 0.02f, size.z), MatBlue, BoxFaces.Sides);
        b.Box(new Vector3(center.x, size.y - 0.01f, center.z), new Vector3(size.x, 0.02f, size.z), MatTop, BoxFaces.Top | BoxFaces.Sides);
    }

    /// <summary>The hall's air is the camera's clear colour.</summary>
    public static void ApplyHall(Camera camera)
    {
        if (camera == null) return;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = HallColor;
        camera.farClipPlane = Math.Max(camera.farClipPlane, 200f);
    }

    static void Floor(MeshBuilder b)
    {
        float depth = FrontZ - BackZ, midZ = (FrontZ + BackZ) * 0.5f;
        b.Box(new Vector3(0f, 0.008f, 0f), new Vector3(CarpetHalfWidth * 2f, 0.008f, CarpetHalfDepth * 2f), Carpet, BoxFaces.Top);
        b.Box(new Vector3(0f, 0.004f, 0f), new Vector3(CarpetHalfWidth * 2f + 0.4f, 0.008f, CarpetHalfDepth * 2f + 0.4f), CarpetEdge, BoxFaces.Top);
        for (int i = 0; i < (int)(HallHalfWidth * 2f); i++)
            b.Box(new Vector3(-HallHalfWidth + i + 0.5f, -0.05f, midZ), new Vector3(1f, 0.1f, depth), i % 2 == 0 ? Wood : WoodDark, BoxFaces.Top);
    }

    static void JudgesTableMesh(MeshBuilder b)
    {
        Vector3 t = JudgesTable;
        b.Box(t + new Vector3(0f, 0.75f, 0f), new Vector3(0.8f, 0.05f, 3.2f), Table);
        b.Box(t + new Vector3(0.38f, 0.38f, 0f), new Vector3(0.04f, 0.72f, 3.2f), TableFront, BoxFaces.Right | BoxFaces.Front | BoxFaces.Back);
        for (int j = 0; j < 3; j++)
        {
            var seat = t + new Vector3(-0.75f, 0f, -1f + j);
            b.Box(seat + new Vector3(0f, 0.45f, 0f), new Vector3(0.45f, 0.06f, 0.45f), Chair);
            b.Box(seat + new Vector3(-0.2f, 0.75f, 0f), new Vector3(0.05f, 0.6f, 0.45f), Chair);
            b.Box(seat + new Vector3(0f, 0.8f, 0f), new Vector3(0.3f, 0.6f, 0.4f), Suit, BoxFaces.Top | BoxFaces.Sides);
            b.Box(seat + new Vector3(0.02f, 1.22f, 0f), new Vector3(0.2f, 0.24f, 0.2f), GlobalData.skinColors[j].WithAlpha(1f), BoxFaces.Top | BoxFaces.Sides);
            b.Box(t + new Vector3(0.1f, 0.8f, -1f + j), new Vector3(0.25f, 0.06f, 0.35f), new Color(0.1f, 0.1f, 0.12f));
        }
    }

    static void Walls(MeshBuilder b)
    {
        float depth = FrontZ - BackZ, midZ = (FrontZ + BackZ) * 0.5f, w = HallHalfWidth;
        b.Box(new Vector3(-w - 0.5f, HallHeight * 0.5f, midZ), new Vector3(1f, HallHeight, depth), Wall, BoxFaces.Right);
        b.Box(new Vector3(w + 0.5f, HallHeight * 0.5f, midZ), new Vector3(1f, HallHeight, depth), Wall, BoxFaces.Left);
        b.Box(new Vector3(0f, HallHeight * 0.5f, BackZ - 0.5f), new Vector3(2f * w + 2f, HallHeight, 1f), Wall, BoxFaces.Front);
        b.Box(new Vector3(0f, HallHeight * 0.5f, FrontZ + 0.5f), new Vector3(2f * w + 2f, HallHeight, 1f), Wall, BoxFaces.Back);
        b.Box(new Vector3(0f, HallHeight + 0.5f, midZ), new Vector3(2f * w + 2f, 1f, depth + 2f), Roof, BoxFaces.Bottom);
        b.Box(new Vector3(0f, 8.6f, BackZ + 0.02f), new Vector3(2f * w, 0.8f, 0.04f), Banner, BoxFaces.Front);
        for (int i = 0; i < Boards.Length; i++)
        {
            float x = -CarpetHalfWidth + 1.75f + i * 3.5f;
            b.Box(new Vector3(x, 0.35f, BackStandZ + 0.9f), new Vector3(3.2f, 0.7f, 0.1f), Boards[i], BoxFaces.Front | BoxFaces.Top);
        }
        for (int beam = 0; beam < 5; beam++)
        {
            float z = BackZ + (beam + 0.5f) * depth / 5f;
            b.Box(new Vector3(0f, HallHeight - 0.3f, z), new Vector3(2f * w, 0.4f, 0.4f), Stand, BoxFaces.Bottom | BoxFaces.Front | BoxFaces.Back);
            for (int x = -2; x <= 2; x++)
                b.Box(new Vector3(x * w * 0.38f, HallHeight - 0.6f, z), new Vector3(1.4f, 0.2f, 0.7f), Lamp, BoxFaces.Bottom | BoxFaces.Sides);
        }
    }

    /// <summary>Stepped stands along both sides and behind the carpet, their seats taken by a coloured crowd facing it.</summary>
    static void Stands(MeshBuilder b, Random random)
    {
        float sideLength = FrontZ - BackStandZ - 2f, sideMid = (FrontZ - 2f + BackStandZ) * 0.5f;
        for (int row = 0; row < standRows; row++)
        {
            float top = 0.6f + rowRise * row;
            Color step = row % 2 == 0 ? Stand : StandStep;
            for (int side = -1; side <= 1; side += 2)
            {
                float x = side * (SideStandX + rowDepth * (row + 0.5f));
                b.Box(new Vector3(x, top * 0.5f, sideMid), new Vector3(rowDepth, top, sideLength), step, BoxFaces.Top | (side > 0 ? BoxFaces.Left : BoxFaces.Right));
                for (float z = sideMid - sideLength * 0.5f + 0.5f; z < sideMid + sideLength * 0.5f; z += 0.75f)
                    Fan(b, random, new Vector3(x + side * 0.1f, top, z), new Vector3(0.4f, 0.6f, 0.45f), new Vector3(-side, 0f, 0f));
            }
            float zRow = BackStandZ - rowDepth * (row + 0.5f), width = 2f * (SideStandX + rowDepth * standRows);
            b.Box(new Vector3(0f, top * 0.5f, zRow), new Vector3(width, top, rowDepth), step, BoxFaces.Top | BoxFaces.Front);
            for (float x = -width * 0.5f + 0.5f; x < width * 0.5f; x += 0.75f)
                Fan(b, random, new Vector3(x, top, zRow - 0.1f), new Vector3(0.45f, 0.6f, 0.4f), Vector3.forward);
        }
    }

    /// <summary>A seated fan on a seat at <paramref name="seat"/>, or an empty seat now and then.</summary>
    static void Fan(MeshBuilder b, Random random, Vector3 seat, Vector3 body, Vector3 toField)
    {
        if (random.NextDouble() < 0.2) return;
        Color shirt = Shirts[random.Next(Shirts.Length)];
        Color skin = GlobalData.skinColors[random.Next(GlobalData.skinColors.Length)].WithAlpha(1f);
        CrowdMember.Seated(b, seat, body, body.y + 0.15f, new Vector3(0.22f, 0.25f, 0.22f), toField, shirt, skin, BoxFaces.Top | BoxFaces.Sides);
    }
}
