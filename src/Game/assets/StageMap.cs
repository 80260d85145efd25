namespace Podium.Game;

/// <summary>
/// The layout of the career map: sections of five stages, one section per 650 px of scrolling, the stage
/// spots winding left and right down each section. The map's template and its road art both read it.
/// </summary>
public static class StageMap
{
    public const int SectionWidth = 480;
    public const int SectionHeight = 650;
    public const int PerSection = 5;

    /// <summary>
    /// The spots' spacing: the view shows about 600 px of a section, so all five cards with their stars fit in
    /// it when the map stands on their section, and the road takes the rest of the way to the next section.
    /// </summary>
    const float pitch = 112f;

    /// <summary>Room above a section's first spot for its stars.</summary>
    const float topMargin = 85f;

    static readonly float[] spotX = { -110f, 10f, 120f, 10f, -110f };

    /// <summary>Where stage k (0 = the section's first; 5 is the next section's first) sits in its section, from the section's centre.</summary>
    public static Vector2 Spot(int k)
    {
        int section = (int)MathF.Floor(k / (float)PerSection), wrapped = k - section * PerSection;
        return new Vector2(spotX[wrapped], SectionHeight * 0.5f - topMargin - pitch * wrapped - SectionHeight * section);
    }

    /// <summary>The spot as a fraction of the section's rectangle, (0, 0) at its bottom left.</summary>
    public static Vector2 Fraction(int k)
    {
        Vector2 s = Spot(k);
        return new Vector2((s.x + SectionWidth * 0.5f) / SectionWidth, (s.y + SectionHeight * 0.5f) / SectionHeight);
    }
}
