namespace Podium.Game;

/// <summary>The speed panel of the stroke swimming races, built into an event's interface: the tap panel's speed bar, on the page host.</summary>
public static class SpeedPanelTemplate
{
    public static SpeedMenu Build(GameObject uiRoot)
    {
        GameObject panel = UITools.AddChild(uiRoot, "SpeedPanel");
        PlayPanel.On(panel);
        panel.SetActive(false);
        SpeedMenu menu = panel.AddComponent<SpeedMenu>();
        menu.speedTween = TapPanelTemplate.SpeedGauge(panel, out menu.elapsedTimeLabel);
        panel.SetActive(true);
        return menu;
    }
}
