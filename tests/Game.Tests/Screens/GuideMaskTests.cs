/*
 * Brings the menus to each guide step in turn and checks that only the step's own control does
 * anything. Open starts a game with the chosen steps unfinished, and Step walks from there by real
 * taps, reusing earlier steps where one follows from another. The mask test compares a Snapshot
 * around stray taps and keys, presses the control and lets LeadsOn check the result. Another test
 * goes round the mask with ClickPast, to show that the match start itself refuses while a step
 * waits for a different control.
 */
using System.Globalization;
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.UI.Support;

namespace Podium.Game.Tests.Screens;

/// <summary>
/// Every first-visit guide step of the menus, reached as a player reaches it: while it runs, taps all over the
/// screen beside its control and the keys start nothing, open or close nothing and pay nothing; its own control
/// still leads on. What it says and its control's label stay readable.
/// </summary>
public class GuideMaskTests
{
    const string Stage1 = "Ind/ScrollView/UIGrid/0/1", Stage2 = "Ind/ScrollView/UIGrid/0/2";

    /// <summary>The menus with every guide step finished but the given ones; the career's first two stages only stand in.</summary>
    static MenuGame Open(int[] open, long serverTime = -1, Action setUp = null) => new(tutorialDone: false, beforeStart: g =>
    {
        GlobalData.Init();
        // A step counts as finished when it is not in the list. With { 0, 1 } open, step 0 is
        // found at index 0 and stays unfinished, while step 5 gives -1 and is set finished.
        for (int i = 0; i < GameData.guideNum; i++) GameData.SetGuideFin(i, Array.IndexOf(open, i) < 0);
        GameData.SetLTOFin();
        GameData.SetRate();
        g.Activity.ServerTime = serverTime;
        MenuScene.Define(WindowID.Bonus);
        // The scenes of stages 1 and 2 are stubbed because some steps end by starting a match
        // there.
        for (int n = 1; n <= 2; n++) MenuGame.StubEvent(GlobalData.GetScene(GlobalData.GetStageSportId(n)));
        setUp?.Invoke();
    });

    /// <summary>
    /// Returns with the asked step running and its control not yet pressed. Cases that call Step
    /// again build on the earlier step, so 8 goes through 7 and 6.
    /// </summary>
    static MenuGame Step(int step)
    {
        MenuGame menu;
        switch (step)
        {
            case 0:
                return Open(new[] { 0, 1 });
            case 1:
                menu = Step(0);
                menu.Tap(menu.GuideTarget(0));
                menu.Tap(WindowID.SelectCountry, "Ind/ScrollView/UIGrid/0/1");
                menu.Tap(WindowID.SelectCountry, "BG/Btn_OK");
                return menu;
            case 2:
                menu = Open(new[] { 2 });
                menu.Tap(WindowID.Home, "Center/Btn_Stage");
                menu.Tap(WindowID.Stage, Stage1);
                return menu;
            case 3 or 4 or 5:
                // Stage 2 must be reached before it can be entered. These steps follow one another
                // in the same window, so step 5 is reached by tapping the controls of 3 and 4.
                menu = Open(new[] { 3, 4, 5 }, setUp: () => GameData.SetStage(2));
                menu.Tap(WindowID.Home, "Center/Btn_Stage");
                menu.Tap(WindowID.Stage, Stage2);
                for (int i = 3; i < step; i++) menu.Tap(menu.GuideTarget(i));
                return menu;
            case 6 or 7:
                // Step 8 is left open too, since case 8 continues from this same game by unlocking
                // the sport.
                menu = Open(new[] { 6, 7, 8 });
                menu.Tap(WindowID.Home, "Center/Btn_Sport");
                if (step == 7) menu.Tap(menu.GuideTarget(6));
                return menu;
            case 8:
                menu = Step(7);
                menu.Tap(menu.GuideTarget(7));
                menu.Tap(WindowID.UnlockSport, "BG/Btns/Btn_OK");
                return menu;
            case 9 or 10:
                // The mission steps are the ones given a server time; the others run with -1.
                menu = Open(new[] { 9, 10 }, MissionWindow.Today);
                menu.Tap(WindowID.Home, "BottomRight/Btn_Mission");
                if (step == 10) menu.Tap(menu.GuideTarget(9));
                return menu;
            case 11:
                menu = Open(new[] { 11 });
                menu.Tap(WindowID.Home, "Center/Btn_Arena");
                return menu;
            // Takes step 12 and whatever number might follow it, so a new guide step needs a case
            // of its own here and in LeadsOn.
            default:
                menu = Open(new[] { 12 });
                menu.Tap(WindowID.Home, "Center/Btn_Stage");
                menu.Tap(WindowID.Stage, "TopLeft/Btn_Info");
                return menu;
        }
    }

    /// <summary>What a tap or key that reached anything would change.</summary>
    static string Snapshot(MenuGame menu) => string.Join(" | ",
        menu.ActiveScene, SceneManager.nextScene, MatchStart.IsStarting, menu.Manager ? string.Join(",", menu.Shown()) : "no menus", UIGuideManager.Current, UIGuideManager.IsGuiding,
        GameData.GetCoin(), GameData.GetCountry(), Time.timeScale.ToString(CultureInfo.InvariantCulture), UIStateManager.Peek(),
        menu.Game.Activity.Analytics.Count());

    /// <summary>
    /// Built from guideNum, so a step added to the game is tested without touching this list.
    /// </summary>
    public static TheoryData<int> Steps()
    {
        var steps = new TheoryData<int>();
        for (int i = 0; i < GameData.guideNum; i++) steps.Add(i);
        return steps;
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void Beside_its_control_a_running_guide_step_lets_nothing_through_and_its_control_leads_on(int step)
    {
        MenuGame menu = Step(step);
        Assert.Equal(step, UIGuideManager.Current);
        Assert.Equal(0f, Time.timeScale);
        // Taken while the step runs: it holds the button to press and is what the mask check needs
        // to know where not to tap.
        UIGuideTap tap = menu.Guide.GetGuideTap(step);

        // When TapAround returns false the step's control still has to be pressed, and that is
        // done here. The snapshot is passed as a function so that it can be read anew after the
        // taps.
        if (!GuideMask.TapAround(menu.Game, step, tap, () => Snapshot(menu))) menu.Tap(tap.button, settle: false);
        menu.Run(MenuGame.Settle);

        Assert.True(GameData.GetGuideFin(step), "step " + step + " did not end on its own control");
        LeadsOn(menu, step);
    }

    /// <summary>
    /// The coach's dialog or the step's hint shows bright over the step's dimmer, and the hand leaves their words and
    /// its control's label uncovered.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void A_running_guide_step_s_words_and_its_control_s_label_show_undimmed_and_clear_of_the_hand(int step)
    {
        MenuGame menu = Step(step);
        UIGuideTap tap = menu.Guide.GetGuideTap(step);

        Assert.Empty(GuideDimmer.Dimmed(menu.Game, tap));
        Assert.Empty(GuideHand.Hidden(menu.Game, tap, tap.button, tap.gameObject));
    }

    /// <summary>A click that got past a step's mask, delivered straight to the control's listener.</summary>
    static void ClickPast(MenuGame menu, WindowID id, string path)
    {
        // Calls the listener itself, so neither the mask nor the position of the control can stop
        // the click. The two frames let its effects show.
        GameObject go = menu.Find(id, path);
        UIEventListener.Get(go).onClick(go);
        menu.Game.Step(2);
    }

    [Theory]
    [InlineData(11, WindowID.Arena, "Ind/ScrollView/UIGrid/0/Btn_0")]
    [InlineData(3, WindowID.EnterStage, "BG/Btns/Btn_Play")]
    [InlineData(4, WindowID.EnterStage, "BG/Btns/Btn_Play")]
    [InlineData(6, WindowID.EnterSport, "BG/Btns/Btn_Play")]
    public void No_series_stage_or_match_starts_under_a_step_that_waits_for_another_control(int step, WindowID window, string play)
    {
        MenuGame menu = Step(step);
        // Scenes for all sports are stubbed, so a match that does not start was refused because of
        // the guide and not for want of its scene.
        for (int i = 0; i < GlobalData.SportNum; i++) MenuGame.StubEvent(GlobalData.GetScene(i));
        // Step 6 runs on the list of sports, so the window with the Play button has to be opened
        // past the mask first.
        if (window == WindowID.EnterSport) ClickPast(menu, WindowID.Sport, "Ind/ScrollView/UIGrid/0/1");
        // The points are read before the click, so a series that had begun and changed them would
        // show in the comparison below.
        int[] points = Enumerable.Range(0, 4).Select(j => GameData.GetArenaPoint(0, j)).ToArray();

        ClickPast(menu, window, play);
        menu.Run(MenuGame.Settle);

        Assert.True(menu.Logged("A guide step waits for its own control; the match is not started"));
        Assert.Equal(MainMenuScene.Name, menu.ActiveScene);
        Assert.False(MatchStart.IsStarting);
        Assert.Equal(points, Enumerable.Range(0, 4).Select(j => GameData.GetArenaPoint(0, j)));
        Assert.Equal(step, UIGuideManager.Current);
        // The refused click must not have broken the step: its own control still ends it.
        menu.Tap(menu.GuideTarget(step));
        Assert.True(GameData.GetGuideFin(step));
    }

    /// <summary>What the step's own control leads to.</summary>
    static void LeadsOn(MenuGame menu, int step)
    {
        switch (step)
        {
            case 0:
                Assert.True(menu.IsShown(WindowID.SelectCountry));
                break;
            case 1 or 2 or 5:
                Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == GlobalData.GetScene(), 3f), "step " + step + " started no match");
                Assert.Equal(1f, Time.timeScale);
                break;
            // These steps hand over to the next number at once, without leaving the guide. Step 7
            // is not among them, because step 8 begins after the unlock window is confirmed.
            case 3 or 4 or 6 or 9:
                Assert.Equal(step + 1, UIGuideManager.Current);
                break;
            case 7:
                Assert.True(menu.IsShown(WindowID.UnlockSport));
                break;
            case 10:
                Assert.True(menu.IsShown(WindowID.EnterSport));
                Assert.Equal(MatchMode.Mission, GlobalData.CurMatchMode);
                break;
            // This step's control starts nothing by itself; it frees the button that was refused
            // before, and a tap on that one must now start the series.
            case 11:
                menu.Tap(WindowID.Arena, "Ind/ScrollView/UIGrid/0/Btn_0", settle: false);
                Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == GlobalData.GetScene(), 3f), "the league's first series did not start");
                Assert.Equal(1f, Time.timeScale);
                break;
            // Steps 8 and 12 end their guides without a match or window to check, so it is enough
            // that time runs and the back key works again.
            default:
                Assert.Equal(1f, Time.timeScale);
                Assert.True(GameManager.IsEscapable);
                break;
        }
    }
}
