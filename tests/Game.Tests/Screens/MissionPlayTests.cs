/*
 * Follows one daily mission through the whole game: from its card to the race, over the award page
 * back to the menus, and on to the paid claim. The MissionWindow helper drives the menus and
 * RaceMatch the race, both on the same game.
 */
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Screens.Support;
using static Podium.Game.Tests.Screens.Support.MissionWindow;

namespace Podium.Game.Tests.Screens;

public class MissionPlayTests
{
    [Fact]
    public void The_100_m_played_from_its_mission_card_finishes_the_day_and_its_claim_is_paid()
    {
        var m = new MissionWindow(Today, () =>
        {
            ServerLogin.SetFirstOpen(false);
            GameData.SetRate();
            // The 100 m goes into slot 1 and the other two slots are marked done below, so this
            // one race completes the day.
            int[] slots = { GlobalData.GetSportId(Sport.LongJump), GlobalData.GetSportId(Sport.Race100m), GlobalData.GetSportId(Sport.Archery) };
            for (int k = 0; k < 3; k++) GameData.SetMissionId(k, slots[k]);
            GameData.SetMissionFin(0, true);
            GameData.SetMissionFin(2, true);
        });
        m.Open();
        Assert.False(m.CardDone(1));

        m.Menu.Tap(m.Card(1));
        Assert.Equal(MatchMode.Mission, GlobalData.CurMatchMode);
        m.Menu.Tap(WindowID.EnterSport, "BG/Btns/Btn_Play");
        Assert.True(m.Game.RunUntil(() => m.Menu.ActiveScene == Race100mScene.Name, 5f));
        var match = new RaceMatch(m.Game) { tapsPerSecond = 8f };
        UIPanelAward award = match.PlayToAward();

        Assert.NotNull(award);
        Assert.True(GameData.GetMissionFin(1));
        Assert.Contains("analyticsSendMap(DailyTask, TaskFinish, 100m)", m.Game.Activity.Calls);
        match.Press(award.backBtn);
        Assert.True(m.Game.RunUntil(() => m.Menu.ActiveScene == MainMenuScene.Name && UICenterManager.Instance && m.Menu.IsShown(WindowID.Home), 5f));
        m.Menu.Run(MenuGame.Settle);
        // The tip on Home shows that a reward waits; it has to go out after the claim.
        Assert.True(m.Home.missionTipGo.activeSelf);
        m.Open();
        Assert.True(m.CardDone(1));
        // Read only now, so that coins from the race itself do not count towards the 1000 of the
        // claim.
        int coins = GameData.GetCoin();

        m.Menu.Tap(m.Button(0));

        Assert.Equal(coins + 1000, GameData.GetCoin());
        Assert.Equal("1000", m.RewardShown);
        m.Menu.Tap(WindowID.MissionReward, "BG/Btns/Btn_OK");
        m.Close();
        Assert.False(m.Home.missionTipGo.activeSelf);
    }
}
