/*
 * Plays the guided lessons of the menus by real taps and checks the running step, the coins and
 * the finish flags along the way. Each test builds its game through Lesson, which leaves only the
 * listed steps open and empties the purse, then opens the page on which the first open step
 * starts. From there it taps whatever GuideTarget returns for the running step, so the steps have
 * to be taken in their order. The progress is static, in GameData, LessonCoins and UIGuideManager,
 * so the checks read it directly; two tests carry it over a restart to show that a lesson pays
 * once.
 */
using Podium.Game.Tests.Screens.Support;

namespace Podium.Game.Tests.Screens;

public class LessonTests
{
    /// <summary>Every guide step finished except the given ones, with no coins and the career reached to stage 2.</summary>
    static MenuGame Lesson(int[] open, Action setUp = null) => new(tutorialDone: false, beforeStart: _ =>
    {
        GlobalData.Init();
        // IndexOf gives -1 for a step that is not in the list, and that marks it finished. With
        // open = {3, 4, 5}, step 2 gives -1 and is finished, while step 3 gives 0 and stays open.
        for (int i = 0; i < GameData.guideNum; i++) GameData.SetGuideFin(i, Array.IndexOf(open, i) < 0);
        // Adding the negated balance brings it to zero, so a later balance shows exactly what a
        // lesson paid or an upgrade cost.
        GameData.AddCoin(-GameData.GetCoin());
        GameData.SetStage(2);
        // Runs last, so that a test can override the progress set above.
        setUp?.Invoke();
    });

    /// <summary>
    /// Needs Home on show, since its first tap is a button there; the second tap opens the
    /// EnterStage page, where the upgrade lesson runs.
    /// </summary>
    static void OpenStage2(MenuGame menu)
    {
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Tap(WindowID.Stage, "Ind/ScrollView/UIGrid/0/2");
    }

    [Fact]
    public void On_stage_2_the_coach_pays_the_first_upgrade_which_is_bought_and_then_points_at_Play()
    {
        MenuGame menu = Lesson(new[] { 3, 4, 5 });
        OpenStage2(menu);
        Assert.Equal(3, UIGuideManager.Current);

        // The coins arrive with this tap, which ends step 3, and not with the purchase in step 4.
        menu.Tap(menu.GuideTarget(3));
        Assert.Equal(4, UIGuideManager.Current);
        Assert.Equal(LessonCoins.Amount, GameData.GetCoin());
        UIEquipUp widget = menu.Window<UIEnterStage>(WindowID.EnterStage).equipUp;
        // Same compares references: the guide has to point at the widget's own button, so that the
        // guided tap is the real purchase.
        Assert.Same(widget.upgradeBtn, menu.GuideTarget(4));

        menu.Tap(widget.upgradeBtn);
        // The balance goes from 0 to the paid amount and back to 0, so the first upgrade has to
        // cost exactly what the lesson pays.
        Assert.Equal(0, GameData.GetCoin());
        // Equipment levels are kept by sport, so the stage number is first turned into its sport
        // id.
        Assert.Equal(1, GameData.GetEquipLv(GlobalData.GetStageSportId(2)));
        Assert.Equal(5, UIGuideManager.Current);
        Assert.Same(menu.Find(WindowID.EnterStage, "BG/Btns/Btn_Play"), menu.GuideTarget(5));
        Assert.True(GameData.GetGuideFin(3) && GameData.GetGuideFin(4));
    }

    [Fact]
    public void The_coach_s_hand_leaves_the_texts_of_what_it_points_at_readable()
    {
        MenuGame menu = Lesson(new[] { 3, 4, 5, 6, 7, 8 });
        OpenStage2(menu);
        UIEquipUp widget = menu.Window<UIEnterStage>(WindowID.EnterStage).equipUp;
        GameObject play = menu.Find(WindowID.EnterStage, "BG/Btns/Btn_Play");
        // Each check comes before the tap on the same target, because that tap moves the guide on
        // to the next step.
        Assert.Empty(GuideHand.Hidden(menu.Game, menu.Guide.GetGuideTap(3), menu.GuideTarget(3)));
        menu.Tap(menu.GuideTarget(3));
        Assert.Empty(GuideHand.Hidden(menu.Game, menu.Guide.GetGuideTap(4), widget.upgradeBtn, widget.upgradeCoinGo));
        menu.Tap(widget.upgradeBtn);
        Assert.Empty(GuideHand.Hidden(menu.Game, menu.Guide.GetGuideTap(5), play));

        // A second game with steps 3 to 5 finished lets the sports page start its own lesson at
        // step 6.
        MenuGame sports = Lesson(new[] { 6, 7, 8 });
        sports.Tap(WindowID.Home, "Center/Btn_Sport");
        Assert.Empty(GuideHand.Hidden(sports.Game, sports.Guide.GetGuideTap(6), sports.GuideTarget(6)));
        sports.Tap(sports.GuideTarget(6));
        Assert.Empty(GuideHand.Hidden(sports.Game, sports.Guide.GetGuideTap(7), sports.GuideTarget(7)));
    }

    [Fact]
    public void The_upgrade_lesson_pays_once_however_often_the_game_is_closed_during_it()
    {
        MenuGame menu = Lesson(new[] { 3, 4, 5 });
        OpenStage2(menu);
        menu.Tap(menu.GuideTarget(3));
        Assert.Equal(LessonCoins.Amount, GameData.GetCoin());

        // Built without Lesson, which would reset coins and flags; the second run has to live on
        // what the first one saved.
        var again = new MenuGame(menu.Game.Restart(), tutorialDone: false);
        Assert.Equal(LessonCoins.Amount, GameData.GetCoin());
        // Step 4 was already running, yet step 3 is still saved as open, so the lesson starts
        // again at the step that pays.
        Assert.False(GameData.GetGuideFin(3));
        OpenStage2(again);
        again.Tap(again.GuideTarget(3));

        Assert.Equal(4, UIGuideManager.Current);
        // A second payment would show here as twice the amount, 1000 instead of 500.
        Assert.Equal(LessonCoins.Amount, GameData.GetCoin());
        // The payment is recorded under step 4, the step that spends the coins, and not under step
        // 3, whose tap hands them out.
        Assert.True(LessonCoins.IsPaid(4));
    }

    [Fact]
    public void The_unlock_lesson_pays_the_first_sport_which_the_guided_tap_buys_and_its_close_goes_on()
    {
        MenuGame menu = Lesson(new[] { 6, 7, 8 });
        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        Assert.Equal(6, UIGuideManager.Current);

        menu.Tap(menu.GuideTarget(6));
        Assert.Equal(7, UIGuideManager.Current);
        Assert.Equal(LessonCoins.Amount, GameData.GetCoin());
        // The counter on the page has to follow the payment too, not just the stored balance.
        Assert.Equal("500", menu.Find(WindowID.Sport, "TopRight/Btn_Coin/Label").GetComponent<UILabel>().text);
        Assert.Contains("analyticsSendMap(Tutorial, newbie, EX B-2 event unlock)", menu.Game.Activity.Calls);

        menu.Tap(menu.GuideTarget(7));
        // False means the sport is open; together with the zero balance it shows that the guided
        // tap made the purchase.
        Assert.False(GameData.GetLock(UISport.guideSport));
        Assert.Equal(0, GameData.GetCoin());
        Assert.True(menu.IsShown(WindowID.UnlockSport));

        // Step 8 waits for this pop-up to close, so the test has to confirm it before asking for
        // the next target.
        menu.Tap(WindowID.UnlockSport, "BG/Btns/Btn_OK");
        Assert.Equal(8, UIGuideManager.Current);
        menu.Tap(menu.GuideTarget(8));
        Assert.True(GameData.GetGuideFin(8));
        // A step holds the game's time, so the last one has to give it back at normal speed.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_unlock_lesson_pays_once_across_a_restart()
    {
        MenuGame menu = Lesson(new[] { 6, 7, 8 });
        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        menu.Tap(menu.GuideTarget(6));
        Assert.Equal(LessonCoins.Amount, GameData.GetCoin());

        var again = new MenuGame(menu.Game.Restart(), tutorialDone: false);
        again.Tap(WindowID.Home, "Center/Btn_Sport");
        // Step 6 runs again after the restart, so its paying tap is really repeated here.
        again.Tap(again.GuideTarget(6));

        Assert.Equal(7, UIGuideManager.Current);
        Assert.Equal(LessonCoins.Amount, GameData.GetCoin());
    }

    [Fact]
    public void With_the_guided_sport_already_open_the_sports_lesson_goes_straight_to_its_last_step()
    {
        // The sport is opened before the menus start, which leaves step 7 nothing to buy.
        MenuGame menu = Lesson(new[] { 6, 7, 8 }, setUp: () => GameData.SetLock(UISport.guideSport, false));
        menu.Tap(WindowID.Home, "Center/Btn_Sport");

        menu.Tap(menu.GuideTarget(6));

        Assert.Equal(8, UIGuideManager.Current);
        Assert.Equal(0, GameData.GetCoin());
        // Skipping step 7 must not mark its payment as made, and the balance stays at zero.
        Assert.False(LessonCoins.IsPaid(7));
    }

    [Fact]
    public void The_player_card_explains_itself_once()
    {
        MenuGame menu = Lesson(new[] { 12 });
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Tap(WindowID.Stage, "TopLeft/Btn_Info");
        Assert.Equal(12, UIGuideManager.Current);
        Assert.True(menu.Window<UIPlayerInfo>(WindowID.PlayerInfo).guideBg.activeSelf);

        menu.Tap(menu.GuideTarget(12));
        menu.Tap(WindowID.PlayerInfo, "BG/Btns/Btn_Ok");
        // The card is opened a second time because only a new opening can show that the finished
        // step stays away.
        menu.Tap(WindowID.Stage, "TopLeft/Btn_Info");

        Assert.True(GameData.GetGuideFin(12));
        Assert.False(menu.Window<UIPlayerInfo>(WindowID.PlayerInfo).guideBg.activeSelf);
        Assert.False(menu.Guide.guideNode[12].activeSelf);
    }
}
