namespace Podium.Game;

/// <summary>
/// The 100 m freestyle: a semi-final heat of four swimmers, then the final or the consolation final of two, one
/// race each, driven by the alternating tap buttons on a clock twice game time. The controller runs the match
/// states and pages and brings the camera to the blocks; the race director runs the races.
/// </summary>
public sealed class FreeStyle : Sporting
{
    const bool descenting = true;
    const int timeAchievement = (int)AchievementId.Swim100mTime;
    public const int clockRatio = 2;

    public Transform readyCameraTrans;
    /// <summary>The race director, the tap buttons' panel (the page host) and the camera, wired by the scene builder.</summary>
    public FreeStylePlayer director;
    public CrazyClickMenu menu;
    public CameraManager cameraManager;

    public static new FreeStyle Instance => Sporting.Instance as FreeStyle;

    public override void NewGame(bool state)
    {
        director.NewGame();
        base.NewGame(state);
    }

    public override void OnInit()
    {
        base.OnInit();
        SetUpMatch();
    }

    protected override void SetUpEvent(LevelData row)
    {
        menu.SetRatio(clockRatio);
        director.OnInit(this);
    }

    public override void OnIntro()
    {
        base.OnIntro();
        SetUpStage();
    }

    protected override void SetUpEventStage()
    {
        director.InitGame(Tournament);
        menu.InitGame();
    }

    public override void OnTutorial()
    {
        base.OnTutorial();
        ShowTutorial(page => page.SetAnimation(0, director.OnTutorial));
    }

    public override void OnReady()
    {
        base.OnReady();
        UIPanelTop bar = ShowScoreBar();
        if (bar) director.onPlayScore = bar.SetTwoDecimalScore;
        menu.InitRound();
        director.InitRound();
        OnPlay();
    }

    public override void OnPlay()
    {
        base.OnPlay();
        UpdateRound();
    }

    public override void NextCount()
    {
        if (director.IsReady) return;
        menu.ResetTime();
        cameraManager.MoveTo(readyCameraTrans.position, director.LookAtTrans, director.SetHolding);
    }

    public override void OnFinish()
    {
        base.OnFinish();
        RankingSystem.Instance.CalcRanking(descenting);
        Notify(GameFinished, OnRanking);
    }

    public override void OnRanking()
    {
        base.OnRanking();
        mainRoundSystem.NextRound();
        if (TournamentType == TournamentType.SemiFinal) RankingSystem.Instance.Calculation(TournamentType.SemiFinal, descenting);
        else RankFinal(Tournament.GetScore(0), timeAchievement, descenting);
        OnOutro();
    }
}
