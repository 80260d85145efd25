/*
 * Wires the OK button when the window is built, and a press plays the click and calls Close.
 * Hiding hands PlayClosing a callback that passes the caller's onFinished on to EndClose.
 */
namespace Podium.Game;

/// <summary>The credits page, opened from the options.</summary>
public sealed class UICredit : UIAnimatedWindow
{
    public GameObject yesBtn;

    protected override void SetWindowId() => ID = WindowID.Credit;

    protected override void InitWindow()
    {
        base.InitWindow();
        yesBtn = MenuWindows.Find(mTrans, "BG/Btn_OK");
        MenuWindows.OnClick(yesBtn, OnClickYes);
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        Open();
        PlayOpening(null);
    }

    public override void HideWindow(Action onFinished) => PlayClosing(() => EndClose(onFinished, false));

    void OnClickYes(GameObject go)
    {
        MenuWindows.Click();
        Close();
    }
}
