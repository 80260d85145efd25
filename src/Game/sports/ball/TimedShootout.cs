namespace Podium.Game;

/// <summary>
/// The flow shared by the timed ball events: rounds that last the equipment's seconds, in which the user scores as
/// often as the clock allows and the computer by its pattern. Scores are totals over the heat: the regular rounds,
/// then single shoot-off rounds while the totals are equal. Each event tells how a round gets under way.
/// </summary>
public abstract class TimedShootout : Sporting
{
    const bool descenting = false;

    /// <summary>The timer panel (the page host), the timed rounds and the camera, wired by the scene builder.</summary>
    public BasketMenu menu;
    public TimingRoundSystem rounds;
    public CameraManager cameraManager;

    /// <summary>The achievement counter the user's total of a final feeds.</summary>
    protected abstract int PointsAchievement { get; }

    /// <summary>The user's running total of the heat, in whole points.</summary>
    public int MasterTotal => (int)mainScoringSystem.CurMasterScore;

    public int OtherTotal => (int)mainScoringSystem.CurOtherScore;

    /// <summary>The director drops whatever the match left under way.</summary>
    protected abstract void ResetDirector();

    /// <summary>The director learns its controller.</summary>
    protected abstract void WireDirector();

    /// <summary>A round is about to start playing.</summary>
    protected virtual void OnNewRound() { }

    public override void NewGame(bool state)
    {
        ResetDirector();
        base.NewGame(state);
    }

    public override void OnInit()
    {
        base.OnInit();
        SetUpMatch();
    }

    protected override void SetUpEvent(LevelData row)
    {
        mainScoringSystem.OnInit(this, descenting);
        WireDirector();
    }

    public override void OnIntro()
    {
        base.OnIntro();
        SetUpStage();
    }

    /// <summary>Regular rounds again; the round lasts the equipment's seconds; the scores start from nothing; the computer takes the level's range.</summary>
    protected override void SetUpEventStage()
    {
        // The timed rounds keep their state across stages: a final after a semi-final decided in a shoot-off
        // must still get its regular rounds.
        rounds.State = RoundSystem.RoundState.Round;
        float roundTime = EquipSystem.Instance.GetEquip();
        rounds.SetMaxTime(roundTime);
        menu.InitGame(roundTime);
        mainScoringSystem.InitGame();
        TimingAISystem.Instance.InitGame(mainLevelSystem.GetAiScore());
    }

    public override void OnTutorial()
    {
        base.OnTutorial();
        ShowTutorial();
    }

    /// <summary>Every round: the computer's pattern and a full time bar. The scores are not reset: they are totals.</summary>
    public override void OnReady()
    {
        base.OnReady();
        UIPanelTop bar = ShowScoreBar();
        if (bar)
        {
            mainScoringSystem.onPlayScore = bar.PlayScore;
            rounds.onTiming = menu.OnProgress;
            rounds.onCounting = menu.OnCounting;
        }
        TimingAISystem.Instance.InitRound(0);
        menu.InitRound();
        OnNewRound();
        OnPlay();
    }

    public override void OnPlay()
    {
        base.OnPlay();
        UpdateRound();
    }

    /// <summary>No attempts are counted: a round whose time is spent finishes, else it gets under way.</summary>
    public override void UpdateRound()
    {
        if (rounds.IsRoundEnd) OnFinish();
        else NextCount();
    }

    /// <summary>After the regular rounds, or in a shoot-off, the heat is decided once the totals differ.</summary>
    public bool IsGameEnd() =>
        (rounds.State == RoundSystem.RoundState.ShootOff || rounds.IsMaxRound()) && MasterTotal != OtherTotal;

    public override void OnFinish()
    {
        base.OnFinish();
        mainScoringSystem.CalcSetPoint();
        if (IsGameEnd()) Notify(GameFinished, OnRanking);
        else OnRanking();
    }

    public override void OnRanking()
    {
        base.OnRanking();
        rounds.NextRound();
        if (IsGameEnd())
        {
            RankHeat();
            OnOutro();
            return;
        }
        if (rounds.IsMaxRound()) rounds.UpdateRoundState();
        menu.ResetData();
        OnReady();
    }

    /// <summary>The decided heat goes into the tournament by the two running totals, never by the sum of the rounds' list.</summary>
    void RankHeat()
    {
        RankingSystem ranking = RankingSystem.Instance;
        Tournament heat = ranking.GetTournament(TournamentType);
        float master = MasterTotal, other = OtherTotal;
        if (heat is not null)
        {
            heat.SetScore(0, master);
            heat.SetScore(1, other);
        }
        if (TournamentType != TournamentType.SemiFinal)
        {
            RankFinal(master, PointsAchievement, descenting);
            return;
        }
        if (heat is not null && heat.Count > 3)
        {
            heat.SetScore(2, GameRandom.Range(0, 5));
            heat.SetScore(3, GameRandom.Range(6, 10));
        }
        ranking.Calculation(TournamentType.SemiFinal, descenting);
    }
}
