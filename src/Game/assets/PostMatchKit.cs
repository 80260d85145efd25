namespace Podium.Game;

/// <summary>
/// Builders shared by the templates of the pages after a match: a page root that dims and blocks the match
/// behind it, the card that pops open ("BG" with its scale tween), captioned buttons with pressed states,
/// labels and the pop-in tweens of badges.
/// </summary>
public static class PostMatchKit
{
    public const int ScreenWidth = 520, ScreenHeight = 860;
    public const float OpenSeconds = 0.32f;

    /// <summary>The eased overshoot of a pop: past full size at two thirds of the time, then settling.</summary>
    public static AnimationCurve PopCurve() => new(new Keyframe(0f, 0f, 0f, 2.6f), new Keyframe(0.66f, 1.07f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>A page root on the interface layer over a dimmer that takes every touch the page's controls do not.</summary>
    public static GameObject Page(string name, int panelDepth)
    {
        GameObject root = TemplateKit.Root(name, panelDepth);
        Blocker(root, "Dim", PageSprites.Dim, -10);
        return root;
    }

    /// <summary>A full-screen sprite that absorbs touches.</summary>
    public static UISprite Blocker(GameObject parent, string name, string sprite, int depth)
    {
        UISprite dim = TemplateKit.Sprite(parent, name, sprite, ScreenWidth, ScreenHeight, depth);
        UITools.AddWidgetCollider(dim);
        return dim;
    }

    /// <summary>The page's "BG" node: it pops from small to full size, and the page fades with it.</summary>
    public static GameObject PopGroup(GameObject root, Vector3 at, float fromScale = 0.6f)
    {
        GameObject bg = TemplateKit.Node(root, "BG", at);
        bg.AddComponent<UIWidget>().SetDimensions(4, 4);
        TweenScale pop = bg.AddComponent<TweenScale>();
        pop.from = new Vector3(fromScale, fromScale, 1f);
        pop.to = Vector3.one;
        pop.duration = OpenSeconds;
        pop.animationCurve = PopCurve();
        pop.enabled = false;
        bg.transform.localScale = pop.from;
        UIPageFade fade = root.AddComponent<UIPageFade>();
        fade.source = pop;
        fade.target = root.GetComponent<UIPanel>();
        return bg;
    }

    public static UISprite Card(GameObject parent, int width, int height, Vector3 at) =>
        Placed(TemplateKit.Sprite(parent, "Card", PageSprites.Card, width, height, 0), at);

    /// <summary>A navy ribbon with its caption (child "Label").</summary>
    public static UILabel Header(GameObject parent, string name, string text, int width, Vector3 at)
    {
        UISprite ribbon = Placed(TemplateKit.Sprite(parent, name, PageSprites.Header, width, 64, 2), at);
        return TemplateKit.Label(ribbon.gameObject, "Label", text, 34, width - 40, 48, 3, Color.white);
    }

    /// <summary>The kit's button with its caption as the child "Label"; one whose scale a tween drives does not dip.</summary>
    public static UISprite Button(GameObject parent, string name, string sprite, string text, int width, int height, Vector3 at, bool pressScale = true)
    {
        UISprite face = TemplateKit.Button(parent, name, sprite, width, height, 4, at, dips: pressScale);
        UILabel caption = TemplateKit.Label(face.gameObject, "Label", text, Math.Min(34, height / 2), width - 24, height - 16, 6, Color.white);
        caption.transform.localPosition = new Vector3(0f, 2f, 0f);
        return face;
    }

    public static UILabel Text(GameObject parent, string name, string text, int fontSize, int width, int height, Vector3 at, Color color, int depth = 5)
    {
        UILabel label = Placed(TemplateKit.Label(parent, name, text, fontSize, width, height, depth, color), at);
        if (color.r + color.g + color.b < 1.5f) label.effectStyle = UILabel.Effect.None;
        return label;
    }

    public static UISprite Icon(GameObject parent, string name, string sprite, int width, int height, Vector3 at, int depth = 4) =>
        Placed(TemplateKit.Sprite(parent, name, sprite, width, height, depth, UISprite.Type.Simple), at);

    /// <summary>A scale tween that pops the object in from nothing when played, waiting to be played.</summary>
    public static TweenScale PopIn(GameObject go, float duration, float delay = 0f)
    {
        TweenScale pop = go.AddComponent<TweenScale>();
        pop.from = new Vector3(0.01f, 0.01f, 1f);
        pop.to = Vector3.one;
        pop.duration = duration;
        pop.delay = delay;
        pop.animationCurve = PopCurve();
        pop.enabled = false;
        return pop;
    }

    /// <summary>A never-ending gentle pulse of the object's size.</summary>
    public static TweenScale Pulse(GameObject go, float amount, float period)
    {
        TweenScale pulse = go.AddComponent<TweenScale>();
        pulse.from = Vector3.one;
        pulse.to = new Vector3(1f + amount, 1f + amount, 1f);
        pulse.duration = period * 0.5f;
        pulse.style = UITweener.Style.PingPong;
        pulse.method = UITweener.Method.EaseInOut;
        pulse.enabled = false;
        return pulse;
    }

    static T Placed<T>(T widget, Vector3 at) where T : UIWidget
    {
        widget.transform.localPosition = at;
        return widget;
    }
}
