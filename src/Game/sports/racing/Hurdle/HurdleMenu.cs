/*
 * Takes the jump button through a race: InitGame hides it, InitRound shows it disabled, Play
 * enables it, and Stop disables and hides it until the next InitRound.
 */
namespace Podium.Game;

/// <summary>The hurdles' tap panel: the tap buttons and speed bar, and the jump button beside them.</summary>
public sealed class HurdleMenu : CrazyClickMenu
{
    public GameObject jumpButton;
    public UIButton uiButton;
    public Action onClickJump;
    UIEventListener.VoidDelegate clickJump;

    public static new HurdleMenu Instance => BaseMenu.Instance as HurdleMenu;

    protected override void Start()
    {
        base.Start();
        if (!jumpButton) return;
        clickJump ??= OnClickJumpButton;
        UIEventListener.Get(jumpButton).onClick += clickJump;
        uiButton = jumpButton.GetComponent<UIButton>();
    }

    public override void InitGame()
    {
        base.InitGame();
        if (jumpButton) jumpButton.SetActive(false);
    }

    public override void InitRound()
    {
        base.InitRound();
        if (!jumpButton) return;
        jumpButton.SetActive(true);
        SetJumpEnabled(false);
    }

    /// <summary>
    /// Reads onClickJump at the moment of the click, so a handler assigned after Start still gets
    /// it; with none assigned the click does nothing.
    /// </summary>
    void OnClickJumpButton(GameObject _) => onClickJump?.Invoke();

    public void Play() => SetJumpEnabled(true);

    public void Stop()
    {
        SetJumpEnabled(false);
        if (jumpButton) jumpButton.SetActive(false);
    }

    void SetJumpEnabled(bool state)
    {
        // Looked up here too, so the state can be set before Start has filled uiButton.
        if (!uiButton && jumpButton) uiButton = jumpButton.GetComponent<UIButton>();
        if (uiButton) uiButton.isEnabled = state;
    }
}
