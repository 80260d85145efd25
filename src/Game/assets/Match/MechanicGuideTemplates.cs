namespace Podium.Game;

/// <summary>
/// The guide steps of the mechanics, drawn as small copies of their controls with a hand: each is built under a
/// guide card, inactive, on its own object, and returned ready to play.
/// </summary>
public static class MechanicGuideTemplates
{
    const int barWidth = 300, barHeight = 30;
    /// <summary>The captions of the button copies and of the tap pads.</summary>
    const int CaptionSize = 24, PadCaptionSize = 20;
    /// <summary>A hand that taps a button rests its fingertip this far under the caption's text.</summary>
    const float CaptionGap = 3f;

    public static ClickStopGuide ClickStop(GameObject card) => MarkerBar<ClickStopGuide>(card, "ClickStopGuide", 0.5f);

    public static CycleGuide Cycle(GameObject card) => MarkerBar<CycleGuide>(card, "CycleGuide", 0.75f);

    static T MarkerBar<T>(GameObject card, string name, float zoneAt) where T : ClickStopGuide, new()
    {
        GameObject go = Step(card, name, 30f);
        TemplateKit.Sprite(go, "BG", MatchSprites.Gauge, barWidth + 12, barHeight + 12, 3);
        UIWidget track = UITools.AddWidget<UIWidget>(go, "Track", 4);
        track.SetDimensions(barWidth, barHeight);
        UISprite zone = TemplateKit.Sprite(go, "Zone", MechanicSprites.Zone, 64, barHeight + 4, 5);
        zone.transform.localPosition = new Vector3((zoneAt - 0.5f) * barWidth, 0f, 0f);
        UISprite needle = TemplateKit.Sprite(go, "Marker", MechanicSprites.Needle, 12, barHeight + 20, 6);
        UIProgressBar pg = go.AddComponent<UIProgressBar>();
        pg.foregroundWidget = track;
        pg.thumb = needle.transform;
        pg.value = 0f;
        T guide = go.AddComponent<T>();
        guide.effect = Flash(go, new Vector3(0f, -45f, 0f), 80);
        guide.hand = Hand(go);
        return guide;
    }

    public static CircleGuide Circle(GameObject card)
    {
        GameObject go = Step(card, "CircleGuide", 0f);
        GameObject center = TemplateKit.Node(go, "Circle", new Vector3(0f, -10f, 0f));
        UISprite ring = TemplateKit.Sprite(center, "Ring", MechanicSprites.Circle, 110, 110, 3, UISprite.Type.Simple);
        ring.color = new Color(1f, 1f, 1f, 0.8f);
        CircleGuide guide = go.AddComponent<CircleGuide>();
        guide.hand = Hand(go);
        return guide;
    }

    /// <summary>A path of four points and a target that the path leads to.</summary>
    public static CurveGuide Curve(GameObject card)
    {
        GameObject go = Step(card, "CurveGuide", 0f);
        CurveGuide guide = go.AddComponent<CurveGuide>();
        guide.path = new[] { new Vector3(-140f, -70f, 0f), new Vector3(-50f, 10f, 0f), new Vector3(50f, 30f, 0f), new Vector3(140f, -20f, 0f) };
        PathDots(go, guide.path);
        guide.center = Ball(go, "Ball", guide.path[0]);
        guide.effect = Flash(go, guide.path[^1], 70);
        return guide;
    }

    public static SnapCurveGuide SnapCurve(GameObject card)
    {
        GameObject go = Step(card, "SnapCurveGuide", 0f);
        SnapCurveGuide guide = go.AddComponent<SnapCurveGuide>();
        guide.path = new[] { new Vector3(-120f, 40f, 0f), new Vector3(0f, 70f, 0f), new Vector3(120f, 40f, 0f) };
        PathDots(go, guide.path);
        guide.center = Ball(go, "Ball", guide.path[0]);
        UISprite track = TemplateKit.Sprite(go, "Track", MechanicSprites.PowerTrack, 300, 26, 3, UISprite.Type.Simple);
        track.transform.localPosition = new Vector3(0f, -110f, 0f);
        guide.curveTrans = TemplateKit.Sprite(go, "Marker", MechanicSprites.Needle, 12, 46, 6).transform;
        guide.curveTrans.localPosition = new Vector3(-140f, -110f, 0f);
        guide.effect = Flash(go, new Vector3(0f, -110f, 0f), 80);
        return guide;
    }

    /// <summary>A hand swipes up from the bottom; the ball it releases flies away and shrinks.</summary>
    public static SlideGuide Slide(GameObject card)
    {
        GameObject go = Step(card, "SlideGuide", 0f);
        SlideGuide guide = go.AddComponent<SlideGuide>();
        Transform ball = Ball(go, "Ball", new Vector3(0f, 20f, 0f));
        TweenPosition fly = Tween<TweenPosition>(ball.gameObject, 0.6f);
        fly.from = ball.localPosition;
        fly.to = new Vector3(70f, 95f, 0f);
        TweenScale shrink = Tween<TweenScale>(ball.gameObject, 0.6f);
        shrink.from = Vector3.one;
        shrink.to = new Vector3(0.4f, 0.4f, 1f);
        guide.ball = ball;
        guide.hand = Hand(go);
        TweenPosition swipe = Tween<TweenPosition>(guide.hand.gameObject, 0.5f);
        swipe.from = new Vector3(0f, -50f, 0f);
        swipe.to = new Vector3(0f, 20f, 0f);
        guide.hand.localPosition = swipe.from;
        guide.effect = Flash(go, ball.localPosition, 70);
        return guide;
    }

    public static MoveGuide Move(GameObject card)
    {
        GameObject go = Step(card, "MoveGuide", 0f);
        UISprite target = TemplateKit.Sprite(go, "Target", MechanicSprites.Circle, 90, 90, 3, UISprite.Type.Simple);
        target.color = new Color(1f, 0.85f, 0.2f, 1f);
        target.transform.localPosition = new Vector3(0f, 20f, 0f);
        MoveGuide guide = go.AddComponent<MoveGuide>();
        guide.effect = Flash(go, target.transform.localPosition, 110);
        guide.hand = Hand(go);
        guide.hand.localPosition = target.transform.localPosition;
        return guide;
    }

    public static TapGuide Tap(GameObject card) => Tap(card, "HOLD");

    public static TapGuide Tap(GameObject card, string caption) => Button<TapGuide>(card, "TapGuide", caption, false);

    public static EmitterGuide Emitter(GameObject card) => Button<EmitterGuide>(card, "EmitterGuide", "GO!", true);

    /// <summary>A button with its flash at "Btn/Effect" and, for the release arrow, the dial and arrow at "Emitter/Rotation".</summary>
    static T Button<T>(GameObject card, string name, string caption, bool withArrow) where T : TapGuide, new()
    {
        GameObject go = Step(card, name, 0f);
        GameObject button = TapButton(go, MatchSprites.TapButton, caption, new Vector3(withArrow ? 120f : 0f, withArrow ? -40f : -20f, 0f), 90);
        if (withArrow) Dial(go);
        T guide = go.AddComponent<T>();
        guide.hand = Hand(go, UnderCaption(CaptionSize));
        guide.hand.localPosition = button.transform.localPosition;
        return guide;
    }

    /// <summary>A single tap on a button standing at a place of the card, by a hand the page's other steps share.</summary>
    public static TapGuide Tap(GameObject card, string name, string sprite, string caption, Vector3 at, int size, Transform hand)
    {
        GameObject go = Step(card, name, 0f);
        TapButton(go, sprite, caption, at, size);
        TapGuide guide = go.AddComponent<TapGuide>();
        guide.hand = hand;
        return guide;
    }

    /// <summary>A single tap on the picture itself, where nothing is drawn: a flash where the shared hand taps.</summary>
    public static TapGuide TapAt(GameObject card, string name, Vector3 at, Transform hand)
    {
        GameObject go = Step(card, name, 0f);
        Flash(TemplateKit.Node(go, "Btn", at), Vector3.zero, 70);
        TapGuide guide = go.AddComponent<TapGuide>();
        guide.hand = hand;
        return guide;
    }

    /// <summary>A picture of a button ("Btn") with its caption and the flash ("Btn/Effect") a tap guide plays.</summary>
    static GameObject TapButton(GameObject go, string sprite, string caption, Vector3 at, int size)
    {
        GameObject button = TemplateKit.Sprite(go, "Btn", sprite, size, size, 3).gameObject;
        button.transform.localPosition = at;
        TemplateKit.Label(button, "Label", caption, CaptionSize, size - 10, 34, 5, Color.white);
        Flash(button, Vector3.zero, size + 20);
        return button;
    }

    static void Dial(GameObject go)
    {
        GameObject arrow = TemplateKit.Node(go, "Emitter", new Vector3(-50f, -80f, 0f));
        UISprite dial = TemplateKit.Sprite(arrow, "Dial", MechanicSprites.Dial, 200, 120, 3, UISprite.Type.Simple);
        dial.pivot = UIWidget.Pivot.Bottom;
        GameObject rotation = UITools.AddChild(arrow, "Rotation");
        UISprite pointer = TemplateKit.Sprite(rotation, "Arrow", MechanicSprites.Arrow, 24, 100, 5, UISprite.Type.Simple);
        pointer.pivot = UIWidget.Pivot.Bottom;
        TweenRotation swing = Tween<TweenRotation>(rotation, 0.5f);
        swing.from = new Vector3(0f, 0f, 40f);
        swing.to = new Vector3(0f, 0f, -40f);
        swing.style = UITweener.Style.PingPong;
        rotation.transform.localRotation = Quaternion.Euler(swing.from);
    }

    /// <summary>The slider copy with its white threshold line: its bar runs from y −163 to −73 at x 106 of the step, where the hand pushes it.</summary>
    public static RaceGuide Race(GameObject card)
    {
        // The hand's range is fixed low on the step, so the step sits high in the card.
        GameObject go = Step(card, "RaceGuide", 100f);
        GameObject offset = TemplateKit.Node(go, "Slider", new Vector3(106f, -118f, 0f));
        UISprite back = TemplateKit.Sprite(offset, "BG", MatchSprites.Gauge, 40, 140, 3);
        UISprite fill = TemplateKit.Sprite(offset, "Fill", MatchSprites.GaugeFill, 30, 130, 4, UISprite.Type.Filled);
        fill.fillDirection = UISprite.FillDirection.Vertical;
        UIProgressBar pg = offset.AddComponent<UIProgressBar>();
        pg.backgroundWidget = back;
        pg.foregroundWidget = fill;
        pg.fillDirection = UIProgressBar.FillDirection.BottomToTop;
        pg.value = 0.35f;
        // The threshold pace stands half way up the race's slider.
        TemplateKit.Sprite(offset, "Threshold", MechanicSprites.Line, 60, 4, 5, UISprite.Type.Simple);
        TemplateKit.Label(go, "Caption", "PACE", 30, 160, 40, 5, Color.white).transform.localPosition = new Vector3(-40f, -118f, 0f);
        RaceGuide guide = go.AddComponent<RaceGuide>();
        guide.pg = pg;
        guide.hand = Hand(go);
        return guide;
    }

    /// <summary>The tap buttons copy: two pads a hand taps in turn.</summary>
    public static CrazyClickGuide Taps(GameObject card)
    {
        GameObject go = Step(card, "CrazyClickGuide", 0f);
        CrazyClickGuide guide = go.AddComponent<CrazyClickGuide>();
        guide.twAlpha = new TweenAlpha[2];
        for (int i = 0; i < 2; i++)
        {
            GameObject pad = TemplateKit.Sprite(go, "Button" + i, MatchSprites.TapButton, 90, 90, 3).gameObject;
            pad.transform.localPosition = new Vector3(i == 0 ? -80f : 80f, -28f, 0f);
            TemplateKit.Label(pad, "Label", i == 0 ? "LEFT" : "RIGHT", PadCaptionSize, 80, 30, 5, Color.white);
            guide.twAlpha[i] = Flash(pad, Vector3.zero, 110);
        }
        guide.hand = Hand(go, UnderCaption(PadCaptionSize));
        guide.hand.localPosition = guide.twAlpha[0].transform.parent.localPosition;
        return guide;
    }

    public static GameObject Step(GameObject card, string name, float y)
    {
        GameObject go = TemplateKit.Node(card, name, new Vector3(0f, y, 0f));
        go.SetActive(false);
        return go;
    }

    public static Transform Hand(GameObject parent) => Hand(parent, 4f);

    /// <summary>A hand whose fingertip rests that far under the point it is placed at.</summary>
    static Transform Hand(GameObject parent, float tipBelow) => Hand(parent, 46, 60, 9, new Vector3(6f, -tipBelow, 0f));

    /// <summary>A hand of that size whose fingertip (the pointer's top) sits at the tip, from the point it is placed at.</summary>
    public static Transform Hand(GameObject parent, int width, int height, int depth, Vector3 tip)
    {
        GameObject hand = UITools.AddChild(parent, "Hand");
        UISprite pointer = TemplateKit.Sprite(hand, "Pointer", GuideSprites.Hand, width, height, depth, UISprite.Type.Simple);
        pointer.pivot = UIWidget.Pivot.Top;
        pointer.transform.localPosition = tip;
        return hand.transform;
    }

    /// <summary>How far under a button's centre a hand's fingertip leaves the button's caption of that size readable.</summary>
    public static float UnderCaption(int captionSize) => captionSize * 0.5f + CaptionGap;

    /// <summary>A ring that flashes where the hand taps: invisible until its tween plays.</summary>
    public static TweenAlpha Flash(GameObject parent, Vector3 at, int size)
    {
        UISprite ring = TemplateKit.Sprite(parent, "Effect", MechanicSprites.Circle, size, size, 7, UISprite.Type.Simple);
        ring.transform.localPosition = at;
        ring.color = SpritePalette.Gold;
        TweenAlpha tw = Tween<TweenAlpha>(ring.gameObject, 0.15f);
        tw.from = 0f;
        tw.to = 1f;
        ring.alpha = 0f;
        return tw;
    }

    public static Transform Ball(GameObject parent, string name, Vector3 at)
    {
        UISprite ball = TemplateKit.Sprite(parent, name, MechanicSprites.Thumb, 34, 34, 6, UISprite.Type.Simple);
        ball.transform.localPosition = at;
        return ball.transform;
    }

    static void PathDots(GameObject parent, Vector3[] path)
    {
        for (int i = 0; i < path.Length; i++)
        {
            UISprite dot = TemplateKit.Sprite(parent, "Dot" + i, MatchSprites.Marker, 16, 16, 4, UISprite.Type.Simple);
            dot.transform.localPosition = path[i];
        }
    }

    /// <summary>A game-time tween waiting to be played.</summary>
    public static T Tween<T>(GameObject go, float duration) where T : UITweener, new()
    {
        T tw = go.GetComponent<T>() ?? go.AddComponent<T>();
        tw.duration = duration;
        tw.ignoreTimeScale = false;
        tw.enabled = false;
        return tw;
    }
}
