namespace Podium.Game;

/// <summary>
/// The league grade badges D, C, B, A and S (sprites "pingji_D" .. "pingji_S"): a shield in the grade's colour
/// with its letter. The league screens use the same names, so a badge the atlas already holds is left alone.
/// </summary>
public static class GradeSprites
{
    static readonly string[] letters = { "D", "C", "B", "A", "S" };

    public static void Register(UIAtlas atlas)
    {
        for (int i = 0; i < UIArena.arenaGrade.Length && i < letters.Length; i++)
        {
            if (atlas.Contains(UIArena.arenaGrade[i])) continue;
            Color tint = i < UIArena.arenaColor.Length ? UIArena.arenaColor[i] : Color.white;
            atlas.Register(UIArena.arenaGrade[i], Badge(letters[i], tint, i == letters.Length - 1));
        }
    }

    static SpriteArt Badge(string letter, Color tint, bool top)
    {
        Color face = Lighten(tint), edge = AwardSprites.Shade(tint, 0.55f);
        var art = new SpriteArt(72, 80);
        if (top) art.Add(SpriteShape.Star(new Rect(0f, 0.06f, 1f, 0.94f), new Color(1f, 0.9f, 0.4f, 0.6f), 10, 0.7f));
        return art
            .Add(SpriteShape.Polygon(edge, new Vector2(0.5f, 0.04f), new Vector2(0.9f, 0.3f), new Vector2(0.9f, 0.86f),
                new Vector2(0.5f, 0.97f), new Vector2(0.1f, 0.86f), new Vector2(0.1f, 0.3f))
                .WithShadow(new Color(0f, 0f, 0f, 0.35f), new Vector2(0f, -3f), 5f))
            .Add(SpriteShape.Polygon(tint, new Vector2(0.5f, 0.1f), new Vector2(0.84f, 0.33f), new Vector2(0.84f, 0.82f),
                new Vector2(0.5f, 0.91f), new Vector2(0.16f, 0.82f), new Vector2(0.16f, 0.33f))
                .WithGradient(face))
            .Add(SpriteShape.Glyph(new Rect(0.1f, 0.22f, 0.8f, 0.6f), letter, edge, FontStyle.Bold, 0.95f));
    }

    static Color Lighten(Color c) => new(c.r + (1f - c.r) * 0.55f, c.g + (1f - c.g) * 0.55f, c.b + (1f - c.b) * 0.55f, c.a);
}
