namespace Podium.Game;

/// <summary>
/// The two pages with the equipment upgrade widget: the next career stage ("UIInGame/UIEnterStageInGame")
/// and the upgrade offer after a fourth place ("UIInGame/UIBoost").
/// </summary>
public static class UpgradePageTemplates
{
    public const int StageDepth = 42, BoostDepth = 46;

    public static GameObject BuildEnterStage()
    {
        GameObject root = PostMatchKit.Page("UIEnterStageInGame", StageDepth);
        GameObject bg = PostMatchKit.PopGroup(root, Vector3.zero);
        PostMatchKit.Card(bg, 444, 580, new Vector3(0f, -10f, 0f));
        UISprite top = PostMatchKit.Icon(bg, "Top", PageSprites.Header, 300, 66, new Vector3(0f, 270f, 0f), 2);
        top.type = UISprite.Type.Sliced;
        PostMatchKit.Text(top.gameObject, "Caption", "STAGE", 30, 130, 40, new Vector3(-46f, 0f, 0f), Color.white, 3);
        PostMatchKit.Text(top.gameObject, "Label", "1", 40, 90, 48, new Vector3(66f, 0f, 0f), AwardSprites.Gold, 3);
        UILabel name = PostMatchKit.Text(bg, "Name", "", 38, 380, 46, new Vector3(0f, 186f, 0f), PageSprites.CardInk);
        name.fontStyle = FontStyle.Bold;
        PostMatchKit.Icon(name.gameObject, "Star", AwardSprites.Star, 34, 34, new Vector3(-22f, -46f, 0f));
        PostMatchKit.Text(name.gameObject, "Label", "1", 30, 60, 36, new Vector3(22f, -46f, 0f), new Color(0.85f, 0.45f, 0.02f));
        PostMatchKit.Text(bg, "Hint", "Better gear makes you faster", 22, 380, 28, new Vector3(0f, 100f, 0f), PageSprites.SoftInk)
            .fontStyle = FontStyle.Normal;
        EquipUpTemplate.Build(bg, 3, 0f, -10f);
        GameObject btns = TemplateKit.Node(bg, "Btns", Vector3.zero);
        PostMatchKit.Button(btns, "Btn_Back", PageSprites.ButtonBlue, "MENU", 150, 64, new Vector3(-112f, -220f, 0f));
        UISprite play = TemplateKit.Main(PostMatchKit.Button(btns, "Btn_Play", PageSprites.ButtonGreen, "PLAY", 200, 72, new Vector3(88f, -220f, 0f)));
        play.gameObject.AddComponent<UIGuide>();
        PostMatchKit.Blocker(root, "GuideBG", PageSprites.Dim, 30).gameObject.SetActive(false);
        root.AddComponent<UIEnterStageInGame>();
        return root;
    }

    public static GameObject BuildBoost()
    {
        GameObject root = PostMatchKit.Page("UIBoost", BoostDepth);
        GameObject bg = PostMatchKit.PopGroup(root, Vector3.zero, 0.5f);
        PostMatchKit.Card(bg, 444, 440, Vector3.zero);
        PostMatchKit.Header(bg, "Top", "", 320, new Vector3(0f, 196f, 0f));
        PostMatchKit.Text(bg, "Hint", "Upgrade your gear and win next time!", 24, 380, 30, new Vector3(0f, 130f, 0f), PageSprites.CardInk)
            .fontStyle = FontStyle.Normal;
        EquipUpTemplate.Build(bg, 3, 0f, 0f);
        PostMatchKit.Button(bg, "Btn_OK", PageSprites.ButtonGrey, "CLOSE", 180, 60, new Vector3(0f, -160f, 0f));
        root.AddComponent<UIBoost>();
        return root;
    }
}
