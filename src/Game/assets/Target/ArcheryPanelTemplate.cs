namespace Podium.Game;

/// <summary>
/// The archery control panel: the arrow's clock (a bar with its seconds) across the top, the wind widget at the
/// upper left (a badge, the arrow turned to the wind, its speed under it) and the sight in the middle of the view.
/// </summary>
public static class ArcheryPanelTemplate
{
    public static ArcheryMenu Build(GameObject uiRoot)
    {
        GameObject panel = UITools.AddChild(uiRoot, "ArcheryPanel");
        PlayPanel.On(panel);
        ArcheryMenu menu = panel.AddComponent<ArcheryMenu>();

        menu.timerPg = TargetPanelKit.Clock(panel, out menu.timerLabel);

        GameObject wind = TemplateKit.Node(panel, "Wind", new Vector3(-170f, 200f, 0f));
        TemplateKit.Sprite(wind, "Badge", ArcherySprites.WindBadge, 96, 96, 8, UISprite.Type.Simple);
        UISprite arrow = TemplateKit.Sprite(wind, "Arrow", ArcherySprites.WindArrow, 72, 72, 9, UISprite.Type.Simple);
        menu.WindGo = wind;
        menu.windTrans = arrow.transform;
        UILabel speed = TemplateKit.Label(wind, "Speed", "0.0 m/s", 26, 140, 34, 10, Color.white);
        speed.transform.localPosition = new Vector3(0f, -68f, 0f);
        menu.windLabel = speed;
        wind.SetActive(false);

        UISprite sight = TemplateKit.Sprite(panel, "CrossHair", ArcherySprites.CrossHair, 120, 120, 6, UISprite.Type.Simple);
        menu.crossHair = sight.gameObject;
        sight.gameObject.SetActive(false);
        return menu;
    }
}
