namespace Podium.Game;

/// <summary>The hold panel built into an event's interface: one big button held down, with the tap hint above it; it is the page host.</summary>
public static class HoldPanelTemplate
{
    public static HoldMenu Build(GameObject uiRoot)
    {
        GameObject panel = UITools.AddChild(uiRoot, "HoldPanel");
        PlayPanel.On(panel);
        panel.SetActive(false);
        HoldMenu menu = panel.AddComponent<HoldMenu>();
        menu.button = MatchTemplateKit.Button(panel, "Btn_Hold", MatchSprites.TapButton, "HOLD", new Vector3(0f, -290f, 0f), 170, 170, 10, 38);
        KeyCaps.Bind(menu.button, "SPACE", MatchKeys.Press);
        menu.Tap = TapPanelTemplate.BuildHint(panel, new Vector3(0f, -160f, 0f));
        panel.SetActive(true);
        return menu;
    }
}
