namespace Podium.Game;

/// <summary>
/// The guide steps that belong to one kind of event (the racket games, skeet, penalties): small drawings of the
/// court, the range or the goal with a hand that plays the shot, each built inactive under its place on the page.
/// </summary>
public static class EventGuideTemplates
{
    static readonly Color Court = new(0.25f, 0.55f, 0.9f, 1f);
    static readonly Color Net = new(1f, 1f, 1f, 0.85f);
    static readonly Color TennisBall = new(0.85f, 1f, 0.25f, 1f);
    static readonly Color Sky = new(0.45f, 0.7f, 0.95f, 1f);
    static readonly Color Grass = new(0.25f, 0.62f, 0.3f, 1f);
    static readonly Color Saucer = new(1f, 0.45f, 0.15f, 1f);
    static readonly Color Hall = new(0.82f, 0.62f, 0.38f, 1f);
    static readonly Color Rim = new(0.95f, 0.35f, 0.1f, 1f);
    static readonly Color BasketBall = new(1f, 0.6f, 0.25f, 1f);
    const float RimY = 38f;

    public static TennisGuide Tennis(GameObject place) => Return<TennisGuide>(place, "TennisGuide", TennisBall, CourtLines);

    public static BadmintonGuide Badminton(GameObject place) => Return<BadmintonGuide>(place, "BadmintonGuide", Color.white, null);

    static T Return<T>(GameObject place, string name, Color ballColor, Action<GameObject> lines) where T : RacketReturnGuide, new()
    {
        GameObject go = MechanicGuideTemplates.Step(place, name, 0f);
        CourtHalf(go);
        lines?.Invoke(go);
        T guide = go.AddComponent<T>();
        Transform ball = MechanicGuideTemplates.Ball(go, "Ball", guide.startPos);
        ball.GetComponent<UISprite>().color = ballColor;
        MechanicGuideTemplates.Tween<TweenPosition>(ball.gameObject, 0.5f);
        guide.ball = ball;
        guide.effect = MechanicGuideTemplates.Flash(go, guide.midPos, 90);
        MechanicGuideTemplates.Hand(go).localPosition = guide.midPos;
        return guide;
    }

    /// <summary>The court seen from behind the player: a floor and the net across it.</summary>
    static void CourtHalf(GameObject go)
    {
        Backdrop(go, Court);
        UISprite net = TemplateKit.Sprite(go, "Net", MechanicSprites.Line, 300, 8, 3, UISprite.Type.Simple);
        net.color = Net;
        net.transform.localPosition = new Vector3(0f, 40f, 0f);
    }

    /// <summary>
    /// The tennis court's lines, seen from above behind the player: the near half with its baseline, service line and
    /// centre line, the singles and doubles side lines, and the far service line beyond the net.
    /// </summary>
    static void CourtLines(GameObject go)
    {
        const float baseline = -180f, service = -75f, net = 40f, farService = 88f, side = 145f, singles = 118f;
        Line(go, "Baseline", new Vector3(0f, baseline, 0f), (int)(side * 2f), 4);
        Line(go, "Service", new Vector3(0f, service, 0f), (int)(singles * 2f), 4);
        Line(go, "FarService", new Vector3(0f, farService, 0f), (int)(singles * 2f), 4);
        Line(go, "Centre", new Vector3(0f, (service + farService) * 0.5f, 0f), 4, (int)(farService - service));
        float length = farService + 14f - baseline, middle = (farService + 14f + baseline) * 0.5f;
        foreach (float x in new[] { -side, -singles, singles, side })
            Line(go, "Side" + x.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(x, middle, 0f), 4, (int)length);
        Line(go, "PostLeft", new Vector3(-side - 6f, net, 0f), 8, 22);
        Line(go, "PostRight", new Vector3(side + 6f, net, 0f), 8, 22);
    }

    static void Line(GameObject go, string name, Vector3 at, int width, int height)
    {
        UISprite line = TemplateKit.Sprite(go, name, MechanicSprites.Line, width, height, 3, UISprite.Type.Simple);
        line.color = Net;
        line.transform.localPosition = at;
    }

    /// <summary>
    /// The hoop seen from the free-throw line, a ball below it and the hand that drags it up: the drag's length sets
    /// the throw, so a short drag drops the ball short and a long one sends it through the rim.
    /// </summary>
    public static SlideGuide Basket(GameObject place, string name, float drag, bool scores)
    {
        GameObject go = MechanicGuideTemplates.Step(place, name, 0f);
        Backdrop(go, Hall, 0f, 160);
        UISprite board = TemplateKit.Sprite(go, "Board", NoticeSprites.Bubble, 96, 44, 3);
        board.transform.localPosition = new Vector3(0f, 56f, 0f);
        Post(go, "Square", new Vector3(0f, 50f, 0f), 34, 4);
        UISprite rim = TemplateKit.Sprite(go, "Rim", MechanicSprites.Line, 48, 6, 7, UISprite.Type.Simple);
        rim.color = Rim;
        rim.transform.localPosition = new Vector3(0f, RimY, 0f);
        SlideGuide guide = go.AddComponent<SlideGuide>();
        Vector3 rest = new(0f, -20f, 0f);
        Transform ball = MechanicGuideTemplates.Ball(go, "Ball", rest);
        ball.GetComponent<UISprite>().color = BasketBall;
        TweenPosition fly = MechanicGuideTemplates.Tween<TweenPosition>(ball.gameObject, 0.6f);
        fly.from = rest;
        fly.to = scores ? new Vector3(0f, RimY + 4f, 0f) : new Vector3(0f, RimY - 50f, 0f);
        TweenScale shrink = MechanicGuideTemplates.Tween<TweenScale>(ball.gameObject, 0.6f);
        shrink.from = Vector3.one;
        shrink.to = scores ? new Vector3(0.55f, 0.55f, 1f) : new Vector3(0.75f, 0.75f, 1f);
        guide.ball = ball;
        guide.hand = MechanicGuideTemplates.Hand(go);
        TweenPosition swipe = MechanicGuideTemplates.Tween<TweenPosition>(guide.hand.gameObject, 0.5f);
        swipe.from = rest;
        swipe.to = rest + new Vector3(0f, drag, 0f);
        guide.hand.localPosition = swipe.from;
        guide.effect = MechanicGuideTemplates.Flash(go, swipe.to, 60);
        return guide;
    }

    /// <summary>The lift's marker bar with the stage's three stars above it, two already won.</summary>
    public static CycleGuide Lift(GameObject place)
    {
        CycleGuide guide = MechanicGuideTemplates.Cycle(place);
        GameObject row = TemplateKit.Node(guide.gameObject, "Stars", new Vector3(0f, 60f, 0f));
        for (int i = 0; i < 3; i++)
        {
            UISprite star = TemplateKit.Sprite(row, "Star" + i, i < 2 ? MenuSprites.StarLit : MenuSprites.StarDark, 44, 44, 5, UISprite.Type.Simple);
            star.transform.localPosition = new Vector3((i - 1) * 54f, 0f, 0f);
        }
        return guide;
    }

    /// <summary>The table seen from the player's end; the paddle slides to the ball's line and sends it back.</summary>
    public static TableGuide Table(GameObject place)
    {
        GameObject go = MechanicGuideTemplates.Step(place, "TableGuide", 0f);
        CourtHalf(go);
        TableGuide guide = go.AddComponent<TableGuide>();
        Vector3 meet = new(60f, -110f, 0f);
        Transform ball = MechanicGuideTemplates.Ball(go, "Ball", new Vector3(-20f, 88f, 0f));
        TweenPosition flight = MechanicGuideTemplates.Tween<TweenPosition>(ball.gameObject, 0.5f);
        flight.from = ball.localPosition;
        flight.to = meet;
        guide.ball = ball;
        GameObject paddle = TemplateKit.Node(go, "Paddle", new Vector3(-100f, -110f, 0f));
        UISprite blade = TemplateKit.Sprite(paddle, "Blade", MechanicSprites.Circle, 64, 64, 5, UISprite.Type.Simple);
        blade.color = new Color(0.85f, 0.15f, 0.15f, 1f);
        MechanicGuideTemplates.Hand(paddle);
        TweenPosition slide = MechanicGuideTemplates.Tween<TweenPosition>(paddle, 0.5f);
        slide.from = paddle.transform.localPosition;
        slide.to = meet;
        guide.hand = paddle.transform;
        return guide;
    }

    /// <summary>The goal, the ball on the spot and the hand that swipes up across it.</summary>
    public static SoccerGuide Soccer(GameObject place)
    {
        GameObject go = MechanicGuideTemplates.Step(place, "SoccerGuide", 0f);
        Backdrop(go, Grass);
        Post(go, "Bar", new Vector3(0f, 90f, 0f), 260, 10);
        Post(go, "PostLeft", new Vector3(-130f, 40f, 0f), 10, 100);
        Post(go, "PostRight", new Vector3(130f, 40f, 0f), 10, 100);
        SoccerGuide guide = go.AddComponent<SoccerGuide>();
        Transform ball = MechanicGuideTemplates.Ball(go, "Ball", new Vector3(0f, -90f, 0f));
        guide.ballTween = MechanicGuideTemplates.Tween<TweenPosition>(ball.gameObject, 0.4f);
        guide.ballTween.from = ball.localPosition;
        guide.ballTween.to = new Vector3(85f, 60f, 0f);
        guide.hand = MechanicGuideTemplates.Hand(go);
        TweenPosition swipe = MechanicGuideTemplates.Tween<TweenPosition>(guide.hand.gameObject, 0.4f);
        swipe.from = new Vector3(-10f, -150f, 0f);
        swipe.to = new Vector3(20f, -40f, 0f);
        guide.hand.localPosition = swipe.from;
        return guide;
    }

    /// <summary>The ground or sky the step's drawing stands on.</summary>
    static void Backdrop(GameObject go, Color color) => Backdrop(go, color, -40f, 300);

    /// <summary>The ground or sky of a drawing, centred at that height of the step, as tall as given.</summary>
    public static void Backdrop(GameObject go, Color color, float y, int height)
    {
        UISprite floor = TemplateKit.Sprite(go, "Backdrop", NoticeSprites.Bubble, 340, height, 2);
        floor.color = color;
        floor.transform.localPosition = new Vector3(0f, y, 0f);
    }

    static void Post(GameObject go, string name, Vector3 at, int width, int height)
    {
        UISprite post = TemplateKit.Sprite(go, name, MechanicSprites.Line, width, height, 3, UISprite.Type.Simple);
        post.color = Color.white;
        post.transform.localPosition = at;
    }

    /// <summary>Two saucers rising across the sky; the hand taps each where it flies.</summary>
    public static SkeetGuide Skeet(GameObject place)
    {
        GameObject go = MechanicGuideTemplates.Step(place, "SkeetGuide", 0f);
        // The sky holds the saucers' whole flight, up to the second one's end high on the step.
        Backdrop(go, Sky, 0f, 330);
        SkeetGuide guide = go.AddComponent<SkeetGuide>();
        guide.ball = new[]
        {
            SaucerSprite(go, "Saucer0", new Vector3(-140f, -130f, 0f), guide.midPos, 1f),
            SaucerSprite(go, "Saucer1", new Vector3(-140f, 20f, 0f), guide.endPos, 1.5f),
        };
        guide.effect = MechanicGuideTemplates.Flash(go, guide.midPos, 80);
        guide.hand = MechanicGuideTemplates.Hand(go);
        guide.hand.localPosition = guide.startPos;
        MechanicGuideTemplates.Tween<TweenPosition>(guide.hand.gameObject, 0.8f);
        return guide;
    }

    static UISprite SaucerSprite(GameObject go, string name, Vector3 from, Vector3 to, float duration)
    {
        UISprite saucer = TemplateKit.Sprite(go, name, MechanicSprites.Thumb, 44, 20, 6, UISprite.Type.Simple);
        saucer.color = Saucer;
        saucer.transform.localPosition = from;
        TweenPosition flight = MechanicGuideTemplates.Tween<TweenPosition>(saucer.gameObject, duration);
        flight.from = from;
        flight.to = to;
        return saucer;
    }
}
