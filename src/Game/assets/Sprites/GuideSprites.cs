namespace Podium.Game;

/// <summary>The tutorial guide's art: the pointing hand, the highlight ring round the target, and the dimmer with its hole.</summary>
public static class GuideSprites
{
    public const string Hand = "guide_hand";
    public const string Ring = "guide_ring";
    public const string Frame = "guide_frame";
    /// <summary>A target face for the tutorial pages of the target events: white, black, blue, red and gold rings.</summary>
    public const string TargetFace = "guide_target_face";
    /// <summary>How far the dimmer reaches out from its hole, in design pixels (drawn sliced).</summary>
    public const float FrameWidth = 1200f;
    const float holeRadius = 12f;

    public static void Register(UIAtlas atlas)
    {
        atlas.Register(Hand, HandArt());
        atlas.Register(Ring, new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(1f, 0.85f, 0.2f, 0f), 16f).WithStroke(9f, new Color(1f, 0.85f, 0.25f, 0.3f)))
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(1f, 0.85f, 0.2f, 0f), 16f).WithStroke(4f, SpritePalette.Gold)));
        var face = new SpriteArt(96, 96);
        Color[] rings = { Color.white, new(0.12f, 0.12f, 0.14f, 1f), new(0.2f, 0.55f, 0.95f, 1f), new(0.92f, 0.18f, 0.14f, 1f), SpritePalette.Gold };
        for (int i = 0; i < rings.Length; i++)
            face.Add(SpriteShape.Circle(0.5f, 0.5f, 0.48f - 0.09f * i, rings[i]).WithStroke(1.5f, new Color(0f, 0f, 0f, 0.35f)));
        atlas.Register(TargetFace, face);
        // One thick stroke inward from the outer edge leaves a rounded hole with a soft rim, in one piece without seams.
        atlas.Register(Frame, new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0f, 0f, 0f, 0f), FrameWidth + holeRadius).WithStroke(FrameWidth, SpritePalette.Dim)));
    }

    /// <summary>A white glove pointing up; its fingertip is the top centre of the sprite.</summary>
    static SpriteArt HandArt()
    {
        Color glove = new(1f, 1f, 1f, 1f), line = SpritePalette.Ink;
        var art = new SpriteArt(64, 84);
        art.Add(SpriteShape.RoundedRect(new Rect(0.14f, 0.02f, 0.72f, 0.52f), glove, 14f)
            .WithStroke(2.5f, line)
            .WithShadow(new Color(0f, 0f, 0f, 0.35f), new Vector2(3f, -4f), 8f));
        art.Add(SpriteShape.RoundedRect(new Rect(0.38f, 0.36f, 0.24f, 0.64f), glove, 8f).WithStroke(2.5f, line));
        art.Add(SpriteShape.RoundedRect(new Rect(0.6f, 0.36f, 0.2f, 0.26f), glove, 7f).WithStroke(2.5f, line));
        art.Add(SpriteShape.RoundedRect(new Rect(0.74f, 0.3f, 0.18f, 0.24f), glove, 7f).WithStroke(2.5f, line));
        art.Add(SpriteShape.Polygon(glove, new Vector2(0.02f, 0.46f), new Vector2(0.14f, 0.32f), new Vector2(0.3f, 0.2f), new Vector2(0.36f, 0.36f), new Vector2(0.14f, 0.52f))
            .WithStroke(2.5f, line));
        art.Add(SpriteShape.RoundedRect(new Rect(0.2f, 0.02f, 0.6f, 0.12f), new Color(0.93f, 0.42f, 0.08f, 1f), 5f).WithStroke(2f, line));
        return art;
    }
}
