namespace Podium.Game;

/// <summary>
/// Skeet and double skeet: rounds of saucers, one more each round (pairs in double skeet), every hit a point in the
/// heat. The semi-final is one heat of all four shooters; the finals are pairs. No sets and no shoot-off.
/// </summary>
public sealed class Skeet : Sporting
{
    /// <summary>Double skeet; the scene's flag, then what the chosen sport says.</summary>
    public bool IsDoubleSkeet;
    public Transform readyCameraTrans;
    public CameraManager cameraManager;
    public SkeetPlayer director;
    public SkeetMenu menu;
    bool isGameEnd;
    Action onRanking;

    public static new Skeet Instance => Sporting.Instance as Skeet;

    public bool IsGameEnd => isGameEnd;

    public override void NewGame(bool state)
    {
        if (director) director.NewGame();
        base.NewGame(state);
    }

    /// <summary>A scene started from the menus follows the chosen sport; one started alone follows its own flag.</summary>
    public override void InitSport()
    {
        if (GlobalData.GetSport() == Sport.None)
        {
            GlobalData.BackupSport = IsDoubleSkeet ? Sport.DoubleSkeet : Sport.Skeet;
            GlobalData.GetLvData();
        }
        IsDoubleSkeet = GlobalData.GetSport() == Sport.DoubleSkeet;
    }

    public override void OnInit()
    {
        base.OnInit();
        onRanking = OnRanking;
        SetUpMatch();
    }

    protected override void SetUpEvent(LevelData row)
    {
        director.OnInit(this);
        director.isDoubleSkeet = IsDoubleSkeet;
        if (director.saucers) director.saucers.isDoubleSkeet = IsDoubleSkeet;
        director.levels = mainLevelSystem as SkeetLevelSystem;
        if (!director.levels) Debug.LogWarning("Skeet: the level system is not a SkeetLevelSystem; the scene's saucers stay");
        if (director.fire) director.fire.onNoBullet = NotifyNoBullet;
    }

    public override void OnIntro()
    {
        isGameEnd = false;
        base.OnIntro();
        SetUpStage();
    }

    protected override void SetUpEventStage()
    {
        director.InitGame(Tournament);
        Vector2 range = mainLevelSystem.GetAiScore();
        director.ai.InitGame(TournamentType, IsDoubleSkeet, range.x, range.y);
        if (menu) menu.InitGame();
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
        if (bar) director.onPlayScore = bar.PlayScore;
        if (menu)
        {
            director.onCounting = menu.OnCounting;
            director.onExtraCounting = menu.OnExtraCounting;
        }
        director.InitRound();
        if (menu) menu.InitRound();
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
        CameraManager camera = cameraManager ? cameraManager : CameraManager.Instance;
        if (camera && readyCameraTrans) camera.MoveTo(readyCameraTrans.position, director.lookAtTrans, director.SetHolding);
        else director.SetHolding();
    }

    /// <summary>The end is decided before the round count moves on: rounds 0 to maxRound are played.</summary>
    public override void OnFinish()
    {
        base.OnFinish();
        isGameEnd = mainRoundSystem.IsMaxRound();
        if (isGameEnd) Notify(GameFinished, onRanking);
        else OnRanking();
    }

    public override void OnRanking()
    {
        base.OnRanking();
        mainRoundSystem.NextRound();
        if (director.levels) director.levels.NextRound();
        if (!isGameEnd)
        {
            OnReady();
            return;
        }
        if (TournamentType == TournamentType.SemiFinal) RankingSystem.Instance.Calculation(TournamentType.SemiFinal, false);
        else RankFinal(Tournament.GetScore(0), -1, false);
        OnOutro();
    }

    void NotifyNoBullet() => Notify(SkeetPlayer.NoBulletMsg);
}
