/*
 * UISport shows this window after a purchase and then calls Init with the index of the sport. OK
 * starts the closing, and the callback given to PlayClosing starts guide step 8 if the unlock
 * lesson is under way, then ends the close.
 */
namespace Podium.Game;

/// <summary>Announces a sport just bought; closing it carries the unlock lesson on.</summary>
public sealed class UIUnlockSport : UIAnimatedWindow
{
    const int newSportStep = 8;

    public UILabel nameLb;
    public GameObject yesBtn;

    protected override void SetWindowId() => ID = WindowID.UnlockSport;

    protected override void InitWindow()
    {
        base.InitWindow();
        nameLb = MenuWindows.Find<UILabel>(mTrans, "BG/Label");
        yesBtn = MenuWindows.Find(mTrans, "BG/Btns/Btn_OK");
        MenuWindows.OnClick(yesBtn, OnClickYes);
    }

    /// <summary>Shows the name (and icon) of the sport of level index i.</summary>
    public void Init(int i)
    {
        if (nameLb) nameLb.text = GlobalData.GetSportName(i);
        UISprite icon = MenuWindows.Find<UISprite>(mTrans, "BG/Icon");
        Sport sport = GlobalData.GetSport(i);
        // With no matching sport the icon keeps the sprite it had.
        if (icon && sport != Sport.None) icon.spriteName = sport.ToString();
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        UIStateManager.Push(ID);
        base.ShowWindow(contextData);
        EnterAnimation(null);
    }

    public override void HideWindow(Action onFinished) => PlayClosing(() =>
    {
        // Step 7 being current means that this purchase belongs to the lesson; an ordinary
        // purchase closes without touching the guide. UISport has already given step 8 its
        // backgrounds.
        if (!GameData.GetGuideFin(newSportStep) && UIGuideManager.Current == 7)
            WindowGuide.Start(newSportStep, UIGuideManager.Instance.GetGuideTap(newSportStep));
        EndClose(onFinished, false);
    });

    void OnClickYes(GameObject go)
    {
        MenuWindows.Click();
        Close();
    }
}
