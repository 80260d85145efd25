namespace Podium.Game;

/// <summary>The land under the stadium, the surround between track and stands, and the striped infield with a pitch drawn on it.</summary>
public static class StadiumGround
{
    static readonly Color Land = new(0.36f, 0.46f, 0.3f);
    static readonly Color Surround = new(0.62f, 0.6f, 0.56f);
    static readonly Color GrassLight = new(0.33f, 0.62f, 0.26f);
    static readonly Color GrassDark = new(0.27f, 0.54f, 0.21f);
    const float SurroundY = -0.03f, LandY = -0.06f, LandHalf = 600f;
    // Where two pieces of one layer meet they overlap this far, so no seam opens between them.
    const float Overlap = 0.5f;
    // Under the joins of the track and the infield, whose pieces meet edge to corner.
    const float SeamGuard = 0.2f;
    const int BeyondBendSteps = 12;

    static float SurroundHalfX => StandsBuilder.FrontX;
    static float SurroundHalfZ => StandsBuilder.Length * 0.5f + 40f;

    /// <summary>
    /// The layers from the top down, each lower one only where the upper ones leave it to be seen: a software
    /// renderer pays for every pixel of a hidden layer as for a seen one.
    /// </summary>
    public static void Build(MeshBuilder b)
    {
        PitchLines(b);
        Infield(b);
        SurroundLayer(b);
        LandLayer(b);
    }

    static void Flat(MeshBuilder b, float x0, float z0, float x1, float z1, float y, Color c) =>
        b.Quad(new Vector3(x0, y, z0), new Vector3(x0, y, z1), new Vector3(x1, y, z1), new Vector3(x1, y, z0), c);

    /// <summary>The surround from the track's outer edge to the stands, with thin strips under the joins the track and infield leave.</summary>
    static void SurroundLayer(MeshBuilder b)
    {
        float r = TrackPainter.OuterEdge, c = TrackLayout.CenterOffset, x = SurroundHalfX, z = SurroundHalfZ;
        Flat(b, -x, -c - Overlap, -r + Overlap, c + Overlap, SurroundY, Surround);
        Flat(b, r - Overlap, -c - Overlap, x, c + Overlap, SurroundY, Surround);
        BeyondBend(b, c, 0f, z);
        BeyondBend(b, -c, MathF.PI, -z);
        float r0 = TrackLayout.InnerRadius;
        for (int side = -1; side <= 1; side += 2)
        {
            Flat(b, side * r0 - SeamGuard, -c, side * r0 + SeamGuard, c, SurroundY, Surround);
            Flat(b, -r0, side * c - SeamGuard, r0, side * c + SeamGuard, SurroundY, Surround);
        }
    }

    /// <summary>
    /// Past a bend, from under its outer edge to the surround's end: a strip round the bend in a few steps (their
    /// chords stay under the track), each reaching out along its angles to the surround's edge, and split at a corner
    /// of the surround where one lies between.
    /// </summary>
    static void BeyondBend(MeshBuilder b, float cz, float start, float endZ)
    {
        float r = TrackPainter.OuterEdge - Overlap;
        float cornerA = CornerAngle(cz, SurroundHalfX, endZ, start), cornerB = CornerAngle(cz, -SurroundHalfX, endZ, start);
        for (int i = 0; i < BeyondBendSteps; i++)
        {
            float a0 = start + MathF.PI * i / BeyondBendSteps, a1 = start + MathF.PI * (i + 1) / BeyondBendSteps;
            Vector3 p0 = TrackPainter.Polar(cz, a0, r) + Vector3.up * SurroundY, p1 = TrackPainter.Polar(cz, a1, r) + Vector3.up * SurroundY;
            Vector3 q0 = ToSurroundEdge(cz, a0, endZ), q1 = ToSurroundEdge(cz, a1, endZ);
            b.Triangle(p0, p1, q1, Surround);
            float corner = cornerA > a0 && cornerA < a1 ? cornerA : cornerB > a0 && cornerB < a1 ? cornerB : float.NaN;
            if (float.IsNaN(corner))
            {
                b.Triangle(p0, q1, q0, Surround);
                continue;
            }
            Vector3 k = ToSurroundEdge(cz, corner, endZ);
            b.Triangle(p0, q1, k, Surround);
            b.Triangle(p0, k, q0, Surround);
        }
    }

    /// <summary>Seen from a bend's centre, the angle of the surround's corner at (x, endZ), in the bend's half turn from start.</summary>
    static float CornerAngle(float cz, float x, float endZ, float start)
    {
        float a = MathF.Atan2(endZ - cz, x);
        return a < start ? a + 2f * MathF.PI : a;
    }

    /// <summary>Where the line from the bend's centre at angle a meets the surround's side or end.</summary>
    static Vector3 ToSurroundEdge(float cz, float a, float endZ)
    {
        float dx = MathF.Cos(a), dz = MathF.Sin(a);
        float toSide = MathF.Abs(dx) > 1e-6f ? SurroundHalfX / MathF.Abs(dx) : float.MaxValue;
        float toEnd = MathF.Abs(dz) > 1e-6f ? MathF.Abs(endZ - cz) / MathF.Abs(dz) : float.MaxValue;
        float t = MathF.Min(toSide, toEnd);
        return new Vector3(dx * t, SurroundY, cz + dz * t);
    }

    /// <summary>The land round the surround, to the horizon.</summary>
    static void LandLayer(MeshBuilder b)
    {
        float x = SurroundHalfX - Overlap, z = SurroundHalfZ - Overlap;
        Flat(b, -LandHalf, -LandHalf, LandHalf, -z, LandY, Land);
        Flat(b, -LandHalf, z, LandHalf, LandHalf, LandY, Land);
        Flat(b, -LandHalf, -z - Overlap, -x, z + Overlap, LandY, Land);
        Flat(b, x, -z - Overlap, LandHalf, z + Overlap, LandY, Land);
    }

    static void Infield(MeshBuilder b)
    {
        float r = TrackLayout.InnerRadius, c = TrackLayout.CenterOffset;
        const int bands = 12;
        for (int i = 0; i < bands; i++)
        {
            float z0 = -c + 2f * c * i / bands, z1 = -c + 2f * c * (i + 1) / bands;
            Flat(b, -r, z0, r, z1, 0f, i % 2 == 0 ? GrassLight : GrassDark);
        }
        for (int half = 0; half < 2; half++)
        {
            float cz = half == 0 ? c : -c, start = half == 0 ? 0f : MathF.PI;
            Color col = half == 0 ? GrassDark : GrassLight;
            var centre = new Vector3(0f, 0f, cz);
            for (int i = 0; i < TrackPainter.BendSegments; i++)
            {
                float a0 = start + MathF.PI * i / TrackPainter.BendSegments, a1 = start + MathF.PI * (i + 1) / TrackPainter.BendSegments;
                b.Triangle(centre, TrackPainter.Polar(cz, a1, r), TrackPainter.Polar(cz, a0, r), col);
            }
        }
    }

    static void PitchLines(MeshBuilder b)
    {
        const float hx = 32f, hz = 50f, y = 0.01f, w = 0.12f;
        Color paint = TrackPainter.Paint;
        b.GroundStrip(new Vector3(-hx, y, -hz), new Vector3(-hx, y, hz), w, paint);
        b.GroundStrip(new Vector3(hx, y, -hz), new Vector3(hx, y, hz), w, paint);
        b.GroundStrip(new Vector3(-hx, y, hz), new Vector3(hx, y, hz), w, paint);
        b.GroundStrip(new Vector3(-hx, y, -hz), new Vector3(hx, y, -hz), w, paint);
        b.GroundStrip(new Vector3(-hx, y, 0f), new Vector3(hx, y, 0f), w, paint);
        for (int end = -1; end <= 1; end += 2)
        {
            float z0 = hz * end, z1 = (hz - 16.5f) * end;
            b.GroundStrip(new Vector3(-20f, y, z0), new Vector3(-20f, y, z1), w, paint);
            b.GroundStrip(new Vector3(20f, y, z0), new Vector3(20f, y, z1), w, paint);
            b.GroundStrip(new Vector3(-20f, y, z1), new Vector3(20f, y, z1), w, paint);
        }
        const int n = 40;
        for (int i = 0; i < n; i++)
        {
            float a0 = 2f * MathF.PI * i / n, a1 = 2f * MathF.PI * (i + 1) / n;
            b.GroundStrip(new Vector3(MathF.Cos(a0) * 9.15f, y, MathF.Sin(a0) * 9.15f), new Vector3(MathF.Cos(a1) * 9.15f, y, MathF.Sin(a1) * 9.15f), w, paint);
        }
    }
}
