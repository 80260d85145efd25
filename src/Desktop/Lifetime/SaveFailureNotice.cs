using Podium.Desktop.Ui;

namespace Podium.Desktop.Lifetime;

/// <summary>
/// Tells the player once, over whatever shows, that the progress could not be saved (a data folder that cannot be
/// written, a full disk): a short notice at the top that lets every touch through and goes after a few seconds. The
/// log has said why. Watches from the first frame and lives across scene loads.
/// </summary>
public sealed class SaveFailureNotice : Behaviour
{
    public const string Title = "PROGRESS NOT SAVED";
    public const string Text = "Podium cannot save your progress.\nThe log says why.";
    const string PanelSprite = "SaveFailurePanel";
    public const float ShownSeconds = 6f;

    float hideAt;
    bool told;

    public GameObject content;

    public bool IsShowing => content && content.activeSelf;

    /// <summary>The notice of the running game, made hidden and kept across scene loads.</summary>
    public static SaveFailureNotice Watch()
    {
        if (!UIAtlas.Default.Contains(PanelSprite))
            UIAtlas.Default.Register(PanelSprite, SpriteArt.RoundedBox(64, 64, new Color(0.62f, 0.12f, 0.1f), 18f,
                new SpriteShadow(new Color(0f, 0f, 0f, 0.45f), new Vector2(0f, -4f), 8f)));
        // Over the test store's dialog too.
        SaveFailureNotice notice = HostOverlay.Create<SaveFailureNotice>("Save Failure Notice", 1, out GameObject content);
        notice.content = content;
        UISprite panel = UITools.AddWidget<UISprite>(content, "Panel", 0);
        panel.spriteName = PanelSprite;
        panel.type = UISprite.Type.Sliced;
        panel.SetDimensions(440, 112);
        panel.transform.localPosition = new Vector3(0f, UIRoot.DesignHeight / 2f - 90f, 0f);
        Label(panel.gameObject, "Title", Title, 26, FontStyle.Bold, 26f);
        Label(panel.gameObject, "Text", Text, 20, FontStyle.Normal, -18f);
        content.SetActive(false);
        return notice;
    }

    static void Label(GameObject panel, string name, string text, int size, FontStyle style, float y)
    {
        UILabel label = UITools.AddWidget<UILabel>(panel, name, 1);
        label.text = text;
        label.fontSize = size;
        label.fontStyle = style;
        label.color = Color.white;
        label.SetDimensions(420, size * 3);
        label.transform.localPosition = new Vector3(0f, y, 0f);
    }

    protected internal override void LateUpdate()
    {
        if (!told && EngineRuntime.Current.Preferences.SaveFailures > 0)
        {
            told = true;
            hideAt = Time.unscaledTime + ShownSeconds;
            content.SetActive(true);
        }
        else if (IsShowing && Time.unscaledTime >= hideAt) content.SetActive(false);
    }
}
