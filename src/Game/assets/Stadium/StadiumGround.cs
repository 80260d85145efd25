namespace Podium.Game;

/// <summary>The land under the stadium, the surround between track and stands, and the striped infield with a pitch drawn on it.</summary>
public static class StadiumGround
{
    static readonly Color Land = new(0.36f, 0.46f, 0.3f);
    static readonly Color Surround = new(0.62f, 0.6f, 0.56f);
    static readonly Color GrassLight = new(0.33f, 0.62f, 0.26f);
    static readonly Color GrassDark = new(0.27f, 0.54f, 0.21f);
    const int BendSegments = 48;

    /// <summary>The layers from the top down, so that a lower one is hidden where an upper one was drawn.</summary>
    public static void Build(MeshBuilder b)
    {
        PitchLines(b);
        Infield(b);
        Flat(b, -StandsBuilder.FrontX, -StandsBuilder.Length * 0.5f - 40f, StandsBuilder.FrontX, StandsBuilder.Length * 0.5f + 40f, -0.03f, Surround);
        Flat(b, -600f, -600f, 600f, 600f, -0.06f, Land);
    }

    static void Flat(MeshBuilder b, float x0, float z0, float x1, float z1, float y, Color c) =>
        b.Quad(new Vector3(x0, y, z0), new Vector3(x0, y, z1), new Vector3(x1, y, z1), new Vector3(x1, y, z0), c);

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
            for (int i = 0; i < BendSegments; i++)
            {
                float a0 = start + MathF.PI * i / BendSegments, a1 = start + MathF.PI * (i + 1) / BendSegments;
                b.Triangle(centre, new Vector3(MathF.Cos(a1) * r, 0f, cz + MathF.Sin(a1) * r), new Vector3(MathF.Cos(a0) * r, 0f, cz + MathF.Sin(a0) * r), col);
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
