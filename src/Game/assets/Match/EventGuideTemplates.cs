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

    public static TennisGuide Tennis(GameObject place) => Return<TennisGuide>(place, "TennisGuide", TennisBall);

    public static BadmintonGuide Badminton(GameObject place) => Return<BadmintonGuide>(place, "BadmintonGuide", Color.white);

    static T Return<T>(GameObject place, string name, Color ballColor) where T : RacketReturnGuide, new()
    {
        GameObject go = MechanicGuideTemplates.Step(place, name, 0f);
        CourtHalf(go);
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

    /// <summary>The table seen from the player's end; the paddle slides to the ball's line and sends it back.</summary>
    public static TableGuide Table(GameObject place)
    {
        GameObject go = MechanicGuideTemplates.Step(place, "TableGuide", 0f);
        CourtHalf(go);
        TableGuide guide = go.AddComponent<TableGuide>();
        Vector3 meet = new(60f, -110f, 0f);
        Transform ball = MechanicGuideTemplates.Ball(go, "Ball", new Vector3(-20f, 120f, 0f));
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
    static void Backdrop(GameObject go, Color color)
    {
        UISprite floor = TemplateKit.Sprite(go, "Backdrop", NoticeSprites.Bubble, 340, 300, 2);
        floor.color = color;
        floor.transform.localPosition = new Vector3(0f, -40f, 0f);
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
        Backdrop(go, Sky);
        SkeetGuide guide = go.AddComponent<SkeetGuide>();
        guide.ball = new[]
        {
            SaucerSprite(go, "Saucer0", new Vector3(-150f, -130f, 0f), guide.midPos, 1f),
            SaucerSprite(go, "Saucer1", new Vector3(-150f, 20f, 0f), guide.endPos, 1.5f),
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
