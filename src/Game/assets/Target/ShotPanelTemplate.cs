namespace Podium.Game;

/// <summary>The pistol control panel: the turn's clock across the top, the sight frame in the middle and its dot.</summary>
public static class ShotPanelTemplate
{
    public static ShotMenu Build(GameObject uiRoot)
    {
        GameObject panel = UITools.AddChild(uiRoot, "ShotPanel");
        PlayPanel.On(panel);
        ShotMenu menu = panel.AddComponent<ShotMenu>();
        menu.timerPg = TargetPanelKit.Clock(panel, out menu.timerLabel);

        UISprite frame = TemplateKit.Sprite(panel, "SightFrame", ShotSprites.SightFrame, 160, 112, 6, UISprite.Type.Simple);
        menu.crossHair = frame.gameObject;
        frame.gameObject.SetActive(false);
        UISprite dot = TemplateKit.Sprite(panel, "SightDot", ShotSprites.SightDot, 14, 14, 7, UISprite.Type.Simple);
        menu.crossCenter = dot.transform;
        dot.gameObject.SetActive(false);
        return menu;
    }
}
