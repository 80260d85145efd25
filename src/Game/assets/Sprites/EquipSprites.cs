/*
 * Draws a 64 by 64 picture for each equipment name and registers it in the atlas. Register walks
 * Names, takes an accent colour by index and calls Build, which looks for words in the name and
 * passes the colour to one drawing method. Those methods start from New, add shapes from back to
 * front and outline the main ones through Edge. Positions are fractions of the sprite with y
 * pointing up; line widths and radii are in pixels.
 */
namespace Podium.Game;

/// <summary>
/// The equipment pictures of the upgrade widget, registered under the equipment names of the shipped level
/// table ("equip_sprint_spikes", ...). Each is drawn from the kind of gear its name tells, in its own colour.
/// </summary>
public static class EquipSprites
{
    /// <summary>
    /// The order counts: the index picks the accent, so a name inserted in the middle recolours
    /// those after it. The words inside a name decide its picture in Build.
    /// </summary>
    public static readonly string[] Names =
    {
        "equip_sprint_spikes", "equip_jump_spikes", "equip_bow_scope", "equip_court_shoes", "equip_dive_suit",
        "equip_tennis_racket", "equip_hurdle_spikes", "equip_lap_spikes", "equip_relay_spikes", "equip_distance_shoes",
        "equip_high_jump_spikes", "equip_bounding_shoes", "equip_carbon_pole", "equip_throwing_shoes", "equip_pro_discus",
        "equip_pro_hammer", "equip_racing_suit", "equip_racing_cap", "equip_racing_goggles", "equip_power_jammer",
        "equip_team_suits", "equip_platform_suit", "equip_sprint_frame", "equip_pursuit_bike", "equip_disc_wheel",
        "equip_bar_grips", "equip_ring_grips", "equip_springboard", "equip_lifting_belt", "equip_match_sight",
        "equip_rapid_grip", "equip_shell_belt", "equip_shell_vest", "equip_pro_paddle", "equip_light_racket",
        "equip_match_boots",
    };

    static readonly Color[] accents =
    {
        new(0.93f, 0.33f, 0.12f, 1f), new(0.13f, 0.5f, 0.9f, 1f), new(0.16f, 0.66f, 0.3f, 1f),
        new(0.6f, 0.26f, 0.78f, 1f), new(0.95f, 0.7f, 0.08f, 1f), new(0.86f, 0.16f, 0.3f, 1f),
    };

    static readonly Color ink = new(0.16f, 0.17f, 0.24f, 1f);
    static readonly Color light = new(1f, 1f, 1f, 1f);

    public static void Register(UIAtlas atlas)
    {
        // The accents repeat after six names: equip_relay_spikes has index 8, and 8 % 6 = 2 gives
        // it the green.
        for (int i = 0; i < Names.Length; i++) atlas.Register(Names[i], Build(Names[i], accents[i % accents.Length]));
    }

    /// <summary>
    /// Matches the word anywhere in the name, case-sensitively and independently of the culture.
    /// </summary>
    static bool Has(string name, string word) => name.Contains(word, StringComparison.Ordinal);

    /// <summary>
    /// The first matching test wins, so the order of the lines is part of the result. A new gear
    /// word must be checked against the names that earlier tests already catch.
    /// </summary>
    static SpriteArt Build(string name, Color accent)
    {
        if (Has(name, "racket")) return Racket(accent);
        if (Has(name, "paddle")) return Paddle(accent);
        if (Has(name, "scope") || Has(name, "sight")) return Sight(accent);
        if (Has(name, "goggles")) return Goggles(accent);
        if (Has(name, "cap")) return Cap(accent);
        // Stands before the shell test, so equip_shell_vest becomes a suit and not a row of
        // shells.
        if (Has(name, "suit") || Has(name, "jammer") || Has(name, "vest")) return Suit(accent);
        if (Has(name, "pole")) return Pole(accent);
        // Tests for the whole word discus, so equip_disc_wheel passes by and reaches the wheel
        // test.
        if (Has(name, "discus")) return Disc(accent);
        if (Has(name, "hammer")) return Hammer(accent);
        if (Has(name, "wheel")) return Wheel(accent, true);
        if (Has(name, "frame") || Has(name, "bike")) return Wheel(accent, false);
        if (Has(name, "springboard")) return Board(accent);
        // Must come before the belt test, or equip_shell_belt would be drawn as a plain band.
        if (Has(name, "shell")) return Shells(accent);
        if (Has(name, "grip") || Has(name, "belt")) return Band(accent);
        // The fallback for names without a known word. Spikes, shoes and boots rely on it, and a
        // misspelt gear word ends here too, without an error.
        return Shoe(accent);
    }

    /// <summary>
    /// Returns a new canvas per picture, because Add changes the art it is called on.
    /// </summary>
    static SpriteArt New() => new(64, 64);

    static SpriteShape Edge(SpriteShape s) => s.WithStroke(2.5f, ink);

    static SpriteArt Shoe(Color c)
    {
        SpriteArt a = New();
        a.Add(Edge(SpriteShape.Polygon(c, new Vector2(0.08f, 0.3f), new Vector2(0.08f, 0.7f), new Vector2(0.36f, 0.72f),
            new Vector2(0.5f, 0.48f), new Vector2(0.9f, 0.4f), new Vector2(0.94f, 0.3f))));
        // The sole overlaps the upper, which starts at y 0.3, and so hides its lower edge.
        a.Add(Edge(SpriteShape.RoundedRect(new Rect(0.06f, 0.2f, 0.9f, 0.12f), light, 3f)));
        // Four studs at x 0.2, 0.4, 0.6 and 0.8 hang from the underside of the sole.
        for (int i = 0; i < 4; i++) a.Add(SpriteShape.Line(new Vector2(0.2f + i * 0.2f, 0.2f), new Vector2(0.2f + i * 0.2f, 0.12f), 3f, ink));
        a.Add(SpriteShape.Line(new Vector2(0.3f, 0.5f), new Vector2(0.44f, 0.56f), 2.5f, light));
        return a;
    }

    static SpriteArt Racket(Color c)
    {
        SpriteArt a = New();
        // The handle goes in first, so the head, which starts at y 0.38, covers its upper end.
        a.Add(SpriteShape.Line(new Vector2(0.5f, 0.42f), new Vector2(0.5f, 0.06f), 7f, ink));
        a.Add(Edge(SpriteShape.Ellipse(new Rect(0.24f, 0.38f, 0.52f, 0.58f), light)));
        a.Add(SpriteShape.Ring(new Rect(0.24f, 0.38f, 0.52f, 0.58f), c, 5f));
        // The strings divide the head's width of 0.52 into quarters: x 0.37, 0.5 and 0.63. Their
        // ends at y 0.42 and 0.92 are where the oval's rim lies for the outer two, so a change to
        // the head needs new string ends.
        for (int i = 1; i < 4; i++) a.Add(SpriteShape.Line(new Vector2(0.24f + i * 0.13f, 0.42f), new Vector2(0.24f + i * 0.13f, 0.92f), 1.5f, ink));
        return a;
    }

    static SpriteArt Paddle(Color c)
    {
        SpriteArt a = New();
        // The handle's upper end lies inside the blade's circle, which is drawn over it.
        a.Add(SpriteShape.Line(new Vector2(0.56f, 0.36f), new Vector2(0.76f, 0.08f), 8f, ink));
        a.Add(Edge(SpriteShape.Circle(0.42f, 0.58f, 0.34f, c)));
        return a;
    }

    static SpriteArt Sight(Color c)
    {
        SpriteArt a = New();
        a.Add(Edge(SpriteShape.Circle(0.5f, 0.5f, 0.4f, light)));
        // Traces the same circle as the lens: radius 0.4 round the centre spans 0.1 to 0.9.
        a.Add(SpriteShape.Ring(new Rect(0.1f, 0.1f, 0.8f, 0.8f), c, 6f));
        a.Add(SpriteShape.Line(new Vector2(0.5f, 0.18f), new Vector2(0.5f, 0.82f), 2.5f, ink));
        a.Add(SpriteShape.Line(new Vector2(0.18f, 0.5f), new Vector2(0.82f, 0.5f), 2.5f, ink));
        a.Add(SpriteShape.Circle(0.5f, 0.5f, 0.06f, c));
        return a;
    }

    static SpriteArt Goggles(Color c)
    {
        SpriteArt a = New();
        // The strap runs the full width behind the lenses, which hide it where they cross.
        a.Add(SpriteShape.Line(new Vector2(0.04f, 0.52f), new Vector2(0.96f, 0.52f), 4f, ink));
        a.Add(Edge(SpriteShape.Ellipse(new Rect(0.1f, 0.34f, 0.36f, 0.32f), c)));
        a.Add(Edge(SpriteShape.Ellipse(new Rect(0.54f, 0.34f, 0.36f, 0.32f), c)));
        a.Add(SpriteShape.Ellipse(new Rect(0.16f, 0.48f, 0.12f, 0.1f), light));
        a.Add(SpriteShape.Ellipse(new Rect(0.6f, 0.48f, 0.12f, 0.1f), light));
        return a;
    }

    static SpriteArt Cap(Color c)
    {
        SpriteArt a = New();
        var dome = new Vector2[13];
        for (int i = 0; i < dome.Length; i++)
        {
            // Dividing by Length - 1 makes the last point land exactly on a half turn. The 13
            // points go in steps of 15 degrees from (0.88, 0.28) over the top at (0.5, 0.84) to
            // (0.12, 0.28), and the polygon closes along the flat base that the band then covers.
            float t = MathF.PI * i / (dome.Length - 1);
            dome[i] = new Vector2(0.5f + MathF.Cos(t) * 0.38f, 0.28f + MathF.Sin(t) * 0.56f);
        }
        a.Add(Edge(SpriteShape.Polygon(c, dome)));
        a.Add(Edge(SpriteShape.RoundedRect(new Rect(0.1f, 0.2f, 0.8f, 0.14f), light, 4f)));
        return a;
    }

    static SpriteArt Suit(Color c)
    {
        SpriteArt a = New();
        a.Add(Edge(SpriteShape.Polygon(c, new Vector2(0.22f, 0.08f), new Vector2(0.78f, 0.08f), new Vector2(0.8f, 0.6f),
            new Vector2(0.68f, 0.92f), new Vector2(0.32f, 0.92f), new Vector2(0.2f, 0.6f))));
        a.Add(SpriteShape.Polygon(light, new Vector2(0.4f, 0.92f), new Vector2(0.6f, 0.92f), new Vector2(0.5f, 0.74f)));
        a.Add(SpriteShape.Line(new Vector2(0.26f, 0.44f), new Vector2(0.74f, 0.44f), 4f, light));
        return a;
    }

    static SpriteArt Pole(Color c)
    {
        SpriteArt a = New();
        a.Add(SpriteShape.Line(new Vector2(0.12f, 0.08f), new Vector2(0.9f, 0.92f), 9f, ink));
        // The 5 pixel colour over the 9 pixel ink leaves 2 pixels of outline on each side; the
        // shorter ends let ink show at the tips.
        a.Add(SpriteShape.Line(new Vector2(0.14f, 0.1f), new Vector2(0.88f, 0.9f), 5f, c));
        a.Add(SpriteShape.Line(new Vector2(0.14f, 0.1f), new Vector2(0.3f, 0.27f), 5f, light));
        return a;
    }

    static SpriteArt Disc(Color c)
    {
        SpriteArt a = New();
        a.Add(Edge(SpriteShape.Ellipse(new Rect(0.06f, 0.26f, 0.88f, 0.48f), c)));
        a.Add(Edge(SpriteShape.Ellipse(new Rect(0.34f, 0.4f, 0.32f, 0.2f), light)));
        return a;
    }

    static SpriteArt Hammer(Color c)
    {
        SpriteArt a = New();
        // The wire ends inside both the ball and the grip, so drawing them later hides its ends.
        a.Add(SpriteShape.Line(new Vector2(0.36f, 0.36f), new Vector2(0.78f, 0.86f), 3f, ink));
        a.Add(Edge(SpriteShape.RoundedRect(new Rect(0.68f, 0.8f, 0.24f, 0.12f), light, 3f)));
        a.Add(Edge(SpriteShape.Circle(0.3f, 0.3f, 0.24f, c)));
        a.Add(SpriteShape.Circle(0.24f, 0.36f, 0.06f, light));
        return a;
    }

    /// <summary>
    /// With disc set, the face is filled with the accent and has no spokes; otherwise it is light
    /// with accent spokes.
    /// </summary>
    static SpriteArt Wheel(Color c, bool disc)
    {
        SpriteArt a = New();
        a.Add(SpriteShape.Circle(0.5f, 0.5f, 0.44f, ink));
        a.Add(SpriteShape.Circle(0.5f, 0.5f, 0.38f, disc ? c : light));
        if (!disc)
            for (int i = 0; i < 4; i++)
            {
                float t = i * MathF.PI / 4f;
                Vector2 d = new(MathF.Cos(t) * 0.36f, MathF.Sin(t) * 0.36f);
                a.Add(SpriteShape.Line(new Vector2(0.5f, 0.5f) - d, new Vector2(0.5f, 0.5f) + d, 2f, c));
            }
        a.Add(Edge(SpriteShape.Circle(0.5f, 0.5f, 0.08f, light)));
        return a;
    }

    static SpriteArt Board(Color c)
    {
        SpriteArt a = New();
        a.Add(Edge(SpriteShape.Polygon(c, new Vector2(0.06f, 0.2f), new Vector2(0.94f, 0.2f), new Vector2(0.94f, 0.46f), new Vector2(0.06f, 0.3f))));
        a.Add(Edge(SpriteShape.RoundedRect(new Rect(0.1f, 0.08f, 0.8f, 0.12f), light, 3f)));
        return a;
    }

    static SpriteArt Shells(Color c)
    {
        SpriteArt a = New();
        for (int i = 0; i < 3; i++)
        {
            // Shells start at x 0.16, 0.42 and 0.68. The gold base is 0.02 wider on both sides,
            // which leaves 0.04 between neighbours and ends the last one at 0.88.
            float x = 0.16f + i * 0.26f;
            a.Add(Edge(SpriteShape.RoundedRect(new Rect(x, 0.3f, 0.18f, 0.56f), c, 4f)));
            a.Add(Edge(SpriteShape.Rectangle(new Rect(x - 0.02f, 0.16f, 0.22f, 0.16f), SpritePalette.Gold)));
        }
        return a;
    }

    static SpriteArt Band(Color c)
    {
        SpriteArt a = New();
        a.Add(Edge(SpriteShape.RoundedRect(new Rect(0.06f, 0.34f, 0.88f, 0.32f), c, 8f)));
        // The buckle is taller than the strap, 0.44 against 0.32, so it stands out above and
        // below.
        a.Add(Edge(SpriteShape.RoundedRect(new Rect(0.4f, 0.28f, 0.2f, 0.44f), SpritePalette.Gold, 3f)));
        a.Add(SpriteShape.Line(new Vector2(0.14f, 0.5f), new Vector2(0.34f, 0.5f), 2f, light));
        return a;
    }
}
