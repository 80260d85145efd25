/*
 * Settles finished matches straight from a list of places and checks what reaches the saved
 * career: level, coins, stage, medals, league points and arenas. Each test calls Start to set up
 * the global state for one match mode, adjusts the level, stage or league it needs, then passes
 * the output of Places to MatchResult. The results are read back from GameData, CareerState and
 * LeagueSeries, which are shared static state, so Start has to come first.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>The career rules of a finished match, settled with no page on screen.</summary>
public class MatchResultTests
{
    /// <summary>
    /// The list is in finishing order, and the argument is the zero-based place of the user's
    /// player: Places(1) puts the user second of four.
    /// </summary>
    static List<Player> Places(int user)
    {
        var players = new List<Player>();
        for (int p = 0; p < 4; p++) players.Add(new Player { index = p, sequence = p, isMaster = p == user });
        return players;
    }

    static void Start(MatchMode mode)
    {
        _ = new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = 0;
        GlobalData.SetMatchMode(mode);
    }

    [Theory]
    [InlineData(2, 0, 2, AchievementId.SportsAtLevel3)]
    [InlineData(4, 0, 4, AchievementId.SportsAtLevel5)]
    [InlineData(9, 0, 9, AchievementId.SportsAtLevel10)]
    [InlineData(10, 0, -1, null)]
    [InlineData(3, 1, -1, null)]
    public void A_sport_match_won_raises_the_level_and_feeds_the_level_achievement(int level, int place, int levelBefore, AchievementId? fed)
    {
        Start(MatchMode.Sport);
        GameData.SetLevel(0, level);

        MatchOutcome outcome = MatchResult.Settle(Places(place));

        // A levelBefore of -1 means the level did not rise, either because the match was lost or
        // because level 10 was already reached. Only the win from 9 to 10 sets topReached.
        Assert.Equal((place == 0, levelBefore, level == 9), (outcome.isWin, outcome.levelBefore, outcome.topReached));
        Assert.Equal(levelBefore >= 0 ? level + 1 : level, GameData.GetLevel(0));
        if (fed is AchievementId id) Assert.Equal(1f, GameData.GetAchieveNum((int)id));
        // The balance starts at 500, and coins are paid even for a match that was lost.
        Assert.Equal(500 + outcome.coins, GameData.GetCoin());
        Assert.True(outcome.coins > 0);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_stage_medal_stores_the_rank_and_opens_the_next_stage_and_fourth_place_only_counts(int place, bool medal)
    {
        Start(MatchMode.Stage);
        CareerState.Current.UpdateStage(7);
        GameData.SetStage(7);

        MatchOutcome outcome = MatchResult.Settle(Places(place));

        Assert.Equal(medal, outcome.isWin);
        // Ranks are indexed from zero, so stage 7 is read at index 6. Places 0 to 2 are medals.
        Assert.Equal(medal ? place : 3, GameData.GetStageRank(6));
        Assert.Equal(medal ? 8 : 7, GameData.GetStage());
        Assert.Equal(medal ? 8 : 7, CareerState.Current.stage);
        Assert.Equal(medal ? 0f : 1f, GameData.GetAchieveNum((int)AchievementId.FourthPlaces));
    }

    [Fact]
    public void A_league_event_adds_the_places_points_to_the_seats_and_the_series_end_opens_the_next_arena_once()
    {
        Start(MatchMode.Arena);
        LeagueSeries league = LeagueSeries.Current;
        league.current = 0;
        // Standing at the last index makes this event end the series, which is what opens arena 1.
        league.index = league.maxIndex = 2;

        Assert.Equal(1, MatchResult.ScoreLeagueEvent(Places(1)));

        Assert.Equal(new[] { 1000, 800, 650, 400 }, league.point);
        Assert.Equal(800, GameData.GetArenaPoint(0, 1));
        Assert.Equal(1, GameData.GetArena());
        // The arena was already opened by the scoring call, so asking again yields -1.
        Assert.Equal(-1, MatchResult.UnlockNextArena());
    }
}
