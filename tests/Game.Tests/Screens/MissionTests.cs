/*
 * Drives the daily mission window as a player would and checks labels, coins, saved preferences
 * and host calls. Each test builds a MissionWindow with a server time and, where needed, a
 * callback that prepares state before the window opens; after Open, UIMission.bonusDay holds the
 * day in play. Game state sits behind static classes such as GameData, GlobalData and ServerLogin,
 * so after a Restart the tests go on with the returned window. Cards are numbered 0 to 20, three
 * for each of days 0 to 6; buttons 0 to 6 claim a day and button 7 claims the week.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using static Podium.Game.Tests.Screens.Support.MissionWindow;

namespace Podium.Game.Tests.Screens;

public class MissionTests
{
    /// <summary>
    /// The only sports a first draw may use. It has to match the default locks: a drawn sport of 5
    /// or above fails the first test.
    /// </summary>
    static readonly int[] unlockedAtStart = { 0, 1, 2, 3, 4 };

    [Fact]
    public void The_first_opening_draws_day_0_from_the_unlocked_sports_and_shows_the_later_days_locked()
    {
        var m = new MissionWindow(Today);
        // Open clears this flag, so it has to be read before the window opens and again
        // afterwards.
        Assert.True(ServerLogin.IsFirstOpen);

        m.Open();

        Assert.True(m.Menu.IsShown(WindowID.Mission));
        Assert.False(ServerLogin.IsFirstOpen);
        // Looks at the stored text rather than the property, because only a stored False keeps the
        // next process from counting as a first opening.
        Assert.Equal("False", m.Game.SavedText("IsFirstOpenServer"));
        int[] today = Slots(0);
        // Three distinct values mean that the draw never repeats a sport within the day.
        Assert.Equal(3, today.Distinct().Count());
        Assert.All(today, s => Assert.Contains(s, unlockedAtStart));
        for (int k = 0; k < 3; k++)
        {
            Assert.Equal(GlobalData.GetSportName(today[k]), m.CardName(k));
            Assert.Equal(GlobalData.GetSport(today[k]).ToString(), m.CardLogo(k));
            Assert.False(m.CardDone(k));
        }
        // Range takes a start and a count: 3 and 18 give cards 3 to 20, the three cards of each of
        // the six later days.
        Assert.All(Enumerable.Range(3, 18), s => Assert.Equal(("LOCKED", "renwu_suo"), (m.CardName(s), m.CardLogo(s))));
        // Eight buttons, the week's included. The label alone does not tell whether a reward can
        // be taken: GET REWARD on the grey sprite is not claimable yet, and on the yellow one it
        // is.
        Assert.All(Enumerable.Range(0, 8), d => Assert.Equal(("anniu_hui", "GET REWARD"), (m.ButtonSprite(d), m.ButtonLabel(d).text)));
        Assert.Equal("1", m.WeekLabel);
        Assert.Equal("1000", m.Menu.Find(WindowID.Mission, "Ind/ScrollView/UIGrid/0/Reward/Label").GetComponent<UILabel>().text);
        Assert.Equal("???", m.Menu.Find(WindowID.Mission, "Ind/ScrollView/UIGrid/7/Reward/Label").GetComponent<UILabel>().text);

        m.Menu.Back();
        Assert.False(m.Menu.IsShown(WindowID.Mission));
        Assert.True(m.Home.missionTipGo.activeSelf);
    }

    [Fact]
    public void Three_finished_missions_ready_the_day_one_claim_pays_it_with_one_flush_and_the_next_server_day_draws_the_next_day()
    {
        var m = new MissionWindow(Today);
        m.Open();
        // The missions are finished while the window is closed, so the next Open has to build the
        // cards and the button from the new flags.
        m.Close();
        int[] day0 = Slots(0);
        FinishMissions(0);
        Assert.Equal(3f, GameData.GetAchieveNum(14));
        m.Open();
        Assert.All(Enumerable.Range(0, 3), s => Assert.True(m.CardDone(s)));
        Assert.Equal(("anniu_huang", UIMission.claimInk), (m.ButtonSprite(0), m.ButtonLabel(0).color));
        // Balance and save count are taken just before the tap, so that the checks below measure
        // the claim alone.
        int coins = GameData.GetCoin(), saves = m.Saves;

        m.Menu.Tap(m.Button(0));

        Assert.Equal(coins + 1000, GameData.GetCoin());
        // Coins, claim flag, day index and claim time all have to reach the file in this one save.
        // With two saves, a process killed between them could keep the payment without the claim,
        // or the claim without the payment.
        Assert.Equal(saves + 1, m.Saves);
        Assert.Equal(coins + 1000, m.Game.Saved("cNN")?.Int);
        Assert.Equal("True", m.Game.SavedText("ismsonFin_3"));
        // The stored count is the zero-based index of the last claimed day, so claiming day 0
        // stores 0 and not 1.
        Assert.Equal(0, m.Game.Saved("ServerBonusCount")?.Int);
        Assert.Equal(Today.ToString(), m.Game.SavedText("ServerBonusTime"));
        Assert.True(m.Menu.IsShown(WindowID.MissionReward));
        Assert.Equal("1000", m.RewardShown);
        Assert.Contains("analyticsSendMap(DailyTask, DailyFinish, 0)", m.Game.Activity.Calls);
        m.Menu.Tap(WindowID.MissionReward, "BG/Btns/Btn_OK");
        Assert.Equal(("anniu_hui", "COMPLETED"), (m.ButtonSprite(0), m.ButtonLabel(0).text));
        // A second tap on the claimed button must neither pay again nor reopen the reward window.
        m.Menu.Tap(m.Button(0));
        Assert.Equal(coins + 1000, GameData.GetCoin());
        Assert.False(m.Menu.IsShown(WindowID.MissionReward));
        m.Close();
        Assert.False(m.Home.missionTipGo.activeSelf);

        // Three hours on is still the same server day: the window keeps the drawn sports, offers
        // nothing to claim and pays nothing for a tap.
        MissionWindow sameDay = m.Restart(Today + 3 * 3600);
        sameDay.Open();
        Assert.Equal(day0, Slots(0));
        Assert.Equal("COMPLETED", sameDay.ButtonLabel(0).text);
        Assert.All(Enumerable.Range(0, 8), d => Assert.Equal("anniu_hui", sameDay.ButtonSprite(d)));
        sameDay.Menu.Tap(sameDay.Button(0));
        Assert.Equal(coins + 1000, GameData.GetCoin());

        MissionWindow nextDay = sameDay.Restart(Today + Day);
        nextDay.Open();
        Assert.Equal(1, UIMission.bonusDay);
        // Flag 3 is the day's claim; it and flags 0 to 2 start afresh with the new day. The cards
        // of day 0 still show as done below, so a past day's look cannot hang on these flags.
        Assert.All(Enumerable.Range(0, 4), f => Assert.False(GameData.GetMissionFin(f)));
        int[] day1 = Slots(1);
        Assert.Equal(3, day1.Distinct().Count());
        Assert.All(Enumerable.Range(0, 3), s => Assert.True(nextDay.CardDone(s)));
        Assert.Equal(GlobalData.GetSportName(day1[0]), nextDay.CardName(3));
        Assert.Equal(("COMPLETED", "GET REWARD"), (nextDay.ButtonLabel(0).text, nextDay.ButtonLabel(1).text));
        Assert.Equal("1", nextDay.WeekLabel);
    }

    [Fact]
    public void Claiming_the_seventh_day_lights_the_week_at_once_and_the_week_pays_15000_once()
    {
        // The callback leaves days 0 to 5 claimed, so the window opens on index 6, the seventh
        // day.
        var m = new MissionWindow(Today, () => ClaimedBefore(6));
        m.Open();
        Assert.Equal(6, UIMission.bonusDay);
        m.Close();
        Assert.False(m.Home.missionTipGo.activeSelf);
        FinishMissions(6);
        // Opening and closing once more lets the tip on the home screen be compared: it was off
        // with nothing finished and is on once the day can be claimed.
        m.Open();
        m.Close();
        Assert.True(m.Home.missionTipGo.activeSelf);
        m.Open();
        m.DragToTheEnd();
        int coins = GameData.GetCoin();

        m.Menu.Tap(m.Button(6));
        m.Menu.Tap(WindowID.MissionReward, "BG/Btns/Btn_OK");

        Assert.Equal(coins + 2500, GameData.GetCoin());
        // The week's button has to light up in the window that is already open, without a
        // reopening, as soon as the seventh day is claimed.
        Assert.Equal(("anniu_huang", UIMission.claimInk), (m.ButtonSprite(7), m.ButtonLabel(7).color));
        Assert.Equal("7", m.WeekLabel);
        // The day is paid by now, so the mission still reported as available is the week's reward.
        Assert.True(GlobalData.IsMissionAvailable);
        int saves = m.Saves;

        m.Menu.Tap(m.Button(7));

        Assert.Equal(coins + 2500 + 15000, GameData.GetCoin());
        Assert.Equal(saves + 1, m.Saves);
        // 2500 for the seventh day and 15000 for the week make 17500 above the balance read before
        // both claims.
        Assert.Equal(coins + 17500, m.Game.Saved("cNN")?.Int);
        Assert.Equal("True", m.Game.SavedText("ismsonFin_4"));
        Assert.Equal("15000", m.RewardShown);
        Assert.Contains("analyticsSendMap(DailyTask, UltimateFinish, -1)", m.Game.Activity.Calls);
        m.Menu.Tap(WindowID.MissionReward, "BG/Btns/Btn_OK");
        Assert.Equal("COMPLETED", m.ButtonLabel(7).text);
        m.Menu.Tap(m.Button(7));
        Assert.Equal(coins + 17500, GameData.GetCoin());

        // A paid week starts over on the next server day: the index goes from 6 back to 0, and
        // flag 4, the week's claim, is cleared.
        MissionWindow newWeek = m.Restart(Today + Day);
        newWeek.Open();
        Assert.Equal(0, UIMission.bonusDay);
        Assert.False(GameData.GetMissionFin(4));
        Assert.Equal("0", newWeek.WeekLabel);
        Assert.False(newWeek.CardDone(0));
    }

    [Fact]
    public void An_unclaimed_day_survives_a_gap_of_days_with_its_sports_and_is_paid_later()
    {
        var m = new MissionWindow(Today, () => ClaimedBefore(2));
        m.Open();
        int[] day2 = Slots(2);
        FinishMissions(2);

        // The index follows claims and not the calendar. With days 0 and 1 claimed, three more
        // days without a claim still leave index 2, with the sports drawn for it and its finished
        // missions.
        MissionWindow later = m.Restart(Today + 3 * Day);
        later.Open();

        Assert.Equal(2, UIMission.bonusDay);
        Assert.Equal(day2, Slots(2));
        Assert.Equal("anniu_huang", later.ButtonSprite(2));
        int coins = GameData.GetCoin();
        later.DragUp(MissionTemplates.Pitch);
        later.Menu.Tap(later.Button(2));
        Assert.Equal(coins + 1500, GameData.GetCoin());
    }

    /// <summary>
    /// The two cases are an unknown server time, given as -1, and a time twenty days before the one
    /// the window opened with.
    /// </summary>
    [Theory]
    [InlineData(-1L)]
    [InlineData(Today - 20 * Day)]
    public void A_claim_without_server_time_or_on_a_clock_set_back_pays_nothing_and_stays_claimable(long claimTime)
    {
        var m = new MissionWindow(Today, () => ClaimedBefore(1));
        m.Open();
        m.Close();
        FinishMissions(1);
        m.Open();
        Assert.Equal("anniu_huang", m.ButtonSprite(1));
        int coins = GameData.GetCoin(), saves = m.Saves;
        // The time changes only after the button has lit up, so the claim itself has to check the
        // server time again instead of relying on what Open found.
        m.Game.Activity.ServerTime = claimTime;

        m.Menu.Tap(m.Button(1));

        Assert.Equal(coins, GameData.GetCoin());
        Assert.Equal(saves, m.Saves);
        Assert.False(GameData.GetMissionFin(3));
        Assert.Equal(0, ServerLogin.GetBonusAlreadyGet());
        Assert.False(m.Menu.IsShown(WindowID.MissionReward));
        // The button reads COMPLETED although nothing was paid. Whether the day is claimed has to
        // be read from flag 3 and the stored day index, which still stands at 0, the day claimed
        // before.
        Assert.Equal(("anniu_hui", "COMPLETED"), (m.ButtonSprite(1), m.ButtonLabel(1).text));
        Assert.True(m.Menu.Logged("Mission day 1 was not claimed: the server time is unknown or its server day is used"));
        m.Game.Quit();

        MissionWindow back = m.Restart(Today);
        back.Open();
        Assert.Equal(coins, GameData.GetCoin());
        // With a valid server time again, the same day can be claimed and pays its 1200.
        back.Menu.Tap(back.Button(1));
        Assert.Equal(coins + 1200, GameData.GetCoin());
    }

    [Fact]
    public void Without_server_time_the_window_shows_the_last_claimed_day_and_draws_nothing()
    {
        var m = new MissionWindow(-1, () => ClaimedBefore(3));
        // A copy of all 21 card ids from before the opening; an equal list afterwards proves that
        // no day was drawn without a server time.
        int[] before = Enumerable.Range(0, 21).Select(GameData.GetMissionId).ToArray();

        m.Open();

        Assert.Equal(-1, UIMission.bonusDay);
        Assert.Equal(before, Enumerable.Range(0, 21).Select(GameData.GetMissionId));
        // Three claimed days have indexes 0 to 2. Without a time the window falls back to index 2
        // and labels it as the day in play, but no button is lit.
        Assert.Equal("GET REWARD", m.ButtonLabel(2).text);
        Assert.Equal("COMPLETED", m.ButtonLabel(1).text);
        Assert.All(Enumerable.Range(0, 8), d => Assert.Equal("anniu_hui", m.ButtonSprite(d)));
    }

    [Fact]
    public void The_first_day_guide_explains_then_points_at_the_first_card_which_opens_its_sport_in_mission_mode()
    {
        var m = new MissionWindow(Today, () =>
        {
            // Marks guide steps 9 and 10 as not done yet, so that the opening starts the guide.
            GameData.SetGuideFin(9, false);
            GameData.SetGuideFin(10, false);
        });
        m.Open();
        UIMission window = m.Window;
        Assert.Equal(9, UIGuideManager.Current);
        Assert.True(window.guideBg.activeSelf);
        Assert.False(window.sv.enabled);

        // Step 9 only explains, and tapping its target moves on to step 10. That step's target is
        // guideBtn, which opens the sport of card 0.
        m.Menu.Tap(m.Menu.GuideTarget(9));
        Assert.Equal(10, UIGuideManager.Current);
        Assert.Same(window.guideBtn, m.Menu.GuideTarget(10));
        m.Menu.Tap(window.guideBtn);

        Assert.True(GameData.GetGuideFin(9) && GameData.GetGuideFin(10));
        Assert.True(m.Menu.IsShown(WindowID.EnterSport));
        Assert.Equal(MatchMode.Mission, GlobalData.CurMatchMode);
        Assert.Equal(GameData.GetMissionId(0), GlobalData.Current);
        Assert.Equal(GlobalData.GetSportName(), m.Menu.Find(WindowID.EnterSport, "BG/Top/Label").GetComponent<UILabel>().text);
        m.Menu.Back();
        // The first Back closes the sport pop-up and the second the mission window; scrolling,
        // locked during the guide, has to be free again.
        m.Menu.Back();
        Assert.True(window.sv.enabled);
        Assert.False(window.guideBg.activeSelf);
    }

    [Fact]
    public void A_card_of_a_later_day_with_a_sport_still_opens_it_and_a_card_without_one_does_nothing()
    {
        // Gives card 3, the first of day 1, a sport while the window is still on day 0. Card 4
        // gets none, so the two taps differ only in whether a sport is set.
        var m = new MissionWindow(Today, () => GameData.SetMissionId(3, 2));
        m.Open();
        Assert.Equal("LOCKED", m.CardName(3));

        m.Menu.Tap(m.Card(4));
        Assert.False(m.Menu.IsShown(WindowID.EnterSport));
        m.Menu.Tap(m.Card(3));

        Assert.True(m.Menu.IsShown(WindowID.EnterSport));
        Assert.Equal((MatchMode.Mission, 2), (GlobalData.CurMatchMode, GlobalData.Current));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_at_any_moment_of_a_day_or_week_claim_leaves_it_unclaimed_and_unpaid_or_claimed_and_paid(bool week)
    {
        // Shared by the three callbacks: the first one assigns it on each run, so the tap goes to
        // the window built over the file of that run.
        MissionWindow m = null;
        KillProof.AllOrNothing(
            file =>
            {
                m = new MissionWindow(Today, () => ClaimedBefore(6), GameTestHost.Over(file));
                m.Open();
                m.Close();
                FinishMissions(6);
                m.Open();
                m.DragToTheEnd();
                if (week)
                {
                    m.Menu.Tap(m.Button(6));
                    m.Menu.Tap(WindowID.MissionReward, "BG/Btns/Btn_OK");
                }
                return m.Game;
            },
            _ => m.Menu.Tap(m.Button(week ? 7 : 6)),
            () => (MissionDay.TodayIndex(), GameData.GetMissionFin(3), GameData.GetMissionFin(4), GameData.GetCoin()));
    }
}
