namespace Podium.Game;

/// <summary>The panel and page host of the events held with one button: it reports the press and the release.</summary>
public class HoldMenu : BaseMenu
{
    public GameObject button;
    /// <summary>True when the finger goes down on the button, false when it is lifted.</summary>
    public Action<bool> onPress;
    public UITap Tap;

    public static new HoldMenu Instance => BaseMenu.Instance as HoldMenu;

    protected override void Awake()
    {
        base.Awake();
        if (button) UIEventListener.Get(button).onPress += OnPressBtn;
    }

    void OnPressBtn(GameObject go, bool pressed) => onPress?.Invoke(pressed);

    public virtual void InitGame()
    {
        SetButton(false);
        if (Tap) Tap.Stop();
    }

    public void Play() => SetButton(true);

    public void Stop() => SetButton(false);

    void SetButton(bool state)
    {
        if (button) button.SetActive(state);
    }
}
