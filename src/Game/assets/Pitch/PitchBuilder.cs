namespace Podium.Game;

/// <summary>
/// The penalty end of the stadium's infield: the box's lines and the spot, a solid ground, the goal on the line
/// z = -43.1 centred at x = 0 with white posts and crossbar (solid, tagged "Border"), its net (the back tagged
/// "Hoop", so a ball in it is a goal) and the advertising boards behind (tagged "Border").
/// </summary>
public static class PitchBuilder
{
    public const string HoopTag = "Hoop";
    public const string BorderTag = "Border";
    public const float GoalLineZ = -43.1f;
    public const float GoalHalfWidth = 3.66f;
    public const float GoalHeight = 2.44f;
    public const float GoalDepth = 2f;
    public const float PostSize = 0.12f;
    public const float PenaltyDistance = 11f;
    const float SolidDepth = 0.6f, NetDepth = 3f;
    const float boardZ = GoalLineZ - 5f;
    static readonly Color Line = new(0.97f, 0.98f, 0.97f);
    static readonly Color NetColor = new(0.92f, 0.94f, 0.96f, 0.55f);
    static readonly Color Board = new(0.1f, 0.32f, 0.75f);
    static readonly Color BoardStripe = new(1f, 0.82f, 0.1f);

    /// <summary>The pitch under one object; its net shakes when told to.</summary>
    public static SoccerNet Build(Transform parent)
    {
        var root = new GameObject("Pitch");
        root.transform.SetParent(parent, false);
        var material = Material.Of(Color.white);
        material.name = "Pitch";

        var lines = new MeshBuilder("Lines");
        Markings(lines);
        var frame = new MeshBuilder("Frame");
        Frame(frame);
        Boards(frame);
        lines.AttachTo(root, material);
        frame.AttachTo(root, material);

        Solid(root, "Ground", new Vector3(0f, -0.5f, GoalLineZ + 10f), new Vector3(120f, 1f, 120f), null, 0.3f, 0.8f);
        // The solids are deep behind their faces, so that a ball at kicking speed cannot pass one between two physics steps.
        float frameZ = GoalLineZ - SolidDepth * 0.5f;
        Solid(root, "LeftPost", new Vector3(-GoalHalfWidth - PostSize * 0.5f, GoalHeight * 0.5f, frameZ), new Vector3(PostSize, GoalHeight, SolidDepth), BorderTag, 0.5f, 0.3f);
        Solid(root, "RightPost", new Vector3(GoalHalfWidth + PostSize * 0.5f, GoalHeight * 0.5f, frameZ), new Vector3(PostSize, GoalHeight, SolidDepth), BorderTag, 0.5f, 0.3f);
        Solid(root, "Crossbar", new Vector3(0f, GoalHeight + PostSize * 0.5f, frameZ), new Vector3(GoalHalfWidth * 2f + PostSize * 2f, PostSize, SolidDepth), BorderTag, 0.5f, 0.3f);
        Solid(root, "Boards", new Vector3(0f, 0.5f, boardZ - SolidDepth * 0.5f), new Vector3(60f, 1f, SolidDepth), BorderTag, 0.3f, 0.5f);

        var net = new GameObject("Net");
        net.transform.SetParent(root.transform, false);
        SoccerNet shaking = net.AddComponent<SoccerNet>();
        var netMesh = new GameObject("NetMesh");
        netMesh.transform.SetParent(net.transform, false);
        var mesh = new MeshBuilder("Mesh");
        Net(mesh);
        mesh.AttachTo(netMesh, material);
        shaking.netMesh = netMesh.transform;
        float backZ = GoalLineZ - GoalDepth;
        float sideZ = GoalLineZ - PostSize - GoalDepth * 0.5f;
        Solid(net, "BackNet", new Vector3(0f, GoalHeight * 0.5f, backZ - NetDepth * 0.5f), new Vector3(GoalHalfWidth * 2f + 1f, GoalHeight + 1f, NetDepth), HoopTag, 0.1f, 0.9f);
        // Each side net is two layers: a ball from inside the goal meets the plain inner one, a ball from outside
        // the outer one, tagged "Border": a miss.
        float layer = SolidDepth * 0.5f;
        for (int side = -1; side <= 1; side += 2)
        {
            string name = side < 0 ? "LeftNet" : "RightNet";
            Solid(net, name, new Vector3(side * (GoalHalfWidth + layer * 0.5f), GoalHeight * 0.5f, sideZ), new Vector3(layer, GoalHeight, GoalDepth - PostSize), null, 0.1f, 0.9f);
            Solid(net, name + "Outside", new Vector3(side * (GoalHalfWidth + layer * 1.5f), GoalHeight * 0.5f, sideZ), new Vector3(layer, GoalHeight, GoalDepth - PostSize), BorderTag, 0.1f, 0.9f);
        }
        Solid(net, "Roof", new Vector3(0f, GoalHeight + SolidDepth * 0.5f, sideZ), new Vector3(GoalHalfWidth * 2f, SolidDepth, GoalDepth - PostSize), null, 0.1f, 0.9f);
        return shaking;
    }

    /// <summary>Where the ball lies for a kick from the point at x across, sideways spots a little further out.</summary>
    public static Vector3 SpotAt(float x, float ballRadius) =>
        new(x, ballRadius, GoalLineZ + MathF.Sqrt(PenaltyDistance * PenaltyDistance + x * x * 0.25f));

    static void Solid(GameObject root, string name, Vector3 center, Vector3 size, string tag, float bounciness, float friction)
    {
        GameObject go = SolidBox.Add(root, name, center, size, bounciness, friction);
        if (tag != null) go.tag = tag;
    }

    /// <summary>The goal line, the six-yard box, the penalty box, the spot and the arc.</summary>
    static void Markings(MeshBuilder b)
    {
        const float y = 0.015f, w = 0.12f;
        float z = GoalLineZ;
        Strip(b, -20.16f, z, 20.16f, z, y, w);
        Strip(b, -9.16f, z, -9.16f, z + 5.5f, y, w);
        Strip(b, 9.16f, z, 9.16f, z + 5.5f, y, w);
        Strip(b, -9.16f, z + 5.5f, 9.16f, z + 5.5f, y, w);
        Strip(b, -20.16f, z, -20.16f, z + 16.5f, y, w);
        Strip(b, 20.16f, z, 20.16f, z + 16.5f, y, w);
        Strip(b, -20.16f, z + 16.5f, 20.16f, z + 16.5f, y, w);
        b.Box(new Vector3(0f, y, z + PenaltyDistance), new Vector3(0.22f, 0.004f, 0.22f), Line);
        const int arcSegments = 14;
        const float r = 9.15f;
        float a0 = MathF.Acos(5.5f / r);
        for (int i = 0; i < arcSegments; i++)
        {
            float a = -a0 + 2f * a0 * i / arcSegments, c = -a0 + 2f * a0 * (i + 1) / arcSegments;
            Strip(b, r * MathF.Sin(a), z + PenaltyDistance + r * MathF.Cos(a), r * MathF.Sin(c), z + PenaltyDistance + r * MathF.Cos(c), y, w);
        }
    }

    static void Strip(MeshBuilder b, float x0, float z0, float x1, float z1, float y, float w) =>
        b.GroundStrip(new Vector3(x0, y, z0), new Vector3(x1, y, z1), w, Line);

    static void Frame(MeshBuilder b)
    {
        float z = GoalLineZ - PostSize * 0.5f, back = GoalLineZ - GoalDepth;
        b.Box(new Vector3(-GoalHalfWidth - PostSize * 0.5f, GoalHeight * 0.5f, z), new Vector3(PostSize, GoalHeight, PostSize), Line);
        b.Box(new Vector3(GoalHalfWidth + PostSize * 0.5f, GoalHeight * 0.5f, z), new Vector3(PostSize, GoalHeight, PostSize), Line);
        b.Box(new Vector3(0f, GoalHeight + PostSize * 0.5f, z), new Vector3(GoalHalfWidth * 2f + PostSize * 2f, PostSize, PostSize), Line);
        Color stay = new(0.75f, 0.77f, 0.8f);
        b.Box(new Vector3(-GoalHalfWidth, 0.03f, (z + back) * 0.5f), new Vector3(0.05f, 0.05f, GoalDepth), stay);
        b.Box(new Vector3(GoalHalfWidth, 0.03f, (z + back) * 0.5f), new Vector3(0.05f, 0.05f, GoalDepth), stay);
        b.Box(new Vector3(0f, 0.03f, back), new Vector3(GoalHalfWidth * 2f, 0.05f, 0.05f), stay);
    }

    /// <summary>The net as a grid of thin cords: the back, both sides and the roof.</summary>
    static void Net(MeshBuilder b)
    {
        const float cord = 0.02f, mesh = 0.25f;
        float back = GoalLineZ - GoalDepth, mid = GoalLineZ - GoalDepth * 0.5f;
        for (float x = -GoalHalfWidth; x <= GoalHalfWidth + 0.01f; x += mesh)
        {
            b.Box(new Vector3(x, GoalHeight * 0.5f, back), new Vector3(cord, GoalHeight, cord), NetColor);
            b.Box(new Vector3(x, GoalHeight, mid), new Vector3(cord, cord, GoalDepth), NetColor);
        }
        for (float y = 0f; y <= GoalHeight + 0.01f; y += mesh)
        {
            b.Box(new Vector3(0f, y, back), new Vector3(GoalHalfWidth * 2f, cord, cord), NetColor);
            b.Box(new Vector3(-GoalHalfWidth, y, mid), new Vector3(cord, cord, GoalDepth), NetColor);
            b.Box(new Vector3(GoalHalfWidth, y, mid), new Vector3(cord, cord, GoalDepth), NetColor);
        }
        for (float z = back; z <= GoalLineZ + 0.01f; z += mesh)
        {
            b.Box(new Vector3(-GoalHalfWidth, GoalHeight * 0.5f, z), new Vector3(cord, GoalHeight, cord), NetColor);
            b.Box(new Vector3(GoalHalfWidth, GoalHeight * 0.5f, z), new Vector3(cord, GoalHeight, cord), NetColor);
            b.Box(new Vector3(0f, GoalHeight, z), new Vector3(GoalHalfWidth * 2f, cord, cord), NetColor);
        }
    }

    /// <summary>A row of boards behind the goal in the stadium's colours.</summary>
    static void Boards(MeshBuilder b)
    {
        for (int i = -6; i < 6; i++)
        {
            float x = i * 5f + 2.5f;
            b.Box(new Vector3(x, 0.5f, boardZ), new Vector3(4.9f, 1f, 0.15f), i % 2 == 0 ? Board : BoardStripe);
            b.Box(new Vector3(x, 0.5f, boardZ + 0.08f), new Vector3(3.5f, 0.3f, 0.02f), i % 2 == 0 ? BoardStripe : Board);
        }
    }
}
