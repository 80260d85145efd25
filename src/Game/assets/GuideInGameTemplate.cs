namespace Podium.Game;

/// <summary>
/// The guide overlay of an event scene ("UIInGame/UIGuideInGame"): the steps of the pages after a match,
/// 2 (Next on the award page) and 3 to 5 (the upgrade lesson of the next-stage page), drawn above every page.
/// Step 3 is a speech card with its own button; the others point at a control of their page.
/// </summary>
public static class GuideInGameTemplate
{
    public const int PanelDepth = 900;
    public const int FirstStep = 2, LastStep = 5, DialogStep = 3;

    public static GameObject Build()
    {
        GameObject root = TemplateKit.Root("UIGuideInGame", PanelDepth);
        UIGuideManager manager = root.AddComponent<UIGuideManager>();
        manager.guideNode = new GameObject[UIGuideManager.maxNum];
        for (int i = FirstStep; i <= LastStep; i++)
        {
            UIGuideTap tap = GuideTemplates.BuildStep(root, i);
            if (i == DialogStep) tap.button = Dialog(tap.gameObject);
            manager.guideNode[i] = tap.gameObject;
        }
        return root;
    }

    /// <summary>The speech card of the lesson's first step; its OK button is the step's target.</summary>
    static GameObject Dialog(GameObject step)
    {
        GameObject card = TemplateKit.Node(step, "Dialog", new Vector3(0f, 40f, 0f));
        UISprite back = TemplateKit.Sprite(card, "BG", NoticeSprites.Bubble, 390, 250, 1);
        back.gameObject.AddComponent<TweenScale>().from = new Vector3(0.8f, 0.8f, 1f);
        UILabel title = PostMatchKit.Text(card, "Title", "GEAR UP!", 32, 340, 40, new Vector3(0f, 84f, 0f), PageSprites.CardInk, 2);
        title.fontStyle = FontStyle.Bold;
        UILabel text = PostMatchKit.Text(card, "Text", "Better equipment makes you faster and stronger.\nHere are 500 coins for your first upgrade!",
            20, 350, 70, new Vector3(0f, 24f, 0f), PageSprites.SoftInk, 2);
        text.fontStyle = FontStyle.Normal;
        return TemplateKit.Main(PostMatchKit.Button(card, "Btn_OK", PageSprites.ButtonGreen, "OK", 160, 58, new Vector3(0f, -72f, 0f))).gameObject;
    }
}
