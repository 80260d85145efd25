namespace Podium.Game;

/// <summary>Builders the menu window templates share: windows, dimmed masks, glossy buttons, labels, icons, tips and the pop-in tween.</summary>
public static class MenuKit
{
    public static readonly Color Ink = new(0.13f, 0.15f, 0.24f, 1f);
    public static readonly Color Muted = new(0.38f, 0.43f, 0.55f, 1f);
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color Cream = new(1f, 0.96f, 0.82f, 1f);
    public static readonly Color Outline = new(0.04f, 0.1f, 0.3f, 0.85f);
    public const float PopSeconds = 0.28f;

    /// <summary>A window's root: on the interface layer, with its base panel.</summary>
    public static GameObject Window(string name) => TemplateKit.Root(name, 0);

    public static GameObject Node(GameObject parent, string name, float x = 0f, float y = 0f) =>
        TemplateKit.Node(parent, name, new Vector3(x, y, 0f));

    /// <summary>A screen-sized dim that swallows every touch below a pop-up.</summary>
    public static UISprite Mask(GameObject parent, string name = "Mask", int depth = 0)
    {
        UISprite mask = TemplateKit.Sprite(parent, name, MenuSprites.Dim, UIRoot.DesignWidth + 40, UIRoot.DesignHeight + 40, depth, UISprite.Type.Simple);
        UITools.AddWidgetCollider(mask);
        return mask;
    }

    public static UISprite Sprite(GameObject parent, string name, string sprite, int w, int h, int depth, float x = 0f, float y = 0f,
        UISprite.Type type = UISprite.Type.Sliced)
    {
        UISprite s = TemplateKit.Sprite(parent, name, sprite, w, h, depth, type);
        s.transform.localPosition = new Vector3(x, y, 0f);
        return s;
    }

    public static UISprite Icon(GameObject parent, string name, string sprite, int size, int depth, float x = 0f, float y = 0f) =>
        Sprite(parent, name, sprite, size, size, depth, x, y, UISprite.Type.Simple);

    /// <summary>A control: the sprite takes touches, and dips and darkens while pressed.</summary>
    public static UISprite Button(GameObject parent, string name, string sprite, int w, int h, int depth, float x, float y,
        UISprite.Type type = UISprite.Type.Sliced) =>
        TemplateKit.Button(parent, name, sprite, w, h, depth, new Vector3(x, y, 0f), type);

    /// <summary>A button with a bold white caption.</summary>
    public static UISprite CaptionButton(GameObject parent, string name, string sprite, string caption, int w, int h, int depth,
        float x, float y, int fontSize = 28)
    {
        UISprite b = Button(parent, name, sprite, w, h, depth, x, y);
        Title(b.gameObject, "Caption", caption, fontSize, w - 24, h - 16, depth + 2, 0f, 3f);
        return b;
    }

    /// <summary>A bold white label with a dark outline, as titles and captions are.</summary>
    public static UILabel Title(GameObject parent, string name, string text, int fontSize, int w, int h, int depth, float x = 0f, float y = 0f,
        Color? color = null)
    {
        UILabel l = TemplateKit.Label(parent, name, text, fontSize, w, h, depth, color ?? White);
        l.effectStyle = UILabel.Effect.Outline;
        l.effectColor = Outline;
        l.effectDistance = new Vector2(2f, 2f);
        l.transform.localPosition = new Vector3(x, y, 0f);
        return l;
    }

    /// <summary>A plain dark label for text on the white cards.</summary>
    public static UILabel Text(GameObject parent, string name, string text, int fontSize, int w, int h, int depth, float x = 0f, float y = 0f,
        Color? color = null, FontStyle style = FontStyle.Normal)
    {
        UILabel l = TemplateKit.Label(parent, name, text, fontSize, w, h, depth, color ?? Ink, style);
        l.effectStyle = UILabel.Effect.None;
        l.transform.localPosition = new Vector3(x, y, 0f);
        return l;
    }

    /// <summary>The red "new" mark on a button, named "Tip".</summary>
    public static UISprite Tip(GameObject parent, float x, float y, int depth) =>
        Sprite(parent, "Tip", MenuSprites.Tip, 50, 30, depth, x, y, UISprite.Type.Simple);

    /// <summary>The pop-in of a pop-up's body: from small to full size with a slight overshoot, on real time, waiting to be played.</summary>
    public static TweenScale PopIn(GameObject body)
    {
        TweenScale tw = body.AddComponent<TweenScale>();
        tw.from = new Vector3(0.4f, 0.4f, 1f);
        tw.to = Vector3.one;
        tw.duration = PopSeconds;
        tw.animationCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2.6f), new Keyframe(0.7f, 1.06f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
        tw.enabled = false;
        body.transform.localScale = tw.from;
        return tw;
    }

    /// <summary>A white card: the body of a pop-up, with a coloured title ribbon when a title is given.</summary>
    public static GameObject Card(GameObject parent, string name, int w, int h, int depth, float x = 0f, float y = 0f, string title = null)
    {
        GameObject body = Node(parent, name, x, y);
        UIWidget area = body.AddComponent<UIWidget>();
        area.SetDimensions(w, h);
        area.depth = depth;
        Sprite(body, "Card", MenuSprites.Card, w, h, depth);
        if (title is not null)
        {
            Sprite(body, "Ribbon", MenuSprites.CardTitle, w - 60, 64, depth + 1, 0f, h * 0.5f - 6f);
            Title(body, "Heading", title, 32, w - 90, 48, depth + 2, 0f, h * 0.5f - 2f);
        }
        return body;
    }

    /// <summary>A full-screen dim for a window's guide steps, hidden until a step shows it.</summary>
    public static UISprite GuideBackground(GameObject parent, string name, int depth)
    {
        UISprite bg = Mask(parent, name, depth);
        bg.gameObject.SetActive(false);
        return bg;
    }

    /// <summary>A coin counter: coin icon and the balance label kept up to date.</summary>
    public static UILabel CoinCount(GameObject parent, int depth, float x, float y, int fontSize = 26)
    {
        Icon(parent, "CoinIcon", MenuSprites.Coin, 34, depth + 1, x - 44f, y);
        UILabel l = Title(parent, "Label", "0", fontSize, 90, 34, depth + 2, x + 12f, y);
        l.gameObject.AddComponent<UIUpdateLabel>();
        return l;
    }
}
