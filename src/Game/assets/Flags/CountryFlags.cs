/*
 * Turns a country's name into a FlagArt painted in code. Get and ForCountry look it up in one
 * dictionary, filled by Build on first use, and fall back to Neutral. The builder methods append
 * to FlagArt.shapes, so call order is painting order and later shapes cover earlier ones.
 * Positions are fractions of the flag with y rising from the bottom, but radii and thicknesses are
 * fractions of its height, so x offsets worked out by hand are divided by FlagArt.Aspect. Callers
 * share the finished objects, which stay mutable, so a change made through one reaches the others.
 */
namespace Podium.Game;

/// <summary>
/// The flag and kit of every country of the country table, by the country's name. Plain shapes only, so each
/// reads at 48 x 32 pixels and on a pole across the stadium.
/// </summary>
public static class CountryFlags
{
    /// <summary>
    /// Static initialisers run in the order they are written, so these colours must stay above
    /// Neutral, which reads Silver, White and Black while the class is being set up.
    /// </summary>
    static readonly Color White = new(1f, 1f, 1f);
    static readonly Color Black = new(0.08f, 0.08f, 0.09f);
    static readonly Color Red = new(0.8f, 0.07f, 0.16f);
    static readonly Color Navy = new(0.04f, 0.19f, 0.38f);
    static readonly Color Blue = new(0f, 0.33f, 0.64f);
    static readonly Color Green = new(0f, 0.57f, 0.27f);
    static readonly Color Gold = new(1f, 0.8f, 0f);
    static readonly Color Orange = new(1f, 0.55f, 0.15f);
    static readonly Color Silver = new(0.75f, 0.77f, 0.8f);

    // Built once for the process: games on other threads dress their athletes in the same flags.
    static readonly Lazy<Dictionary<string, FlagArt>> flags = new(Build);

    /// <summary>The names that have a flag, in table order.</summary>
    public static readonly string[] Names =
    {
        "United States", "China", "Great Britain", "Brazil", "Japan", "Germany", "France", "Italy", "Spain", "Canada",
        "Australia", "South Korea", "Netherlands", "Sweden", "Norway", "Kenya", "Jamaica", "Ethiopia", "Mexico",
        "Argentina", "India", "Turkey", "Egypt", "South Africa", "New Zealand", "Ukraine", "Hungary", "Cuba", "Nigeria",
        "Switzerland", "Greece", "Poland", "Portugal", "Ireland", "Denmark", "Finland",
    };

    /// <summary>A plain grey flag for a name without art, so a bad table row still draws something.</summary>
    public static readonly FlagArt Neutral = new FlagArt(Silver, White, Black).Rect(0f, 0f, 1f, 1f, Silver);

    /// <summary>The flag of the country; the neutral flag, logged, when the name has none.</summary>
    public static FlagArt Get(string name)
    {
        // TryGetValue throws on a null key, hence the test first. The match is ordinal, so
        // "france" misses "France" and falls through to the warning.
        if (name != null && All.TryGetValue(name, out FlagArt art)) return art;
        Debug.LogWarning($"No flag for country \"{name}\"");
        return Neutral;
    }

    /// <summary>The flag of a country row by its index in the country table.</summary>
    public static FlagArt ForCountry(int countryIndex)
    {
        // A missing row is logged here by its index, while a row whose name has no art is logged
        // by Get, so either failure gives one warning and still returns a flag.
        CountryData row = GlobalData.GetCountry(countryIndex);
        if (row != null) return Get(row.name);
        Debug.LogWarning($"No country {countryIndex} for a flag");
        return Neutral;
    }

    /// <summary>
    /// The first read runs Build. Lazy's default mode lets one thread build while others wait, and
    /// if Build throws, later reads throw the same exception again.
    /// </summary>
    static Dictionary<string, FlagArt> All => flags.Value;

    /// <summary>
    /// The keys repeat the entries of Names by hand, and nothing compares the two, so a country
    /// added or renamed must change in both places.
    /// </summary>
    static Dictionary<string, FlagArt> Build()
    {
        // The indexer form lets a repeated key replace the earlier entry silently, where Add would
        // throw.
        var d = new Dictionary<string, FlagArt>(StringComparer.Ordinal)
        {
            ["United States"] = UnitedStates(),
            ["China"] = China(),
            ["Great Britain"] = Union(new FlagArt(Navy, Red, White), new Rect(0f, 0f, 1f, 1f)),
            ["Brazil"] = Brazil(),
            ["Japan"] = new FlagArt(White, Red, Navy).Rect(0f, 0f, 1f, 1f, White).Disc(0.5f, 0.5f, 0.3f, new Color(0.74f, 0f, 0.18f)),
            ["Germany"] = new FlagArt(Black, Red, Gold).HStripes(Black, new Color(0.87f, 0f, 0f), Gold),
            ["France"] = new FlagArt(Blue, White, Red).VStripes(new Color(0f, 0.14f, 0.58f), White, new Color(0.93f, 0.16f, 0.22f)),
            ["Italy"] = new FlagArt(new Color(0f, 0.45f, 0.78f), White, Green).VStripes(Green, White, new Color(0.81f, 0.17f, 0.22f)),
            ["Spain"] = Spain(),
            ["Canada"] = Canada(),
            ["Australia"] = Australia(),
            ["South Korea"] = SouthKorea(),
            ["Netherlands"] = new FlagArt(Orange, White, Navy).HStripes(new Color(0.68f, 0.11f, 0.16f), White, new Color(0.13f, 0.28f, 0.55f)),
            ["Sweden"] = Nordic(new FlagArt(new Color(0f, 0.42f, 0.66f), Gold, White), new Color(0f, 0.42f, 0.66f), Gold, 0.375f, 0.2f),
            ["Norway"] = Nordic(Nordic(new FlagArt(Red, White, Navy), Red, White, 0.364f, 0.25f), null, Navy, 0.364f, 0.125f),
            ["Kenya"] = Kenya(),
            ["Jamaica"] = Jamaica(),
            ["Ethiopia"] = Ethiopia(),
            ["Mexico"] = Mexico(),
            ["Argentina"] = Argentina(),
            ["India"] = India(),
            ["Turkey"] = Turkey(),
            ["Egypt"] = Egypt(),
            ["South Africa"] = SouthAfrica(),
            ["New Zealand"] = NewZealand(),
            ["Ukraine"] = new FlagArt(Gold, new Color(0f, 0.34f, 0.72f), White).HStripes(new Color(0f, 0.34f, 0.72f), new Color(1f, 0.84f, 0f)),
            ["Hungary"] = new FlagArt(Red, new Color(0.28f, 0.44f, 0.31f), White).HStripes(new Color(0.8f, 0.16f, 0.21f), White, new Color(0.28f, 0.44f, 0.31f)),
            ["Cuba"] = Cuba(),
            ["Nigeria"] = new FlagArt(new Color(0f, 0.53f, 0.32f), White, Black).VStripes(new Color(0f, 0.53f, 0.32f), White, new Color(0f, 0.53f, 0.32f)),
            ["Switzerland"] = Switzerland(),
            ["Greece"] = Greece(),
            ["Poland"] = new FlagArt(new Color(0.86f, 0.08f, 0.24f), White, Black).HStripes(White, new Color(0.86f, 0.08f, 0.24f)),
            ["Portugal"] = Portugal(),
            ["Ireland"] = new FlagArt(new Color(0.09f, 0.61f, 0.38f), White, Orange).VStripes(new Color(0.09f, 0.61f, 0.38f), White, new Color(1f, 0.53f, 0.24f)),
            ["Denmark"] = Nordic(new FlagArt(new Color(0.78f, 0.05f, 0.18f), White, Black), new Color(0.78f, 0.05f, 0.18f), White, 0.378f, 0.143f),
            ["Finland"] = Nordic(new FlagArt(new Color(0f, 0.21f, 0.5f), White, Silver), White, new Color(0f, 0.21f, 0.5f), 0.361f, 0.273f),
        };
        return d;
    }

    /// <summary>
    /// Thirteen bands with the even ones red put red at both top and bottom. The result is 14
    /// shapes (stripes, canton, 12 stars), and FlagMesh lifts each by one more step, so the last
    /// star sits 14 x 0.004 = 0.056 off the cloth.
    /// </summary>
    static FlagArt UnitedStates()
    {
        var f = new FlagArt(Navy, Red, White);
        var bands = new Color[13];
        for (int i = 0; i < bands.Length; i++) bands[i] = i % 2 == 0 ? new Color(0.7f, 0.13f, 0.2f) : White;
        // The canton's bottom edge at 6/13 falls on a band boundary, so it covers exactly the top
        // seven bands.
        f.HStripes(bands).Rect(0f, 6f / 13f, 0.4f, 7f / 13f, new Color(0.24f, 0.23f, 0.43f));
        // Columns are 0.1 of the width apart and a star is 2 x 0.06 / 1.5 = 0.08 wide, so
        // neighbours do not touch. A larger radius or more columns has to keep that gap.
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 4; col++)
                f.Star(0.05f + col * 0.1f, 6f / 13f + 7f / 13f * (0.2f + row * 0.3f), 0.06f, White);
        return f;
    }

    static FlagArt China()
    {
        var red = new Color(0.93f, 0.11f, 0.14f);
        var yellow = new Color(1f, 0.87f, 0f);
        // Rotation is in degrees and turns the star anticlockwise seen from the front. A
        // five-pointed star repeats every 72 degrees, so the one turned by 70 looks almost
        // upright.
        return new FlagArt(red, yellow, White).Rect(0f, 0f, 1f, 1f, red)
            .Star(0.167f, 0.75f, 0.15f, yellow)
            .Star(0.333f, 0.9f, 0.05f, yellow, rotation: 23f)
            .Star(0.4f, 0.8f, 0.05f, yellow, rotation: 45f)
            .Star(0.4f, 0.65f, 0.05f, yellow, rotation: 70f)
            .Star(0.333f, 0.55f, 0.05f, yellow, rotation: 20f);
    }

    /// <summary>The union design over an area: the whole flag or a canton.</summary>
    static FlagArt Union(FlagArt f, Rect area)
    {
        // Sizes follow the area's height, so a canton half as high gets bands half as thick. Both
        // white diagonals come before both red ones, or the second white would cut the first red
        // at the centre. The upright cross goes last to cover the middle: 1/3 white under 0.2 red
        // leaves a white edge of about 0.067 of the area's height on each side.
        var red = new Color(0.78f, 0.06f, 0.18f);
        return f.Rect(area.x, area.y, area.width, area.height, new Color(0f, 0.14f, 0.49f))
            .Diagonal(area, true, 0.2f, White).Diagonal(area, false, 0.2f, White)
            .Diagonal(area, true, 0.07f, red).Diagonal(area, false, 0.07f, red)
            .Cross(area, 0.5f, 0.5f, 1f / 3f, White).Cross(area, 0.5f, 0.5f, 0.2f, red);
    }

    /// <summary>A field with a cross set toward the hoist; a null field keeps what is already drawn.</summary>
    static FlagArt Nordic(FlagArt f, Color? field, Color cross, float cx, float thickness)
    {
        var all = new Rect(0f, 0f, 1f, 1f);
        // Norway depends on the null case: the first call paints red and a white cross 0.25 thick,
        // and the second lays a navy cross 0.125 thick over it. A field colour there would wipe
        // out the first cross.
        if (field.HasValue) f.Rect(0f, 0f, 1f, 1f, field.Value);
        return f.Cross(all, cx, 0.5f, thickness, cross);
    }

    /// <summary>
    /// The bar has to end inside the disc. The disc reaches 0.26 / 1.5 = 0.173 either side of the
    /// middle, from x 0.327 to 0.673, and the bar runs from 0.35 to 0.65.
    /// </summary>
    static FlagArt Brazil()
    {
        var green = new Color(0f, 0.61f, 0.23f);
        var blue = new Color(0f, 0.15f, 0.46f);
        return new FlagArt(new Color(1f, 0.87f, 0f), green, blue).Rect(0f, 0f, 1f, 1f, green)
            .Polygon(new Color(1f, 0.87f, 0f), new Vector2(0.085f, 0.5f), new Vector2(0.5f, 0.9f), new Vector2(0.915f, 0.5f), new Vector2(0.5f, 0.1f))
            .Disc(0.5f, 0.5f, 0.26f, blue)
            .Bar(0.35f, 0.46f, 0.65f, 0.56f, 0.05f, White);
    }

    /// <summary>
    /// HStripes makes equal bands only, so yellow is listed twice to get proportions of 1:2:1. The
    /// small disc shares its x of 0.285 with the middle of the block, 0.24 + 0.09 / 2, and overlaps
    /// its top edge.
    /// </summary>
    static FlagArt Spain()
    {
        var red = new Color(0.78f, 0.04f, 0.11f);
        var yellow = new Color(1f, 0.77f, 0f);
        return new FlagArt(red, yellow, White).HStripes(red, yellow, yellow, red)
            .Rect(0.24f, 0.36f, 0.09f, 0.26f, new Color(0.68f, 0.08f, 0.1f))
            .Disc(0.285f, 0.64f, 0.05f, new Color(0.85f, 0.6f, 0.1f));
    }

    /// <summary>
    /// White is given twice so that it fills the middle half of the width, from 0.25 to 0.75, which
    /// leaves room for the leaf.
    /// </summary>
    static FlagArt Canada()
    {
        var red = new Color(0.85f, 0.1f, 0.12f);
        var f = new FlagArt(red, White, Black).VStripes(red, White, White, red);
        // Pairs of x and y for the right half of the leaf, from beside the tip down to the stem,
        // measured in heights from the leaf's own centre. The length must stay even.
        float[] half =
        {
            0.06f, 0.2f, 0.13f, 0.24f, 0.11f, 0.08f, 0.24f, 0.16f, 0.21f, 0.06f, 0.28f, 0.04f,
            0.16f, -0.08f, 0.19f, -0.14f, 0.03f, -0.12f, 0.02f, -0.3f,
        };
        var leaf = new List<Vector2> { new(0f, 0.32f) };
        for (int i = 0; i < half.Length; i += 2) leaf.Add(new Vector2(half[i], half[i + 1]));
        // The mirrored half is walked backwards, from stem to tip, so the outline runs round once:
        // 1 tip + 10 right + 10 left = 21 corners. In forward order the edge would jump from the
        // stem back to the top.
        for (int i = half.Length - 2; i >= 0; i -= 2) leaf.Add(new Vector2(-half[i], half[i + 1]));
        var corners = new Vector2[leaf.Count];
        // Only x is divided by Aspect, because y is already a fraction of the height. The corner
        // (0.28, 0.04) lands at 0.5 + 0.187 = 0.687 and 0.48 + 0.04 = 0.52.
        for (int i = 0; i < leaf.Count; i++) corners[i] = new Vector2(0.5f + leaf[i].x / FlagArt.Aspect, 0.48f + leaf[i].y);
        return f.Polygon(red, corners);
    }

    static FlagArt Australia()
    {
        var f = Union(new FlagArt(new Color(1f, 0.8f, 0.1f), new Color(0f, 0.52f, 0.24f), Navy), new Rect(0f, 0.5f, 0.5f, 0.5f));
        // Union has already appended its shapes, so the blue field is inserted at index 0 to lie
        // behind them; appended, it would be painted over the canton. No area is set, so its
        // extent is the one a new FlagShape starts with.
        f.shapes.Insert(0, new FlagShape { kind = FlagShapeKind.Rect, color = new Color(0f, 0.14f, 0.49f) });
        // The large stars have seven points and a fatter inner ratio of 0.45. The last and
        // smallest leaves both out and gets the five-pointed default.
        return f.Star(0.25f, 0.25f, 0.15f, White, 7, 0.45f)
            .Star(0.75f, 0.82f, 0.075f, White, 7, 0.45f)
            .Star(0.62f, 0.55f, 0.075f, White, 7, 0.45f)
            .Star(0.88f, 0.6f, 0.075f, White, 7, 0.45f)
            .Star(0.75f, 0.2f, 0.075f, White, 7, 0.45f)
            .Star(0.81f, 0.43f, 0.04f, White);
    }

    static FlagArt SouthKorea()
    {
        var red = new Color(0.8f, 0.05f, 0.18f);
        var blue = new Color(0f, 0.2f, 0.53f);
        var f = new FlagArt(White, red, blue).Rect(0f, 0f, 1f, 1f, White).Disc(0.5f, 0.5f, 0.25f, red);
        // Seventeen points make sixteen steps from 180 to 360 degrees, so both ends of the
        // diameter are included: i = 0 is the left end, i = 8 the bottom at (0.5, 0.25) and i = 16
        // the right end.
        var lower = new Vector2[17];
        for (int i = 0; i <= 16; i++)
        {
            float a = MathF.PI + MathF.PI * i / 16f;
            lower[i] = new Vector2(0.5f + MathF.Cos(a) * 0.25f / FlagArt.Aspect, 0.5f + MathF.Sin(a) * 0.25f);
        }
        // The two half-size discs bend the straight edge into an S: red dips into the blue on the
        // left and blue rises into the red on the right. They must follow the half disc, or it
        // would cover the lower part of the left one.
        f.Polygon(blue, lower).Disc(0.5f - 0.125f / FlagArt.Aspect, 0.5f, 0.125f, red).Disc(0.5f + 0.125f / FlagArt.Aspect, 0.5f, 0.125f, blue);
        Trigram(f, 0.19f, 0.79f);
        Trigram(f, 0.81f, 0.79f);
        Trigram(f, 0.19f, 0.21f);
        Trigram(f, 0.81f, 0.21f);
        return f;
    }

    /// <summary>Three short bars across the line from the centre to (x, y).</summary>
    static void Trigram(FlagArt f, float x, float y)
    {
        // The direction is worked out in heights so that the bars come out square to it on the
        // wide field. The point must not be the flag's centre, where len is zero and the division
        // gives NaN.
        float dx = (x - 0.5f) * FlagArt.Aspect, dy = y - 0.5f;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        dx /= len; dy /= len;
        // The bar's half length, turned a quarter from the direction. For (0.81, 0.79) the
        // direction is about (0.85, 0.53), so the middle bar runs from about (0.84, 0.71) to
        // (0.78, 0.87).
        float px = -dy * 0.09f, py = dx * 0.09f;
        for (int k = -1; k <= 1; k++)
        {
            // Bars are 0.055 apart and 0.035 thick, which leaves gaps of 0.02.
            float cx = x + dx * k * 0.055f / FlagArt.Aspect, cy = y + dy * k * 0.055f;
            f.Bar(cx - px / FlagArt.Aspect, cy - py, cx + px / FlagArt.Aspect, cy + py, 0.035f, Black);
        }
    }

    static FlagArt Kenya()
    {
        var red = new Color(0.73f, 0f, 0f);
        var green = new Color(0f, 0.4f, 0f);
        // The bands are unequal, so they are separate rectangles that must add up to the full
        // height: 0.3 + 0.05 + 0.3 + 0.05 + 0.3 = 1. The crossed bars come before the ellipses,
        // which hide the crossing and leave only the ends in view.
        return new FlagArt(red, green, Black)
            .Rect(0f, 0.7f, 1f, 0.3f, Black).Rect(0f, 0.65f, 1f, 0.05f, White).Rect(0f, 0.35f, 1f, 0.3f, red)
            .Rect(0f, 0.3f, 1f, 0.05f, White).Rect(0f, 0f, 1f, 0.3f, green)
            .Bar(0.4f, 0.1f, 0.6f, 0.9f, 0.03f, White).Bar(0.6f, 0.1f, 0.4f, 0.9f, 0.03f, White)
            .Ellipse(0.5f, 0.5f, 0.13f, 0.38f, Black).Ellipse(0.5f, 0.5f, 0.085f, 0.33f, red)
            .Ellipse(0.5f, 0.5f, 0.018f, 0.2f, White);
    }

    static FlagArt Jamaica()
    {
        var green = new Color(0f, 0.6f, 0.23f);
        var gold = new Color(1f, 0.78f, 0f);
        var all = new Rect(0f, 0f, 1f, 1f);
        // There is no background: the four triangles meet at the centre and cover the field
        // between them. The gold diagonals come last to hide the seams. Corner order may differ
        // between triangles because FlagMesh turns each face toward its viewer.
        return new FlagArt(gold, green, Black)
            .Polygon(green, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 0.5f))
            .Polygon(green, new Vector2(0f, 0f), new Vector2(0.5f, 0.5f), new Vector2(1f, 0f))
            .Polygon(Black, new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0.5f, 0.5f))
            .Polygon(Black, new Vector2(1f, 0f), new Vector2(0.5f, 0.5f), new Vector2(1f, 1f))
            .Diagonal(all, true, 0.14f, gold).Diagonal(all, false, 0.14f, gold);
    }

    static FlagArt Ethiopia()
    {
        var blue = new Color(0.06f, 0.23f, 0.55f);
        var yellow = new Color(0.99f, 0.87f, 0.04f);
        // The blue star has the same centre and inner ratio as the yellow one but a smaller
        // radius, so only a yellow outline remains.
        return new FlagArt(new Color(0.03f, 0.54f, 0.19f), yellow, new Color(0.85f, 0.07f, 0.1f))
            .HStripes(new Color(0.03f, 0.54f, 0.19f), yellow, new Color(0.85f, 0.07f, 0.1f))
            .Disc(0.5f, 0.5f, 0.26f, blue).Star(0.5f, 0.49f, 0.19f, yellow, innerRatio: 0.42f).Star(0.5f, 0.49f, 0.12f, blue, innerRatio: 0.42f);
    }

    static FlagArt Mexico()
    {
        var green = new Color(0f, 0.41f, 0.28f);
        // The widest ellipse reaches 0.12 / 1.5 = 0.08 either side of the middle, from 0.42 to
        // 0.58, and so stays within the white band between 1/3 and 2/3.
        return new FlagArt(green, White, new Color(0.81f, 0.07f, 0.15f))
            .VStripes(green, White, new Color(0.81f, 0.07f, 0.15f))
            .Ellipse(0.5f, 0.38f, 0.12f, 0.035f, green)
            .Ellipse(0.5f, 0.52f, 0.1f, 0.13f, new Color(0.55f, 0.35f, 0.18f))
            .Disc(0.49f, 0.63f, 0.04f, new Color(0.45f, 0.28f, 0.14f));
    }

    static FlagArt Argentina()
    {
        var sky = new Color(0.45f, 0.67f, 0.87f);
        var sun = new Color(0.96f, 0.72f, 0.1f);
        // The sun spans 0.36 to 0.64 of the height, inside the white band from 1/3 to 2/3.
        return new FlagArt(sky, White, Navy).HStripes(sky, White, sky)
            .Star(0.5f, 0.5f, 0.14f, sun, 16, 0.62f).Disc(0.5f, 0.5f, 0.075f, sun);
    }

    static FlagArt India()
    {
        var saffron = new Color(1f, 0.6f, 0.2f);
        var green = new Color(0.07f, 0.53f, 0.03f);
        var navy = new Color(0f, 0f, 0.5f);
        // A white disc over a navy one leaves a ring 0.14 - 0.115 = 0.025 thick.
        var f = new FlagArt(saffron, green, navy).HStripes(saffron, White, green)
            .Disc(0.5f, 0.5f, 0.14f, navy).Disc(0.5f, 0.5f, 0.115f, White);
        // Each bar passes through the centre and makes two spokes, so steps of 45 degrees up to
        // 135 give eight; a fifth bar would repeat the first. The ends stop at the ring's inner
        // radius, and the hub drawn afterwards covers the crossing.
        for (int k = 0; k < 4; k++)
        {
            float a = MathF.PI * k / 4f;
            float dx = MathF.Cos(a) * 0.115f / FlagArt.Aspect, dy = MathF.Sin(a) * 0.115f;
            f.Bar(0.5f - dx, 0.5f - dy, 0.5f + dx, 0.5f + dy, 0.018f, navy);
        }
        return f.Disc(0.5f, 0.5f, 0.03f, navy);
    }

    static FlagArt Turkey()
    {
        var red = new Color(0.89f, 0.04f, 0.09f);
        // The crescent is what a red disc leaves of a white one, so that red must match the field.
        // The white disc ends at x 0.527 and the red at 0.533, which opens the crescent on the fly
        // side. Turning the star by 90 degrees points it at the hoist.
        return new FlagArt(red, White, Black).Rect(0f, 0f, 1f, 1f, red)
            .Disc(0.36f, 0.5f, 0.25f, White).Disc(0.4f, 0.5f, 0.2f, red)
            .Star(0.51f, 0.5f, 0.125f, White, rotation: 90f);
    }

    static FlagArt Egypt()
    {
        var red = new Color(0.81f, 0.07f, 0.15f);
        var gold = new Color(0.75f, 0.6f, 0.2f);
        // The emblem spans 0.43 to 0.62 of the height, so it stays inside the white middle band.
        return new FlagArt(red, Black, White).HStripes(red, White, Black)
            .Polygon(gold, new Vector2(0.43f, 0.43f), new Vector2(0.57f, 0.43f), new Vector2(0.61f, 0.58f), new Vector2(0.39f, 0.58f))
            .Ellipse(0.5f, 0.53f, 0.045f, 0.09f, gold);
    }

    static FlagArt SouthAfrica()
    {
        var green = new Color(0f, 0.47f, 0.3f);
        var gold = new Color(1f, 0.72f, 0.11f);
        var upper = new Rect(0f, 0.5f, 0.45f, 0.5f);
        var lower = new Rect(0f, 0f, 0.45f, 0.5f);
        // The two half-height diagonals meet at (0.45, 0.5), and the level bar starts further
        // left, at 0.3 or 0.33, to cover the joint. All white parts come before the green ones, so
        // the green runs unbroken with white only along its edges. The triangles go last, the
        // black one smaller to leave a gold border.
        return new FlagArt(green, gold, new Color(0.87f, 0.22f, 0.19f))
            .Rect(0f, 0.5f, 1f, 0.5f, new Color(0.87f, 0.22f, 0.19f)).Rect(0f, 0f, 1f, 0.5f, new Color(0f, 0.14f, 0.58f))
            .Diagonal(upper, false, 0.62f, White).Diagonal(lower, true, 0.62f, White).Rect(0.3f, 0.333f, 0.7f, 0.334f, White)
            .Diagonal(upper, false, 0.38f, green).Diagonal(lower, true, 0.38f, green).Rect(0.33f, 0.4f, 0.67f, 0.2f, green)
            .Polygon(gold, new Vector2(0f, 0.2f), new Vector2(0.27f, 0.5f), new Vector2(0f, 0.8f))
            .Polygon(Black, new Vector2(0f, 0.28f), new Vector2(0.2f, 0.5f), new Vector2(0f, 0.72f));
    }

    static FlagArt NewZealand()
    {
        var f = Union(new FlagArt(Black, White, Silver), new Rect(0f, 0.5f, 0.5f, 0.5f));
        // Goes in at the back for the same reason as in Australia: the canton's shapes are already
        // in the list.
        f.shapes.Insert(0, new FlagShape { kind = FlagShapeKind.Rect, color = new Color(0f, 0.14f, 0.49f) });
        var red = new Color(0.8f, 0.08f, 0.18f);
        // Flat x and y pairs, one for each star, so a new star needs both numbers. Each is drawn
        // twice, red 0.06 over white 0.09, for a white rim.
        float[] stars = { 0.75f, 0.8f, 0.65f, 0.56f, 0.86f, 0.6f, 0.75f, 0.22f };
        for (int i = 0; i < stars.Length; i += 2) f.Star(stars[i], stars[i + 1], 0.09f, White).Star(stars[i], stars[i + 1], 0.06f, red);
        return f;
    }

    static FlagArt Cuba()
    {
        var blue = new Color(0f, 0.16f, 0.65f);
        var red = new Color(0.8f, 0.04f, 0.16f);
        // The star spans x 0.063 to 0.237, where the triangle is still about 0.45 of the height
        // tall, so it fits inside the red.
        return new FlagArt(red, blue, White).HStripes(blue, White, blue, White, blue)
            .Polygon(red, new Vector2(0f, 0f), new Vector2(0.43f, 0.5f), new Vector2(0f, 1f))
            .Star(0.15f, 0.5f, 0.13f, White);
    }

    static FlagArt Switzerland()
    {
        var red = new Color(0.85f, 0f, 0f);
        // Two rectangles are used because FlagArt.Cross runs its bars to the edges of the area.
        // Dividing by Aspect keeps the arms equal: 0.6 / 1.5 = 0.4 of the width is as long as 0.6
        // of the height.
        return new FlagArt(red, White, Black).Rect(0f, 0f, 1f, 1f, red)
            .Rect(0.5f - 0.1f / FlagArt.Aspect, 0.2f, 0.2f / FlagArt.Aspect, 0.6f, White)
            .Rect(0.5f - 0.3f / FlagArt.Aspect, 0.4f, 0.6f / FlagArt.Aspect, 0.2f, White);
    }

    static FlagArt Greece()
    {
        var blue = new Color(0.05f, 0.37f, 0.69f);
        var bands = new Color[9];
        for (int i = 0; i < bands.Length; i++) bands[i] = i % 2 == 0 ? blue : White;
        // The canton is a square five bands high: 5/9 of the height is 5/9 / 1.5 = 0.37 of the
        // width. Its blue must hide the stripes before the cross is drawn, and the cross at 0.2 of
        // the canton's height is 1/9 of the flag, exactly one band thick.
        var canton = new Rect(0f, 4f / 9f, 5f / 9f / FlagArt.Aspect, 5f / 9f);
        return new FlagArt(blue, White, Navy).HStripes(bands)
            .Rect(canton.x, canton.y, canton.width, canton.height, blue)
            .Cross(canton, 0.5f, 0.5f, 0.2f, White);
    }

    static FlagArt Portugal()
    {
        var green = new Color(0f, 0.4f, 0f);
        var red = new Color(1f, 0f, 0f);
        var yellow = new Color(1f, 0.9f, 0f);
        // The emblem is centred on the seam at 0.4, so both rectangles must be down first. Each
        // inner shape is smaller than the one beneath and leaves a rim, such as 0.21 - 0.16 = 0.05
        // of yellow; moving the seam means moving all the centres with it.
        return new FlagArt(red, green, yellow).Rect(0f, 0f, 0.4f, 1f, green).Rect(0.4f, 0f, 0.6f, 1f, red)
            .Disc(0.4f, 0.5f, 0.21f, yellow).Disc(0.4f, 0.5f, 0.16f, red)
            .Ellipse(0.4f, 0.5f, 0.1f, 0.12f, White).Ellipse(0.4f, 0.5f, 0.075f, 0.095f, red)
            .Disc(0.4f, 0.5f, 0.035f, White);
    }
}
