/*
 * Plays badminton from serve to result in the headless host, with BadmintonMatch as the scripted
 * user. Each test sets how the user plays, runs until a state or rally condition holds within a
 * time limit, and then reads scores, servers and rally counts. Side 0 is the user and side 1 the
 * rival, in scores as in servers. The shared xUnit collection keeps these tests from running in
 * parallel with others in it.
 */
using Podium.Game.Tests.Racket.Support;

namespace Podium.Game.Tests.Racket;

/// <summary>Whole points, games and matches of badminton through the headless host with a scripted swiper.</summary>
[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class BadmintonMatchTests
{
    /// <summary>
    /// Handed to BadmintonMatch as its set-up action, to choose the level the match is played at.
    /// </summary>
    static void Level(int level) => GameData.SetLevel(GlobalData.GetSportId(Sport.Badminton), level);

    [Fact]
    public void A_player_who_never_swipes_loses_five_nil_to_the_rivals_serves()
    {
        var match = new BadmintonMatch { returns = false };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 200f));
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(0f, semi.GetScore(0));
        Assert.Equal(5f, semi.GetScore(1));
        Assert.Equal(new[] { 1, 1, 1, 1, 1 }, match.servers);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_player_who_returns_every_shuttle_wins_both_games_serving_after_each_point_won(int level)
    {
        var match = new BadmintonMatch(MatchMode.Sport, () => Level(level));
        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Assert.Equal(0, RankingSystem.Instance.GetAward()[0].sequence);
        Assert.Equal(5f, RankingSystem.Instance.GetTournament(TournamentType.Final).GetScore(0));
        // Each heat opens with the rival's serve; the user serves after every point it won.
        Assert.Equal(new[] { 1, 0, 0, 0, 0, 1, 0, 0, 0, 0 }, match.servers);
        Assert.True(match.longestRally >= 3, "longest rally " + match.longestRally);
        // A turn counts as skipped when the user's score rises while the point is still in play,
        // since a real miss by the rival ends play at once.
        Assert.Equal(0, match.skippedRivalTurns);
    }

    [Fact]
    public void At_four_frames_a_second_the_rival_still_takes_its_turn_on_every_shuttle()
    {
        var match = new BadmintonMatch(MatchMode.Sport, () => Level(10));
        // Unity caps deltaTime at this value, so it has to rise along with the host's frame length
        // for the game to feel quarter-second steps.
        Time.maximumDeltaTime = 0.25f;
        match.Game.Host.FrameDelta = 0.25f;
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 400f));
        Assert.Equal(0, match.skippedRivalTurns);
        Assert.True(match.longestRally >= 3, "longest rally " + match.longestRally);
    }

    [Fact]
    public void Every_smash_of_the_user_wins_the_point_and_the_winner_serves_next()
    {
        var match = new BadmintonMatch();
        Assert.True(match.PlayUntil(() => match.InPoint, 60f));
        EquipSystem.Instance.equip = 1.5f;
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 200f));
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(5f, semi.GetScore(0));
        Assert.Equal(0f, semi.GetScore(1));
        // The rival's first return of the user's serve is granted; the smash that follows never is.
        Assert.Equal(3, match.longestRally);
        Assert.Equal(new[] { 1, 0, 0, 0, 0 }, match.servers);
    }

    [Fact]
    public void The_rival_wears_one_hairstyle_after_every_heat_and_restart()
    {
        var match = new BadmintonMatch();
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType == TournamentType.Final && match.InPoint, 300f));
        match.Controller.NewGame(true);
        Assert.True(match.PlayUntil(() => match.InPoint, 60f));
        // A head that gained a new hairstyle without losing the old one would count 2 here.
        Assert.Equal(1, RacketMatch.Hairstyles(match.Director.playerHead));
    }

    [Fact]
    public void Once_its_texts_are_known_a_rally_makes_no_garbage()
    {
        var match = new BadmintonMatch(MatchMode.Sport, () => Level(10));
        // The rival's first stroke of the process sets up what every later one reuses: measured in the next point.
        Assert.True(match.PlayUntil(() => match.InPoint && match.Ball.hitCount >= 3, 60f));
        // The hit count falls below 2 only when another point begins, which leaves the warm-up
        // rally behind.
        Assert.True(match.PlayUntil(() => match.Ball.hitCount < 2, 60f));
        // Measuring starts with the shuttle flying to the rival, so the next two hits include a
        // stroke of each side.
        Assert.True(match.PlayUntil(() => match.InPoint && match.Ball.hitCount >= 2 && match.Ball.to == 1, 60f));
        int hits = match.Ball.hitCount;
        // The delegate is made before measuring starts, so its own allocation is not counted. From
        // 2 hits it waits for 4.
        Func<bool> twoMoreHits = () => match.Ball.hitCount > hits + 1;
        long garbage = RacketMatch.GarbageOf(() => match.PlayUntil(twoMoreHits, 3f));
        // The measured run drops PlayUntil's result, so this check catches a rally that ended or
        // timed out and would make zero bytes meaningless.
        Assert.True(match.InPoint && match.Ball.hitCount > hits + 1, "hits " + hits + " to " + match.Ball.hitCount);
        Assert.True(garbage == 0, garbage + " bytes");
    }
}
