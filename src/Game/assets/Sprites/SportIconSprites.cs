namespace Podium.Game;

/// <summary>
/// An icon per event, named after its <see cref="Sport"/> member: a roundel in the colour of its family with a short
/// mark. Icons someone else already put in the atlas are kept.
/// </summary>
public static class SportIconSprites
{
    static readonly Color track = new(0.84f, 0.22f, 0.16f, 1f), field = new(0.93f, 0.5f, 0.1f, 1f), pool = new(0.1f, 0.45f, 0.85f, 1f);
    static readonly Color hall = new(0.5f, 0.24f, 0.72f, 1f), range = new(0.15f, 0.58f, 0.3f, 1f), court = new(0.05f, 0.55f, 0.6f, 1f);

    public static void Register(UIAtlas atlas)
    {
        foreach (Sport sport in Enum.GetValues<Sport>())
        {
            if (sport == Sport.None || atlas.Contains(sport.ToString())) continue;
            (string mark, Color color) = Look(sport);
            atlas.Register(sport.ToString(), Icon(mark, color));
        }
    }

    static (string, Color) Look(Sport sport) => sport switch
    {
        Sport.Hammer => ("HT", field),
        Sport.Shotput => ("SP", field),
        Sport.Discus => ("DT", field),
        Sport.Javelin => ("JT", field),
        Sport.Race100m => ("100", track),
        Sport.Hurdle => ("110H", track),
        Sport.Race400m => ("400", track),
        Sport.Race4x100m => ("4x1", track),
        Sport.Race1500m => ("1500", track),
        Sport.LongJump => ("LJ", field),
        Sport.TripleJump => ("TJ", field),
        Sport.HighJump => ("HJ", field),
        Sport.PoleVault => ("PV", field),
        Sport.FreeStyle => ("FR", pool),
        Sport.BackStroke => ("BK", pool),
        Sport.BreastStroke => ("BR", pool),
        Sport.ButterflyStroke => ("FLY", pool),
        Sport.FreeStyle4x100m => ("4xF", pool),
        Sport.Diving3m => ("3m", pool),
        Sport.Diving10m => ("10m", pool),
        Sport.Skeet => ("SK", range),
        Sport.DoubleSkeet => ("DS", range),
        Sport.BicycleSprint => ("SPR", track),
        Sport.BicyclePursuit => ("IP", track),
        Sport.BicycleTimeTrial => ("TT", track),
        Sport.HorizontalBar => ("HB", hall),
        Sport.Ring => ("SR", hall),
        Sport.Vault => ("VT", hall),
        Sport.Shot => ("AP", range),
        Sport.SnapShot => ("RF", range),
        Sport.Archery => ("ARC", range),
        Sport.Basket => ("BB", court),
        Sport.Tennis => ("TEN", court),
        Sport.Table => ("TT", court),
        Sport.Badminton => ("BD", court),
        Sport.Soccer => ("PK", court),
        Sport.WeightLifting => ("WL", hall),
        _ => ("?", track),
    };

    static SpriteArt Icon(string mark, Color color)
    {
        Color top = Color.Lerp(color, Color.white, 0.35f);
        return new SpriteArt(64, 64)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.47f, color).WithGradient(top).WithStroke(3f, Color.white)
                .WithShadow(new Color(0f, 0f, 0f, 0.4f), new Vector2(0f, -3f), 5f))
            .Add(SpriteShape.Ring(new Rect(0.12f, 0.12f, 0.76f, 0.76f), new Color(1f, 1f, 1f, 0.35f), 2f))
            .Add(SpriteShape.Glyph(new Rect(0.1f, 0.26f, 0.8f, 0.48f), mark, Color.white, FontStyle.Bold, mark.Length > 3 ? 0.62f : 0.8f));
    }
}
