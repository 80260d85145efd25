/*
 * Defines how the in-game notice pages are put together and registers a builder for each under its
 * window's resource path. Register must run before any of those paths is loaded as a template. The
 * four text pages share TextNotice, which makes the root, the animated group, background and
 * label, and returns the page so that its caller can adjust the parts through notifyLabel and
 * notifyTween. The stamp shows a sprite instead of text and is assembled separately.
 */
namespace Podium.Game;

/// <summary>
/// The notice pages over a match: the round caption banner, the challenge card, the spare round banner, the
/// points pill and the word stamp. Each page's tween is its whole life on screen, on game time.
/// </summary>
public static class NoticeTemplates
{
    /// <summary>
    /// The text pages share this depth; the stamp adds 2 and so draws over them.
    /// </summary>
    public const int PanelDepth = 60;

    public static void Register()
    {
        Register(InGameWinID.Notify, BuildNotify);
        Register(InGameWinID.ChallengeNotify, BuildChallengeNotify);
        Register(InGameWinID.RoundNotify, BuildRoundNotify);
        Register(InGameWinID.NotifyLabel, BuildNotifyLabel);
        Register(InGameWinID.NotifySprite, BuildNotifySprite);
    }

    static void Register(InGameWinID id, Func<GameObject> build)
    {
        // Init comes before the path lookup on every call, so the registrations do not depend on
        // their order. The builder itself is handed over, not a finished page.
        UIInGameResource.Init();
        Resources.RegisterTemplate(UIInGameResource.GetPath(id), build);
    }

    /// <summary>A text notice: a group that fades and pops, over its background, with the label on top.</summary>
    static UINotify TextNotice(string name, Vector3 at, string background, int width, int height, int fontSize, Color textColor,
        float duration, float startScale, Vector3 rise, float fadeIn = 0.12f, float fadeOut = 0.18f, float popTime = 0.22f)
    {
        GameObject root = TemplateKit.Root(name, PanelDepth);
        UINotify page = root.AddComponent<UINotify>();
        GameObject group = TemplateKit.Node(root, "Notice", at);
        // A plain widget draws nothing; it gives the group its size and one alpha that its
        // children fade with.
        UIWidget groupWidget = group.AddComponent<UIWidget>();
        groupWidget.SetDimensions(width, height);
        TweenNotice tw = TemplateKit.NoticeTween(group, duration);
        tw.fadeIn = fadeIn;
        tw.fadeOut = fadeOut;
        tw.popTime = popTime;
        tw.startScale = startScale;
        // Every text notice settles at its natural size: a startScale above 1 shrinks into place,
        // one below 1 grows.
        tw.endScale = 1f;
        tw.rise = rise;
        TemplateKit.Sprite(group, "BG", background, width, height, 0);
        // The label keeps 20 free at each side and 12 above and below, so a 420 by 104 banner
        // leaves 380 by 80 for text.
        page.notifyLabel = TemplateKit.Label(group, "Label", "", fontSize, width - 40, height - 24, 3, textColor);
        page.notifyTween = tw;
        return page;
    }

    static GameObject BuildNotify()
    {
        UINotify page = TextNotice("UINotify", new Vector3(0f, 100f, 0f), NoticeSprites.Banner, 420, 104, 46, Color.white,
            1.6f, 1.35f, Vector3.zero);
        // TextNotice returns only the page, so the group is reached through its tween; parts added
        // there fade and pop with the rest.
        GameObject group = page.notifyTween.gameObject;
        TemplateKit.Sprite(group, "Accent", NoticeSprites.Card, 120, 6, 1).transform.localPosition = new Vector3(0f, -38f, 0f);
        return page.gameObject;
    }

    static GameObject BuildChallengeNotify()
    {
        UINotify page = TextNotice("UIChallengeNotify", new Vector3(0f, 250f, 0f), NoticeSprites.Card, 300, 96, 40, Color.white,
            1.8f, 1.25f, Vector3.zero);
        page.notifyLabel.transform.localPosition = new Vector3(0f, -10f, 0f);
        // The label now spans -36 to 16, which leaves the caption, 17 to 39, just clear above it.
        page.notifyLabel.SetDimensions(260, 52);
        GameObject group = page.notifyTween.gameObject;
        TemplateKit.Label(group, "Caption", "ATTEMPT", 18, 200, 22, 3, new Color(1f, 0.95f, 0.85f, 0.95f)).transform.localPosition = new Vector3(0f, 28f, 0f);
        return page.gameObject;
    }

    static GameObject BuildRoundNotify()
    {
        UINotify page = TextNotice("UIRoundNotify", new Vector3(0f, 100f, 0f), NoticeSprites.Banner, 360, 92, 40, SpritePalette.Gold,
            1.4f, 1.3f, Vector3.zero);
        return page.gameObject;
    }

    static GameObject BuildNotifyLabel()
    {
        // The only text notice that grows (from 0.6) and rises, by 50; the last three numbers
        // replace the default fade-in, fade-out and pop times.
        UINotify page = TextNotice("UINotifyLabel", new Vector3(0f, -40f, 0f), NoticeSprites.Pill, 190, 64, 38, Color.white,
            1.2f, 0.6f, new Vector3(0f, 50f, 0f), 0.1f, 0.3f, 0.2f);
        return page.gameObject;
    }

    /// <summary>The stamp slams in, holds, and (played back on hide) swells away.</summary>
    static GameObject BuildNotifySprite()
    {
        GameObject root = TemplateKit.Root("UINotifySprite", PanelDepth + 2);
        UINotifySprite page = root.AddComponent<UINotifySprite>();
        GameObject group = TemplateKit.Node(root, "Stamp", new Vector3(0f, -110f, 0f));
        group.AddComponent<UIWidget>().SetDimensions(110, 22);
        TweenNotice tw = TemplateKit.NoticeTween(group, 0.6f);
        tw.fadeIn = 0.3f;
        // With no fade-out the stamp stays visible when the forward play ends; hiding it is left
        // to the reversed play.
        tw.fadeOut = 0f;
        tw.popTime = 0.45f;
        tw.startScale = 4.5f;
        // The 110 by 22 sprite shrinks from 495 by 99 to rest at 242 by 48.4, so its final size is
        // set here, not by its dimensions.
        tw.endScale = 2.2f;
        page.notifyTween = tw;
        page.notifySprite = TemplateKit.Sprite(group, "Sprite", StampSprites.Perfect, 110, 22, 1, UISprite.Type.Simple);
        return root;
    }
}
