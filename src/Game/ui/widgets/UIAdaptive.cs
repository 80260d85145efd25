namespace Podium.Game;

/// <summary>On the interface root: screens taller than 480 : 800 get a taller design height, so the width stays 480.</summary>
public sealed class UIAdaptive : Behaviour
{
    protected override void Awake()
    {
        UIRoot root = GetComponent<UIRoot>();
        if (root is null) return;
        float w = Math.Max(1, Screen.width), h = Screen.height;
        root.manualHeight = h / w > UIScreen.HEIGHT / (float)UIScreen.WIDTH ? Mathf.RoundToInt(UIScreen.WIDTH / w * h) : UIScreen.HEIGHT;
    }
}
