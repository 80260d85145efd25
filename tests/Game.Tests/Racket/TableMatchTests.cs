/*
 * Plays table tennis from the first serve to the award, mostly by letting a scripted TableMatch
 * run frame by frame until a condition holds or its seconds run out, then reading scores, servers
 * and rally length. PlayUntil returns false on a timeout, so it is asserted wherever it is called.
 * One test leaves the script idle and moves the pointer on the host itself. The class shares a
 * collection with the tennis matches, so xUnit does not run the two side by side.
 */
using Podium.Game.Tests.Racket.Support;

namespace Podium.Game.Tests.Racket;

/// <summary>Whole points, games and matches of table tennis through the headless host with a scripted player.</summary>
[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class TableMatchTests
{
    /// <summary>
    /// Passed as the set-up action of a TableMatch, so that the level is stored by the match's own
    /// set-up and not by the test body.
    /// </summary>
    static void Level(int level) => GameData.SetLevel(GlobalData.GetSportId(Sport.Table), level);

    [Fact]
    public void A_player_who_never_moves_the_paddle_loses_five_nil_and_the_serve_changes_every_two_points()
    {
        // With returns off the script still presses through the pages, so the match reaches its
        // outro without a stroke from the user.
        var match = new TableMatch { returns = false };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 200f));
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(0f, semi.GetScore(0));
        Assert.Equal(5f, semi.GetScore(1));
        // Side 1 is the rival. Five points give the serves 1, 1, 0, 0, 1, so the rival opens and
        // the fifth point starts its second pair.
        Assert.Equal(new[] { 1, 1, 0, 0, 1 }, match.servers);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_player_who_returns_every_ball_wins_both_games_and_each_heat_starts_with_the_rivals_serve(int level)
    {
        var match = new TableMatch(MatchMode.Sport, () => Level(level));
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType == TournamentType.Final && match.Ball.isServing, 400f));
        // One more frame gets the serve that has just begun into the servers list before it is
        // compared.
        match.Frame();
        // Five points in the semi-final: the final opens with the rival's serve, not the user's second.
        Assert.Equal(new[] { 1, 1, 0, 0, 1, 1 }, match.servers);
        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Assert.Equal(0, RankingSystem.Instance.GetAward()[0].sequence);
        Assert.Equal(5f, RankingSystem.Instance.GetTournament(TournamentType.Final).GetScore(0));
        Assert.True(match.longestRally >= 4, "longest rally " + match.longestRally);
    }

    [Fact]
    public void After_a_semi_final_of_six_points_the_final_still_opens_with_the_rivals_serve()
    {
        // The user leaves out point 0 and plays the rest, which makes the heat 5:1, six points
        // long.
        var match = new TableMatch { playsPoint = p => p > 0 };
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType == TournamentType.Final && match.Ball.isServing, 400f));
        match.Frame();
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(5f, semi.GetScore(0));
        Assert.Equal(1f, semi.GetScore(1));
        // Six points use up three full pairs of serves. Had the count run on into the final, the
        // seventh entry would be 0; the 1 shows that it starts afresh.
        Assert.Equal(new[] { 1, 1, 0, 0, 1, 1, 1 }, match.servers);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    public void A_paddle_put_on_the_ball_once_it_has_passed_the_paddles_line_does_not_return_it(float behind)
    {
        var match = new TableMatch { returns = false };
        // Waits for a ball on its second segment toward the user that is already past the paddle's
        // line by the given distance.
        Assert.True(match.PlayUntil(() => match.InPoint && match.Ball.to == 0 && match.Ball.isMoving && !match.Ball.isFirstSegment
            && match.Ball.Position.z > TablePlayer.paddleZ + behind, 60f));
        int hits = match.Ball.hitCount;
        HeadlessHost host = match.Game.Host;
        Vector3 p = Camera.main.WorldToScreenPoint(match.Ball.Position);
        host.PointerDown(p.x, p.y);
        // Keeps the paddle on the ball for up to 20 frames, or until the point ends. It steps the
        // host directly, so the script cannot touch the pointer meanwhile.
        for (int i = 0; i < 20 && match.InPoint; i++)
        {
            p = Camera.main.WorldToScreenPoint(match.Ball.Position);
            host.PointerMove(p.x, p.y);
            host.Step();
        }
        host.PointerUp();
        Assert.Equal(hits, match.Ball.hitCount);
        // The hit count alone could stay equal while the ball is still flying; the rival's score
        // proves that the point was lost.
        Assert.True(match.PlayUntil(() => match.Scores.CurOtherScore > 0f, 5f));
        Assert.Equal(hits, match.Ball.hitCount);
    }

    [Fact]
    public void At_twenty_frames_a_second_the_paddle_and_the_rival_still_meet_every_ball()
    {
        var match = new TableMatch(MatchMode.Sport, () => Level(10));
        // 0.05 s a frame is twenty frames a second, so the ball covers much more ground between
        // two checks.
        match.Game.Host.FrameDelta = 0.05f;
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 400f));
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(5f, semi.GetScore(0));
        Assert.Equal(0f, semi.GetScore(1));
        Assert.True(match.longestRally >= 10, "longest rally " + match.longestRally);
    }

    [Fact]
    public void Once_its_texts_are_known_a_rally_makes_no_garbage()
    {
        var match = new TableMatch(MatchMode.Sport, () => Level(10));
        Assert.True(match.PlayUntil(() => match.InPoint && match.Ball.hitCount >= 3, 60f));
        // Three hits and another half second let the texts and buffers of a rally be made before
        // measuring starts.
        match.Play(0.5f);
        int hits = match.Ball.hitCount;
        long garbage = RacketMatch.GarbageOf(() => match.Play(2.5f));
        // Guards the measurement: zero bytes would prove nothing if the point had ended or no ball
        // had been hit in those 2.5 s.
        Assert.True(match.InPoint && match.Ball.hitCount > hits, "hits " + match.Ball.hitCount);
        Assert.True(garbage == 0, garbage + " bytes");
    }
}
