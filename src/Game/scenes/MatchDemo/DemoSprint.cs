/*
 * Drives the demo race by chaining the stages of the match flow, with several stages leading
 * straight into the next. OnInit joins the systems and the director, OnIntro loads the current
 * heat, and OnReady goes through OnPlay to UpdateRound. From there a camera move hands control to
 * the director, whose result page calls UpdateRound again. Once the round is over, OnFinish leads
 * to OnRanking and OnOutro.
 */
namespace Podium.Game;

/// <summary>
/// The demo's event controller: a four-lane sprint played through the whole match flow (intro, versus, score
/// bar, countdown, race, result, semi-final then final or consolation final, award).
/// </summary>
public sealed class DemoSprint : Sporting
{
    public Transform readyCameraTrans;
    public DemoSprintPlayer director;

    public static new DemoSprint Instance => Sporting.Instance as DemoSprint;

    public override void NewGame(bool state)
    {
        // The race under way is stopped before the base starts the new match, so no delayed step
        // of it reaches the new one.
        director.NewGame();
        base.NewGame(state);
    }

    public override void OnInit()
    {
        base.OnInit();
        RankingSystem.Instance.Init(TournamentType.SemiFinal);
        mainRoundSystem = RoundSystem.Instance;
        mainLevelSystem = LevelSystem.Instance;
        mainMenu = CrazyClickMenu.Instance;
        LevelData row = GlobalData.GetLvData();
        EquipSystem.Instance.OnInit(row);
        mainLevelSystem.OnInit(row);
        director.OnInit(this);
        OnIntro();
    }

    public override void OnIntro()
    {
        base.OnIntro();
        isInit = false;
        RankingSystem ranking = RankingSystem.Instance;
        TournamentType = ranking.CurTournamentType;
        Tournament = ranking.GetCurTournament();
        mainRoundSystem.InitGame();
        mainLevelSystem.InitGame(GlobalData.GetSportLv());
        EquipSystem.Instance.InitGame(GlobalData.GetEquipLv());
        // This comes after the level and equipment systems are set, because the director reads its
        // speeds and computer times from them.
        director.InitGame(Tournament);
        CrazyClickMenu.Instance.InitGame();
        ShowIntro();
    }

    public override void OnVersus()
    {
        base.OnVersus();
        ShowVersus();
    }

    public override void OnTutorial()
    {
        base.OnTutorial();
        ShowTutorial();
    }

    public override void OnReady()
    {
        base.OnReady();
        UIPanelTop bar = ShowScoreBar();
        // The director reports a seat index through this delegate, and the bar redraws that seat's
        // time.
        if (bar) director.onPlayScore = bar.SetTwoDecimalScore;
        CrazyClickMenu.Instance.InitRound();
        director.InitRound();
        OnPlay();
    }

    public override void OnPlay()
    {
        base.OnPlay();
        UpdateRound();
    }

    public void UpdateRound()
    {
        mainRoundSystem.NextCount();
        if (mainRoundSystem.IsNextRound()) OnFinish();
        else NextCount();
    }

    void NextCount()
    {
        // While a race is being held, a second call must not move the camera and restart the
        // countdown.
        if (director.IsReady) return;
        CrazyClickMenu.Instance.ResetTime();
        // SetHolding is the callback of the move, so the countdown waits for the camera to arrive.
        CameraManager.Instance.MoveTo(readyCameraTrans.position, director.LookAtTrans, director.SetHolding);
    }

    public override void OnFinish()
    {
        base.OnFinish();
        RankingSystem.Instance.CalcRanking(true);
        Notify(GameFinished, OnRanking);
    }

    public override void OnRanking()
    {
        base.OnRanking();
        mainRoundSystem.NextRound();
        RankingSystem ranking = RankingSystem.Instance;
        if (TournamentType == TournamentType.SemiFinal) ranking.Calculation(TournamentType.SemiFinal, true);
        else
        {
            // Seat 0 is the user, so only the user's time counts for records and achievements, and
            // only outside the semi-final.
            float time = Tournament.GetScore(0);
            UpdateRecord(time, true);
            UpdateAchieve(0, time);
            ranking.Calculation(TournamentType, true);
            DecideOtherPairing(TournamentType, true);
        }
        OnOutro();
    }

    public override void OnOutro()
    {
        base.OnOutro();
        ShowOutro();
    }

    public override void OnArena()
    {
        base.OnArena();
        FollowArenaResult(ShowFlowPage(InGameWinID.ArenaMatchRes, null));
    }

    public override void OnAward()
    {
        base.OnAward();
        ShowAward();
    }
}
