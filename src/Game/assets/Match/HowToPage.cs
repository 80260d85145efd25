namespace Podium.Game;

/// <summary>
/// The tutorial pages ("Guide/" + name): a dimmed screen, a card with the title, the guide steps and the GO!
/// button that starts play. A page of plain steps stacks them down the card, each under its line of words;
/// every step animates in turn while the others stand still, so the player sees the whole control at once, and
/// the foot of its panel names the step's keys.
/// </summary>
public static class HowToPage
{
    public const int PanelDepth = 70;
    public static readonly Color InfoColor = new(0.3f, 0.33f, 0.42f);

    /// <summary>The band of the card the steps share: from just under the title to just above the button.</summary>
    const float StepsTop = 262f, StepsBottom = -222f;
    const float InfoHeight = 52f;
    /// <summary>The note's band, at the foot of the steps.</summary>
    const float NoteHeight = 50f;
    public static readonly Color NoteColor = new(0.72f, 0.22f, 0.12f);
    /// <summary>Most steps hang below their origin (controls low, the hand under them), so their origin sits above the middle.</summary>
    const float ContentDrop = 45f;
    /// <summary>The card's margin: beside the words and the pictures, and between its top edge and the title's line.</summary>
    const int Margin = 20, ContentWidth = 380;
    const int TitleSize = 40;
    const float TitleY = 300f, CardBottom = -320f;

    /// <summary>Registers a page of the steps, top to bottom.</summary>
    public static void Register(string name, string title, params HowToStep[] steps) => Register(name, title, null, steps);

    /// <summary>Registers a page of the steps with a note under them: a rule of the event the pictures cannot show.</summary>
    public static void Register(string name, string title, string note, params HowToStep[] steps) =>
        Resources.RegisterTemplate(TutorialManager.GuidePath + name, () => Build(name, title, note, steps));

    static GameObject Build(string name, string title, string note, HowToStep[] steps)
    {
        GameObject root = Page(name, title, out UITutorial page, out GameObject card);
        float bottom = StepsBottom;
        if (note is not null)
        {
            bottom += NoteHeight;
            Caption(card, "Note", note, 20, StepsBottom + NoteHeight * 0.5f, NoteColor);
        }
        var guides = new List<SportGuide>();
        float slot = (StepsTop - bottom) / Math.Max(1, steps.Length);
        for (int i = 0; i < steps.Length; i++)
        {
            float top = StepsTop - slot * i;
            Caption(card, "Info" + i, steps[i].Info, 22, top - InfoHeight * 0.5f, InfoColor);
            float middle = top - InfoHeight - (slot - InfoHeight) * 0.5f;
            UISprite panel = TemplateKit.Sprite(card, "Panel" + i, MatchSprites.Card, ContentWidth, (int)(slot - InfoHeight - 8f), 2);
            panel.transform.localPosition = new Vector3(0f, middle, 0f);
            GameObject place = TemplateKit.Node(card, "Place" + i, new Vector3(0f, middle + ContentDrop - steps[i].Lower, 0f));
            SportGuide[] built = steps[i].BuildAll(place);
            guides.AddRange(built);
            GuideKeys.Line(card, "Keys" + i, KeysOf(built), top - slot + 22f);
        }
        page.guideNode = guides.ToArray();
        return root;
    }

    /// <summary>The keys of a picture: those of the first of its steps that names any.</summary>
    static string KeysOf(SportGuide[] steps)
    {
        foreach (SportGuide step in steps)
            if (GuideKeys.For(step) is string keys) return keys;
        return null;
    }

    /// <summary>The page's frame: dim, card, title and GO! button; the page is inactive until the match shows it.</summary>
    public static GameObject Page(string name, string title, out UITutorial page, out GameObject card)
    {
        GameObject root = TemplateKit.Root(name, PanelDepth);
        page = root.AddComponent<UITutorial>();

        UISprite dim = TemplateKit.Sprite(root, "Dim", NoticeSprites.Bubble, UIRoot.DesignWidth * 3, UIRoot.DesignHeight * 3, 0, UISprite.Type.Simple);
        dim.color = SpritePalette.Dim;
        UITools.AddWidgetCollider(dim);

        card = TemplateKit.Node(root, "Card", Vector3.zero);
        float top = TitleY + TitleSize * 0.5f + Margin;
        UISprite bg = TemplateKit.Sprite(card, "BG", NoticeSprites.Bubble, ContentWidth + 2 * Margin, (int)(top - CardBottom), 1);
        bg.transform.localPosition = new Vector3(0f, (top + CardBottom) * 0.5f, 0f);
        Caption(card, "Title", title, TitleSize, TitleY, SpritePalette.Ink);

        UISprite yes = TemplateKit.Main(TemplateKit.Button(card, "Btn_Yes", NoticeSprites.Pill, 230, 70, 6, new Vector3(0f, -262f, 0f)));
        TemplateKit.Label(yes.gameObject, "Label", "GO!", 36, 200, 50, 7, Color.white);
        page.yesButton = yes.gameObject;
        root.SetActive(false);
        return root;
    }

    public static void Caption(GameObject parent, string name, string text, int size, float y, Color color)
    {
        UILabel label = TemplateKit.Label(parent, name, text, size, ContentWidth, size * 3, 3, color);
        label.effectStyle = UILabel.Effect.None;
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        label.transform.localPosition = new Vector3(0f, y, 0f);
    }
}
