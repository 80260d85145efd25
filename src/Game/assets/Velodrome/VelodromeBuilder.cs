namespace Podium.Game;

/// <summary>
/// Builds the indoor velodrome from vertex-coloured meshes: the banked wooden oval with its blue band, lane lines
/// and finish lines, the infield, the fence with advertising boards, stands round the track with a seated crowd, and
/// the hall's walls and roof with rows of lights.
/// </summary>
public static class VelodromeBuilder
{
    public static readonly Color HallColor = new(0.36f, 0.44f, 0.6f);
    static readonly Color woodA = new(0.93f, 0.76f, 0.52f), woodB = new(0.89f, 0.71f, 0.47f), band = new(0.12f, 0.45f, 0.9f);
    static readonly Color lineWhite = new(0.98f, 0.98f, 0.98f), lineBlack = new(0.08f, 0.08f, 0.1f), lineRed = new(0.9f, 0.12f, 0.12f), lineBlue = new(0.1f, 0.3f, 0.85f);
    static readonly Color infield = new(0.3f, 0.62f, 0.42f), infieldEdge = new(0.82f, 0.84f, 0.88f), floor = new(0.55f, 0.57f, 0.62f);
    static readonly Color fence = new(0.96f, 0.96f, 0.98f), stand = new(0.3f, 0.36f, 0.5f), standStep = new(0.36f, 0.42f, 0.58f);
    static readonly Color hallWall = new(0.72f, 0.76f, 0.84f), roof = new(0.5f, 0.54f, 0.62f), lamp = new(1f, 0.98f, 0.86f), skin = new(0.85f, 0.68f, 0.52f);
    static readonly Color[] boards = { new(0.1f, 0.3f, 0.75f), new(0.85f, 0.1f, 0.15f), new(0.1f, 0.55f, 0.3f), new(0.95f, 0.7f, 0.05f), new(0.15f, 0.15f, 0.2f) };
    static readonly Color[] shirts =
    {
        new(0.85f, 0.15f, 0.15f), new(0.15f, 0.35f, 0.8f), new(0.95f, 0.85f, 0.2f), new(0.95f, 0.95f, 0.95f),
        new(0.2f, 0.65f, 0.3f), new(0.95f, 0.5f, 0.1f), new(0.55f, 0.2f, 0.6f), new(0.9f, 0.4f, 0.6f),
    };

    // The oval is built in sections, so that a camera that looks across one part of it leaves the others out.
    const int steps = 160, standRows = 8, sections = 8;
    const float rowDepth = 0.9f, rowRise = 0.6f, hallHeight = 22f;
    public const float HallHalfWidth = 40f, HallHalfLength = 70f;

    /// <summary>The whole hall under one object named "Velodrome", with its light.</summary>
    public static GameObject Build(Transform parent = null)
    {
        var root = new GameObject("Velodrome");
        if (parent != null) root.transform.SetParent(parent, false);
        var material = Material.Of(Color.white);
        material.name = "Velodrome";
        // The track and the hall go after the riders and the crowd, the lines before the track under them.
        Material backdrop = BackdropMaterial.From(material);
        var track = new MeshBuilder("Track");
        InSections(track, (from, to) =>
        {
            Lines(track, from, to);
            Track(track, from, to);
        });
        FinishLine(track, true, lineWhite, lineBlack);
        FinishLine(track, false, lineRed, lineRed);
        track.AttachTo(root, backdrop);
        var hall = new MeshBuilder("Hall");
        InSections(hall, (from, to) => Fence(hall, from, to));
        Infield(hall);
        Hall(hall);
        hall.AttachTo(root, backdrop);
        var crowd = new MeshBuilder("Crowd");
        Stands(crowd, new Random(20261218));
        crowd.AttachTo(root, material);

        TennisCourtBuilder.AddLight(root, "HallLight", new Vector3(60f, -30f, 0f));
        return root;
    }

    /// <summary>The hall's air is the camera's clear colour.</summary>
    public static void ApplyHall(Camera camera) => ClearColor.Apply(camera, HallColor, 400f);

    /// <summary>A band of the oval between two radial distances, each corner at the banking's height.</summary>
    static void Ring(MeshBuilder b, int from, int to, float inner, float outer, float lift, Color a, Color c, int plank = 0)
    {
        for (int i = from; i < to; i++)
        {
            float u0 = (float)i / steps, u1 = (float)(i + 1) / steps;
            Vector3 p0 = Lift(VelodromeLayout.OvalPoint(u0, inner), lift), p1 = Lift(VelodromeLayout.OvalPoint(u1, inner), lift);
            Vector3 q0 = Lift(VelodromeLayout.OvalPoint(u0, outer), lift), q1 = Lift(VelodromeLayout.OvalPoint(u1, outer), lift);
            Color color = plank > 0 && (i / plank) % 2 == 1 ? c : a;
            b.Quad(p0, p1, q1, q0, color);
        }
    }

    static Vector3 Lift(Vector3 p, float lift) => new(p.x, p.y + lift, p.z);

    static void Track(MeshBuilder b, int from, int to)
    {
        Ring(b, from, to, VelodromeLayout.BandRadius, BicycleField.radius, 0f, band, band);
        float r = BicycleField.radius;
        for (int strip = 0; strip < 5; strip++, r += BicycleField.trackWidth)
            Ring(b, from, to, r, MathF.Min(r + BicycleField.trackWidth, VelodromeLayout.OuterRadius), 0f, strip % 2 == 0 ? woodA : woodB, strip % 2 == 0 ? woodB : woodA, 2);
    }

    static void Lines(MeshBuilder b, int from, int to)
    {
        float edge = BicycleField.radius;
        Ring(b, from, to, edge + 0.15f, edge + 0.2f, 0.01f, lineBlack, lineBlack);
        Ring(b, from, to, edge + 0.85f, edge + 0.9f, 0.01f, lineRed, lineRed);
        for (int lane = 2; lane <= BicycleField.laneCount; lane++)
        {
            float at = edge + BicycleField.trackWidth * lane;
            Ring(b, from, to, at - 0.025f, at + 0.025f, 0.01f, lane == 3 ? lineBlue : lineWhite, lane == 3 ? lineBlue : lineWhite);
        }
    }

    /// <summary>A line across the track in the middle of a straight: the home straight's white with a black centre, the back straight's red.</summary>
    static void FinishLine(MeshBuilder b, bool home, Color outer, Color middle)
    {
        float side = home ? 1f : -1f, r0 = VelodromeLayout.BandRadius, r1 = VelodromeLayout.OuterRadius;
        Vector3 a = new(side * r0, BicycleField.GetHeight(r0 - BicycleField.radius) + 0.02f, 0f);
        Vector3 c = new(side * r1, BicycleField.GetHeight(r1 - BicycleField.radius) + 0.02f, 0f);
        Strip(b, a, c, 0.3f, outer, side);
        Strip(b, a + new Vector3(0f, 0.002f, 0f), c + new Vector3(0f, 0.002f, 0f), 0.1f, middle, side);
    }

    static void Strip(MeshBuilder b, Vector3 a, Vector3 c, float width, Color color, float side)
    {
        var h = new Vector3(0f, 0f, width * 0.5f * side);
        b.Quad(a - h, a + h, c + h, c - h, color);
    }

    static void Infield(MeshBuilder b)
    {
        float y = VelodromeLayout.InfieldY;
        float r = VelodromeLayout.BandRadius;
        for (int i = 0; i < steps; i++)
        {
            float u0 = (float)i / steps, u1 = (float)(i + 1) / steps;
            Vector3 p0 = VelodromeLayout.OvalPoint(u0, r - 1.2f), p1 = VelodromeLayout.OvalPoint(u1, r - 1.2f);
            Vector3 q0 = VelodromeLayout.OvalPoint(u0, r), q1 = VelodromeLayout.OvalPoint(u1, r);
            p0.y = p1.y = q0.y = q1.y = y + 0.01f;
            b.Quad(q0, q1, p1, p0, infieldEdge);
        }
        b.Box(new Vector3(0f, y + 0.015f, 0f), new Vector3(2f * (r - 1.2f), 0.01f, 2f * BicycleField.centerOffset), infield, BoxFaces.Top);
        for (int end = -1; end <= 1; end += 2)
            b.Column(new Vector3(0f, y, end * BicycleField.centerOffset), r - 1.2f, 0.02f, 48, infield);
        // The hall's floor last, under the infield and the track.
        b.Box(new Vector3(0f, y - 0.05f, 0f), new Vector3(2f * HallHalfWidth, 0.1f, 2f * HallHalfLength), floor, BoxFaces.Top);
    }

    /// <summary>The fence at the track's outer edge, boards along it every few metres.</summary>
    static void Fence(MeshBuilder b, int from, int to)
    {
        float r = VelodromeLayout.OuterRadius;
        for (int i = from; i < to; i++)
        {
            float u0 = (float)i / steps, u1 = (float)(i + 1) / steps;
            Vector3 p0 = VelodromeLayout.OvalPoint(u0, r), p1 = VelodromeLayout.OvalPoint(u1, r);
            Vector3 up = new(0f, 1.1f, 0f);
            b.Quad(p1, p0, p0 + up, p1 + up, i % 4 == 0 ? boards[i / 4 % boards.Length] : fence);
            b.Quad(p0 + up, p1 + up, p1 + up + Outward(p1) * 0.3f, p0 + up + Outward(p0) * 0.3f, fence);
        }
    }

    static Vector3 Outward(Vector3 p)
    {
        Vector3 c = BicycleField.InBend(p) ? BicycleField.BendCenter(p) : new Vector3(0f, 0f, p.z);
        Vector3 d = p - c;
        d.y = 0f;
        return d.normalized;
    }

    /// <summary>
    /// Rows of seats round the whole oval, rising outwards, with a seated crowd; built in sections round the oval,
    /// so that a camera that looks across one part of it leaves the others out.
    /// </summary>
    static void Stands(MeshBuilder b, Random random) =>
        InSections(b, (from, to) =>
        {
            for (int row = 0; row < standRows; row++) StandRow(b, random, row, from, to);
        });

    /// <summary>Builds each section's steps (from, to) round the oval into a mesh of its own.</summary>
    static void InSections(MeshBuilder b, Action<int, int> build)
    {
        for (int section = 0; section < sections; section++)
        {
            build(steps * section / sections, steps * (section + 1) / sections);
            b.Section();
        }
    }

    /// <summary>One row of seats and its fans over the steps from one index to another.</summary>
    static void StandRow(MeshBuilder b, Random random, int row, int from, int to)
    {
        float r0 = VelodromeLayout.StandRadius + row * rowDepth, r1 = r0 + rowDepth;
        float top = 1.6f + rowRise * row;
        Color color = row % 2 == 0 ? stand : standStep;
        for (int i = from; i < to; i++)
        {
            float u0 = (float)i / steps, u1 = (float)(i + 1) / steps;
            Vector3 p0 = Flat(VelodromeLayout.OvalPoint(u0, r0), top), p1 = Flat(VelodromeLayout.OvalPoint(u1, r0), top);
            Vector3 q0 = Flat(VelodromeLayout.OvalPoint(u0, r1), top), q1 = Flat(VelodromeLayout.OvalPoint(u1, r1), top);
            b.Quad(p0, p1, q1, q0, color);
            b.Quad(p1, p0, Flat(p0, top - rowRise), Flat(p1, top - rowRise), standStep);
            for (int seat = 0; seat < 2; seat++)
            {
                if (random.NextDouble() < 0.3) continue;
                Vector3 at = Vector3.Lerp(Vector3.Lerp(p0, p1, 0.25f + seat * 0.5f), Vector3.Lerp(q0, q1, 0.25f + seat * 0.5f), 0.5f);
                Color shirt = shirts[random.Next(shirts.Length)];
                CrowdMember.Seated(b, at, new Vector3(0.42f, 0.6f, 0.42f), 0.75f, new Vector3(0.22f, 0.25f, 0.22f), -Outward(at), shirt, skin,
                    BoxFaces.Top | BoxFaces.Sides);
            }
        }
    }

    static Vector3 Flat(Vector3 p, float y) => new(p.x, y, p.z);

    static void Hall(MeshBuilder b)
    {
        float w = HallHalfWidth, l = HallHalfLength, h = hallHeight;
        b.Box(new Vector3(-w - 0.5f, h * 0.5f, 0f), new Vector3(1f, h, 2f * l), hallWall, BoxFaces.Right);
        b.Box(new Vector3(w + 0.5f, h * 0.5f, 0f), new Vector3(1f, h, 2f * l), hallWall, BoxFaces.Left);
        b.Box(new Vector3(0f, h * 0.5f, -l - 0.5f), new Vector3(2f * w + 2f, h, 1f), hallWall, BoxFaces.Front);
        b.Box(new Vector3(0f, h * 0.5f, l + 0.5f), new Vector3(2f * w + 2f, h, 1f), hallWall, BoxFaces.Back);
        b.Box(new Vector3(0f, h + 0.5f, 0f), new Vector3(2f * w + 2f, 1f, 2f * l + 2f), roof, BoxFaces.Bottom);
        for (int beam = 0; beam < 8; beam++)
        {
            float z = -l + (beam + 0.5f) * 2f * l / 8f;
            b.Box(new Vector3(0f, h - 0.5f, z), new Vector3(2f * w, 0.8f, 0.6f), stand, BoxFaces.Bottom | BoxFaces.Front | BoxFaces.Back);
            for (int x = -3; x <= 3; x++)
                b.Box(new Vector3(x * w * 0.26f, h - 1f, z), new Vector3(2f, 0.25f, 1f), lamp, BoxFaces.Bottom | BoxFaces.Sides);
        }
        b.Box(new Vector3(0f, 12f, l - 0.2f), new Vector3(16f, 5f, 0.3f), new Color(0.1f, 0.12f, 0.2f), BoxFaces.Back);
        b.Box(new Vector3(0f, 14.2f, l - 0.4f), new Vector3(15f, 0.4f, 0.1f), band, BoxFaces.Back);
    }
}
