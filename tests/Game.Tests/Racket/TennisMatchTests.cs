/*
 * Runs tennis from scene loading to the award with a scripted TennisMatch, whose settings choose
 * when, how and in which points it presses. The tests play until a state or a hit count is
 * reached, then compare rally length, points won and the tournament's scores. Index 0 is the user
 * and 1 the rival throughout. successCount holds the points of the current game, while GetScore
 * gives the 2 set points that a won game brings.
 */
using Podium.Game.Tests.Racket.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Racket;

/// <summary>Whole points, games and matches of tennis through the headless host with a scripted player.</summary>
[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class TennisMatchTests
{
    [Fact]
    public void The_level_entry_of_tennis_loads_its_scene_through_the_loading_scene_and_opens_on_its_intro()
    {
        // Uses a bare host instead of TennisMatch, because the way into the scene is itself under
        // test: current sport, match mode, next scene, then the loading scene.
        var game = new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = GlobalData.GetSportId(Sport.Tennis);
        GlobalData.SetMatchMode(MatchMode.Sport);
        SceneManager.SetNextScene(GlobalData.GetScene());
        game.LoadScene(SceneManager.LoadingScene);

        Assert.True(game.RunUntil(() => EngineScenes.GetActiveScene().name == TennisScene.Name, 10f));
        // The instance is tested first, as the scene can be active before its controller exists.
        Assert.True(game.RunUntil(() => Tennis.Instance && Tennis.Instance.CurState == InGameState.Intro, 5f));
        Assert.True(BaseMenu.Instance.IsShown(InGameWinID.Intro4P));
        Assert.IsType<TennisLevelSystem>(LevelSystem.Instance);
        Assert.Same(BaseMenu.Instance, TennisMenu.Instance);
    }

    [Fact]
    public void A_player_who_never_presses_loses_every_point_to_the_rivals_serve_and_the_game_to_love()
    {
        var match = new TennisMatch { returns = false };
        Assert.True(match.PlayUntil(() => match.InPoint, 60f));
        Assert.True(match.Ball.isServing);
        // A ball from side 1 is the rival's serve.
        Assert.Equal(1, match.Ball.from);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 120f));
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(0f, semi.GetScore(0));
        Assert.Equal(2f, semi.GetScore(1));
        Assert.Equal(0, match.Scores.successCount[0]);
        Assert.Equal(4, match.Scores.successCount[1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_held_down_through_the_game_returns_no_ball_and_loses_it_to_love(bool byKeys)
    {
        var match = new TennisMatch { holds = true, ByKeys = byKeys };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 120f));
        // Without this check a script that had let go would pass as well, since it would return no
        // ball either.
        Assert.True(byKeys ? Input.GetKey(MatchKeys.Space) : Input.GetMouseButton(0), "the press was lifted");
        // A hit count of 1 is the serve alone, so no ball came back in the whole game.
        Assert.Equal(1, match.longestRally);
        Assert.Equal(0, match.Scores.successCount[0]);
        Assert.Equal(4, match.Scores.successCount[1]);
    }

    /// <summary>A tap meets the serve from 0.06 s before it enters the zone until it leaves it.</summary>
    [Theory]
    [InlineData(0.35f, false)]
    [InlineData(0.1f, false)]
    [InlineData(0.04f, true)]
    [InlineData(0f, true)]
    [InlineData(-0.15f, true)]
    [InlineData(-0.45f, false)]
    public void A_tap_returns_the_serve_only_within_its_window_of_the_zone(float lead, bool returned)
    {
        // A positive lead taps before the ball enters the zone and a negative one after: 0.1 is
        // too early, 0.04 still meets it, and at -0.45 the ball has gone through.
        var match = new TennisMatch { pressLead = lead };
        // The point must have begun first, or the next wait would end at once on its "not in a
        // point" half.
        Assert.True(match.PlayUntil(() => match.InPoint, 60f));
        Assert.True(match.PlayUntil(() => !match.InPoint || match.Ball.hitCount >= 2, 30f));
        // Hit 1 is the serve and hit 2 the user's return.
        Assert.Equal(returned ? 2 : 1, match.Ball.hitCount);
        // Shows that a missed serve was tapped at the wrong moment and not left without a tap.
        Assert.Equal(1, match.held);
    }

    static void Level(int level) => GameData.SetLevel(GlobalData.GetSportId(Sport.Tennis), level);

    /// <summary>
    /// The longest rally is the serve, a pair of hits for each of the rival's returns, and the
    /// user's last hit. One return gives 1 + 2 + 1 = 4, twelve give 1 + 24 + 1 = 26.
    /// </summary>
    [Theory]
    [InlineData(1, 4, false)]
    [InlineData(10, 26, false)]
    [InlineData(10, 26, true)]
    public void A_player_who_returns_every_ball_wins_both_games_to_love_against_the_rivals_granted_returns(int level, int longest, bool byKeys)
    {
        var match = new TennisMatch(MatchMode.Sport, () => Level(level)) { ByKeys = byKeys };
        // Read after the match is set up and before it is played, so that the difference comes
        // from playing.
        int coins = GameData.GetCoin();
        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Assert.Equal(0, RankingSystem.Instance.GetAward()[0].sequence);
        Assert.True(GameData.GetCoin() > coins);
        Assert.Equal(2f, RankingSystem.Instance.GetTournament(TournamentType.Final).GetScore(0));
        // The counts start again with each game, so these four points belong to the final alone.
        Assert.Equal(4, match.Scores.successCount[0]);
        Assert.Equal(0, match.Scores.successCount[1]);
        // The rival returns the serve's return always, then as many as the level grants: 1 at level 1, 12 at level 10.
        Assert.Equal(longest, match.longestRally);
    }

    [Fact]
    public void At_five_frames_a_second_neither_hitting_zone_is_skipped()
    {
        var match = new TennisMatch(MatchMode.Sport, () => Level(10));
        // The cap on a frame's time is set to the same 0.2 s as the host's step, so that the step
        // is not cut short.
        Time.maximumDeltaTime = 0.2f;
        match.Game.Host.FrameDelta = 0.2f;
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 400f));
        Assert.Equal(2f, RankingSystem.Instance.GetTournament(TournamentType.SemiFinal).GetScore(0));
        Assert.Equal(0, match.Scores.successCount[1]);
        Assert.True(match.longestRally >= 10, "longest rally " + match.longestRally);
    }

    [Fact]
    public void Deuce_and_advantage_show_on_the_bar_and_match_point_comes_before_each_point_that_can_decide()
    {
        // Won, won, won, lost, lost, lost (deuce), won (advantage), lost (deuce), won, won.
        const string plays = "1110001011";
        // The length check keeps the index in range should the game last longer than the ten
        // planned points; the player would leave those alone.
        var match = new TennisMatch { playsPoint = p => p < plays.Length && plays[p] == '1' };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 300f));

        // One entry for each point's result. The tenth repeats AD:40, because the deciding point
        // has no score of its own to show.
        Assert.Equal(new[] { "15:0", "30:0", "40:0", "40:15", "40:30", "40:40", "AD:40", "40:40", "AD:40", "AD:40" }, match.bars);
        int matchPoints = match.notices.FindAll(n => n == RacketEvent.MatchPointNotice).Count;
        // Before the fourth, fifth and sixth points (40:0, 40:15, 40:30) and before the two after an advantage.
        Assert.Equal(5, matchPoints);
        Assert.Equal(Sporting.GameFinished, match.notices[^1]);
        Assert.Equal(2f, RankingSystem.Instance.GetTournament(TournamentType.SemiFinal).GetScore(0));
        Assert.Equal(0f, RankingSystem.Instance.GetTournament(TournamentType.SemiFinal).GetScore(1));
    }

    [Fact]
    public void A_super_shot_is_never_returned_and_the_rival_always_serves()
    {
        var match = new TennisMatch();
        Assert.True(match.PlayUntil(() => match.InPoint, 60f));
        EquipSystem.Instance.equip = 1.5f;
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 120f));
        // The serve and the user's shot make 2; a third hit would mean that the rival had reached
        // the shot.
        Assert.Equal(2, match.longestRally);
        Assert.Equal(4, match.Scores.successCount[0]);
    }

    [Fact]
    public void Each_athlete_wears_one_hairstyle_after_every_heat_and_restart()
    {
        var match = new TennisMatch();
        // Goes through both heats and then a restart, since a hairstyle added at each set-up
        // without removing the last would leave a head with several.
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType == TournamentType.Final && match.InPoint, 300f));
        match.Controller.NewGame(true);
        Assert.True(match.PlayUntil(() => match.InPoint, 60f));
        foreach (Transform head in match.Director.playerHead)
            Assert.Equal(1, RacketMatch.Hairstyles(head));
    }

    [Fact]
    public void Once_its_texts_are_known_a_rally_makes_no_garbage()
    {
        var match = new TennisMatch(MatchMode.Sport, () => Level(10));
        Assert.True(match.PlayUntil(() => match.InPoint && match.Ball.hitCount >= 3, 60f));
        match.Play(0.5f);
        // Taken after the warm-up, so that the later check proves hits inside the measured
        // stretch.
        int hits = match.Ball.hitCount;
        long garbage = RacketMatch.GarbageOf(() => match.Play(2.5f));
        Assert.True(match.InPoint && match.Ball.hitCount > hits, "hits " + match.Ball.hitCount);
        Assert.True(garbage == 0, garbage + " bytes");
    }
}
