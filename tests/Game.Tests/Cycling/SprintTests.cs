/*
 * Covers what sets the sprint apart: side-by-side starting marks, a clock in real seconds, and
 * riders who may pass each other without ending the ride. Each test builds a match at a chosen
 * tapping rate, plays it to the tutorial or the ride, and then reads the director, the camera or
 * the track geometry. Rival behaviour is forced by setting its speeds together once the ride has
 * begun.
 */
using Podium.Game.Tests.Cycling.Support;

namespace Podium.Game.Tests.Cycling;

public class SprintTests
{
    static int Entry => GlobalData.GetSportId(Sport.BicycleSprint);

    static CyclingMatch<BicycleSprint, BicycleSprintPlayer> Match(float taps, int level = 1) =>
        new(Sport.BicycleSprint, VelodromeScene.SprintName, () => GameData.SetLevel(Entry, level)) { tapsPerSecond = taps };

    /// <summary>The two riders stand side by side on their marks: the page's picture shows each apart, neither inside the other.</summary>
    [Fact]
    public void The_tutorial_picture_shows_both_riders_apart()
    {
        var match = Match(8f);
        // The state alone is not enough: the page must exist too before its camera can be read.
        Assert.True(match.PlayUntil(() => match.State == InGameState.Tutorial && TutorialManager.Instance.page, 30f));
        match.Play(0.2f);
        Camera picture = TutorialManager.Instance.page.modelGuide.mCamera;
        Transform user = match.User.MTrans, rival = match.Director.Rival.MTrans;
        Vector3 a = picture.WorldToViewportPoint(user.position + Vector3.up), b = picture.WorldToViewportPoint(rival.position + Vector3.up);
        Assert.True(a.z > 0f && b.z > 0f);
        foreach (Vector3 p in new[] { a, b }) Assert.InRange(p.x, 0.05f, 0.95f);
        // Being inside the frame does not show that the riders are distinct, so their centres must
        // also stand more than a fifth of the picture's width apart.
        Assert.True(MathF.Abs(a.x - b.x) > 0.2f, $"the riders stand {MathF.Abs(a.x - b.x):F2} of the picture apart");
    }

    [Fact]
    public void The_clock_runs_in_real_seconds_and_a_user_over_the_line_first_hears_one_cheer_and_gives_the_rival_a_slower_time()
    {
        var match = Match(8f);
        Assert.True(match.PlayToRide());
        float start = match.Director.timer.startTime;
        match.Play(10f);
        // No factor of two here, unlike the pursuit: ten seconds of play add ten to the clock.
        Assert.Equal(Engine.Time.time - start, match.Director.GetElapsedTime(), 0.001f);
        Assert.Equal(match.Bar().user, match.Bar().rival);

        BicyclePlayerMovement rival = match.Director.Rival;
        // Least, top and base speed are all pinned to 5, so the rival cannot speed up and the user
        // is sure to lead.
        rival.SetMinSpeed(5f).SetMaxSpeed(5f);
        rival.SetAIBaseSpeed(5f);
        Assert.True(match.PlayUntil(() => match.User.IsEnded, 40f));
        int cheers = 0;
        // Counts across the whole set of cheers, so two different ones overlapping would fail just
        // as silence would.
        foreach (string cheer in AudioManager.Cheer) if (AudioManager.Instance.IsPlaying(cheer)) cheers++;
        Assert.Equal(1, cheers);
        float user = match.Director.timeScore[0], slowest = LevelSystem.Instance.GetAiScore().y;
        // The user beats the slowest time here, so the rival's is later: with 20 and 30 the range
        // is 21 to 23.
        Assert.InRange(match.Director.timeScore[1], user + 0.1f * (slowest - user) - 0.01f, user + 0.3f * (slowest - user) + 0.01f);
    }

    [Fact]
    public void A_rider_coming_up_close_behind_the_other_drifts_outwards_to_pass_and_the_ride_goes_on()
    {
        var match = Match(0f);
        Assert.True(match.PlayToRide());
        match.Play(2f);
        BicyclePlayerMovement user = match.User, rival = match.Director.Rival;
        Transform u = user.MTrans;
        // Starts 1.5 behind on the same line and, with the speeds below, one unit per second
        // faster, so without a sideways move it would run into the user.
        rival.MTrans.SetPositionAndRotation(u.position - u.forward * 1.5f, u.rotation);
        rival.SetMinSpeed(user.CurSpeed + 1f).SetMaxSpeed(user.CurSpeed + 1f);
        rival.SetAIBaseSpeed(user.CurSpeed + 1f);
        float widest = 0f;
        for (int frame = 0; frame < 240; frame++)
        {
            match.Game.Step();
            // Measures how far out from the first track radius the rival gets. The maximum is kept
            // because it may move back in once it has passed.
            widest = MathF.Max(widest, BicycleField.RadialDistance(rival.MTrans.position) - BicycleField.trackRadius[0]);
        }
        Assert.True(widest > 0.3f);
        // Drawing level would have ended a pursuit; in a sprint the ride must continue, with the
        // rival now ahead.
        Assert.False(match.Director.IsFinished);
        Assert.True(rival.Distance > user.Distance);
    }
}
