namespace Podium.Game.Tests.Match.Support;

/// <summary>
/// A minimal event played in rounds of one attempt per side, like the distance jumps: the heat is decided after
/// three rounds or in a shoot-off when the best marks lie within 0.01; the director posts scripted marks. It
/// records every state it enters and can leave work pending, so tests see what a restart drops.
/// </summary>
public sealed class FlowEvent : Sporting
{
    public const float ResultSeconds = 1.5f;

    public FlowDirector director;
    public Transform readyCameraTrans;
    public bool descenting;
    public readonly List<InGameState> states = new();
    public readonly List<string> late = new();

    public override void OnUpdateChange(InGameState newState) => states.Add(newState);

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
        mainScoringSystem.OnInit(this, descenting);
        director.sporting = this;
    }

    public override void OnIntro()
    {
        base.OnIntro();
        SetUpStage();
    }

    protected override void SetUpEventStage()
    {
        mainScoringSystem.InitGame();
        director.InitGame(Tournament);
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
        if (bar) mainScoringSystem.onPlayScore = bar.PlayScore;
        mainScoringSystem.InitRound(false);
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
        CameraManager.Instance.MoveTo(readyCameraTrans.position, director.transform, director.SetHolding);
    }

    public bool IsGameEnd() =>
        (mainRoundSystem.State == RoundSystem.RoundState.ShootOff || mainRoundSystem.IsMaxRound())
        && MathF.Abs(mainScoringSystem.MasterRecord - mainScoringSystem.OtherRecord) >= 0.01f;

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
        var table = mainMenu.ShowPageAutoHide(InGameWinID.RoundResult, ResultSeconds) as UIPanelRoundResult;
        bool end = IsGameEnd();
        table?.Init(s.masterScoreList, s.otherScoreList, s.MasterRecord, s.OtherRecord, end, descenting);
        if (end)
        {
            Rank();
            if (table) table.onClose = () =>
            {
                table.ResetData();
                OnOutro();
            };
            else OnOutro();
            return;
        }
        if (mainRoundSystem.IsMaxRound()) mainRoundSystem.UpdateRoundState();
        if (table) table.onClose = OnReady;
        else OnReady();
    }

    void Rank()
    {
        ScoringSystem s = mainScoringSystem;
        Tournament heat = RankingSystem.Instance.GetTournament(TournamentType);
        heat.SetScore(0, s.MasterRecord);
        heat.SetScore(1, s.OtherRecord);
        if (TournamentType == TournamentType.SemiFinal)
        {
            heat.SetScore(2, GameRandom.Range(0, 5));
            heat.SetScore(3, GameRandom.Range(6, 10));
            RankingSystem.Instance.Calculation(TournamentType.SemiFinal, descenting);
            return;
        }
        RankFinal(s.MasterRecord, 1, descenting);
    }

    /// <summary>Work of the running attempt that must die with it on a restart: a delayed call and a routine.</summary>
    public void LeaveWorkPending(float seconds)
    {
        Invoke(nameof(Late), seconds);
        StartCoroutine(LateRoutine(seconds));
    }

    void Late() => late.Add("delayed call");

    IEnumerator LateRoutine(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        late.Add("routine");
    }
}
