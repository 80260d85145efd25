/*
 * Checks pausing in a full match, from opening the page to resuming, restarting or quitting. Most
 * tests start from InControl, which plays a match up to the point where the user may act, and then
 * pause it with the back key, a lost focus or the score bar button. They compare what must change
 * together: the page, the time scale, the pause flag, the sounds and the calls to the host
 * activity. The restart test sets up its own match, since it has to interrupt one before the user
 * gets control.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Match;

/// <summary>The pause page in a running match: back key, focus, time scale, resume, restart and quit.</summary>
public class PauseTests
{
    /// <summary>A match of the flow event with the user in control of its first attempt (the game is pausable).</summary>
    static FlowScene InControl(MatchMode mode = MatchMode.Sport)
    {
        // The mode and stage are set before the scene loads, so the match starts with them; stage
        // 7 is the number the analytics test looks for.
        var scene = new FlowScene(beforeLoad: () =>
        {
            GlobalData.SetMatchMode(mode);
            if (mode == MatchMode.Stage) UIStage.UpdateStage(7);
        });
        // The order follows the match: the intro page, then the versus page, then a wait until the
        // director is ready for the attempt.
        Assert.True(scene.PressOk(InGameWinID.Intro4P));
        Assert.True(scene.PressOk(InGameWinID.VS2P));
        Assert.True(scene.Game.RunUntil(() => scene.Event.director.IsReady, 10f));
        return scene;
    }

    static UIPause Pause(FlowScene scene) => scene.Page<UIPause>(InGameWinID.Pause);

    static void Click(FlowScene scene, string button) => Clicker.Click(scene.Game.Host, Clicker.Find(Pause(scene), button));

    [Fact]
    public void The_back_key_pauses_at_once_and_after_the_opening_the_back_key_resumes_the_match_where_it_was()
    {
        FlowScene scene = InControl();
        GameTestHost game = scene.Game;
        AudioManager audio = AudioManager.Instance;
        Assert.True(audio.IsPlaying(AudioManager.Playing));
        Assert.True(GameManager.IsPausable);

        game.Host.Runtime.Input.PostKey(KeyCode.Escape, true);
        game.Step();
        game.Host.Runtime.Input.PostKey(KeyCode.Escape, false);
        UIPause pause = Pause(scene);
        // One frame after the key the game is already paused, though the page is still locked
        // while it opens.
        Assert.True(pause.IsPaused && pause.isLock);
        Assert.Equal(UIPause.PausedTimeScale, Time.timeScale);
        Assert.True(GameManager.IsPaused);
        Assert.False(audio.IsPlaying(AudioManager.Playing));
        Assert.Contains(nameof(IHostActivity.internalShowFeatureView) + "()", game.Activity.Calls);

        game.Host.Back();
        Assert.True(scene.Showing(InGameWinID.Pause), "the back key is ignored while the page opens");
        // The lock goes after 0.3 s of real time although the match clock hardly moves, so the
        // opening does not depend on the time scale.
        game.Run(0.3f);
        Assert.False(pause.isLock);
        float attemptClock = Time.time;
        // Five seconds would be ample for the attempt to be posted, as it takes under 2 s after
        // resuming; none may arrive behind the page.
        game.Run(5f);
        Assert.True(Time.time - attemptClock < 0.001f, "the match stands still behind the page");
        Assert.Empty(scene.Event.director.posted);

        game.Host.Back();
        Assert.True(game.RunUntil(() => !pause.gameObject.activeSelf, 1f));
        Assert.Equal(1f, Time.timeScale);
        Assert.False(GameManager.IsPaused);
        Assert.True(audio.IsPlaying(AudioManager.Playing));
        Assert.Contains(nameof(IHostActivity.internalHideFeatureView) + "()", game.Activity.Calls);
        Assert.True(game.RunUntil(() => scene.Event.director.posted.Count == 1, 2f));
        // The pause is reported for a career match, as the next test shows, but not for the Sport
        // mode used here. The event name must be matched as it is spelled.
        Assert.DoesNotContain(game.Activity.Analytics, a => a.Contains("LevelPasue"));
    }

    [Fact]
    public void A_career_match_reports_its_pause_with_the_stage_number()
    {
        FlowScene scene = InControl(MatchMode.Stage);
        // Losing the focus opens the pause page just as the back key does.
        scene.Game.Host.SetFocus(false);
        Assert.True(scene.Showing(InGameWinID.Pause));
        Assert.Single(scene.Game.Activity.Analytics, a => a == "analyticsSendMap(Level, LevelPasue, 7)");
    }

    /// <summary>
    /// The flags say which triggers are tried in a row. The back key alone leaves the time scale at
    /// 1, while a lost focus stops the clock at 0 even though no pause page opens.
    /// </summary>
    [Theory]
    [InlineData("not pausable", true, true)]
    [InlineData("guide step offered", false, true)]
    [InlineData("not escapable", true, false)]
    public void The_back_key_and_a_lost_focus_open_no_pause_page_in_a_match_that_may_not_pause(string setting, bool back, bool focus)
    {
        FlowScene scene = InControl();
        if (setting == "not pausable") GameManager.SetPausable(false);
        if (setting == "guide step offered") UIGuideManager.Current = 0;
        if (setting == "not escapable") GameManager.SetEscapable(false);

        if (back) scene.Game.Host.Back();
        if (focus) scene.Game.Host.SetFocus(false);

        Assert.False(scene.Host.IsShown(InGameWinID.Pause));
        // Without its player the match holds its time instead.
        Assert.Equal(focus ? 0f : 1f, Time.timeScale);
    }

    [Fact]
    public void The_score_bar_button_pauses_even_when_the_match_may_not_and_a_second_press_changes_nothing()
    {
        FlowScene scene = InControl();
        // The pausable flag holds back the back key and the focus loss, but not this button.
        GameManager.SetPausable(false);
        var bar = scene.Page<UIPanelTop>(InGameWinID.Top2P);
        Clicker.Click(scene.Game.Host, bar.returnButton);
        Assert.True(scene.Showing(InGameWinID.Pause));
        UIPause pause = Pause(scene);
        // A second request returns null and leaves the open page in place; the resume below still
        // works after it.
        Assert.Null(scene.Host.ShowPage(InGameWinID.Pause, null));
        Assert.Same(pause, scene.Host.GetInGameWindow(InGameWinID.Pause));
        Click(scene, "Btns/Btn_Resume");
        scene.Game.Run(0.4f);
        Assert.False(pause.gameObject.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Restart_drops_everything_the_abandoned_attempt_left_waiting_and_the_new_match_plays_cleanly()
    {
        var scene = new FlowScene(beforeLoad: () => GlobalData.SetMatchMode(MatchMode.Sport));
        GameTestHost game = scene.Game;
        FlowEvent match = scene.Event;
        Assert.True(scene.PressOk(InGameWinID.Intro4P));
        Assert.True(scene.PressOk(InGameWinID.VS2P));
        // The match is interrupted while the camera is moving, so the restart has to stop that
        // movement too.
        Assert.True(game.RunUntil(() => CameraManager.Instance.IsMoving, 2f));
        // Leaves several things behind for the restart to clear: delayed work of 1 s, a sound and
        // a page due to hide after 4 s.
        match.LeaveWorkPending(1f);
        AudioManager.Instance.PlaySound(AudioManager.Cheer[0], true, 0f, 0f, 0f);
        match.mainMenu.ShowPageAutoHide(InGameWinID.RoundResult, 4f);
        IPageHost host = match.mainMenu;

        Clicker.Click(game.Host, scene.Page<UIPanelTop>(InGameWinID.Top2P).returnButton);
        game.Run(0.4f);
        // Remembers how many states the abandoned match went through, so the comparison at the end
        // starts with the restart.
        int before = match.states.Count;
        Click(scene, "Btns/Btn_Restart");

        Assert.True(match.IsRestart);
        // The state is Intro straight after the click, with no frame stepped by the test in
        // between: Init has already been passed.
        Assert.Equal(InGameState.Intro, match.CurState);
        Assert.False(CameraManager.Instance.IsMoving);
        Assert.False(host.GetInGameWindow(InGameWinID.RoundResult).gameObject.activeSelf);
        Assert.False(scene.Host.IsShown(InGameWinID.Top2P));
        // The time scale is not checked at once but given up to 1 s to return to normal, and the
        // sounds are looked at after that.
        Assert.True(game.RunUntil(() => Time.timeScale == 1f, 1f));
        Assert.False(AudioManager.Instance.IsPlaying(AudioManager.Cheer[0]));
        Assert.False(AudioManager.Instance.IsPlaying(AudioManager.Playing));
        Assert.True(AudioManager.Instance.IsPlaying(AudioManager.GameMenu));

        // Five seconds at normal speed outlast both the 1 s and the 4 s delays, so leftover work
        // or a leftover hide would show by now.
        game.Run(5f);
        Assert.Empty(match.late);
        Assert.Empty(match.director.posted);
        Assert.False(match.director.IsReady);
        Assert.False(scene.Showing(InGameWinID.Notify));
        Assert.False(scene.Host.IsShown(InGameWinID.RoundResult));

        Assert.True(scene.PressOk(InGameWinID.Intro4P));
        Assert.True(scene.PressOk(InGameWinID.VS2P));
        Assert.True(game.RunUntil(() => match.director.posted.Count == 1, 10f));
        // The restart flag is still set right after the click and must be cleared by the time the
        // new match has posted its first attempt.
        Assert.False(match.IsRestart);
        Assert.Equal(1, match.mainRoundSystem.ShotCount);
        // Only the first six states after the restart are compared; what follows Play is left
        // open.
        Assert.Equal(new[] { InGameState.Init, InGameState.Intro, InGameState.Versus, InGameState.Tutorial, InGameState.Ready, InGameState.Play },
            match.states.Skip(before).Take(6));
    }

    [Fact]
    public void Quit_closes_the_page_then_goes_through_loading_to_the_main_menu()
    {
        FlowScene scene = InControl();
        scene.Game.Host.Back();
        // Waits longer than the 0.3 s after which the page is known to be unlocked, so the quit
        // button can respond.
        scene.Game.Run(0.4f);
        Click(scene, "Btns/Btn_Quit");
        // EngineScenes is the engine's scene manager and tells which scene is active; SceneManager
        // is the game's own and holds the scene names and the next target.
        Assert.True(scene.Game.RunUntil(() => EngineScenes.GetActiveScene().name == SceneManager.LoadingScene, 1f));
        Assert.Equal(SceneManager.MainMenuScene, SceneManager.nextScene);
        // Normal time and the cleared pause flag are checked while still in the loading scene, so
        // quitting must restore them before the main menu arrives.
        Assert.Equal(1f, Time.timeScale);
        Assert.False(GameManager.IsPaused);
        Assert.True(scene.Game.RunUntil(() => EngineScenes.GetActiveScene().name == SceneManager.MainMenuScene, 2f));
    }
}
