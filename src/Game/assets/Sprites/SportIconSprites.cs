/*
 * Draws the sport icons in steps that Register chains: Build picks a posture or a piece of
 * equipment and adds props, Family picks the disc colour, and Roundel shrinks the drawing onto
 * that disc. The drawing methods, apart from Shuttle, start from a new Pictogram and return it, so
 * Build can keep adding to the same object. It has to be new, because Roundel rescales the shapes
 * in place. Props repeat joint coordinates as plain numbers, so moving a hand in a posture also
 * means moving what it holds.
 */
using static Podium.Game.Pictogram;

namespace Podium.Game;

/// <summary>
/// One icon per sport, registered under the sport's member name, so that the menus' cards and pop-ups and the
/// in-match pages all find it by <c>sport.ToString()</c>: a white pictogram on a roundel in the colour of the
/// sport's family (track, field, pool, hall, range, court). Registering twice keeps the first.
/// </summary>
public static class SportIconSprites
{
    /// <summary>
    /// These stay opaque because Roundel lays them over a larger white disc, which would otherwise
    /// shine through the colour instead of showing only as a rim.
    /// </summary>
    static readonly Color track = new(0.84f, 0.22f, 0.16f, 1f), field = new(0.93f, 0.5f, 0.1f, 1f), pool = new(0.1f, 0.45f, 0.85f, 1f);
    static readonly Color hall = new(0.5f, 0.24f, 0.72f, 1f), range = new(0.15f, 0.58f, 0.3f, 1f), court = new(0.05f, 0.55f, 0.6f, 1f);

    public static void Register(UIAtlas atlas)
    {
        foreach (Sport sport in Enum.GetValues<Sport>())
        {
            // SpriteCatalog calls Register twice, and the second pass adds only names still
            // absent. A sprite that another family has already put under a sport's name is kept
            // too. None is skipped because the switches below would give it a runner on the track
            // colour.
            if (sport == Sport.None || atlas.Contains(sport.ToString())) continue;
            atlas.Register(sport.ToString(), Roundel(Family(sport), Build(sport).art));
        }
    }

    /// <summary>The roundel under the pictogram, whose shapes are drawn a little smaller inside it.</summary>
    static SpriteArt Roundel(Color color, SpriteArt figure)
    {
        // The white disc of radius 0.48 under the coloured one of 0.44 leaves a rim of 0.04, about
        // 2.6 pixels of 64.
        var art = new SpriteArt(Pictogram.Size, Pictogram.Size);
        art.Add(SpriteShape.Circle(0.5f, 0.5f, 0.48f, Color.white));
        art.Add(SpriteShape.Circle(0.5f, 0.5f, 0.44f, color).WithGradient(Color.Lerp(color, Color.white, 0.35f)));
        foreach (SpriteShape s in figure.shapes)
        {
            // Maps 0..1 onto 0.18..0.82, keeping the middle: 0.5 becomes 0.18 + 0.32 = 0.5. The
            // shape object itself is changed, so passing the same figure twice would shrink it
            // twice.
            s.area = new Rect(0.18f + s.area.x * 0.64f, 0.18f + s.area.y * 0.64f, s.area.width * 0.64f, s.area.height * 0.64f);
            // Strokes shrink less than positions do, 0.7 against 0.64, so limbs stay comparatively
            // sturdy: 6.5 becomes 4.55.
            s.thickness *= 0.7f;
            art.Add(s);
        }
        return art;
    }

    /// <summary>
    /// The running, hurdle and cycling events are not listed and take the track colour through the
    /// default, as would a newly added sport.
    /// </summary>
    static Color Family(Sport sport) => sport switch
    {
        Sport.Hammer or Sport.Shotput or Sport.Discus or Sport.Javelin or Sport.LongJump or Sport.TripleJump or Sport.HighJump or Sport.PoleVault => field,
        Sport.FreeStyle or Sport.BackStroke or Sport.BreastStroke or Sport.ButterflyStroke or Sport.FreeStyle4x100m or Sport.Diving3m or Sport.Diving10m => pool,
        Sport.HorizontalBar or Sport.Ring or Sport.Vault or Sport.WeightLifting => hall,
        Sport.Skeet or Sport.DoubleSkeet or Sport.Shot or Sport.SnapShot or Sport.Archery => range,
        Sport.Basket or Sport.Tennis or Sport.Table or Sport.Badminton or Sport.Soccer => court,
        _ => track,
    };

    /// <summary>
    /// Chains props onto a base drawing. As all of it is white, overlapping parts merge into one
    /// silhouette. Coordinates must agree with the base: the relay baton from (0.78, 0.68) to
    /// (0.92, 0.82) passes exactly through the Runner's hand at (0.82, 0.72). A sport without an
    /// arm of its own gets the plain runner.
    /// </summary>
    static Pictogram Build(Sport sport) => sport switch
    {
        Sport.Race100m => Runner().Line(0.04f, 0.62f, 0.2f, 0.62f, 3f).Line(0.08f, 0.5f, 0.22f, 0.5f, 3f).Line(0.04f, 0.38f, 0.18f, 0.38f, 3f),
        Sport.Race400m => Runner().Arc(0.5f, 0.5f, 30f, 3f, 200f, 140f),
        Sport.Race1500m => Jogger().Ring(0.2f, 0.8f, 8f, 2.5f).Line(0.2f, 0.8f, 0.2f, 0.86f, 2f).Line(0.2f, 0.8f, 0.24f, 0.8f, 2f),
        Sport.Race4x100m => Runner().Line(0.78f, 0.68f, 0.92f, 0.82f, 5f),
        Sport.Hurdle => Leaper().Line(0.3f, 0.32f, 0.7f, 0.32f, 4f).Line(0.34f, 0.32f, 0.34f, 0.06f, 3f).Line(0.66f, 0.32f, 0.66f, 0.06f, 3f),
        Sport.LongJump => LongJumper().Box(0.08f, 0.04f, 0.84f, 0.08f, 2f),
        Sport.TripleJump => Leaper().Dot(0.12f, 0.08f, 3f).Dot(0.32f, 0.08f, 3f).Dot(0.52f, 0.08f, 3f),
        Sport.HighJump => HighJumper(),
        Sport.PoleVault => PoleVaulter(),
        Sport.Shotput => Thrower(P(0.7f, 0.8f), P(0.72f, 0.78f)).Dot(0.76f, 0.82f, 6f),
        Sport.Discus => Thrower(P(0.82f, 0.66f), P(0.94f, 0.58f)).Shape(Color.white, P(0.86f, 0.6f), P(0.98f, 0.58f), P(0.98f, 0.54f), P(0.86f, 0.56f)),
        Sport.Hammer => Thrower(P(0.8f, 0.6f), P(0.9f, 0.54f)).Line(0.9f, 0.54f, 0.9f, 0.3f, 2f).Dot(0.9f, 0.26f, 5f),
        Sport.Javelin => Thrower(P(0.74f, 0.76f), P(0.7f, 0.86f)).Line(0.44f, 0.7f, 0.98f, 0.98f, 3f),
        Sport.FreeStyle => Swimmer(P(0.4f, 0.44f)).Chain(Limb, 0.46f, 0.4f, 0.62f, 0.66f, 0.82f, 0.54f),
        Sport.BackStroke => Swimmer(P(0.62f, 0.44f)).Chain(Limb, 0.56f, 0.4f, 0.42f, 0.66f, 0.24f, 0.76f),
        Sport.BreastStroke => Swimmer(P(0.34f, 0.46f)).Chain(Limb, 0.4f, 0.42f, 0.58f, 0.48f, 0.7f, 0.4f).Chain(Limb, 0.4f, 0.42f, 0.6f, 0.56f, 0.74f, 0.5f),
        Sport.ButterflyStroke => Swimmer(P(0.5f, 0.44f)).Chain(Limb, 0.5f, 0.42f, 0.3f, 0.64f, 0.16f, 0.74f).Chain(Limb, 0.5f, 0.42f, 0.7f, 0.64f, 0.84f, 0.74f),
        Sport.FreeStyle4x100m => Swimmer(P(0.26f, 0.44f)).Chain(Limb, 0.3f, 0.4f, 0.42f, 0.6f, 0.52f, 0.5f).Head(0.68f, 0.44f).Chain(Limb, 0.72f, 0.4f, 0.84f, 0.6f, 0.94f, 0.5f),
        Sport.Diving3m => Diver(0.5f).Line(0.02f, 0.56f, 0.4f, 0.56f, 4f).Box(0.02f, 0.3f, 0.06f, 0.26f),
        Sport.Diving10m => Diver(0.56f).Box(0.02f, 0.1f, 0.12f, 0.72f).Line(0.02f, 0.82f, 0.3f, 0.82f, 4f),
        Sport.Skeet => Shotgun().Ring(0.76f, 0.78f, 7f, 3f),
        Sport.DoubleSkeet => Shotgun().Ring(0.66f, 0.84f, 6f, 3f).Ring(0.86f, 0.7f, 6f, 3f),
        Sport.BicycleSprint => Bicycle(false).Line(0.0f, 0.58f, 0.14f, 0.58f, 3f).Line(0.02f, 0.46f, 0.14f, 0.46f, 3f),
        Sport.BicyclePursuit => Bicycle(false).Ring(0.82f, 0.84f, 7f, 2.5f).Line(0.82f, 0.84f, 0.82f, 0.9f, 2f),
        Sport.BicycleTimeTrial => Bicycle(true),
        Sport.HorizontalBar => BarGymnast(),
        Sport.Ring => RingGymnast(),
        Sport.Vault => Vaulter(),
        Sport.Shot => Pistol().Ring(0.8f, 0.76f, 9f, 3f).Dot(0.8f, 0.76f, 3f),
        Sport.SnapShot => Pistol().Line(0.7f, 0.86f, 0.96f, 0.86f, 3f).Line(0.74f, 0.76f, 0.96f, 0.76f, 3f),
        Sport.Archery => Archer(),
        Sport.Basket => Basketball(),
        Sport.Tennis => Racket(0.36f, 0.62f, 13f).Dot(0.78f, 0.72f, 6f),
        Sport.Table => Paddle().Dot(0.76f, 0.76f, 5f),
        Sport.Badminton => Racket(0.34f, 0.64f, 11f).Shuttle(),
        Sport.Soccer => Kicker(),
        Sport.WeightLifting => Lifter(),
        _ => Runner(),
    };

    /// <summary>
    /// The neck lies 0.1 to the right of the hip, which makes the figure lean forward and face
    /// right. The speed lines of the 100 m icon therefore sit on the left.
    /// </summary>
    static Pictogram Runner() => White().Figure(P(0.62f, 0.84f), P(0.58f, 0.72f), P(0.48f, 0.46f), P(0.72f, 0.62f), P(0.82f, 0.72f),
        P(0.44f, 0.6f), P(0.32f, 0.5f), P(0.66f, 0.32f), P(0.62f, 0.12f), P(0.36f, 0.3f), P(0.2f, 0.22f));

    /// <summary>
    /// The lean is only 0.06 here, and the feet are closer together than the Runner's, giving a
    /// calmer stride.
    /// </summary>
    static Pictogram Jogger() => White().Figure(P(0.58f, 0.86f), P(0.56f, 0.74f), P(0.5f, 0.46f), P(0.66f, 0.62f), P(0.74f, 0.7f),
        P(0.46f, 0.62f), P(0.4f, 0.5f), P(0.62f, 0.3f), P(0.58f, 0.1f), P(0.42f, 0.28f), P(0.32f, 0.14f));

    /// <summary>
    /// The lowest foot is at 0.36, which leaves the space beneath free for the hurdle's bar at 0.32
    /// or the three marks at 0.08.
    /// </summary>
    static Pictogram Leaper() => White().Figure(P(0.64f, 0.9f), P(0.6f, 0.78f), P(0.46f, 0.58f), P(0.74f, 0.74f), P(0.86f, 0.84f),
        P(0.46f, 0.74f), P(0.34f, 0.66f), P(0.66f, 0.5f), P(0.86f, 0.5f), P(0.32f, 0.48f), P(0.16f, 0.36f));

    /// <summary>
    /// Both feet reach forward, the lower one at 0.26, and stay clear of the sand box that Build
    /// adds up to 0.12.
    /// </summary>
    static Pictogram LongJumper() => White().Figure(P(0.4f, 0.86f), P(0.42f, 0.74f), P(0.5f, 0.5f), P(0.58f, 0.74f), P(0.7f, 0.86f),
        P(0.3f, 0.72f), P(0.18f, 0.82f), P(0.7f, 0.5f), P(0.88f, 0.36f), P(0.68f, 0.42f), P(0.84f, 0.26f));

    /// <summary>
    /// Neck and hip lie above the bar at 0.52 while the hands and feet end below it, so the body
    /// arches over.
    /// </summary>
    static Pictogram HighJumper() => White()
        .Figure(P(0.24f, 0.56f), P(0.34f, 0.62f), P(0.6f, 0.7f), P(0.3f, 0.48f), P(0.22f, 0.38f), P(0.4f, 0.5f), P(0.34f, 0.38f),
            P(0.74f, 0.58f), P(0.86f, 0.44f), P(0.78f, 0.62f), P(0.9f, 0.5f))
        .Line(0.04f, 0.52f, 0.96f, 0.52f, 3f).Line(0.08f, 0.52f, 0.08f, 0.04f, 3f).Line(0.92f, 0.52f, 0.92f, 0.04f, 3f);

    /// <summary>
    /// The hip at 0.86 is above the neck at 0.62, so the body is upside down. The pole starts at
    /// the first hand, (0.46, 0.6), and has to move with it.
    /// </summary>
    static Pictogram PoleVaulter() => White()
        .Figure(P(0.56f, 0.5f), P(0.6f, 0.62f), P(0.62f, 0.86f), P(0.52f, 0.66f), P(0.46f, 0.6f), P(0.66f, 0.6f), P(0.5f, 0.56f),
            P(0.72f, 0.9f), P(0.84f, 0.96f), P(0.56f, 0.94f), P(0.66f, 0.98f))
        .Line(0.46f, 0.6f, 0.12f, 0.04f, 3f).Line(0.02f, 0.04f, 0.3f, 0.04f, 3f);

    /// <summary>
    /// Only the throwing arm varies. Callers place the implement by the same numbers they pass as
    /// hand: the hammer's wire starts at (0.9, 0.54), and its end at 0.3 lies inside the ball
    /// around 0.26.
    /// </summary>
    static Pictogram Thrower(Vector2 elbow, Vector2 hand) => White().Figure(P(0.52f, 0.86f), P(0.5f, 0.74f), P(0.46f, 0.46f), elbow, hand,
        P(0.34f, 0.66f), P(0.2f, 0.7f), P(0.6f, 0.28f), P(0.66f, 0.08f), P(0.36f, 0.28f), P(0.26f, 0.08f));

    /// <summary>
    /// Gives just a head and the water. The arms that tell the strokes apart are chained on in
    /// Build.
    /// </summary>
    static Pictogram Swimmer(Vector2 head) => White().Head(head.x, head.y).Waves(0.24f);

    /// <summary>
    /// Head down, with both hands meeting at (x, 0.1), among wave crests that reach 0.11. The
    /// joints shift with x but the waves do not; the tower icon passes 0.56 to stand further from
    /// its platform.
    /// </summary>
    static Pictogram Diver(float x) => White()
        .Figure(P(x, 0.22f), P(x, 0.34f), P(x + 0.02f, 0.6f), P(x - 0.04f, 0.24f), P(x, 0.1f), P(x + 0.04f, 0.24f), P(x, 0.1f),
            P(x + 0.04f, 0.76f), P(x + 0.06f, 0.92f), P(x, 0.76f), P(x - 0.02f, 0.92f))
        .Waves(0.06f, 3f);

    /// <summary>
    /// The barrel ends at (0.7, 0.56), so Build puts the targets above and to the right of that
    /// point.
    /// </summary>
    static Pictogram Shotgun() => White()
        .Line(0.1f, 0.16f, 0.7f, 0.56f, 5f).Line(0.08f, 0.14f, 0.28f, 0.18f, 9f).Line(0.34f, 0.26f, 0.38f, 0.18f, 3f);

    static Pictogram Bicycle(bool discWheel)
    {
        // The last Chain of the frame's rider ends at (0.44, 0.26), just over the frame joint at
        // (0.44, 0.24), which puts the foot at the pedals.
        Pictogram p = White().Ring(0.22f, 0.24f, 12f, 3f).Ring(0.78f, 0.24f, 12f, 3f)
            .Line(0.22f, 0.24f, 0.44f, 0.24f, 3f).Line(0.44f, 0.24f, 0.62f, 0.5f, 3f).Line(0.62f, 0.5f, 0.78f, 0.24f, 3f)
            .Line(0.3f, 0.5f, 0.62f, 0.5f, 3f).Line(0.3f, 0.5f, 0.22f, 0.24f, 3f)
            .Head(0.7f, 0.82f).Bone(0.64f, 0.74f, 0.32f, 0.62f, Limb + 1f).Chain(Limb, 0.64f, 0.74f, 0.72f, 0.58f)
            .Chain(Limb, 0.34f, 0.6f, 0.5f, 0.42f, 0.44f, 0.26f);
        // The dot has the rear wheel's centre and radius, so it fills that ring's hole exactly.
        // The rear wheel is the left one, as the rider's head is at the right.
        return discWheel ? p.Dot(0.22f, 0.24f, 12f) : p;
    }

    /// <summary>
    /// A handstand: both hands lie at 0.44, the height of the bar, with head, neck and hip above
    /// them in that order.
    /// </summary>
    static Pictogram BarGymnast() => White()
        .Line(0.08f, 0.44f, 0.92f, 0.44f, 3f).Line(0.12f, 0.44f, 0.12f, 0.02f, 3f).Line(0.88f, 0.44f, 0.88f, 0.02f, 3f)
        .Figure(P(0.5f, 0.56f), P(0.5f, 0.64f), P(0.5f, 0.84f), P(0.46f, 0.52f), P(0.46f, 0.44f), P(0.54f, 0.52f), P(0.54f, 0.44f),
            P(0.48f, 0.92f), P(0.46f, 0.98f), P(0.52f, 0.92f), P(0.54f, 0.98f));

    /// <summary>
    /// The hands sit on the ring centres at 0.7. The straps end at 0.74, below the rings' top edge
    /// of about 0.78, so they visibly connect.
    /// </summary>
    static Pictogram RingGymnast() => White()
        .Line(0.2f, 0.98f, 0.2f, 0.74f, 2f).Line(0.8f, 0.98f, 0.8f, 0.74f, 2f).Ring(0.2f, 0.7f, 5f, 2.5f).Ring(0.8f, 0.7f, 5f, 2.5f)
        .Figure(P(0.5f, 0.78f), P(0.5f, 0.66f), P(0.5f, 0.38f), P(0.34f, 0.68f), P(0.2f, 0.7f), P(0.66f, 0.68f), P(0.8f, 0.7f),
            P(0.48f, 0.22f), P(0.48f, 0.06f), P(0.52f, 0.22f), P(0.52f, 0.06f));

    /// <summary>
    /// The box ends at 0.34 and the hands at 0.36; half a limb's width, about 0.05, closes the
    /// difference.
    /// </summary>
    static Pictogram Vaulter() => White()
        .Box(0.3f, 0.04f, 0.4f, 0.3f, 4f)
        .Figure(P(0.5f, 0.44f), P(0.5f, 0.52f), P(0.56f, 0.76f), P(0.46f, 0.42f), P(0.46f, 0.36f), P(0.54f, 0.42f), P(0.54f, 0.36f),
            P(0.7f, 0.86f), P(0.84f, 0.92f), P(0.66f, 0.9f), P(0.78f, 0.98f));

    /// <summary>
    /// The grip's upper edge at 0.44 reaches into the body, which starts at 0.42, so the two read
    /// as one piece.
    /// </summary>
    static Pictogram Pistol() => White()
        .Box(0.08f, 0.42f, 0.5f, 0.14f, 2f).Shape(Color.white, P(0.1f, 0.44f), P(0.26f, 0.44f), P(0.22f, 0.14f), P(0.06f, 0.14f))
        .Line(0.24f, 0.38f, 0.34f, 0.3f, 3f);

    /// <summary>
    /// The arc covers 130 to 230 degrees with a radius of 30 / 64, about 0.47. Its ends fall near x
    /// 0.32 and y 0.5 ± 0.36, which is where the string is drawn.
    /// </summary>
    static Pictogram Archer() => White()
        .Arc(0.62f, 0.5f, 30f, 4f, 130f, 100f)
        .Line(0.32f, 0.86f, 0.32f, 0.14f, 2f).Line(0.18f, 0.5f, 0.96f, 0.5f, 3f)
        .Poly(P(0.98f, 0.5f), P(0.88f, 0.56f), P(0.88f, 0.44f)).Line(0.2f, 0.5f, 0.12f, 0.56f, 2f).Line(0.2f, 0.5f, 0.12f, 0.44f, 2f);

    /// <summary>
    /// The two seams mirror each other: -50 to 50 degrees bulges right from the left side, 130 to
    /// 230 bulges left from the right.
    /// </summary>
    static Pictogram Basketball() => White()
        .Ring(0.5f, 0.5f, 26f, 4f).Line(0.5f, 0.1f, 0.5f, 0.9f, 3f).Line(0.1f, 0.5f, 0.9f, 0.5f, 3f)
        .Arc(0.06f, 0.5f, 22f, 3f, -50f, 100f).Arc(0.94f, 0.5f, 22f, 3f, 130f, 100f);

    /// <summary>
    /// The radius is in pixels, hence the divisions by Size. The handle starts at (0.6, -0.8)
    /// radii, which is exactly one radius from the centre, so it meets the rim at any size. The
    /// strings reach 0.6 and 0.7 radii and stay inside.
    /// </summary>
    static Pictogram Racket(float x, float y, float radius) => White()
        .Ring(x, y, radius, 3.5f).Line(x + radius / Size * 0.6f, y - radius / Size * 0.8f, x + 0.24f, y - 0.46f, 5f)
        .Line(x - radius / Size * 0.6f, y, x + radius / Size * 0.6f, y, 1.5f).Line(x, y - radius / Size * 0.7f, x, y + radius / Size * 0.7f, 1.5f);

    /// <summary>
    /// An extension method, so that it chains like Pictogram's own calls. It draws onto the racket
    /// it is given rather than starting a new figure.
    /// </summary>
    static Pictogram Shuttle(this Pictogram p) => p.Dot(0.78f, 0.32f, 4f).Poly(P(0.76f, 0.34f), P(0.96f, 0.5f), P(0.86f, 0.58f));

    /// <summary>
    /// The handle begins about 0.17 from the blade's centre, inside its radius of 0.23, so no gap
    /// can show.
    /// </summary>
    static Pictogram Paddle() => White().Dot(0.4f, 0.56f, 15f).Line(0.5f, 0.42f, 0.64f, 0.2f, 6f);

    /// <summary>
    /// The kicking foot ends at (0.76, 0.2), touching the ball, whose left edge is near 0.77.
    /// </summary>
    static Pictogram Kicker() => White()
        .Figure(P(0.38f, 0.86f), P(0.4f, 0.74f), P(0.44f, 0.48f), P(0.26f, 0.64f), P(0.16f, 0.7f), P(0.56f, 0.66f), P(0.66f, 0.72f),
            P(0.6f, 0.32f), P(0.76f, 0.2f), P(0.36f, 0.28f), P(0.32f, 0.06f))
        .Ring(0.88f, 0.16f, 7f, 3f);

    /// <summary>
    /// Both hands are at 0.88, the height of the bar, and the plates span 0.78 to 0.98 to centre on
    /// it.
    /// </summary>
    static Pictogram Lifter() => White()
        .Figure(P(0.5f, 0.7f), P(0.5f, 0.6f), P(0.5f, 0.34f), P(0.32f, 0.72f), P(0.26f, 0.88f), P(0.68f, 0.72f), P(0.74f, 0.88f),
            P(0.36f, 0.2f), P(0.32f, 0.04f), P(0.64f, 0.2f), P(0.68f, 0.04f))
        .Line(0.04f, 0.88f, 0.96f, 0.88f, 3f).Box(0.04f, 0.78f, 0.08f, 0.2f, 2f).Box(0.88f, 0.78f, 0.08f, 0.2f, 2f);
}
