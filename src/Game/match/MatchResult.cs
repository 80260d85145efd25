using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The career rules of a finished match: the user's coins, the sport level, the stage and its medal, the league
/// grade, points and next arena, and the achievements they feed. The post-match pages only show what it decided.
/// </summary>
public static class MatchResult
{
    public const int placeNum = 4;
    const int maxSportLevel = 10, maxGrade = 4, lastStage = 100, lastArena = 4, stageGuideMarker = 8;

    /// <summary>Settles the match for the user among the ranked players, in the current match mode.</summary>
    public static MatchOutcome Settle(List<Player> players)
    {
        players ??= new List<Player>();
        var outcome = new MatchOutcome { place = UserPlace(players) };
        bool stage = GlobalData.IsStageMode;
        CareerState career = CareerState.Current;
        if (!GameData.GetAnalyticsGuideFin(stageGuideMarker) && stage && career.stage == 1)
        {
            GameData.SetAnalyticsGuideFin(stageGuideMarker);
            Platform.AnalyticsSend(GameData.analyticsTutorial, GameData.analyticsNewbie, "9-stage 1 result");
        }
        if (GlobalData.IsArenaMode) return SettleSeries(LeagueSeries.Current.current, outcome);
        int[] coins = AwardCoins.ForPlaces();
        if (outcome.IsLast) AddAchieve(AchievementId.FourthPlaces);
        if (outcome.IsPaid) Pay(outcome, coins[outcome.place], stage);
        switch (GlobalData.CurMatchMode)
        {
            case MatchMode.Sport:
            case MatchMode.Mission:
                if (outcome.place == 0) RaiseSportLevel(outcome);
                break;
            case MatchMode.Stage:
                outcome.isWin = outcome.place >= 0 && outcome.place < placeNum - 1;
                break;
        }
        return outcome;
    }

    /// <summary>
    /// Pays every league series that was settled but whose award page never came (the game was closed on its
    /// standings), by the user's place in the saved standings. The last event's order is not kept, so a tie goes
    /// to the user.
    /// </summary>
    public static void PayUnpaidSeries()
    {
        for (int arena = 0; arena < GameData.arenaNum; arena++)
        {
            if (!GameData.IsArenaSettled(arena)) continue;
            int place = SavedPlace(arena);
            Debug.Log("The league series of arena " + arena + " was settled but not paid; place " + (place + 1) + " is paid now");
            SettleSeries(arena, new MatchOutcome { place = place });
        }
    }

    static int SavedPlace(int arena)
    {
        int user = GameData.GetArenaPoint(arena, 0), place = 0;
        for (int seat = 1; seat < GameData.seatNum; seat++)
            if (GameData.GetArenaPoint(arena, seat) > user) place++;
        return place;
    }

    /// <summary>
    /// Pays a settled series once: the place's coins at the arena's grade and a grade for first. The series then
    /// ends, and the payment and the cleared mark reach disk in one flush, so it can be neither lost nor repeated.
    /// </summary>
    static MatchOutcome SettleSeries(int arena, MatchOutcome outcome)
    {
        if (!GameData.IsArenaSettled(arena))
        {
            Debug.LogWarning("The league series of arena " + arena + " is not settled or already paid; nothing is paid");
            return outcome;
        }
        GameData.InOneFlush(() =>
        {
            int[] coins = AwardCoins.ForArena(arena);
            if (outcome.IsLast) AddAchieve(AchievementId.FourthPlaces);
            if (outcome.IsPaid) Pay(outcome, coins[outcome.place], false);
            if (outcome.place == 0) RaiseArenaGrade(outcome, arena);
            LeagueSeries.Current.ResetState(arena);
        });
        return outcome;
    }

    static int UserPlace(List<Player> players)
    {
        for (int p = 0; p < players.Count; p++)
            if (players[p].isMaster) return p;
        return -1;
    }

    static void Pay(MatchOutcome outcome, int coins, bool stage)
    {
        outcome.coins = coins;
        GameData.AddCoin(coins);
        string stageText = CareerState.Current.stage.ToString(CultureInfo.InvariantCulture);
        if (outcome.IsLast)
        {
            Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelFail, stageText);
            return;
        }
        if (stage) StageProgress(outcome, stageText);
    }

    /// <summary>A medal at the stage: first win, rank and medal counts, and the next stage opened.</summary>
    static void StageProgress(MatchOutcome outcome, string stageText)
    {
        CareerState career = CareerState.Current;
        int s = career.stage;
        if (!GameData.GetLevelFirstWin(s))
        {
            GameData.SetLevelFirstWin(s);
            Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelFirstWin, stageText);
            outcome.topReached = s == lastStage;
        }
        Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelWin, stageText);
        GameData.SetStageRank(s - 1, outcome.place);
        if (outcome.place == 0) Platform.AnalyticsSend(GameData.analyticsLevel, GameData.analyticsLevelGolden, stageText);
        if (s >= lastStage || s < 1) return;
        career.UpdateStage(s + 1);
        if (GameData.GetStage() >= s + 1) return;
        GameData.SetStage(s + 1);
        UpdateAchieve(AchievementId.CareerStage, s + 1);
    }

    static void RaiseSportLevel(MatchOutcome outcome)
    {
        outcome.isWin = true;
        int index = GlobalData.Current;
        int lv = GameData.GetLevel(index);
        if (lv >= maxSportLevel) return;
        GameData.SetLevel(index, lv + 1);
        if (lv == 9) AddAchieve(AchievementId.SportsAtLevel10);
        else if (lv == 4) AddAchieve(AchievementId.SportsAtLevel5);
        else if (lv == 2) AddAchieve(AchievementId.SportsAtLevel3);
        outcome.topReached = lv + 1 == maxSportLevel;
        outcome.levelBefore = lv;
        outcome.levelEntry = index;
        string sport = GlobalData.GetSportName();
        Platform.AnalyticsSend(GameData.analyticsEvent, GameData.analyticsEventLevelUp, sport);
        Platform.AnalyticsSend(GameData.analyticsEventLevelUp, sport, (lv + 1).ToString(CultureInfo.InvariantCulture));
    }

    static void RaiseArenaGrade(MatchOutcome outcome, int arena)
    {
        int g = GameData.GetArenaLv(arena);
        if (g >= maxGrade) return;
        GameData.SetArenaLv(arena, g + 1);
        if (GameData.GetAchieveNum((int)AchievementId.LeagueGrade) < g + 1) UpdateAchieve(AchievementId.LeagueGrade, g + 1);
        outcome.topReached = g + 1 == maxGrade;
        outcome.gradeBefore = g;
        string arenaText = arena.ToString(CultureInfo.InvariantCulture);
        Platform.AnalyticsSend(GameData.analyticsArena, GameData.analyticsArenaLevelUp, arenaText);
        Platform.AnalyticsSend(GameData.analyticsArenaLevelUp, arenaText, (g + 1).ToString(CultureInfo.InvariantCulture));
    }

    static void AddAchieve(AchievementId id) => UpdateAchieve(id, GameData.GetAchieveNum((int)id) + 1f);

    /// <summary>Sets achievement progress while its tiers are not all claimed; saved progress keeps the better value.</summary>
    public static void UpdateAchieve(AchievementId id, float num)
    {
        int i = (int)id;
        if (GameData.GetAchieveStg(i) < 3) GameData.SetAchieveNum(i, num);
    }

    /// <summary>
    /// Adds this league event's points by place to the players' seats and sorts them by standing. The standings go
    /// to disk in one flush with what they decide: the series' next position, or after its last event the series
    /// settled (never played or paid again) and, for a user not last, the next arena opened. A kill at any moment
    /// so never replays an event whose points were counted, nor loses the opened arena. Returns that arena, or -1.
    /// </summary>
    public static int ScoreLeagueEvent(List<Player> players)
    {
        LeagueSeries league = LeagueSeries.Current;
        int opened = -1;
        GameData.InOneFlush(() =>
        {
            for (int p = 0; p < players.Count && p < LeagueSeries.curPoint.Length; p++)
            {
                int seat = players[p].sequence;
                league.AddPoint(seat, p);
                players[p].point = league.GetPoint(seat);
            }
            UIArenaMatchRes.SortByPoint(players);
            if (!league.IsFinished())
            {
                league.StoreNextPosition();
                return;
            }
            GameData.SetArenaSettled(league.current, true);
            if (UserPlace(players) is >= 0 and < placeNum - 1) opened = UnlockNextArena();
        });
        return opened;
    }

    /// <summary>The end of a series won on the podium opens the next arena once; its index, or -1 when none opened.</summary>
    public static int UnlockNextArena()
    {
        int a = GameData.GetArena();
        if (a > lastArena || a != LeagueSeries.Current.current) return -1;
        GameData.SetArena(a + 1);
        Platform.AnalyticsSend(GameData.analyticsArena, GameData.analyticsArenaUnlock, (a + 1).ToString(CultureInfo.InvariantCulture));
        return a + 1;
    }
}
