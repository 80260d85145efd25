/*
 * Builds the court as three meshes, for ground, net and stands, which hang under one root and
 * share one white material, the colours being given box by box. Sizes are kept as halves because
 * the court is centred on the origin and its parts are mirrored by a factor of -1 or +1. Lines and
 * Stand only add boxes to the builder they are given, so they must run before it is attached.
 * AddLight stands apart and also lights the indoor halls.
 */
namespace Podium.Game;

/// <summary>
/// The tennis court from primitives: the grass round it, the hard court with its white lines, the net on its posts,
/// and a stand of fans along each side, under a low sun. The court's long axis is z, the net at z = 0.
/// </summary>
public static class TennisCourtBuilder
{
    public const float HalfLength = 11.885f, HalfSingles = 4.115f, HalfDoubles = 5.485f, ServiceZ = 6.4f;
    public const float NetHeight = 0.914f, PostHeight = 1.07f;
    /// <summary>
    /// The flat layers must keep rising, or they would flicker through one another: grass tops out
    /// at 0, the surround at 0.001, the court at 0.007 and the lines at 0.012 + 0.002 = 0.014.
    /// </summary>
    const float line = 0.05f, lineY = 0.012f;
    /// <summary>
    /// The stand's inner edge is at 10, clear of the surround, which ends at 5.485 + 3.5 = 8.985.
    /// Six rows of 0.9 reach back to 15.4.
    /// </summary>
    const float standX = 10f, rowDepth = 0.9f, rowRise = 0.55f;
    const int rows = 6;
    static readonly Color Grass = new(0.28f, 0.6f, 0.3f), Surround = new(0.2f, 0.45f, 0.62f), Court = new(0.18f, 0.38f, 0.72f);
    static readonly Color Line = Color.white, NetColor = new(0.22f, 0.25f, 0.28f), Post = new(0.2f, 0.25f, 0.22f);
    static readonly Color[] Steps = { new(0.72f, 0.72f, 0.75f), new(0.62f, 0.62f, 0.66f) };
    static readonly Color[] Crowd =
    {
        new(0.9f, 0.2f, 0.2f), new(0.2f, 0.4f, 0.9f), new(0.95f, 0.8f, 0.2f), new(0.95f, 0.95f, 0.95f), new(0.2f, 0.7f, 0.35f), new(0.9f, 0.5f, 0.15f),
    };

    public static GameObject Build()
    {
        var root = new GameObject("TennisCourt");
        var material = Material.Of(Color.white);
        material.name = "Court";
        var ground = new MeshBuilder("Ground");
        ground.Box(new Vector3(0f, -0.05f, 0f), new Vector3(60f, 0.1f, 70f), Grass, BoxFaces.Top);
        ground.Box(new Vector3(0f, -0.004f, 0f), new Vector3(HalfDoubles * 2f + 7f, 0.01f, HalfLength * 2f + 12f), Surround, BoxFaces.Top);
        ground.Box(new Vector3(0f, 0.002f, 0f), new Vector3(HalfDoubles * 2f, 0.01f, HalfLength * 2f), Court, BoxFaces.Top);
        Lines(ground);
        ground.AttachTo(root, material);

        var net = new MeshBuilder("Net");
        net.Box(new Vector3(0f, NetHeight * 0.5f, 0f), new Vector3(HalfDoubles * 2f + 0.8f, NetHeight, 0.02f), NetColor);
        net.Box(new Vector3(0f, NetHeight + 0.03f, 0f), new Vector3(HalfDoubles * 2f + 0.8f, 0.06f, 0.04f), Line);
        // The posts stand at 5.935, just beyond the net's ends at 5.885.
        for (int side = -1; side <= 1; side += 2) net.Column(new Vector3(side * (HalfDoubles + 0.45f), 0f, 0f), 0.05f, PostHeight, 8, Post);
        net.AttachTo(root, material);

        var stands = new MeshBuilder("Stands");
        // A fixed seed gives the same crowd on every build. Both stands draw from this one
        // sequence, so an extra draw anywhere changes all the fans after it.
        var random = new Random(20261218);
        for (int side = -1; side <= 1; side += 2) Stand(stands, side, random);
        stands.AttachTo(root, material);

        AddLight(root, "Sun", new Vector3(50f, 160f, 0f));
        return root;
    }

    /// <summary>A warm white directional light under the root, turned by the Euler angles.</summary>
    public static void AddLight(GameObject root, string name, Vector3 euler)
    {
        var light = new GameObject(name);
        // Passing false keeps the light's local transform, so its angles are relative to the root.
        light.transform.SetParent(root.transform, false);
        light.transform.localRotation = Quaternion.Euler(euler);
        Light sun = light.AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.97f, 0.9f);
        sun.intensity = 1f;
    }

    /// <summary>
    /// One factor serves both directions: it picks the far or near end for lines across the court
    /// and the left or right side for lines along it.
    /// </summary>
    static void Lines(MeshBuilder b)
    {
        for (int end = -1; end <= 1; end += 2)
        {
            // Baselines are twice as thick as the other lines.
            Strip(b, new Vector3(0f, lineY, end * HalfLength), new Vector3(HalfDoubles * 2f, 0f, line * 2f));
            Strip(b, new Vector3(0f, lineY, end * ServiceZ), new Vector3(HalfSingles * 2f, 0f, line));
            // The centre mark runs 0.2 inwards from the end of the court, from 11.885 to 11.685.
            Strip(b, new Vector3(0f, lineY, end * (HalfLength - 0.1f)), new Vector3(line, 0f, 0.2f));
            Strip(b, new Vector3(end * HalfDoubles, lineY, 0f), new Vector3(line, 0f, HalfLength * 2f));
            Strip(b, new Vector3(end * HalfSingles, lineY, 0f), new Vector3(line, 0f, HalfLength * 2f));
        }
        // Drawn once, outside the loop, because it runs through under the net from one service
        // line to the other.
        Strip(b, new Vector3(0f, lineY, 0f), new Vector3(line, 0f, ServiceZ * 2f));
    }

    /// <summary>
    /// The height in the given size is ignored; every strip is 0.004 thick.
    /// </summary>
    static void Strip(MeshBuilder b, Vector3 center, Vector3 size) => b.Box(center, new Vector3(size.x, 0.004f, size.z), Line, BoxFaces.Top);

    /// <summary>Stepped rows along one side (+1 at positive x), each with its fans.</summary>
    static void Stand(MeshBuilder b, int side, Random random)
    {
        const float length = 30f;
        for (int row = 0; row < rows; row++)
        {
            // Rows step outwards and up: row 0 is centred 10.45 from the middle with its top at
            // 0.6, row 5 at 14.95 with its top at 3.35.
            float x = side * (standX + rowDepth * (row + 0.5f));
            float top = 0.6f + rowRise * row;
            // Centred at half its height, so each step is a solid block standing on the ground.
            b.Box(new Vector3(x, top * 0.5f, 0f), new Vector3(rowDepth, top, length), Steps[row % 2]);
            // Seats run from -14.6 in steps of 0.55, which makes 54 to a row.
            for (float z = -length * 0.5f + 0.4f; z < length * 0.5f; z += 0.55f)
            {
                // Leaves about 15 in 100 seats empty. An empty seat uses one random draw, a taken
                // one also draws a shirt colour.
                if (random.NextDouble() < 0.15) continue;
                Color shirt = Crowd[random.Next(Crowd.Length)];
                // The fan sits on the step's top, and the direction -side turns it towards the
                // court.
                CrowdMember.Seated(b, new Vector3(x, top, z), new Vector3(0.36f, 0.6f, 0.34f), 0.72f, new Vector3(0.2f, 0.22f, 0.2f),
                    new Vector3(-side, 0f, 0f), shirt, new Color(0.85f, 0.68f, 0.55f), BoxFaces.All);
            }
        }
        // A low barrier before the first row, 0.9 high against that row's 0.6.
        b.Box(new Vector3(side * (standX - 0.2f), 0.45f, 0f), new Vector3(0.3f, 0.9f, length), new Color(0.1f, 0.35f, 0.2f));
    }
}
