/*
 * Builds the menu's title panel and play button under a new interface root in a single call,
 * keeping no state of its own. The two background sprites go into the shared default atlas, where
 * later builds find them. After Build, only the click handler is left to run: it restarts the
 * button's scale tween and plays the button sound.
 */
namespace Podium.Game;

/// <summary>The game's title over the menu backdrop, with a button that bounces when clicked.</summary>
public static class MainMenuTitle
{
    public static void Build()
    {
        // Both sprites are registered together, so testing one name covers the two, and a repeated
        // Build does not draw them again.
        if (!UIAtlas.Default.Contains("TitlePanel"))
        {
            UIAtlas.Default.Register("TitlePanel", SpriteArt.RoundedBox(64, 64, new Color(0.08f, 0.16f, 0.38f, 0.82f), 18f,
                new SpriteShadow(new Color(0f, 0f, 0f, 0.45f), new Vector2(0f, -6f), 12f)));
            UIAtlas.Default.Register("TitleButton", SpriteArt.RoundedBox(64, 64, new Color(0.98f, 0.72f, 0.12f), 22f,
                new SpriteShadow(new Color(0f, 0f, 0f, 0.4f), new Vector2(0f, -5f), 8f)));
        }
        UIRoot root = UIRoot.Create("Menu UI");

        UISprite panel = UITools.AddWidget<UISprite>(root.gameObject, "TitlePanel", 1);
        panel.spriteName = "TitlePanel";
        panel.type = UISprite.Type.Sliced;
        panel.SetDimensions(400, 150);
        panel.transform.localPosition = new Vector3(0f, 250f, 0f);

        UILabel title = UITools.AddWidget<UILabel>(panel.gameObject, "Title", 2);
        title.text = "PODIUM";
        title.fontSize = 78;
        title.fontStyle = FontStyle.Bold;
        title.color = new Color(1f, 0.86f, 0.25f);
        title.effectStyle = UILabel.Effect.Shadow;
        title.SetDimensions(380, 90);
        // Positions are relative to the panel: the title spans -27 to 63 and the tagline -59 to
        // -29, so they stay apart inside the panel's 75 either way.
        title.transform.localPosition = new Vector3(0f, 18f, 0f);

        UILabel tagline = UITools.AddWidget<UILabel>(panel.gameObject, "Tagline", 2);
        tagline.text = "Stand for your country";
        tagline.fontSize = 24;
        tagline.SetDimensions(380, 30);
        tagline.transform.localPosition = new Vector3(0f, -44f, 0f);

        UISprite button = UITools.AddWidget<UISprite>(root.gameObject, "Btn_Play", 3);
        button.spriteName = "TitleButton";
        button.type = UISprite.Type.Sliced;
        button.SetDimensions(240, 84);
        button.transform.localPosition = new Vector3(0f, -260f, 0f);
        UITools.AddWidgetCollider(button);
        UILabel caption = UITools.AddWidget<UILabel>(button.gameObject, "Label", 4);
        caption.text = "PLAY";
        caption.fontSize = 40;
        caption.fontStyle = FontStyle.Bold;
        caption.color = new Color(0.2f, 0.12f, 0.02f);
        caption.SetDimensions(220, 60);

        TweenScale bounce = TweenScale.Begin(button.gameObject, 0.25f, new Vector3(1.15f, 1.15f, 1f));
        bounce.from = Vector3.one;
        bounce.style = UITweener.Style.Once;
        bounce.method = UITweener.Method.BounceOut;
        // Begin starts the tween, so it is disabled here to keep the button still until the first
        // click.
        bounce.enabled = false;
        UIButton clicker = button.gameObject.AddComponent<UIButton>();
        clicker.onClick.Add(new EventDelegate(() =>
        {
            // Rewinding first makes a repeated click play the whole bounce, not resume from where
            // the last one ended.
            bounce.ResetTo(0f);
            bounce.PlayForward();
            AudioManager.Instance.PlaySound(AudioManager.Button);
        }));
    }
}
