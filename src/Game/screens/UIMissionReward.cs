/*
 * Binds a label and an OK button, then plays the opening and closing animations; the caller shows
 * the window first and passes the amount to Init afterwards.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>Shows the coins a mission day or the week has just paid.</summary>
public sealed class UIMissionReward : UIAnimatedWindow
{
    public GameObject yesBtn;
    public UILabel nameLb;

    protected override void SetWindowId() => ID = WindowID.MissionReward;

    protected override void InitWindow()
    {
        base.InitWindow();
        yesBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_OK");
        nameLb = MenuWindows.Find<UILabel>(mTrans, "BG/Label");
        MenuWindows.OnClick(yesBtn, OnClickYes);
    }

    /// <summary>
    /// Only writes the number; the payment was made by the caller.
    /// </summary>
    public void Init(int amount)
    {
        if (nameLb) nameLb.text = amount.ToString(CultureInfo.InvariantCulture);
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        UIStateManager.Push(ID);
        base.ShowWindow(contextData);
        EnterAnimation(null);
    }

    /// <summary>
    /// EndClose is passed as a callback, so onFinished waits for the closing animation.
    /// </summary>
    public override void HideWindow(Action onFinished) => PlayClosing(() => EndClose(onFinished, false));

    void OnClickYes(GameObject go)
    {
        MenuWindows.Click();
        Close();
    }
}
