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
        GameObject card = PopUpTemplates.StageCard(root, "MENU");
        // Escape leaves this page for the menus, as it closes the stage's window on the map.
        TemplateKit.Back(card.transform.Find("Btns/Btn_Back").gameObject);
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
        // The upgrade spends coins, so it stays a click: Return takes the page's one way on, CLOSE. Like the other
        // cards of the award, the page does not close on the back key.
        TemplateKit.Main(PostMatchKit.Button(bg, "Btn_OK", PageSprites.ButtonGrey, "CLOSE", 180, 60, new Vector3(0f, -160f, 0f)));
        root.AddComponent<UIBoost>();
        return root;
    }
}
