namespace Podium.Game;

/// <summary>
/// The pace slider built into an event's interface: a tall slider on the right (slow at the bottom, fast at the
/// top) with a white line at the threshold pace, the chosen speed in large figures beside it with the keys that
/// move it, and the energy bar below.
/// </summary>
public static class PaceSliderTemplate
{
    const int trackWidth = 64, trackHeight = 290, thumbSize = 84;
    // The end labels clear of the thumb standing at either end, and the lower one above the window's edge.
    const float labelOffset = trackHeight * 0.5f + thumbSize * 0.5f + 20f;

    public static SpeedController Build(GameObject uiRoot)
    {
        GameObject panel = UITools.AddChild(uiRoot, "PacePanel");
        PlayPanel.On(panel);
        panel.SetActive(false);
        GameObject slider = TemplateKit.Node(panel, "Slider", new Vector3(170f, -160f, 0f));
        UISprite track = TemplateKit.Sprite(slider, "Track", MatchSprites.Gauge, trackWidth, trackHeight, 8);
        UISprite fill = TemplateKit.Sprite(slider, "Fill", MatchSprites.GaugeFill, trackWidth - 12, trackHeight - 12, 9, UISprite.Type.Filled);
        fill.fillDirection = UISprite.FillDirection.Vertical;
        UISprite threshold = TemplateKit.Sprite(slider, "Threshold", MechanicSprites.Line, thumbSize + 24, 4, 10, UISprite.Type.Simple);
        UISprite thumb = TemplateKit.Sprite(slider, "Thumb", MechanicSprites.Thumb, thumbSize, thumbSize, 11, UISprite.Type.Simple);
        UISlider bar = track.gameObject.AddComponent<UISlider>();
        bar.backgroundWidget = track;
        bar.foregroundWidget = fill;
        bar.thumb = thumb.transform;
        bar.fillDirection = UIProgressBar.FillDirection.BottomToTop;
        bar.value = 0f;
        UITools.AddWidgetCollider(track);
        track.gameObject.AddComponent<PaceKeys>().slider = bar;
        TemplateKit.Label(slider, "Fast", "FAST", 22, 100, 30, 10, Color.white).transform.localPosition = new Vector3(0f, labelOffset, 0f);
        TemplateKit.Label(slider, "Slow", "SLOW", 22, 100, 30, 10, Color.white).transform.localPosition = new Vector3(0f, -labelOffset, 0f);

        GameObject readout = TemplateKit.Node(panel, "Speed", new Vector3(-20f, -150f, 0f));
        TemplateKit.Sprite(readout, "BG", MatchSprites.Bar, 170, 90, 8);
        UILabel speed = TemplateKit.Label(readout, "Value", "0.0", 56, 150, 70, 9, Color.white);
        KeyCaps.Cap(readout, "\u2191 \u2193", new Vector3(0f, -64f, 0f), 9);

        GameObject energy = TemplateKit.Node(panel, "Energy", new Vector3(-60f, -300f, 0f));
        TemplateKit.Label(energy, "Caption", "ENERGY", 24, 220, 32, 10, Color.white).transform.localPosition = new Vector3(0f, 36f, 0f);
        UISprite energyBack = TemplateKit.Sprite(energy, "BG", MatchSprites.Gauge, 260, 34, 8);
        UISprite energyFill = TemplateKit.Sprite(energy, "Fill", MechanicSprites.EnergyFill, 250, 24, 9, UISprite.Type.Filled);
        energyFill.fillDirection = UISprite.FillDirection.Horizontal;
        UIProgressBar energyBar = energy.AddComponent<UIProgressBar>();
        energyBar.backgroundWidget = energyBack;
        energyBar.foregroundWidget = energyFill;

        SpeedController pace = panel.AddComponent<SpeedController>();
        pace.speedSlider = bar;
        pace.thresholdMark = threshold.transform;
        pace.speedLabel = speed;
        pace.energyBar = energyBar;
        panel.SetActive(true);
        return pace;
    }
}
