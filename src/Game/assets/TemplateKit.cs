namespace Podium.Game;

/// <summary>Small builders for interface templates made in code: objects on the interface layer, sprites, labels, panels.</summary>
public static class TemplateKit
{
    public static readonly Color TextShadow = new(0f, 0f, 0f, 0.55f);

    /// <summary>A root object on the interface layer with a drawing panel of the depth.</summary>
    public static GameObject Root(string name, int panelDepth)
    {
        var go = new GameObject(name) { layer = LayerMask.UI };
        go.AddComponent<UIPanel>().depth = panelDepth;
        return go;
    }

    public static GameObject Node(GameObject parent, string name, Vector3 localPosition)
    {
        GameObject go = UITools.AddChild(parent, name);
        go.transform.localPosition = localPosition;
        return go;
    }

    public static UISprite Sprite(GameObject parent, string name, string spriteName, int width, int height, int depth, UISprite.Type type = UISprite.Type.Sliced)
    {
        UISprite s = UITools.AddWidget<UISprite>(parent, name, depth);
        s.spriteName = spriteName;
        s.type = type;
        s.SetDimensions(width, height);
        return s;
    }

    /// <summary>
    /// The one button of every window and page: its sprite at the spot, taking touches, with the one press feedback
    /// (it dips and darkens while held); a button whose scale a tween drives only darkens.
    /// </summary>
    public static UISprite Button(GameObject parent, string name, string spriteName, int width, int height, int depth, Vector3 at,
        UISprite.Type type = UISprite.Type.Sliced, bool dips = true)
    {
        UISprite face = Sprite(parent, name, spriteName, width, height, depth, type);
        face.transform.localPosition = at;
        MakeButton(face, dips);
        return face;
    }

    /// <summary>
    /// Makes a widget a button: a collider for its touches and the press feedback, which leaves the widget's sprite
    /// and colour to the screens that repaint them.
    /// </summary>
    public static void MakeButton(UIWidget face, bool dips = true)
    {
        UITools.AddWidgetCollider(face);
        UIPressScale press = face.gameObject.AddComponent<UIPressScale>();
        if (!dips) press.pressedScale = 1f;
    }

    /// <summary>The main button of its page or window (OK, GO!, NEXT, PLAY ...): Return presses it while nothing covers it.</summary>
    public static T Main<T>(T button) where T : Component
    {
        if (button) Main(button.gameObject);
        return button;
    }

    public static GameObject Main(GameObject button)
    {
        if (button) UIKeyBinding.Add(button, KeyCode.Return);
        return button;
    }

    /// <summary>
    /// The way back of a page of a match (MENU, CLOSE, NO THANKS ...): Escape presses it while nothing covers it and
    /// the game takes the back key (a guide step switches it off).
    /// </summary>
    public static T Back<T>(T button) where T : Component
    {
        if (button) Back(button.gameObject);
        return button;
    }

    public static GameObject Back(GameObject button)
    {
        if (button && !button.GetComponent<UIBackKey>()) button.AddComponent<UIBackKey>();
        return button;
    }

    /// <summary>A centred single-line label that shrinks to fit its box, with a soft drop shadow.</summary>
    public static UILabel Label(GameObject parent, string name, string text, int fontSize, int width, int height, int depth, Color color, FontStyle style = FontStyle.Bold)
    {
        UILabel l = UITools.AddWidget<UILabel>(parent, name, depth);
        l.text = text;
        l.fontSize = fontSize;
        l.fontStyle = style;
        l.alignment = TextAlignment.Center;
        l.overflowMethod = UILabel.Overflow.ShrinkContent;
        l.color = color;
        l.effectStyle = UILabel.Effect.Shadow;
        l.effectColor = TextShadow;
        l.effectDistance = new Vector2(1f, 2f);
        l.SetDimensions(width, height);
        return l;
    }

    /// <summary>A notice tween on game time (it stands still while a match is paused), waiting to be played.</summary>
    public static TweenNotice NoticeTween(GameObject go, float duration)
    {
        TweenNotice tw = go.AddComponent<TweenNotice>();
        tw.ignoreTimeScale = false;
        tw.duration = duration;
        tw.enabled = false;
        return tw;
    }
}
