/*
 * Checks how the menu scene starts: the order in which its windows are built, what a second visit
 * keeps, and that a finished tutorial stays off. The first test steps a bare GameTestHost frame by
 * frame, because MenuGame would have run past the build; the others start from a ready MenuGame.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Screens;

public class MenuDriverTests
{
    [Fact]
    public void The_menus_build_Home_Stage_and_EnterStage_over_three_frames_then_show_Home()
    {
        var game = new GameTestHost();
        GlobalData.Init();
        // With a step left open, the tutorial could start on Home.
        for (int i = 0; i < GameData.guideNum; i++) GameData.SetGuideFin(i, true);
        UILTOPop.IsPopOnMain();
        game.LoadScene(MainMenuScene.Name);
        var loaded = new List<WindowID>();
        // Stops once Home is shown; the limit of six frames keeps a failed build from looping for
        // ever.
        for (int frame = 0; frame < 6 && !UICenterManager.Instance.IsWindowShown(WindowID.Home); frame++)
        {
            foreach (WindowID id in new[] { WindowID.Home, WindowID.Stage, WindowID.EnterStage })
                if (UICenterManager.Instance.GetGameWindow(id) && !loaded.Contains(id)) loaded.Add(id);
            // Allows one window in frame 0, two in frame 1 and three in frame 2, so building two
            // at once in the first frame fails.
            Assert.True(loaded.Count <= frame + 1, "one window per frame");
            game.Step();
        }

        Assert.Equal(new[] { WindowID.Home, WindowID.Stage, WindowID.EnterStage }, loaded);
        Assert.True(UICenterManager.Instance.IsWindowShown(WindowID.Home));
        Assert.False(UICenterManager.Instance.IsWindowShown(WindowID.Stage));
        Assert.Equal(WindowID.Home, UIStateManager.Peek());
        Assert.Equal(1, UIStateManager.Count);
        Assert.True(AudioManager.Instance.IsPlaying(AudioManager.MainMenu));
        Assert.True(GameManager.IsEscapable);
    }

    [Fact]
    public void A_later_visit_keeps_the_one_bridge_and_the_loaded_progress()
    {
        var menu = new MenuGame(beforeStart: _ => MenuGame.StubEvent("Elsewhere"));
        GameData.AddCoin(123);
        int coins = GameData.GetCoin();
        SceneManager.SetNextScene("Elsewhere");
        EngineScenes.LoadScene(SceneManager.LoadingScene);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == "Elsewhere", 3f));
        // Mission makes the menus open on Home, which the wait below needs; a stage or sport match
        // would open its own map.
        GlobalData.SetMatchMode(MatchMode.Mission);

        SceneManager.SetNextScene(MainMenuScene.Name);
        EngineScenes.LoadScene(SceneManager.LoadingScene);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == MainMenuScene.Name && UICenterManager.Instance && menu.IsShown(WindowID.Home), 3f));

        Assert.Single(EngineObject.FindObjectsOfType<Platform>());
        Assert.Equal(coins, GameData.GetCoin());
        // The windows of the first visit must not stay on the stack under the new Home.
        Assert.Equal(1, UIStateManager.Count);
    }

    [Fact]
    public void With_every_guide_step_finished_the_tutorial_is_not_started()
    {
        var menu = new MenuGame();

        Assert.False(UIGuideManager.IsGuidable);
        // -1 means that no step is running.
        Assert.Equal(-1, UIGuideManager.Current);
        Assert.False(menu.Window<UIHome>(WindowID.Home).guideBg.activeSelf);
    }
}
