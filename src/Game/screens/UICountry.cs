namespace Podium.Game;

/// <summary>The later country change: OK saves the selected flag and has every window that shows the flag repaint it.</summary>
public sealed class UICountry : UIFlagGrid
{
    public GameObject backBtn;
    public GameObject yesBtn;

    protected override void SetWindowId() => ID = WindowID.Country;

    protected override void InitWindow()
    {
        base.InitWindow();
        backBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Back");
        yesBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_Ok");
        MenuWindows.OnClick(backBtn, OnClickBack);
        MenuWindows.OnClick(yesBtn, OnClickYes);
    }

    void OnClickBack(GameObject go)
    {
        MenuWindows.Click();
        MenuWindows.Hide(ID);
    }

    // Home's list as it is now, not as it was when this window was built: a flag window built later must hear it too.
    void OnClickYes(GameObject go)
    {
        MenuWindows.Click();
        SaveCountry();
        UIHome home = MenuWindows.Get<UIHome>(WindowID.Home);
        if (home) home.onChangeCountry?.Invoke();
        MenuWindows.Hide(ID);
    }

    public override void HideWindow(Action onFinished)
    {
        base.HideWindow(onFinished);
        UIStateManager.Pop(ID);
    }

    protected override void Update()
    {
        if (ShouldAnswerBackKey()) OnClickBack(null);
    }
}
