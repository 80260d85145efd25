/*
 * Checks the audio manager's pool of sources: which source a sound takes, and what pausing,
 * stopping, fading and delaying do to it. Make starts a game host, switches sound and music on,
 * and hands back the manager for the test to drive. Playing finds the source that holds a named
 * clip. Fades need the host to run frames, so tests that wait for one call host.Run between the
 * request and the assertion.
 */
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Core;

public class AudioTests
{
    /// <summary>
    /// The default screen gives a pool of ten sources and a 320 by 480 screen a pool of three, so a
    /// test picks its pool size through the screen. The host has to exist before Instance is read,
    /// because the manager is made inside the running engine.
    /// </summary>
    static (GameTestHost host, AudioManager audio) Make(ScreenInfo screen = null)
    {
        var host = new GameTestHost(new GameTestHost.Options { ResourceRoot = GameTestHost.FixtureTables, Screen = screen });
        // A small screen counts as a low phone, whose options start off.
        GameData.SetSound(true);
        GameData.SetMusic(true);
        AudioManager audio = AudioManager.Instance;
        host.Step();
        return (host, audio);
    }

    /// <summary>
    /// Both conditions matter, since a source can hold a clip without playing it. The result is
    /// null when nothing matches, so callers read members from it only where the clip must be
    /// playing.
    /// </summary>
    static AudioSource Playing(AudioManager audio, string clip) => audio.Sources.FirstOrDefault(s => s.isPlaying && s.clip?.name == clip);

    [Fact]
    public void The_manager_is_made_on_first_use_with_its_pool_of_sources()
    {
        var (_, audio) = Make();
        Assert.Equal("(singleton) AudioManager", audio.gameObject.name);
        Assert.Equal(10, audio.Sources.Count);
        Assert.Equal("Audio_0", audio.Sources[0].gameObject.name);
        Assert.Same(audio, AudioManager.Instance);
    }

    [Fact]
    public void With_sound_off_effects_take_no_source_while_music_still_plays()
    {
        var (_, audio) = Make();
        GameData.SetSound(false);
        audio.PlaySound(AudioManager.Button);
        // A null clip on the sources shows that the effect was dropped before one was taken, which
        // a test of isPlaying alone would not.
        Assert.All(audio.Sources, s => Assert.Null(s.clip));
        audio.PlayMusic(AudioManager.MainMenu);
        Assert.True(audio.IsPlaying("bgm_main"));
        Assert.True(Playing(audio, "bgm_main").loop);
        GameData.SetMusic(false);
        audio.PlayMusic(AudioManager.GameMenu);
        Assert.False(audio.IsPlaying("bgm_tutorial"));
    }

    [Fact]
    public void On_a_small_screen_three_sources_and_the_last_one_is_cut_off_for_a_fourth_sound()
    {
        var (_, audio) = Make(new ScreenInfo { width = 320, height = 480 });
        Assert.Equal(3, audio.Sources.Count);
        // Three sounds fill the three sources, so "d" finds none free and replaces the clip at
        // index 2, leaving a, b, d.
        foreach (string name in new[] { "a", "b", "c" }) audio.PlaySound(name, true, 0f, 0f, 0f);
        audio.PlaySound("d");
        Assert.Equal(new[] { "a", "b", "d" }, audio.Sources.Select(s => s.clip.name));
        Assert.False(audio.IsPlaying("c"));
        Assert.True(audio.IsPlaying("d"));
    }

    [Fact]
    public void Resume_plays_again_only_the_looping_sources_that_were_playing()
    {
        var (host, audio) = Make();
        audio.PlayMusic(AudioManager.MainMenu);
        audio.PlaySound(AudioManager.Button);
        audio.Pause();
        Assert.False(audio.IsPlaying("bgm_main"));
        Assert.False(audio.IsPlaying("UI_button"));
        host.Run(1f);
        audio.Resume();
        Assert.True(audio.IsPlaying("bgm_main"));
        Assert.False(audio.IsPlaying("UI_button"));

        // The second round guards against a stale pause record: the music was paused and resumed
        // once, then stopped, so a further Pause and Resume must not bring it back.
        audio.Pause();
        audio.Resume();
        audio.Stop(AudioManager.MainMenu);
        audio.Pause();
        audio.Resume();
        Assert.False(audio.IsPlaying("bgm_main"));
    }

    /// <summary>
    /// A paused source reports that it is not playing. If the search for a free source looked at
    /// that alone, the button would take the music's source and Resume would have no music left to
    /// restart.
    /// </summary>
    [Fact]
    public void A_button_pressed_while_paused_does_not_take_the_music_source()
    {
        var (_, audio) = Make(new ScreenInfo { width = 320, height = 480 });
        audio.PlayMusic(AudioManager.GameMenu);
        audio.Pause();
        audio.PlaySound(AudioManager.Button);
        audio.Resume();
        Assert.True(audio.IsPlaying("bgm_tutorial"));
    }

    [Fact]
    public void Stop_is_immediate_or_fades_over_the_given_seconds()
    {
        var (host, audio) = Make();
        audio.PlayMusic(AudioManager.MainMenu);
        audio.PlayMusic(AudioManager.GameMenu);
        audio.Stop(AudioManager.MainMenu, 0f);
        Assert.False(audio.IsPlaying("bgm_main"));
        // The source is fetched before the fade so that its volume can be read on the way down:
        // one second into a two second fade it is near 0.5, and after 2.2 seconds the clip has
        // ended.
        AudioSource music = Playing(audio, "bgm_tutorial");
        audio.Stop(AudioManager.GameMenu, 2f);
        host.Run(1f);
        Assert.InRange(music.volume, 0.4f, 0.6f);
        Assert.True(audio.IsPlaying("bgm_tutorial"));
        host.Run(1.2f);
        Assert.False(audio.IsPlaying("bgm_tutorial"));
        // Stopping a clip that no source holds must simply return; an exception here would fail
        // the test.
        audio.Stop("never played");
    }

    [Fact]
    public void A_fade_stops_while_the_manager_is_paused()
    {
        var (host, audio) = Make();
        audio.PlayMusic(AudioManager.MainMenu);
        audio.Stop(AudioManager.MainMenu, 1f);
        audio.Pause();
        // The two paused seconds are longer than the one second fade, so the music survives only
        // if the fade's time stands still as well.
        host.Run(2f);
        audio.Resume();
        Assert.True(audio.IsPlaying("bgm_main"));
        host.Run(1.2f);
        Assert.False(audio.IsPlaying("bgm_main"));
    }

    [Fact]
    public void A_preloaded_clip_is_used_without_loading_the_resource()
    {
        var host = new GameTestHost(new GameTestHost.Options { ResourceRoot = GameTestHost.FixtureTables });
        var preloaded = new AudioClip("UI_button", 3f, null);
        EngineScenes.RegisterScene("Audio", () =>
        {
            // Both values are assigned after AddComponent returns and must still take effect: the
            // pool has two sources here, not the default ten.
            var audio = new GameObject("Audio").AddComponent<AudioManager>();
            audio.preLoadClip = new[] { preloaded };
            audio.maxAudio = 2;
        });
        host.LoadScene("Audio");
        AudioManager manager = AudioManager.Instance;
        Assert.Equal("Audio", manager.gameObject.name);
        Assert.Equal(2, manager.Sources.Count);
        manager.PlaySound(AudioManager.Button);
        Assert.Same(preloaded, manager.Sources[0].clip);
    }

    [Fact]
    public void Delayed_and_faded_in_sounds_are_recorded_and_delays_can_be_cancelled()
    {
        var (_, audio) = Make();
        audio.PlaySound(AudioManager.Reward, 0.5f);
        Assert.False(audio.IsPlaying("UI_reward"));
        Assert.Equal(AudioEventType.DelayIn, audio.ActiveEvents.Single().type);
        audio.CancelDelay();
        Assert.Empty(audio.ActiveEvents);
        // No frame runs after this call, so the sound is already playing but still at the fade's
        // starting volume of 0.
        audio.PlaySound(AudioManager.Reward, 0.2f, 0f);
        Assert.Equal(0f, Playing(audio, "UI_reward").volume);
        audio.StopAll();
        Assert.Empty(audio.ActiveEvents);
        Assert.False(audio.IsPlaying("UI_reward"));
    }
}
