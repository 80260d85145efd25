namespace Podium.Game;

/// <summary>
/// The control panel of the tap events, built into an event's interface: the row of tap buttons (the tap
/// mechanic), the speed bar with its read-out and the clock multiplier badge, on the panel that is the page host.
/// </summary>
public static class TapPanelTemplate
{
    static readonly string[] captions = { "LEFT", "RIGHT" };
    /// <summary>The tint of a tap pad that is not due.</summary>
    public static readonly Color DisabledPad = new(0.45f, 0.45f, 0.5f, 0.75f);

    /// <summary>
    /// A pad's button: greyed while it is not due, lit at once when it is, as a fade would leave both pads half-lit
    /// under fast taps.
    /// </summary>
    public static UIButton Pad(GameObject go)
    {
        UIButton pad = go.AddComponent<UIButton>();
        pad.hover = pad.pressed = Color.white;
        pad.disabledColor = DisabledPad;
        pad.duration = 0f;
        return pad;
    }

    /// <summary>The panel under the interface root, with buttons tap buttons (one to three) along the bottom.</summary>
    public static CrazyClickMenu Build(GameObject uiRoot, int buttons) => Build<CrazyClickMenu>(uiRoot, buttons);

    /// <summary>The same panel with an event's own tap menu as its page host.</summary>
    public static TMenu Build<TMenu>(GameObject uiRoot, int buttons) where TMenu : CrazyClickMenu, new()
    {
        buttons = Math.Clamp(buttons, 1, 3);
        GameObject panel = UITools.AddChild(uiRoot, "TapPanel");
        PlayPanel.On(panel);
        GameObject row = UITools.AddChild(panel, "TapButtons");
        var pads = new GameObject[buttons];
        float step = buttons == 1 ? 0f : 300f / (buttons - 1);
        for (int i = 0; i < buttons; i++)
        {
            string caption = buttons == 2 ? captions[i] : "TAP";
            pads[i] = MatchTemplateKit.Button(row, "Btn_Tap" + i, MatchSprites.TapButton, caption, new Vector3(-150f + step * i + (buttons == 1 ? 150f : 0f), -290f, 0f), 170, 170, 10, 30);
            Pad(pads[i]);
        }
        BindKeys(pads);
        // Its buttons must be in place before its creation step binds them.
        row.SetActive(false);
        CrazyClick taps = row.AddComponent<CrazyClick>();
        taps.button = pads;
        row.SetActive(true);

        TMenu menu = panel.AddComponent<TMenu>();
        menu.tweenProgress = SpeedGauge(panel, out menu.elapsedTimeLabel);
        GameObject gauge = menu.tweenProgress.gameObject;
        GameObject badge = TemplateKit.Sprite(gauge, "Ratio", MatchSprites.ButtonOrange, 64, 34, 10).gameObject;
        badge.transform.localPosition = new Vector3(190f, 0f, 0f);
        menu.speedRatio = TemplateKit.Label(badge, "Label", "X1", 24, 56, 30, 11, Color.white);
        return menu;
    }

    /// <summary>The row's keys: Left or A the first button, Down or S a middle one, Right or D the last.</summary>
    static void BindKeys(GameObject[] pads)
    {
        KeyCaps.Bind(pads[0], "\u2190", MatchKeys.First);
        for (int i = 1; i < pads.Length - 1; i++) KeyCaps.Bind(pads[i], "\u2193", MatchKeys.Middle);
        if (pads.Length > 1) KeyCaps.Bind(pads[^1], "\u2192", MatchKeys.Last);
    }

    /// <summary>The speed bar with its read-out above it, under the tap buttons.</summary>
    public static TweenProgressBar SpeedGauge(GameObject panel, out UILabel readout)
    {
        UIProgressBar bar = MatchTemplateKit.Gauge(panel, "SpeedBar", new Vector3(0f, -160f, 0f), 300, 0f);
        GameObject gauge = bar.gameObject;
        TweenProgressBar progress = gauge.AddComponent<TweenProgressBar>();
        progress.pg = bar;
        progress.maxVal = 1f;
        readout = TemplateKit.Label(gauge, "Speed", "0", 26, 120, 34, 10, Color.white);
        readout.transform.localPosition = new Vector3(0f, 32f, 0f);
        return progress;
    }

    /// <summary>The "TAP" hint of the tap and hold events, with the key that taps too under it, hidden until played.</summary>
    public static UITap BuildHint(GameObject parent, Vector3 at)
    {
        GameObject go = TemplateKit.Node(parent, "UITap", at);
        UISprite hint = TemplateKit.Sprite(go, "TAP", MatchSprites.TapHint, 150, 64, 20);
        TemplateKit.Label(hint.gameObject, "Label", "TAP", 40, 130, 52, 21, SpritePalette.Orange).effectStyle = UILabel.Effect.None;
        KeyCaps.Cap(hint.gameObject, "SPACE", new Vector3(0f, -54f, 0f), 20);
        TweenScale beat = hint.gameObject.AddComponent<TweenScale>();
        beat.from = Vector3.one;
        beat.to = new Vector3(1.12f, 1.12f, 1f);
        beat.duration = 0.45f;
        beat.style = UITweener.Style.PingPong;
        beat.ignoreTimeScale = false;
        hint.gameObject.SetActive(false);
        return go.AddComponent<UITap>();
    }
}
