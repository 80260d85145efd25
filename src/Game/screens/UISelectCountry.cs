/*
 * Confirming a country saves it and hides the window, and HideWindow then tries to start guide
 * step 1, whose finish handler goes straight into the match of stage 1. That chain runs only while
 * step 1 is unfinished and no other step is current; otherwise the close just pops the window's UI
 * state.
 */
namespace Podium.Game;

/// <summary>The country choice of the very first run; its close leads straight into the first career stage.</summary>
public sealed class UISelectCountry : UIFlagGrid
{
    const int firstStage = 1;

    public GameObject yesBtn;

    protected override void SetWindowId() => ID = WindowID.SelectCountry;

    protected override void InitWindow()
    {
        base.InitWindow();
        yesBtn = MenuWindows.Find(mTrans, "BG/Btn_OK");
        MenuWindows.OnClick(yesBtn, OnClickYes);
    }

    void OnClickYes(GameObject go)
    {
        MenuWindows.Click();
        WindowGuide.Newbie("2- select country");
        SaveCountry();
        MenuWindows.Hide(ID);
    }

    public override void HideWindow(Action onFinished)
    {
        base.HideWindow(onFinished);
        if (!GameData.GetGuideFin(1) && UIGuideManager.Current == 0)
        {
            UIGuideTap firstMatch = UIGuideManager.Instance.GetGuideTap(1);
            if (firstMatch)
            {
                // Set before the step starts, so that the handler is in place whenever the step
                // finishes.
                firstMatch.onFinished = StartFirstMatch;
                if (WindowGuide.Start(1, firstMatch)) WindowGuide.Newbie("3-dialog 2");
            }
        }
        UIStateManager.Pop(ID);
    }

    /// <summary>The end of the second step: the career match of stage 1, without the stage map.</summary>
    static void StartFirstMatch()
    {
        GlobalData.SetMatchMode(MatchMode.Stage);
        UIStage.UpdateStage(firstStage);
        GlobalData.Current = GlobalData.GetStageSportId(firstStage);
        // Mode, stage and sport are already set by now; a refused claim leaves them so, but stops
        // no music, sends no analytics and loads no scene.
        if (!MatchStart.Claim()) return;
        AudioManager.Instance.Stop(AudioManager.MainMenu);
        MenuWindows.Click();
        SceneManager.SetNextScene(GlobalData.GetScene());
        Platform.HideFeatureView();
        UIEnterStage.SendStageStart(firstStage);
        WindowGuide.Newbie("4-stage 1 play");
        MatchStart.LoadLoading();
    }
}
