/*
 * Checks the static pause, flag and state rules of GameManager. Each test builds a fresh
 * GameTestHost first, which resets the state that GameManager and Time expose. SetState drives the
 * same pause flag that SetPause changes directly.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class GameStateTests
{
    /// <summary>
    /// Starting from 0.5, a repeated pause is ignored even with "+scale", so the first row stays at
    /// 0.5. A real resume with "+scale" sets 1 and does not restore the earlier 0.5, while a resume
    /// without it leaves the scale at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "pause", "pause+scale" }, true, 0.5f)]
    [InlineData(new[] { "pause+scale" }, true, 0f)]
    [InlineData(new[] { "pause+scale", "resume+scale" }, false, 1f)]
    [InlineData(new[] { "resume+scale" }, false, 0.5f)]
    [InlineData(new[] { "pause", "resume+scale" }, false, 1f)]
    [InlineData(new[] { "pause+scale", "resume" }, false, 0f)]
    public void Pausing_moves_the_time_scale_only_when_the_state_changes(string[] steps, bool paused, float scale)
    {
        new GameTestHost();
        Time.timeScale = 0.5f;
        foreach (string step in steps)
            GameManager.SetPause(step.StartsWith("pause", StringComparison.Ordinal), step.EndsWith("+scale", StringComparison.Ordinal));
        Assert.Equal(paused, GameManager.IsPaused);
        Assert.Equal(scale, Time.timeScale);
    }

    [Fact]
    public void The_flags_start_off_and_survive_scene_loads()
    {
        var host = new GameTestHost();
        Assert.False(GameManager.IsEscapable || GameManager.IsPausable || GameManager.IsPaused);
        GameManager.SetEscapable(true);
        GameManager.SetPausable(true);
        Podium.Engine.SceneManagement.SceneManager.RegisterScene("Empty", () => { });
        host.LoadScene("Empty");
        Assert.True(GameManager.IsEscapable && GameManager.IsPausable);
        // A tiny scale must come through exactly, neither rounded to zero nor raised to a minimum.
        GameManager.SetTimeScale(0.000001f);
        Assert.Equal(0.000001f, Time.timeScale);
    }

    [Fact]
    public void The_game_state_keeps_the_previous_one_and_pauses_outside_play()
    {
        new GameTestHost();
        Assert.Equal(GameManager.GameState.Loading, GameManager.CurState);
        GameManager.SetState(GameManager.GameState.Playing);
        Assert.False(GameManager.IsPaused);
        // Leaving Playing for GameOver pauses without a SetPause call, and PrevState then holds
        // Playing.
        GameManager.SetState(GameManager.GameState.GameOver);
        Assert.True(GameManager.IsPaused);
        Assert.Equal(GameManager.GameState.Playing, GameManager.PrevState);
    }
}
