/*
 * Checks the rules that decide whether the mission button wants attention, when a reward is ready
 * and when new tasks are drawn. Make sets the server time, ClaimDays and Finish put the saved
 * progress in place, and the status calls of UIMission are then read. These calls also bring
 * UIMission.bonusDay up to date, so the tests make one before they look at it or call GetMission.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens;

public class MissionStatusTests
{
    /// <summary>
    /// Server times are in seconds, so a multiple of this is the first second of a server day.
    /// </summary>
    const long Day = 86400;

    static GameTestHost Make(long serverTime)
    {
        var host = GameTestHost.WithFixtures();
        host.Activity.ServerTime = serverTime;
        return host;
    }

    static void Finish(params int[] flags)
    {
        foreach (int f in flags) GameData.SetMissionFin(f, true);
    }

    /// <summary>Claims days until the next claimable index is the one asked for.</summary>
    static void ClaimDays(int count)
    {
        // Each claim falls on a later day than the one before, because a second claim on the same
        // day is refused. A count of 6 claims days 10 to 15.
        for (int i = 0; i < count; i++) ServerLogin.SetBonusDay((10 + i) * Day);
    }

    [Fact]
    public void Open_tasks_on_days_0_to_5_want_attention_but_day_6_does_not()
    {
        var host = Make(30 * Day);
        Assert.True(UIMission.IsMissionNotFinished());
        Assert.Equal(0, UIMission.bonusDay);
        ClaimDays(6);
        Assert.False(UIMission.IsMissionNotFinished());
        Assert.Equal(6, UIMission.bonusDay);
        Finish(0, 1, 2);
        Assert.True(UIMission.IsRewardReady());
        // Flag 3 stands for the day's reward being taken, next to flags 0 to 2 for its tasks.
        GameData.SetMissionFin(3, true);
        Assert.False(UIMission.IsRewardReady());
        // Without a valid server time, nothing asks for attention.
        host.Activity.ServerTime = -1;
        Assert.False(UIMission.IsMissionNotFinished());
    }

    [Fact]
    public void The_day_reward_waits_once_all_three_tasks_are_done()
    {
        Make(30 * Day);
        Finish(0, 1);
        Assert.False(UIMission.IsRewardReady());
        Assert.True(UIMission.IsMissionNotFinished());
        Finish(2);
        Assert.True(UIMission.IsRewardReady());
        Assert.False(UIMission.IsMissionNotFinished());
        // Index 3 is not today's, which is 0, so its reward is not ready although the tasks are
        // done.
        Assert.False(UIMission.IsRewardReady(3));
    }

    [Fact]
    public void After_claiming_day_6_the_week_reward_is_ready_for_the_rest_of_that_server_day()
    {
        var host = Make(16 * Day + 100);
        // The seventh claim falls on 16 * Day, the same server day as the time set above, and 100
        // seconds later the week reward is still open.
        ClaimDays(7);
        Assert.Equal(6, ServerLogin.GetBonusAlreadyGet());
        Assert.True(UIMission.IsRewardReady());
        Assert.Equal(-1, UIMission.bonusDay);
        Assert.True(UIMission.IsRewardReady(-1));
        Assert.True(UIMission.IsRewardReady(7));
        // Flag 4 marks the week reward as taken; it is cleared again so that the next check
        // depends on the time alone.
        GameData.SetMissionFin(4, true);
        Assert.False(UIMission.IsRewardReady());
        GameData.SetMissionFin(4, false);
        host.Activity.ServerTime = 17 * Day;
        Assert.False(UIMission.IsRewardReady());
    }

    [Fact]
    public void The_first_draw_deals_three_distinct_unlocked_sports_to_day_0()
    {
        var host = Make(30 * Day);
        // Opens one more sport, so the draw has to choose from 0 to 4 and 7.
        GameData.SetLock(7, false);
        UIMission.IsRewardReady();
        UIMission.GetMission();
        int[] slots = Enumerable.Range(0, 3).Select(GameData.GetMissionId).ToArray();
        Assert.Equal(3, slots.Distinct().Count());
        Assert.All(slots, s => Assert.Contains(s, new[] { 0, 1, 2, 3, 4, 7 }));
        Assert.False(ServerLogin.IsFirstOpen);
        Assert.True(GlobalData.IsMissionAvailable);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 7 }, UIMission.GetUnlockedSport());

        GameData.SetMissionFin(0, true);
        GlobalData.IsMissionAvailable = false;
        // A second draw on the same day must keep both the finished flag and the three sports.
        UIMission.GetMission();
        Assert.True(GameData.GetMissionFin(0));
        Assert.Equal(slots, Enumerable.Range(0, 3).Select(GameData.GetMissionId));
        Assert.Equal(slots[2], host.Saved("mson_2")?.Int);
    }

    [Fact]
    public void A_new_server_day_after_a_claim_draws_the_next_day_and_clears_its_flags()
    {
        var host = Make(30 * Day);
        UIMission.IsRewardReady();
        UIMission.GetMission();
        Finish(0, 1, 2);
        ServerLogin.SetBonusDay(30 * Day);
        GameData.SetMissionFin(3, true);
        // The day is claimed but the server day is the same, so this call must not yet deal new
        // tasks or clear flags.
        UIMission.IsRewardReady();
        UIMission.GetMission();
        Assert.True(GameData.GetMissionFin(3));

        host.Activity.ServerTime = 31 * Day;
        UIMission.IsRewardReady();
        Assert.Equal(1, UIMission.bonusDay);
        UIMission.GetMission();
        Assert.All(Enumerable.Range(0, 4), f => Assert.False(GameData.GetMissionFin(f)));
        // Day 1 uses slots 3 to 5, the three after those of day 0; -1 would be a slot without a
        // sport.
        Assert.All(Enumerable.Range(3, 3), s => Assert.NotEqual(-1, GameData.GetMissionId(s)));
    }

    /// <summary>
    /// The rows try an invalid time, a first claim at time 0, the same day 500 seconds later, an
    /// earlier day and the next day. Only the first claim and the next day are stored.
    /// </summary>
    [Theory]
    [InlineData(new long[0], -1L, false)]
    [InlineData(new long[0], 0L, true)]
    [InlineData(new long[] { 30 * Day }, 30 * Day + 500, false)]
    [InlineData(new long[] { 30 * Day }, 29 * Day, false)]
    [InlineData(new long[] { 30 * Day }, 31 * Day, true)]
    public void The_day_counter_says_whether_it_stored_a_claim_and_a_refused_one_changes_nothing(long[] before, long claimAt, bool stored)
    {
        var host = Make(-1);
        foreach (long t in before) ServerLogin.SetBonusDay(t);
        int count = ServerLogin.GetBonusAlreadyGet();
        string time = host.SavedText("ServerBonusTime");

        Assert.Equal(stored, ServerLogin.SetBonusDay(claimAt));

        // After a refusal the saved text has to equal what was there before, even if nothing had
        // been saved yet.
        Assert.Equal(stored ? claimAt.ToString() : time, host.SavedText("ServerBonusTime"));
        if (!stored) Assert.Equal(count, ServerLogin.GetBonusAlreadyGet());
    }
}
