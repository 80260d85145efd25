namespace Podium.Game;

/// <summary>The art of the mechanic panels: the target zone, the marker, the power track, the release dial and arrow, the slider's thumb, the basketball's release box.</summary>
public static class MechanicSprites
{
    public const string Zone = "mech_zone";
    public const string Needle = "mech_needle";
    public const string PowerTrack = "mech_power_track";
    public const string Dial = "mech_dial";
    public const string Arrow = "mech_arrow";
    public const string Thumb = "mech_thumb";
    public const string EnergyFill = "mech_energy_fill";
    public const string Line = "mech_line";
    public const string Circle = "mech_circle";
    public const string ReleaseBox = "mech_release_box";

    static readonly Color red = new(0.9f, 0.2f, 0.16f, 1f), yellow = new(1f, 0.82f, 0.15f, 1f), green = new(0.2f, 0.78f, 0.3f, 1f);
    static readonly Color greenTop = new(0.5f, 0.95f, 0.5f, 1f);

    public static void Register(UIAtlas atlas)
    {
        atlas.Register(Zone, new SpriteArt(32, 32).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.2f, 0.85f, 0.32f, 0.85f), 6f)
            .WithGradient(new Color(0.55f, 1f, 0.55f, 0.85f)).WithStroke(2.5f, Color.white)));
        atlas.Register(Needle, new SpriteArt(16, 64).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), Color.white, 4f)
            .WithStroke(2f, SpritePalette.Ink).WithShadow(SpritePalette.Shadow, new Vector2(0f, -2f), 4f)));
        atlas.Register(PowerTrack, new SpriteArt(64, 16).Add(SpriteShape.Stripes(new Rect(0f, 0f, 1f, 1f), true, red, yellow, green, yellow, red))
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0f, 0f, 0f, 0f), 6f).WithStroke(2f, Color.white)));
        atlas.Register(Dial, DialArt());
        atlas.Register(Arrow, new SpriteArt(32, 128)
            .Add(SpriteShape.RoundedRect(new Rect(0.36f, 0f, 0.28f, 0.76f), SpritePalette.Gold, 3f).WithStroke(2f, SpritePalette.Ink))
            .Add(SpriteShape.Polygon(SpritePalette.Gold, new Vector2(0.02f, 0.7f), new Vector2(0.98f, 0.7f), new Vector2(0.5f, 1f)).WithStroke(2f, SpritePalette.Ink)));
        atlas.Register(Thumb, new SpriteArt(48, 48).Add(SpriteShape.Circle(0.5f, 0.5f, 0.45f, Color.white).WithStroke(4f, SpritePalette.Orange)
            .WithShadow(SpritePalette.Shadow, new Vector2(0f, -2f), 5f)));
        atlas.Register(EnergyFill, new SpriteArt(32, 16).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), green, 7f).WithGradient(greenTop)));
        atlas.Register(Circle, new SpriteArt(64, 64).Add(SpriteShape.Ring(new Rect(0.04f, 0.04f, 0.92f, 0.92f), Color.white, 5f)));
        // A see-through box with a dark edge: the edge shows on a light wall, the fill on a dark bar.
        atlas.Register(ReleaseBox, new SpriteArt(32, 32).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(1f, 1f, 1f, 0.4f), 6f)
            .WithStroke(2.5f, SpritePalette.Ink)));
        atlas.Register(Line, new SpriteArt(8, 8).Add(SpriteShape.Rectangle(new Rect(0f, 0f, 1f, 1f), Color.white)));
    }

    /// <summary>A half dial from 50 to 130 degrees: green where the arrow stands upright, red at the ends.</summary>
    static SpriteArt DialArt()
    {
        var art = new SpriteArt(160, 96);
        art.Add(SpriteShape.Polygon(new Color(0.05f, 0.09f, 0.22f, 0.8f), Pie(35f, 145f, 0.99f)));
        const int wedges = 8;
        for (int i = 0; i < wedges; i++)
        {
            float from = 50f + 10f * i, to = from + 10f;
            float off = MathF.Abs((from + to) * 0.5f - 90f);
            Color c = off < 12f ? green : off < 28f ? yellow : red;
            art.Add(SpriteShape.Polygon(c, Fan(from, to, 0.55f, 0.95f)));
        }
        return art;
    }

    const float aspect = 96f / 160f;

    /// <summary>A thin ring segment around the bottom middle of the sprite (a convex quad), radii as fractions of its height.</summary>
    static Vector2[] Fan(float fromDeg, float toDeg, float inner, float outer) => new[]
    {
        At(fromDeg, inner), At(fromDeg, outer), At(toDeg, outer), At(toDeg, inner),
    };

    /// <summary>A slice of a disc centred on the bottom middle of the sprite.</summary>
    static Vector2[] Pie(float fromDeg, float toDeg, float radius)
    {
        const int steps = 12;
        var points = new Vector2[steps + 2];
        points[0] = new Vector2(0.5f, 0f);
        for (int i = 0; i <= steps; i++) points[i + 1] = At(fromDeg + (toDeg - fromDeg) * i / steps, radius);
        return points;
    }

    static Vector2 At(float deg, float radius)
    {
        float a = deg * MathF.PI / 180f;
        return new Vector2(0.5f + MathF.Cos(a) * radius * aspect, MathF.Sin(a) * radius);
    }
}
