namespace Podium.Game;

/// <summary>Builders shared by the in-match page templates: buttons, competitor slots, bracket lines and slide tweens.</summary>
public static class MatchTemplateKit
{
    public static readonly Color Ink = SpritePalette.Ink;
    const int nameSize = 20;
    /// <summary>Off-screen starts of the slides: far enough that nothing of a page shows before it slides in.</summary>
    public static readonly Vector3 FromTop = new(0f, 560f, 0f), FromBottom = new(0f, -620f, 0f), FromLeft = new(-560f, 0f, 0f), FromRight = new(560f, 0f, 0f);

    /// <summary>A page's root: an object on the interface layer with its own drawing panel and the page component.</summary>
    public static T Page<T>(string name, int panelDepth) where T : UIPage, new()
    {
        GameObject root = TemplateKit.Root(name, panelDepth);
        return root.AddComponent<T>();
    }

    /// <summary>A dark sheet over the whole screen that also takes the touches meant for what lies behind the page.</summary>
    public static UISprite Dim(GameObject parent, int depth, bool blocksTouches)
    {
        UISprite dim = TemplateKit.Sprite(parent, "Dim", MatchSprites.Dim, 560, 960, depth, UISprite.Type.Simple);
        if (blocksTouches) UITools.AddWidgetCollider(dim);
        return dim;
    }

    /// <summary>The kit's button with a caption.</summary>
    public static GameObject Button(GameObject parent, string name, string sprite, string caption, Vector3 at, int width, int height, int depth, int fontSize = 34)
    {
        UISprite face = TemplateKit.Button(parent, name, sprite, width, height, depth, at);
        if (!string.IsNullOrEmpty(caption)) TemplateKit.Label(face.gameObject, "Label", caption, fontSize, width - 24, height - 16, depth + 1, Color.white);
        return face.gameObject;
    }

    /// <summary>A competitor's flag and name on a light card.</summary>
    public static UIPlayerName PlayerName(GameObject parent, string name, Vector3 at, int width, int height, int depth)
    {
        GameObject slot = TemplateKit.Node(parent, name, at);
        TemplateKit.Sprite(slot, "Card", MatchSprites.Slot, width, height, depth);
        UIPlayerName widget = slot.AddComponent<UIPlayerName>();
        int flagWidth = width - 24, flagHeight = Mathf.RoundToInt(flagWidth * 2f / 3f);
        if (flagHeight > height - 44)
        {
            flagHeight = height - 44;
            flagWidth = Mathf.RoundToInt(flagHeight * 1.5f);
        }
        widget.profile = TemplateKit.Sprite(slot, "Flag", "", flagWidth, flagHeight, depth + 1, UISprite.Type.Simple);
        widget.profile.transform.localPosition = new Vector3(0f, (height - flagHeight) * 0.5f - 10f, 0f);
        // A long name takes a second line in the room under the flag before its type shrinks; one line keeps to the bottom.
        int nameHeight = Math.Min(2 * nameSize + 4, height - flagHeight - 21);
        widget.nameLabel = TemplateKit.Label(slot, "Name", "", nameSize, width - 8, nameHeight, depth + 1, Ink, FontStyle.Bold);
        widget.nameLabel.effectStyle = UILabel.Effect.None;
        widget.nameLabel.maxLineCount = 2;
        widget.nameLabel.pivot = UIWidget.Pivot.Bottom;
        widget.nameLabel.transform.localPosition = new Vector3(0f, -height * 0.5f + 8f, 0f);
        return widget;
    }

    /// <summary>The icon of the event being played, square, at the point.</summary>
    public static UISprite EventIcon(GameObject parent, string name, Vector3 at, int size, int depth)
    {
        UISprite icon = TemplateKit.Sprite(parent, name, "", size, size, depth, UISprite.Type.Simple);
        icon.transform.localPosition = at;
        icon.gameObject.AddComponent<EventIcon>();
        return icon;
    }

    /// <summary>A flag and a score side by side; the name in small type under the flag when asked.</summary>
    public static UIPlayerScore PlayerScore(GameObject parent, string name, Vector3 at, int flagWidth, int scoreWidth, int fontSize, int depth, bool withName, bool flagFirst = true)
    {
        GameObject slot = TemplateKit.Node(parent, name, at);
        UIPlayerScore widget = slot.AddComponent<UIPlayerScore>();
        int flagHeight = Mathf.RoundToInt(flagWidth * 2f / 3f);
        float half = (flagWidth + scoreWidth + 8) * 0.5f;
        float flagX = flagFirst ? -half + flagWidth * 0.5f : half - flagWidth * 0.5f;
        float scoreX = flagFirst ? half - scoreWidth * 0.5f : -half + scoreWidth * 0.5f;
        widget.profile = TemplateKit.Sprite(slot, "Flag", "", flagWidth, flagHeight, depth, UISprite.Type.Simple);
        widget.profile.transform.localPosition = new Vector3(flagX, withName ? 8f : 0f, 0f);
        widget.scoreLabel = TemplateKit.Label(slot, "Score", "0", fontSize, scoreWidth, fontSize + 8, depth + 1, Color.white);
        widget.scoreLabel.transform.localPosition = new Vector3(scoreX, 0f, 0f);
        if (withName)
        {
            widget.nameLabel = TemplateKit.Label(slot, "Name", "", 15, flagWidth + 30, 18, depth + 1, Color.white);
            widget.nameLabel.transform.localPosition = new Vector3(flagX, -flagHeight * 0.5f - 2f, 0f);
        }
        return widget;
    }

    /// <summary>A straight line of the bracket from one point to another, drawn as a turned bar.</summary>
    public static UISprite Line(GameObject parent, string name, Vector2 from, Vector2 to, int thickness, string sprite, int depth)
    {
        Vector2 d = to - from;
        UISprite line = TemplateKit.Sprite(parent, name, sprite, Mathf.RoundToInt(d.magnitude) + thickness, thickness, depth);
        line.transform.localPosition = new Vector3((from.x + to.x) * 0.5f, (from.y + to.y) * 0.5f, 0f);
        line.transform.localRotation = Quaternion.Euler(0f, 0f, MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg);
        return line;
    }

    /// <summary>A position tween on game time that slides the object in from an offset to where it stands.</summary>
    public static TweenPosition Slide(GameObject go, Vector3 offset, float duration, float delay = 0f)
    {
        TweenPosition tw = go.AddComponent<TweenPosition>();
        tw.to = go.transform.localPosition;
        tw.from = tw.to + offset;
        tw.duration = duration;
        tw.delay = delay;
        tw.method = UITweener.Method.EaseOut;
        tw.ignoreTimeScale = false;
        tw.enabled = false;
        go.transform.localPosition = tw.from;
        return tw;
    }

    /// <summary>A pop from small to full size on game time.</summary>
    public static TweenScale Pop(GameObject go, float fromScale, float duration)
    {
        TweenScale tw = go.AddComponent<TweenScale>();
        tw.from = new Vector3(fromScale, fromScale, 1f);
        tw.to = Vector3.one;
        tw.duration = duration;
        tw.method = UITweener.Method.BounceOut;
        tw.ignoreTimeScale = false;
        tw.enabled = false;
        return tw;
    }

    /// <summary>A caption label in the page's gold.</summary>
    public static UILabel Caption(GameObject parent, string name, string text, Vector3 at, int fontSize, int width, int depth)
    {
        UILabel label = TemplateKit.Label(parent, name, text, fontSize, width, fontSize + 10, depth, SpritePalette.Gold);
        label.transform.localPosition = at;
        return label;
    }

    /// <summary>The three stage captions of the intro and versus pages: final, semi-final, consolation final.</summary>
    public static GameObject[] StageCaptions(GameObject parent, Vector3 at, int fontSize, int depth) => new[]
    {
        Caption(parent, "Final", "FINAL", at, fontSize, 360, depth).gameObject,
        Caption(parent, "SemiFinal", "SEMI-FINAL", at, fontSize, 360, depth).gameObject,
        Caption(parent, "ConsolationFinal", "BRONZE FINAL", at, fontSize, 360, depth).gameObject,
    };

    /// <summary>The header of a page: the event's icon and name on a dark card.</summary>
    public static (UISprite icon, UILabel name) SportHeader(GameObject parent, Vector3 at, int width, int depth)
    {
        GameObject header = TemplateKit.Node(parent, "Sport", at);
        UISprite icon = TemplateKit.Sprite(header, "Icon", "", 56, 56, depth + 1, UISprite.Type.Simple);
        icon.transform.localPosition = new Vector3(-width * 0.5f + 44f, 0f, 0f);
        UILabel name = TemplateKit.Label(header, "Name", "", 34, width - 110, 44, depth + 1, Color.white);
        name.transform.localPosition = new Vector3(28f, 0f, 0f);
        return (icon, name);
    }

    /// <summary>A horizontal gauge under the parent: its frame and a fill inset by 4 pixels, at value.</summary>
    public static UIProgressBar Gauge(GameObject parent, string name, Vector3 at, int width, float value)
    {
        GameObject gauge = UITools.AddChild(parent, name);
        gauge.transform.localPosition = at;
        UISprite back = TemplateKit.Sprite(gauge, "BG", MatchSprites.Gauge, width, 30, 8);
        UISprite fill = TemplateKit.Sprite(gauge, "Fill", MatchSprites.GaugeFill, width - 8, 22, 9, UISprite.Type.Filled);
        fill.fillDirection = UISprite.FillDirection.Horizontal;
        UIProgressBar bar = gauge.AddComponent<UIProgressBar>();
        bar.backgroundWidget = back;
        bar.foregroundWidget = fill;
        bar.value = value;
        return bar;
    }
}
