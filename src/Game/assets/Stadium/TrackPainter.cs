namespace Podium.Game;

/// <summary>
/// The running surface and its markings: the red oval with the home straight's chute and run-out, white lane
/// lines, start and finish lines, lane numbers (seven-segment strokes) and starting blocks.
/// </summary>
public static class TrackPainter
{
    public static readonly Color TrackRed = new(0.74f, 0.27f, 0.2f);
    public static readonly Color Paint = new(0.96f, 0.96f, 0.94f);
    const float Margin = 1.2f;
    /// <summary>The surface's outer edge round the bends and along the back straight, past the last lane line.</summary>
    public const float OuterEdge = TrackLayout.OuterRadius + Margin;
    const float LineWidth = 0.08f;
    const float LineY = 0.012f;
    /// <summary>Each bend's segments; the ground meeting the bends' edges shares their corners, so no seam opens.</summary>
    public const int BendSegments = 72;

    public static void Surface(MeshBuilder b)
    {
        float r0 = TrackLayout.InnerRadius, r1 = OuterEdge, c = TrackLayout.CenterOffset;
        b.Quad(new Vector3(r0, 0f, -c), new Vector3(r0, 0f, c), new Vector3(r1, 0f, c), new Vector3(r1, 0f, -c), TrackRed);
        b.Quad(new Vector3(-r1, 0f, TrackLayout.RunOutEndZ), new Vector3(-r1, 0f, TrackLayout.ChuteEndZ),
            new Vector3(-r0, 0f, TrackLayout.ChuteEndZ), new Vector3(-r0, 0f, TrackLayout.RunOutEndZ), TrackRed);
        Bend(b, c, 0f, r0, r1, TrackRed);
        Bend(b, -c, MathF.PI, r0, r1, TrackRed);
    }

    public static void Markings(MeshBuilder b)
    {
        for (int k = 0; k <= TrackLayout.LaneCount; k++)
        {
            float r = TrackLayout.InnerRadius + TrackLayout.LaneWidth * k;
            Ring(b, r);
            b.GroundStrip(new Vector3(-r, LineY, TrackLayout.RunOutEndZ), new Vector3(-r, LineY, TrackLayout.ChuteEndZ), LineWidth, Paint);
        }
        AcrossHome(b, TrackLayout.FinishZ, 0.12f);
        AcrossHome(b, TrackLayout.FinishZ + 100f, LineWidth);
        AcrossHome(b, TrackLayout.FinishZ + 110f, LineWidth);
        for (int lane = 0; lane < TrackLayout.LaneCount; lane++)
        {
            LapStartLine(b, lane, 400f);
            Digit(b, lane + 1, new Vector3(TrackLayout.HomeLaneX(lane), LineY, TrackLayout.FinishZ + 102.6f));
            Digit(b, lane + 1, new Vector3(TrackLayout.HomeLaneX(lane), LineY, TrackLayout.FinishZ - 3.4f));
            StartingBlock(b, new Vector3(TrackLayout.HomeLaneX(lane), 0f, TrackLayout.FinishZ + 100f));
        }
    }

    /// <summary>A half ring of track around a bend centre, from angle start through half a turn.</summary>
    static void Bend(MeshBuilder b, float cz, float start, float r0, float r1, Color color)
    {
        for (int i = 0; i < BendSegments; i++)
        {
            float a0 = start + MathF.PI * i / BendSegments, a1 = start + MathF.PI * (i + 1) / BendSegments;
            Vector3 i0 = Polar(cz, a0, r0), i1 = Polar(cz, a1, r0), o0 = Polar(cz, a0, r1), o1 = Polar(cz, a1, r1);
            b.Quad(i0, i1, o1, o0, color);
        }
    }

    /// <summary>The point at angle a and radius r round the bend centred at z = cz.</summary>
    public static Vector3 Polar(float cz, float a, float r) => new(MathF.Cos(a) * r, 0f, cz + MathF.Sin(a) * r);

    /// <summary>One lane line all the way round: both straights and both bends.</summary>
    static void Ring(MeshBuilder b, float r)
    {
        float c = TrackLayout.CenterOffset;
        b.GroundStrip(new Vector3(r, LineY, -c), new Vector3(r, LineY, c), LineWidth, Paint);
        for (int half = 0; half < 2; half++)
        {
            float cz = half == 0 ? c : -c, start = half == 0 ? 0f : MathF.PI;
            for (int i = 0; i < BendSegments; i++)
            {
                Vector3 p = Polar(cz, start + MathF.PI * i / BendSegments, r);
                Vector3 q = Polar(cz, start + MathF.PI * (i + 1) / BendSegments, r);
                p.y = q.y = LineY;
                b.GroundStrip(p, q, LineWidth, Paint);
            }
        }
    }

    static void AcrossHome(MeshBuilder b, float z, float width)
    {
        b.GroundStrip(new Vector3(-TrackLayout.InnerRadius, LineY, z), new Vector3(-TrackLayout.OuterRadius, LineY, z), width, Paint);
    }

    /// <summary>The staggered start of a lap race: a short line across the lane, square to its direction.</summary>
    static void LapStartLine(MeshBuilder b, int lane, float distance)
    {
        Vector3 p = TrackLayout.LanePoint(lane, distance, out float heading);
        float h = heading * Mathf.Deg2Rad;
        var across = new Vector3(MathF.Cos(h), 0f, -MathF.Sin(h)) * (TrackLayout.LaneWidth * 0.5f);
        p.y = LineY;
        b.GroundStrip(p - across, p + across, LineWidth, Paint);
    }

    // Segments a..g of a seven-segment digit, as (u0, v0, u1, v1) in a unit cell.
    static readonly float[] Segments =
    {
        0f, 1f, 1f, 1f, 1f, 0.5f, 1f, 1f, 1f, 0f, 1f, 0.5f, 0f, 0f, 1f, 0f, 0f, 0f, 0f, 0.5f, 0f, 0.5f, 0f, 1f, 0f, 0.5f, 1f, 0.5f,
    };
    static readonly string[] DigitSegments = { "abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg" };

    /// <summary>
    /// A lane number painted flat, upright for a runner heading down the home straight (up toward -z, right toward -x).
    /// </summary>
    static void Digit(MeshBuilder b, int digit, Vector3 centre)
    {
        const float w = 0.5f, h = 0.9f, stroke = 0.11f;
        var right = new Vector3(-1f, 0f, 0f);
        var up = new Vector3(0f, 0f, -1f);
        Vector3 origin = centre - right * (w * 0.5f) - up * (h * 0.5f);
        foreach (char s in DigitSegments[Math.Clamp(digit, 0, 9)])
        {
            int i = (s - 'a') * 4;
            Vector3 p = origin + right * (Segments[i] * w) + up * (Segments[i + 1] * h);
            Vector3 q = origin + right * (Segments[i + 2] * w) + up * (Segments[i + 3] * h);
            Vector3 dir = (q - p).normalized * (stroke * 0.5f);
            b.GroundStrip(p - dir, q + dir, stroke, Paint);
        }
    }

    /// <summary>A block behind the start line of a home-straight lane: a rail with two pedals.</summary>
    static void StartingBlock(MeshBuilder b, Vector3 line)
    {
        var metal = new Color(0.55f, 0.57f, 0.6f);
        var pad = new Color(0.15f, 0.25f, 0.6f);
        b.Box(line + new Vector3(0f, 0.03f, 0.75f), new Vector3(0.08f, 0.06f, 0.75f), metal, BoxFaces.Top | BoxFaces.Sides);
        Quaternion tilt = Quaternion.Euler(50f, 0f, 0f);
        b.Box(line + new Vector3(0.09f, 0.07f, 0.6f), new Vector3(0.12f, 0.14f, 0.03f), tilt, pad, BoxFaces.All);
        b.Box(line + new Vector3(-0.09f, 0.07f, 0.9f), new Vector3(0.12f, 0.14f, 0.03f), tilt, pad, BoxFaces.All);
    }
}
