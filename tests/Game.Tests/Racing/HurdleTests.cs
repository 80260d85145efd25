/*
 * Plays hurdle matches through HurdleMatch to check the jump window, the price of a hit, the
 * computer runners, restarting and garbage. AtLevel builds a match with a scripted tap rate and
 * jump distance; a test plays it until some condition holds, then reads the user's speed, height,
 * score or pages. Down counts the fallen hurdles in one lane and is the usual measure of hits. The
 * class sits in the garbage-measure collection, so xUnit does not run it in parallel with other
 * tests of that collection.
 */
using Podium.Game.Tests.Racing.Support;

namespace Podium.Game.Tests.Racing;

[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class HurdleTests
{
    static int Entry => GlobalData.GetSportId(Sport.Hurdle);

    /// <summary>
    /// Level and equipment are written inside the setUp callback handed to HurdleMatch. The default
    /// jumpAhead lies 0.05 inside readyAhead, so the runner clears the hurdles; tests that want
    /// hits pass 0. A tap rate of 0 leaves the speed to the game or to the test itself.
    /// </summary>
    static HurdleMatch AtLevel(int level, int equipment, float taps, float jumpAhead = HurdlePlayerMovement.readyAhead - 0.05f) => new(setUp: () =>
    {
        GameData.SetLevel(Entry, level);
        GameData.SetEquipLv(Entry, equipment);
    }) { tapsPerSecond = taps, jumpAhead = jumpAhead };

    static int Down(int lane)
    {
        int down = 0;
        // The underscore ends the lane number, so lane 1 would not also match a name starting
        // "Hurdle10_". DeltaAngle takes the short way round: a start at 350 degrees and a reading
        // of 10 differ by 20, which still counts as standing.
        foreach (HurdleTrigger h in EngineObject.FindObjectsOfType<HurdleTrigger>())
            if (h.name.StartsWith("Hurdle" + lane + "_", StringComparison.Ordinal) && MathF.Abs(Mathf.DeltaAngle(h.startRot, h.transform.eulerAngles.x)) > 45f) down++;
        return down;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fast_clicker_who_jumps_in_time_clears_every_hurdle_wins_both_heats_and_takes_gold(bool byKeys)
    {
        HurdleMatch match = AtLevel(1, 0, 8f);
        match.ByKeys = byKeys;
        Assert.True(match.PlayUntil(() => match.User.IsEnded, 60f));
        Assert.Equal(0, Down(HurdleScene.UserLane));
        Assert.Equal(0f, match.User.transform.position.y);

        Assert.True(match.PlayUntilShown(InGameWinID.MatchRes4P, 20f));
        Assert.False(HurdleMenu.Instance.jumpButton.activeInHierarchy);
        UIPanelAward award = match.PlayToAward(200f);
        Assert.NotNull(award);
        // A final, not a consolation final, as the second heat shows that the user came through
        // the semi-final.
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        List<Player> order = RankingSystem.Instance.GetAward();
        Assert.True(order[0].isMaster);
        Assert.InRange(order[0].score, 12f, 16f);
        Assert.Equal(order[0].score, GameData.GetRecord(Entry));
    }

    [Fact]
    public void The_tutorial_page_taps_the_two_buttons_then_the_jump_button_and_the_runner_in_its_picture_jumps()
    {
        HurdleMatch match = AtLevel(1, 0, 8f);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Tutorial && TutorialManager.Instance.page, 30f));
        // With page presses off, the tutorial stays open long enough to watch the runner in its
        // picture. They must be switched on again below, before playing on to the race.
        match.pressPages = false;
        UITutorial page = TutorialManager.Instance.page;
        Assert.Equal(2, page.guideNode.Length);
        var jump = Assert.IsType<TapGuide>(page.guideNode[1]);
        Assert.Equal("JUMP", jump.GetComponentInChildren<UILabel>().text);
        // Both guides have to move one and the same hand object, not a hand each.
        Assert.Same(((CrazyClickGuide)page.guideNode[0]).hand, jump.hand);
        Animation clips = match.User.GetComponentInChildren<Animation>();
        Assert.True(match.PlayUntil(() => clips.IsPlaying(HurdlePlayerMovement.jumpAnim), 10f));
        // The runner has its lane to itself: no marker hangs over its head, before or during the race.
        Assert.Null(EngineObject.FindObjectOfType<PlayerTip>());
        match.pressPages = true;
        Assert.True(match.PlayToRace(40f));
        Assert.Null(EngineObject.FindObjectOfType<PlayerTip>());
    }

    [Theory]
    [InlineData(3f, 10)]
    [InlineData(2.6f, 10)]
    [InlineData(HurdlePlayerMovement.userReadyAhead - 0.1f, 0)]
    [InlineData(HurdlePlayerMovement.readyAhead - 0.05f, 0)]
    // Past the hurdle the press comes too late for it, but it sets the flag again for the next one.
    [InlineData(0.6f, 1)]
    public void A_jump_clears_a_hurdle_only_from_its_window_and_every_hit_costs_the_user_two_metres_a_second(float jumpAhead, int hits)
    {
        HurdleMatch match = AtLevel(1, 0, 0f, jumpAhead);
        Assert.True(match.PlayToRace(40f));
        // Without taps these calls set the speed. They come after PlayToRace, once the race is on,
        // and the minimum of 2 is low enough not to hide the loss of a hit.
        match.User.SetMinSpeed(2f).SetMaxSpeed(12f);
        match.User.SetTargetSpeed(8f);
        Assert.True(match.PlayUntil(() => match.Hurdler.hurdleInd >= 1, 20f));
        // Read as soon as the first hurdle is behind: 8 - 2 = 6 after a hit, still 8 after a clean
        // jump. The 0.6 row also expects 6, because its single hit is the first hurdle.
        Assert.Equal(hits > 0 ? 6f : 8f, match.User.CurSpeed, 3);
        Assert.True(match.PlayUntil(() => match.User.IsEnded, 90f));
        Assert.Equal(hits, Down(HurdleScene.UserLane));
    }

    [Fact]
    public void A_press_in_the_air_does_nothing_so_pressing_jump_all_the_time_loses_to_jumping_in_time()
    {
        HurdleMatch timed = AtLevel(1, 0, 8f);
        Assert.True(timed.PlayUntil(() => timed.User.IsEnded, 60f));
        float inTime = timed.Controller.Tournament.GetScore(0);

        HurdleMatch pressing = AtLevel(1, 0, 8f, 0f);
        // Jump is pressed every 0.15 seconds whatever the distance to the next hurdle. The wait
        // for InTheAir below proves that such presses do start jumps, so the lost time does not
        // come from a runner who never leaves the ground.
        pressing.jumpEvery = 0.15f;
        Assert.True(pressing.PlayToRace(40f));
        Assert.True(pressing.PlayUntil(() => pressing.Hurdler.InTheAir, 10f));
        Assert.True(pressing.PlayUntil(() => pressing.User.IsEnded, 60f));
        float allTheTime = pressing.Controller.Tournament.GetScore(0);
        Assert.True(allTheTime > inTime + 4f, "pressing all the time ran " + allTheTime + ", jumping in time " + inTime);
        Assert.True(Down(HurdleScene.UserLane) >= 5);
    }

    [Fact]
    public void A_hit_never_takes_the_user_below_the_start_speed()
    {
        HurdleMatch match = AtLevel(1, 0, 0f, 0f);
        Assert.True(match.PlayToRace(40f));
        // The floor is read once the race is on. Two hits at 2 m/s each would take 4 off this
        // speed, so finding it unchanged after the second hurdle shows that the loss stops at
        // MinSpeed.
        float start = match.User.MinSpeed;
        Assert.True(match.PlayUntil(() => match.Hurdler.hurdleInd >= 2, 30f));
        Assert.Equal(start, match.User.CurSpeed);
        Assert.Equal(2, Down(HurdleScene.UserLane));
    }

    [Theory]
    [InlineData(1, 5, 6)]
    [InlineData(10, 9, 9)]
    public void The_computer_runners_clear_as_many_hurdles_as_the_level_allows_and_knock_the_others_down(int level, int least, int most)
    {
        HurdleMatch match = AtLevel(level, 0, 0f, 0f);
        Assert.True(match.PlayToRace(40f));
        HurdleLevelSystem clearances = HurdleLevelSystem.Instance;
        // At level 1 the count may be 5 or 6; at level 10 it must be exactly 9.
        Assert.InRange(clearances.successCount, least, most);
        // There is one row for each of the three computer runners, and each must hold exactly
        // successCount clearances, wherever in the row they fall.
        for (int row = 0; row < 3; row++)
        {
            int cleared = 0;
            for (int k = 0; k < HurdleLevelSystem.maxCount; k++) if (clearances.IsSuccess(row, k)) cleared++;
            Assert.Equal(clearances.successCount, cleared);
        }
        // An index one past the last hurdle must answer false rather than throw.
        Assert.False(clearances.IsSuccess(0, HurdleLevelSystem.maxCount));

        Assert.True(match.PlayUntil(() => match.Runner(1).IsEnded && match.Runner(2).IsEnded && match.Runner(3).IsEnded, 40f));
        // Index 0 is the user, so the computer runners are 1 to 3. Hurdle names carry the lane,
        // not the runner's index, hence the lookup in trackOfIndex. What a runner does not clear
        // must lie on the ground: with 9 cleared, maxCount - 9.
        for (int i = 1; i < 4; i++)
            Assert.Equal(HurdleLevelSystem.maxCount - clearances.successCount, Down(match.Director.trackOfIndex[i]));
    }

    [Fact]
    public void A_runner_whose_jump_clip_ends_early_is_back_on_the_ground()
    {
        HurdleMatch match = AtLevel(1, 0, 8f);
        // Waiting for a height above 0.8 makes sure the runner really was in the air, so the zero
        // height after the jump means a landing and not a jump that never began.
        Assert.True(match.PlayUntil(() => match.Hurdler.isJumping && match.User.transform.position.y > 0.8f, 40f));
        Assert.True(match.PlayUntil(() => !match.Hurdler.isJumping, 2f));
        Assert.Equal(0f, match.User.transform.position.y);
    }

    [Fact]
    public void Restart_from_the_pause_page_mid_race_stands_every_hurdle_up_even_while_one_is_falling_and_plays_a_whole_new_match()
    {
        HurdleMatch match = AtLevel(1, 0, 8f, 0f);
        Assert.True(match.PlayToRace(40f));
        Assert.True(match.PlayUntil(() => Down(HurdleScene.UserLane) >= 1, 20f));
        HurdleTrigger falling = null;
        // The condition also keeps the hurdle it finds, and the object itself serves as the truth
        // value. Stopping here means the restart comes while isTriggered is still set on a hurdle.
        Assert.True(match.PlayUntil(() =>
        {
            foreach (HurdleTrigger h in EngineObject.FindObjectsOfType<HurdleTrigger>()) if (h.isTriggered) falling = h;
            return falling;
        }, 10f));
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        // Keeping the pages closed to presses holds the new match before its race, so no runner
        // can touch a hurdle. The two seconds give a fall that survived the restart time to show.
        match.pressPages = false;
        match.Play(2f);
        foreach (HurdleTrigger h in EngineObject.FindObjectsOfType<HurdleTrigger>())
        {
            Assert.False(h.isTriggered);
            Assert.Equal(h.startPos, h.transform.position);
            Assert.Equal(0f, Mathf.DeltaAngle(h.startRot, h.transform.eulerAngles.x), 3);
        }
        for (int t = 0; t < 4; t++) Assert.Equal(0, ((HurdlePlayerMovement)match.Director.player[t]).hurdleInd);

        match.pressPages = true;
        // The first race needed hits; the new one needs clean jumps to reach the final. The heats
        // are cleared so that the list compared below holds those of the new match only.
        match.jumpAhead = HurdlePlayerMovement.readyAhead - 0.05f;
        match.heats.Clear();
        Assert.NotNull(match.PlayToAward(200f));
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
    }

    [Fact]
    public void The_time_falls_steadily_with_the_tap_rate()
    {
        // The first run only sets the mark, as any time passes against MaxValue. After that, each
        // step of two taps a second must save more than 0.3 seconds.
        float last = float.MaxValue;
        foreach (float taps in new[] { 4f, 6f, 8f, 10f })
        {
            HurdleMatch match = AtLevel(1, 0, taps);
            Assert.True(match.PlayUntil(() => match.User.IsEnded, 60f));
            float time = match.Controller.Tournament.GetScore(0);
            Assert.True(time < last - 0.3f, taps + " taps/s ran " + time + " after " + last);
            last = time;
        }
    }

    [Fact]
    public void Once_its_texts_are_known_a_race_over_the_hurdles_with_hurdles_falling_makes_no_garbage()
    {
        HurdleMatch match = AtLevel(1, 0, 8f, 0f);
        // The hits make the user's place in the semi-final uncertain, so either second heat will
        // do. The pattern binds before the &&, so Racing is required for both. By then a whole
        // heat and one more second have run before the measuring starts.
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType is TournamentType.Final or TournamentType.ConsolationFinal && match.Racing, 200f));
        match.Play(1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(4f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without fallen hurdles the zero above would say nothing about the cost of a hit.
        Assert.True(Down(HurdleScene.UserLane) >= 2);
    }
}
