/*
 * Draws the hall and sets up its physics separately: Build fills three vertex-coloured meshes for
 * court, walls and hoop, then adds invisible solid boxes and a capsule ring at the same places.
 * The two halves share only the constants and RimCenter, so a size typed as a number in one half
 * has to be changed in the other too. Build does not place the scoring volumes; a caller adds them
 * with PlaceHoopTrigger and PlaceBorder. Those use world positions while the rim and the lamp are
 * placed relative to the root, so the hall has to stay at the origin for them to line up.
 */
namespace Podium.Game;

/// <summary>
/// Builds the indoor hall of the shoot-out from vertex-coloured meshes and solid colliders: a wooden court with
/// its key, walls with banners and a stand, and one hoop on a post: a backboard, an orange rim of short capsules,
/// a net of cords, the trigger volume inside the rim tagged "Hoop" and a zone about the hoop tagged "Border".
/// The shooter looks along -z at the hoop.
/// </summary>
public static class HallBuilder
{
    public const string HoopTag = "Hoop";
    public const string BorderTag = "Border";
    public const float RimHeight = 3.05f;
    /// <summary>
    /// Measured to the middle of the tube, so the clear opening is 2 * (0.23 - 0.02) = 0.42 across.
    /// </summary>
    public const float RimRadius = 0.23f;
    public const float RimTube = 0.02f;
    /// <summary>
    /// Shared by the collider ring and the drawn ring, which place their pieces at the same angles;
    /// with one count for both, the ball bounces where the rim is seen.
    /// </summary>
    public const int RimSegments = 16;
    /// <summary>The centre of the rim.</summary>
    public static readonly Vector3 RimCenter = new(0f, RimHeight, -6.35f);
    /// <summary>The front face of the backboard, behind the rim.</summary>
    public static float BoardZ => RimCenter.z - RimRadius - 0.17f;
    public static readonly Vector3 BoardSize = new(1.8f, 1.05f, 0.05f);
    public static readonly Color HallLight = new(1f, 0.98f, 0.93f);

    static readonly Color Wood = new(0.85f, 0.62f, 0.36f);
    static readonly Color WoodDark = new(0.8f, 0.56f, 0.31f);
    static readonly Color Paint = new(0.86f, 0.36f, 0.2f);
    static readonly Color Line = new(0.98f, 0.98f, 0.98f);
    static readonly Color Wall = new(0.98f, 0.95f, 0.86f);
    static readonly Color WallBand = new(0.16f, 0.36f, 0.7f);
    static readonly Color Orange = new(0.98f, 0.42f, 0.08f);
    static readonly Color Steel = new(0.42f, 0.45f, 0.5f);
    static readonly Color Pad = new(0.18f, 0.34f, 0.72f);
    static readonly Color Board = new(0.97f, 0.98f, 1f);
    static readonly Color BoardMark = new(0.92f, 0.16f, 0.14f);
    static readonly Color Net = new(0.98f, 0.98f, 0.98f);
    /// <summary>
    /// The banners index this directly with 0 to 3, so it needs at least four entries; the stand
    /// wraps round its length.
    /// </summary>
    static readonly Color[] Seats = { new(0.9f, 0.25f, 0.2f), new(0.95f, 0.75f, 0.15f), new(0.25f, 0.6f, 0.3f), new(0.2f, 0.5f, 0.85f) };

    const float HalfWidth = 9f;
    const float BackWallZ = -9f;
    const float FrontWallZ = 6f;
    const float WallHeight = 8f;

    /// <summary>The whole hall under one object named "Hall"; returns it.</summary>
    public static GameObject Build()
    {
        var root = new GameObject("Hall");
        // White leaves the vertex colours as they are, so one material serves all three meshes.
        var material = Material.Of(Color.white);
        material.name = "Hall";

        var court = new MeshBuilder("Court");
        Floor(court);
        court.AttachTo(root, material);
        var walls = new MeshBuilder("Walls");
        Walls(walls);
        walls.AttachTo(root, material);
        var hoop = new MeshBuilder("Hoop");
        Hoop(hoop);
        hoop.AttachTo(root, material);

        // The box is 1 thick and centred at -0.5, which puts its top at y = 0, level with the
        // drawn boards. It runs from z = -12 to 10, past both ends of the drawn floor.
        Solid(root, "Floor", new Vector3(0f, -0.5f, -1f), new Vector3(HalfWidth * 2f, 1f, 22f), 0f, 0.5f);
        Solid(root, "BackWall", new Vector3(0f, WallHeight * 0.5f, BackWallZ - 0.5f), new Vector3(HalfWidth * 2f, WallHeight, 1f), 0.3f, 0.4f);
        Solid(root, "LeftWall", new Vector3(-HalfWidth - 0.5f, WallHeight * 0.5f, -1f), new Vector3(1f, WallHeight, 22f), 0.3f, 0.4f);
        Solid(root, "RightWall", new Vector3(HalfWidth + 0.5f, WallHeight * 0.5f, -1f), new Vector3(1f, WallHeight, 22f), 0.3f, 0.4f);
        // Same centre and size as the board drawn in Hoop, with the front face at BoardZ = -6.35 -
        // 0.23 - 0.17 = -6.75.
        Solid(root, "Backboard", new Vector3(0f, RimHeight + 0.4f, BoardZ - BoardSize.z * 0.5f), BoardSize, 0.55f, 0.3f);
        Solid(root, "Post", new Vector3(0f, 1.9f, BoardZ - 1.1f), new Vector3(0.24f, 3.8f, 0.24f), 0.3f, 0.4f);
        Rim(root);

        var light = new GameObject("Ceiling Light");
        light.transform.SetParent(root.transform, false);
        // Pitched 40 degrees down and turned 200 degrees, the light falls toward -z, so it strikes
        // the side of the board that faces the shooter.
        light.transform.localRotation = Quaternion.Euler(40f, 200f, 0f);
        Light sun = light.AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = HallLight;
        sun.intensity = 1f;
        return root;
    }

    /// <summary>The trigger volume just under the rim, tagged "Hoop", narrower than the rim so only a ball through it meets it.</summary>
    public static GameObject PlaceHoopTrigger(Transform parent)
    {
        var go = new GameObject("HoopTrigger") { tag = HoopTag };
        go.transform.SetParent(parent, false);
        go.transform.position = RimCenter + new Vector3(0f, -0.12f, 0f);
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // The side is 0.23 * 1.2 = 0.276, so a corner lies about 0.195 from the axis, inside the
        // tube's inner edge at 0.21. The top is at 3.05 - 0.12 + 0.05 = 2.98, under the tube's
        // lowest point at 3.03, so a ball resting on the rim has to drop before it can reach the
        // volume.
        box.size = new Vector3(RimRadius * 1.2f, 0.1f, RimRadius * 1.2f);
        return go;
    }

    /// <summary>A zone about the hoop and the board, tagged "Border": a ball playing about the rim gets time to drop.</summary>
    public static GameObject PlaceBorder(Transform parent)
    {
        var go = new GameObject("HoopBorder") { tag = BorderTag };
        go.transform.SetParent(parent, false);
        go.transform.position = new Vector3(0f, RimHeight + 0.3f, RimCenter.z + 0.1f);
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // Spans y from 2.55 to 4.15 and z from -6.85 to -5.65, which takes in the board, the rim
        // and the hoop trigger. A ball that scores is therefore inside both volumes at once.
        box.size = new Vector3(BoardSize.x + 0.4f, 1.6f, 1.2f);
        return go;
    }

    /// <summary>
    /// Bounciness comes before friction; both are plain floats, so swapping them compiles without a
    /// warning.
    /// </summary>
    static void Solid(GameObject root, string name, Vector3 center, Vector3 size, float bounciness, float friction) =>
        SolidBox.Add(root, name, center, size, bounciness, friction);

    /// <summary>The rim as a ring of short capsules, so a ball rattles on it and drops through it.</summary>
    static void Rim(GameObject root)
    {
        var rim = new GameObject("Rim");
        rim.transform.SetParent(root.transform, false);
        rim.transform.localPosition = RimCenter;
        // Straight distance between neighbouring joints of the ring: 2 * 0.23 * sin(11.25
        // degrees), about 0.09.
        float chord = 2f * RimRadius * MathF.Sin(MathF.PI / RimSegments);
        for (int i = 0; i < RimSegments; i++)
        {
            // The half step gives the middle of a segment, not its end, so the first piece sits at
            // 11.25 degrees.
            float a = 2f * MathF.PI * (i + 0.5f) / RimSegments;
            var go = new GameObject("Rim" + i);
            go.transform.SetParent(rim.transform, false);
            go.transform.localPosition = new Vector3(MathF.Cos(a) * RimRadius, 0f, MathF.Sin(a) * RimRadius);
            // Along the ring: the tangent of the circle at the segment's middle.
            go.transform.localRotation = Quaternion.LookRotation(new Vector3(-MathF.Sin(a), 0f, MathF.Cos(a)));
            CapsuleCollider c = go.AddComponent<CapsuleCollider>();
            // 2 is the z axis, the one LookRotation has just turned along the tangent; another
            // axis would make the capsules stick out of the ring.
            c.direction = 2;
            c.radius = RimTube;
            // A capsule's height includes its round ends, so one tube radius is added at each end.
            // The straight part stays one chord long and the caps overlap the neighbours, leaving
            // no gap for the ball to catch in.
            c.height = chord + RimTube * 2f;
            c.bounciness = 0.5f;
            c.friction = 0.3f;
        }
    }

    static void Floor(MeshBuilder b)
    {
        // 18 boards, each 1 wide, fill the width from -HalfWidth to +HalfWidth; change the count
        // together with HalfWidth.
        for (int i = 0; i < 18; i++)
        {
            float x = -HalfWidth + i;
            b.Box(new Vector3(x + 0.5f, -0.05f, -1.5f), new Vector3(1f, 0.1f, 15f), i % 2 == 0 ? Wood : WoodDark, BoxFaces.Top);
        }
        // The key in front of the hoop and its free-throw circle, a hair above the boards.
        float baseline = BackWallZ + 1.2f;
        // The heights are layered to keep the faces from flickering: boards end at y = 0, the
        // paint at 0.004 and the lines at 0.006.
        b.Box(new Vector3(0f, 0.002f, baseline + 2.9f), new Vector3(4.9f, 0.004f, 5.8f), Paint, BoxFaces.Top);
        Outline(b, new Vector3(0f, 0.004f, baseline + 2.9f), 4.9f, 5.8f);
        Circle(b, new Vector3(0f, 0.004f, baseline + 5.8f), 1.8f, 24);
        b.Box(new Vector3(0f, 0.004f, BackWallZ + 1.2f), new Vector3(HalfWidth * 2f - 1f, 0.004f, 0.08f), Line, BoxFaces.Top);
    }

    /// <summary>
    /// Draws three sides only; the side toward the back wall is covered by the baseline that Floor
    /// draws across the court. The width and depth run to the middle of the lines, so half of each
    /// line lies outside them.
    /// </summary>
    static void Outline(MeshBuilder b, Vector3 c, float w, float d)
    {
        const float t = 0.08f;
        b.Box(c + new Vector3(-w * 0.5f, 0f, 0f), new Vector3(t, 0.004f, d), Line, BoxFaces.Top);
        b.Box(c + new Vector3(w * 0.5f, 0f, 0f), new Vector3(t, 0.004f, d), Line, BoxFaces.Top);
        b.Box(c + new Vector3(0f, 0f, d * 0.5f), new Vector3(w, 0.004f, t), Line, BoxFaces.Top);
    }

    static void Circle(MeshBuilder b, Vector3 c, float r, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            float a = 2f * MathF.PI * i / steps;
            var at = new Vector3(c.x + MathF.Cos(a) * r, c.y, c.z + MathF.Sin(a) * r);
            // Each box is as long as its arc, 2 * pi * 1.8 / 24 = 0.47 for the free-throw circle,
            // slightly more than the chord, so the pieces touch. The angle is negated because a
            // turn about y carries z toward x, while a runs from x toward z.
            b.Box(at, new Vector3(0.08f, 0.004f, 2f * MathF.PI * r / steps), Quaternion.Euler(0f, -a * Mathf.Rad2Deg, 0f), Line, BoxFaces.Top);
        }
    }

    static void Walls(MeshBuilder b)
    {
        b.Box(new Vector3(0f, WallHeight * 0.5f, BackWallZ - 0.05f), new Vector3(HalfWidth * 2f, WallHeight, 0.1f), Wall, BoxFaces.Front);
        b.Box(new Vector3(0f, 1.2f, BackWallZ + 0.01f), new Vector3(HalfWidth * 2f, 0.5f, 0.02f), WallBand, BoxFaces.Front);
        for (int side = -1; side <= 1; side += 2)
        {
            // Only the face toward the court is drawn: the left wall (side -1) shows its right
            // face and the right wall its left.
            var faces = side < 0 ? BoxFaces.Right : BoxFaces.Left;
            b.Box(new Vector3(side * (HalfWidth + 0.05f), WallHeight * 0.5f, -1.5f), new Vector3(0.1f, WallHeight, 15f), Wall, faces);
            b.Box(new Vector3(side * (HalfWidth - 0.01f), 1.2f, -1.5f), new Vector3(0.02f, 0.5f, 15f), WallBand, faces);
            Stand(b, side);
        }
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(-6f + i * 4f, 5.6f, BackWallZ + 0.02f);
            b.Box(at, new Vector3(2.4f, 1.1f, 0.02f), Seats[i], BoxFaces.Front);
            // Moved 0.01 forward so that the stripe's face stands ahead of the banner's and is not
            // hidden in it.
            b.Box(at + new Vector3(0f, 0f, 0.01f), new Vector3(1.6f, 0.2f, 0.02f), Line, BoxFaces.Front);
        }
        b.Box(new Vector3(0f, WallHeight, -1.5f), new Vector3(HalfWidth * 2f, 0.1f, 15f), new Color(0.8f, 0.82f, 0.86f), BoxFaces.Bottom);
    }

    /// <summary>Rows of coloured seats up a side wall.</summary>
    static void Stand(MeshBuilder b, int side)
    {
        for (int row = 0; row < 4; row++)
        {
            float x = side * (HalfWidth - 0.6f - row * 0.5f);
            float y = 0.4f + row * 0.45f;
            b.Box(new Vector3(x, y * 0.5f, -2f), new Vector3(0.5f, y, 12f), new Color(0.55f, 0.57f, 0.62f));
            // Adding the row to the seat number shifts the colours by one seat per row, which
            // makes diagonal stripes instead of columns.
            for (int seat = 0; seat < 16; seat++)
                b.Box(new Vector3(x, y + 0.12f, -7.6f + seat * 0.75f), new Vector3(0.4f, 0.24f, 0.5f), Seats[(seat + row) % Seats.Length]);
        }
    }

    static void Hoop(MeshBuilder b)
    {
        float boardBack = BoardZ - BoardSize.z;
        var boardCenter = new Vector3(0f, RimHeight + 0.4f, BoardZ - BoardSize.z * 0.5f);
        b.Box(boardCenter, BoardSize, Board);
        // The bars are 0.01 thick, so an offset of 0.005 rests their backs exactly on the board's
        // front face.
        Frame(b, boardCenter + new Vector3(0f, 0f, BoardSize.z * 0.5f + 0.005f), BoardSize.x, BoardSize.y, 0.05f, Steel);
        Frame(b, new Vector3(0f, RimHeight + 0.22f, BoardZ + 0.005f), 0.59f, 0.45f, 0.05f, BoardMark);
        // Reaches from the board's back at z = -6.8 to -7.8, ending inside the post, whose middle
        // is at -7.85.
        b.Box(new Vector3(0f, RimHeight + 0.4f, boardBack - 0.5f), new Vector3(0.12f, 0.12f, 1f), Steel);
        b.Column(new Vector3(0f, 0f, BoardZ - 1.1f), 0.12f, 3.8f, 10, Steel);
        b.Box(new Vector3(0f, 1f, BoardZ - 1.1f), new Vector3(0.5f, 2f, 0.5f), Pad);
        b.Box(new Vector3(0f, RimHeight - 0.03f, (BoardZ + RimCenter.z - RimRadius) * 0.5f), new Vector3(0.12f, 0.04f, BoardZ - (RimCenter.z - RimRadius) + 0.02f), Orange);
        for (int i = 0; i < RimSegments; i++)
        {
            float a = 2f * MathF.PI * (i + 0.5f) / RimSegments;
            var at = RimCenter + new Vector3(MathF.Cos(a) * RimRadius, 0f, MathF.Sin(a) * RimRadius);
            // The extra 0.01 closes the wedge between square-ended boxes on the outside of the
            // ring: at radius 0.25 a piece needs about 0.0995, and this gives 0.0997.
            float chord = 2f * RimRadius * MathF.Sin(MathF.PI / RimSegments) + 0.01f;
            b.Box(at, new Vector3(RimTube * 2f, RimTube * 2f, chord), Quaternion.LookRotation(new Vector3(-MathF.Sin(a), 0f, MathF.Cos(a))), Orange);
        }
        NetCords(b);
    }

    /// <summary>Cords from the rim down to a narrower ring, crossing each other on the way.</summary>
    static void NetCords(MeshBuilder b)
    {
        const int cords = 12;
        const float depth = 0.42f, bottomRadius = RimRadius * 0.62f;
        for (int i = 0; i < cords; i++)
        {
            float a = 2f * MathF.PI * i / cords;
            for (int twist = -1; twist <= 1; twist += 2)
            {
                // Each top point sends out two cords leaning 15 degrees either way. The right-hand
                // one from cord i ends where the left-hand one from cord i + 1 does, so the net
                // closes at the bottom without loose ends.
                float a2 = a + twist * MathF.PI / cords;
                var top = RimCenter + new Vector3(MathF.Cos(a) * RimRadius, -RimTube, MathF.Sin(a) * RimRadius);
                var bottom = RimCenter + new Vector3(MathF.Cos(a2) * bottomRadius, -depth, MathF.Sin(a2) * bottomRadius);
                Cord(b, top, bottom);
            }
        }
        // Two level rings at a third and two thirds of the depth, narrowed in step with the cords:
        // radius about 0.20 at 0.14 down and 0.17 at 0.28 down. The net is only drawn and has no
        // collider, so it does not slow the ball.
        for (int ring = 1; ring <= 2; ring++)
        {
            float t = ring / 3f;
            float r = Mathf.Lerp(RimRadius, bottomRadius, t);
            float y = -depth * t;
            for (int i = 0; i < cords; i++)
            {
                float a0 = 2f * MathF.PI * i / cords, a1 = 2f * MathF.PI * (i + 1) / cords;
                Cord(b, RimCenter + new Vector3(MathF.Cos(a0) * r, y, MathF.Sin(a0) * r), RimCenter + new Vector3(MathF.Cos(a1) * r, y, MathF.Sin(a1) * r));
            }
        }
    }

    /// <summary>
    /// The two ends must differ, since the direction between them sets the box's rotation and
    /// length.
    /// </summary>
    static void Cord(MeshBuilder b, Vector3 from, Vector3 to)
    {
        Vector3 d = to - from;
        b.Box((from + to) * 0.5f, new Vector3(0.012f, 0.012f, d.magnitude), Quaternion.LookRotation(d), Net);
    }

    /// <summary>
    /// The width and height are outer sizes: each bar is pulled in by half its thickness. The bars
    /// overlap at the corners, which doesn't show as they share one colour.
    /// </summary>
    static void Frame(MeshBuilder b, Vector3 c, float w, float h, float t, Color color)
    {
        b.Box(c + new Vector3(0f, h * 0.5f - t * 0.5f, 0f), new Vector3(w, t, 0.01f), color);
        b.Box(c + new Vector3(0f, -h * 0.5f + t * 0.5f, 0f), new Vector3(w, t, 0.01f), color);
        b.Box(c + new Vector3(-w * 0.5f + t * 0.5f, 0f, 0f), new Vector3(t, h, 0.01f), color);
        b.Box(c + new Vector3(w * 0.5f - t * 0.5f, 0f, 0f), new Vector3(t, h, 0.01f), color);
    }
}
