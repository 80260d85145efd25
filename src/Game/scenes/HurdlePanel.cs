namespace Podium.Game;

/// <summary>The hurdles' tap panel: the two tap buttons with the round jump button between them.</summary>
public static class HurdlePanel
{
    public static CrazyClickMenu Build(GameObject uiRoot)
    {
        HurdleMenu menu = TapPanelTemplate.Build<HurdleMenu>(uiRoot, 2);
        GameObject jump = MatchTemplateKit.Button(menu.gameObject, "Btn_Jump", MatchSprites.ButtonGreen, "JUMP", new Vector3(0f, -230f, 0f), 118, 118, 12, 26);
        TapPanelTemplate.Pad(jump);
        KeyCaps.Bind(jump, "SPACE", MatchKeys.Jump);
        menu.jumpButton = jump;
        return menu;
    }
}
