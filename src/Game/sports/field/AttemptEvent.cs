namespace Podium.Game;

/// <summary>
/// The heat loop of the events decided by attempts: rounds of one attempt per side, the round table after each,
/// three regulation rounds and single shoot-off rounds while the best marks stay level, then the ranking of the
/// heat, the semi-final leading to the final or the consolation final. The athlete performs each attempt and calls
/// <see cref="Sporting.UpdateRound"/> when it is over; the events change the steps they do differently.
/// </summary>
public abstract class AttemptEvent : Sporting
{
    public const float RoundResultSeconds = 1.5f;
    /// <summary>The judged and target events keep their table a little longer: it holds more to read.</summary>
    public const float LongRoundResultSeconds = 2f;

    /// <summary>Where the camera watches the athlete before each attempt.</summary>
    public Transform readyCameraTrans;
    public CameraManager cameraManager;

    /// <summary>How long the table of the rounds shows.</summary>
    protected virtual float RoundResultDelay => RoundResultSeconds;

    /// <summary>The event's athlete, wired by the scene builder.</summary>
    protected abstract IAttemptAthlete Athlete { get; }

    /// <summary>Lower marks are better (times); the jumps and throws keep the higher.</summary>
    protected virtual bool Descenting => false;

    /// <summary>The achievement counter a final's record is offered to; none when negative.</summary>
    protected virtual int RecordAchievement => -1;

    /// <summary>The table of the rounds shows after each round; the games decided point by point show none.</summary>
    protected virtual bool ShowsRoundTable => true;

    /// <summary>Every round's score bar starts from zero instead of the best marks (events scored by sets).</summary>
    protected virtual bool ResetsRoundScores => false;

    /// <summary>The mark a side (0 the user) is ranked by in a decided heat and its round table totalled by: its best.</summary>
    protected virtual float HeatMark(int side) => side == 0 ? mainScoringSystem.MasterRecord : mainScoringSystem.OtherRecord;

    /// <summary>The user's mark a final offers to the records.</summary>
    protected virtual float RecordMark => HeatMark(0);

    public override void NewGame(bool state)
    {
        Athlete.NewGame();
        base.NewGame(state);
    }

    public override void OnInit()
    {
        base.OnInit();
        SetUpMatch();
    }

    protected override void SetUpEvent(LevelData row)
    {
        mainScoringSystem.OnInit(this, Descenting);
        Athlete.Bind(this);
    }

    public override void OnIntro()
    {
        base.OnIntro();
        SetUpStage();
    }

    protected override void SetUpEventStage()
    {
        mainScoringSystem.InitGame();
        Athlete.InitGame(Tournament);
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
        if (bar) BindScoreBar(bar);
        mainScoringSystem.InitRound(ResetsRoundScores);
        PrepareRound();
        Athlete.InitRound();
        OnPlay();
    }

    /// <summary>The score bar shown for the first round of a heat shows the scoring's marks.</summary>
    protected virtual void BindScoreBar(UIPanelTop bar) => mainScoringSystem.onPlayScore = bar.PlayScore;

    /// <summary>The event's own set-up before each round's attempt (its control panel).</summary>
    protected virtual void PrepareRound() { }

    public override void OnPlay()
    {
        base.OnPlay();
        UpdateRound();
    }

    public override void NextCount()
    {
        IAttemptAthlete athlete = Athlete;
        if (athlete.IsReady) return;
        CameraManager camera = cameraManager ? cameraManager : CameraManager.Instance;
        camera.MoveTo(readyCameraTrans.position, athlete.LookAtTrans, athlete.SetHolding);
    }

    /// <summary>Decided after the regulation rounds or a shoot-off round, once the best marks are no longer level.</summary>
    public virtual bool IsGameEnd() =>
        (mainRoundSystem.State == RoundSystem.RoundState.ShootOff || mainRoundSystem.IsMaxRound())
        && !IsLevel(mainScoringSystem.MasterRecord, mainScoringSystem.OtherRecord);

    /// <summary>How many of a mark's own unit make a whole one: hundredths, or tenths where the score has one decimal.</summary>
    protected virtual int MarkUnits => Marks.Hundredths;

    /// <summary>Whether two marks are level in their own unit, which leaves the heat open.</summary>
    protected bool IsLevel(float master, float other) => Marks.Level(master, other, MarkUnits);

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
        mainRoundSystem.NextRound();
        ScoringSystem s = mainScoringSystem;
        var table = ShowsRoundTable && mainMenu ? mainMenu.ShowPageAutoHide(InGameWinID.RoundResult, RoundResultDelay) as UIPanelRoundResult : null;
        bool end = IsGameEnd();
        if (table) table.Init(s.masterScoreList, s.otherScoreList, HeatMark(0), HeatMark(1), end, Descenting);
        if (end)
        {
            RankHeat();
            if (!table)
            {
                OnOutro();
                return;
            }
            table.onClose = () =>
            {
                table.ResetData();
                OnOutro();
            };
            return;
        }
        ContinueHeat();
        if (table) table.onClose = OnReady;
        else OnReady();
    }

    /// <summary>The heat goes on: past the regulation rounds the next ones are shoot-off rounds.</summary>
    protected virtual void ContinueHeat()
    {
        if (mainRoundSystem.IsMaxRound()) mainRoundSystem.UpdateRoundState();
    }

    /// <summary>
    /// A decided heat: a final records the user's best mark and draws the other pairing; a semi-final puts the pair's
    /// records in and draws the other pair (the seat drawn 6..9 beats the one drawn 0..4).
    /// </summary>
    protected void RankHeat()
    {
        RankingSystem ranking = RankingSystem.Instance;
        Tournament heat = ranking.GetTournament(TournamentType);
        heat.SetScore(0, HeatMark(0));
        heat.SetScore(1, HeatMark(1));
        if (TournamentType == TournamentType.SemiFinal)
        {
            heat.SetScore(2, GameRandom.Range(0, 5));
            heat.SetScore(3, GameRandom.Range(6, 10));
            ranking.Calculation(TournamentType.SemiFinal, Descenting);
            return;
        }
        RankFinal(RecordMark, RecordAchievement, Descenting);
    }
}
