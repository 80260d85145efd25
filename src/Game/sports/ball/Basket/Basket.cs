namespace Podium.Game;

/// <summary>
/// The basketball shoot-out: timed rounds in which the user throws as many baskets as the clock allows and the
/// computer scores by its pattern. Scores are totals over the heat: three rounds, the last with the camera swaying,
/// then single shoot-off rounds while the totals are equal.
/// </summary>
public sealed class Basket : Sporting
{
    const bool descenting = false;
    const int pointsAchievement = 9;

    /// <summary>The camera pose before each round.</summary>
    public Transform readyCameraTrans;
    /// <summary>The next camera move of this match is its first (it then swings its look from the intro view).</summary>
    public bool isFirst = true;

    public static new Basket Instance => Sporting.Instance as Basket;

    static BasketPlayer Director => BasketPlayer.Instance;

    static TimingRoundSystem Rounds => TimingRoundSystem.Instance;

    /// <summary>The user's running total of the heat, in whole points.</summary>
    public int MasterTotal => (int)mainScoringSystem.CurMasterScore;

    public int OtherTotal => (int)mainScoringSystem.CurOtherScore;

    public override void NewGame(bool state)
    {
        Director.NewGame();
        base.NewGame(state);
    }

    public override void OnInit()
    {
        base.OnInit();
        isFirst = true;
        RankingSystem.Instance.Init(TournamentType.SemiFinal);
        mainRoundSystem = Rounds;
        mainScoringSystem = ScoringSystem.Instance;
        mainLevelSystem = LevelSystem.Instance;
        mainMenu = BasketMenu.Instance;
        LevelData row = GlobalData.GetLvData();
        EquipSystem.Instance.OnInit(row);
        mainLevelSystem.OnInit(row);
        mainScoringSystem.OnInit(this, descenting);
        Director.sporting = this;
        OnIntro();
    }

    public override void OnIntro()
    {
        base.OnIntro();
        isInit = false;
        RankingSystem ranking = RankingSystem.Instance;
        TournamentType = ranking.CurTournamentType;
        Tournament = ranking.GetCurTournament();
        TimingRoundSystem rounds = Rounds;
        rounds.InitGame();
        EquipSystem equip = EquipSystem.Instance;
        equip.InitGame(GlobalData.GetEquipLv());
        rounds.SetMaxTime(equip.GetEquip());
        BasketMenu.Instance.InitGame(equip.GetEquip());
        mainScoringSystem.InitGame();
        mainLevelSystem.InitGame(GlobalData.GetSportLv());
        TimingAISystem.Instance.InitGame(mainLevelSystem.GetAiScore());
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
        BasketMenu menu = BasketMenu.Instance;
        UIPanelTop bar = ShowScoreBar();
        if (bar)
        {
            mainScoringSystem.onPlayScore = bar.PlayScore;
            TimingRoundSystem rounds = Rounds;
            rounds.onTiming = menu.OnProgress;
            rounds.onCounting = menu.OnCounting;
        }
        TimingAISystem.Instance.InitRound(0);
        menu.InitRound();
        OnPlay();
    }

    public override void OnPlay()
    {
        base.OnPlay();
        UpdateRound();
    }

    /// <summary>After the round's result page: a spent round finishes, else the round gets under way.</summary>
    public void UpdateRound()
    {
        if (Rounds.IsRoundEnd) OnFinish();
        else NextCount();
    }

    public void NextCount()
    {
        BasketPlayer director = Director;
        if (director.IsReady) return;
        CameraManager.Instance.MoveTo(readyCameraTrans.position, director.lookAtTrans, isFirst, director.SetHolding);
        isFirst = false;
    }

    /// <summary>After the regular rounds, or in a shoot-off, the heat is decided once the totals differ.</summary>
    public bool IsGameEnd()
    {
        TimingRoundSystem rounds = Rounds;
        return (rounds.State == RoundSystem.RoundState.ShootOff || rounds.IsMaxRound()) && MasterTotal != OtherTotal;
    }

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
        TimingRoundSystem rounds = Rounds;
        rounds.NextRound();
        if (IsGameEnd())
        {
            RankHeat();
            OnOutro();
            return;
        }
        if (rounds.IsMaxRound()) rounds.UpdateRoundState();
        BasketMenu.Instance.ResetData();
        OnReady();
    }

    /// <summary>The decided heat goes into the tournament by the two running totals.</summary>
    void RankHeat()
    {
        RankingSystem ranking = RankingSystem.Instance;
        Tournament heat = ranking.GetTournament(TournamentType);
        float master = MasterTotal, other = OtherTotal;
        if (TournamentType == TournamentType.SemiFinal)
        {
            if (heat is null) return;
            heat.SetScore(0, master);
            heat.SetScore(1, other);
            if (heat.Count > 3)
            {
                heat.SetScore(2, GameRandom.Range(0, 5));
                heat.SetScore(3, GameRandom.Range(6, 10));
            }
            ranking.Calculation(TournamentType.SemiFinal, descenting);
            return;
        }
        UpdateRecord(master, descenting);
        UpdateAchieve(pointsAchievement, master);
        if (heat is not null)
        {
            heat.SetScore(0, master);
            heat.SetScore(1, other);
        }
        ranking.Calculation(TournamentType, descenting);
        DecideOtherPairing(TournamentType, descenting);
    }

    public override void OnOutro()
    {
        base.OnOutro();
        ShowOutro();
    }

    public override void OnArena()
    {
        base.OnArena();
        UIPage page = ShowFlowPage(InGameWinID.ArenaMatchRes, null);
        if (page is UIArenaMatchRes standings) standings.Init();
        FollowArenaResult(page);
    }

    public override void OnAward()
    {
        base.OnAward();
        ShowAward();
    }
}
