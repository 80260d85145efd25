/*
 * Checks when a clip's events call the methods of a body's listener, how often and with what
 * parameter. A test makes its host first, because the engine's facades read one current runtime,
 * then builds clips with events and a body that carries an Animation and a ClipListener. Play or
 * CrossFade starts a clip, Run or Step moves time on, and the listener's record is compared with
 * the expected calls. Bodies may share a clip, but each keeps its own play time.
 */
namespace Podium.Engine.Tests.Animation;

using Animation = Podium.Engine.Animation;

public class AnimationEventTests
{
    static HeadlessHost NewHost() => new(new RuntimeOptions { RethrowExceptions = true });

    /// <summary>
    /// Adds each clip under its own name, which is also the key for Play and for the state indexer.
    /// The listener shares the Animation's object, so events reach its methods.
    /// </summary>
    static (Animation anim, ClipListener ears) Body(string name, params AnimationClip[] clips)
    {
        var go = new GameObject(name);
        var anim = go.AddComponent<Animation>();
        foreach (AnimationClip c in clips) anim.AddClip(c, c.name);
        return (anim, go.AddComponent<ClipListener>());
    }

    /// <summary>
    /// lane0 plays for 3.25 s and lane1 for 3 s, so each passes the event at 0.5, 1.5 and 2.5 s of
    /// its own time.
    /// </summary>
    [Fact]
    public void A_shared_clip_fires_once_per_loop_on_every_body_that_plays_it_and_a_re_added_event_is_not_doubled()
    {
        var host = NewHost();
        var run = new AnimationClip("paobu", 1f, WrapMode.Loop);
        run.AddEvent(new AnimationEvent(0.5f, "Step"));
        var (a, aEars) = Body("lane0", run);
        var (b, bEars) = Body("lane1", run);

        a.Play("paobu");
        host.Run(0.25f);
        b.Play("paobu");
        // If this equal event were kept as a second one, later passes would call Step twice and
        // break the counts below.
        run.AddEvent(new AnimationEvent(0.5f, "Step"));
        host.Run(3f);

        Assert.Single(run.events);
        Assert.Equal(3, aEars.Times("Step"));
        Assert.Equal(3, bEars.Times("Step"));
    }

    [Fact]
    public void Events_at_the_start_and_the_end_of_a_pass_fire_once_and_a_play_from_a_handler_waits_a_frame()
    {
        var host = NewHost();
        var start = new AnimationClip("qipao", 0.8f, WrapMode.Once);
        start.AddEvent(new AnimationEvent(0f, "Begin"));
        start.AddEvent(new AnimationEvent(0.8f, "End"));
        var run = new AnimationClip("paobu", 0.5f, WrapMode.Loop);
        run.AddEvent(new AnimationEvent(0f, "Mark"));
        var (anim, ears) = Body("runner", start, run);
        var frames = new List<string>();
        ears.onCall = s =>
        {
            frames.Add(s + "@" + host.Frame);
            // Runs inside the End event's own call, so the new clip's event at 0 is due one frame
            // later, not in this frame.
            if (s == "End") anim.CrossFade("paobu", 0.3f, PlayMode.StopAll);
        };

        anim.Play("qipao");
        host.Step();
        Assert.Equal(new[] { "Begin@1" }, frames);

        host.Run(1.5f);
        Assert.Equal(1, ears.Times("Begin"));
        Assert.Equal(1, ears.Times("End"));
        // The second entry is End's, such as "End@48": 0.8 s is 48 frames at 60 a second, and one
        // more is allowed for rounding in the summed steps.
        int endFrame = int.Parse(frames[1].Split('@')[1]);
        Assert.InRange(endFrame, 48, 49);
        Assert.Equal("Mark@" + (endFrame + 1), frames[2]);
        Assert.False(anim.IsPlaying("qipao"));
        Assert.True(anim.IsPlaying("paobu"));
    }

    /// <summary>
    /// Clip time is real time multiplied by time scale and speed: 0.1 over 4.9 s gives 0.49 s, just
    /// short of Mark at 0.5 s, while 5.1 s gives 0.51 s and passes it. Begin sits at time 0, so it
    /// fires even when scale or speed is 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.55f, new[] { "Begin", "Mark" })]
    [InlineData(0.1f, 1f, 4.9f, new[] { "Begin" })]
    [InlineData(0.1f, 1f, 5.1f, new[] { "Begin", "Mark" })]
    [InlineData(1e-6f, 1f, 10f, new[] { "Begin" })]
    [InlineData(0f, 1f, 10f, new[] { "Begin" })]
    [InlineData(1f, 0f, 3f, new[] { "Begin" })]
    [InlineData(1f, 2f, 0.3f, new[] { "Begin", "Mark" })]
    public void Events_fire_in_scaled_game_time_times_the_state_speed(float timeScale, float speed, float realSeconds, string[] expected)
    {
        var host = NewHost();
        var clip = new AnimationClip("clip", 2f, WrapMode.Once);
        clip.AddEvent(new AnimationEvent(0f, "Begin"));
        clip.AddEvent(new AnimationEvent(0.5f, "Mark"));
        var (anim, ears) = Body("body", clip);
        Engine.Time.timeScale = timeScale;
        anim["clip"].speed = speed;

        anim.Play("clip");
        host.Run(realSeconds);

        Assert.Equal(expected, ears.calls);
    }

    [Fact]
    public void Stopping_and_playing_again_starts_a_new_pass()
    {
        var host = NewHost();
        var clip = new AnimationClip("clip", 1f, WrapMode.ClampForever);
        clip.AddEvent(new AnimationEvent(0f, "Begin"));
        clip.AddEvent(new AnimationEvent(1f, "End"));
        var (anim, ears) = Body("body", clip);

        anim.Play("clip");
        host.Run(1.5f);
        // A clamped clip still counts as playing after its end, so this Play neither rewinds it
        // nor repeats its events. The Stop further down is what lets a Play begin again at 0.
        anim.Play("clip");
        host.Run(1f);
        Assert.Equal(new[] { "Begin", "End" }, ears.calls);

        anim.Stop("clip");
        anim.Play("clip");
        host.Run(1.5f);
        Assert.Equal(new[] { "Begin", "End", "Begin", "End" }, ears.calls);
    }

    /// <summary>
    /// Events have separate times, so the expected list also fixes their order. A bare Hit takes
    /// the overload without a parameter, 2.5 selects the float one, and a bare Count passes 0.
    /// </summary>
    [Fact]
    public void Handlers_get_the_parameter_they_take_and_overloads_follow_what_the_event_carries()
    {
        var host = NewHost();
        var clip = new AnimationClip("clip", 1f, WrapMode.Once);
        clip.AddEvent(new AnimationEvent(0.1f, "Hit"));
        clip.AddEvent(new AnimationEvent(0.2f, "Hit") { floatParameter = 2.5f });
        clip.AddEvent(new AnimationEvent(0.3f, "Count") { intParameter = 7 });
        clip.AddEvent(new AnimationEvent(0.4f, "Say") { stringParameter = "go" });
        clip.AddEvent(new AnimationEvent(0.5f, "Whole") { intParameter = 3 });
        clip.AddEvent(new AnimationEvent(0.6f, "Count"));
        var (anim, ears) = Body("body", clip);

        anim.Play("clip");
        host.Run(1.2f);

        Assert.Equal(new[] { "Hit()", "Hit(2.5)", "Count(7)", "Say(go)", "Whole(Whole,3)", "Count(0)" }, ears.calls);
    }

    [Fact]
    public void A_copied_body_shares_the_clip_but_keeps_its_own_state()
    {
        var host = NewHost();
        var clip = new AnimationClip("kualan", 1f, WrapMode.Once);
        clip.AddEvent(new AnimationEvent(0.5f, "Mark"));
        var (anim, ears) = Body("hurdler", clip);
        anim["kualan"].layer = 4;

        // Instantiating the component copies its whole object, so the copy has a listener of its
        // own.
        Animation copy = EngineObject.Instantiate(anim);
        ClipListener copyEars = copy.GetComponent<ClipListener>();
        Assert.Same(clip, copy.GetClip("kualan"));
        Assert.Equal(4, copy["kualan"].layer);

        // The copy plays for 1.5 s and ends; the first body plays for 0.75 s, past Mark but short
        // of its end.
        copy.Play("kualan");
        host.Run(0.75f);
        anim.Play("kualan");
        host.Run(0.75f);

        Assert.Equal(1, ears.Times("Mark"));
        Assert.Equal(1, copyEars.Times("Mark"));
        Assert.False(copy.isPlaying);
        Assert.True(anim.isPlaying);
    }

    [Fact]
    public void Misuse_is_logged_and_ignored()
    {
        var host = NewHost();
        var clip = new AnimationClip("clip", 0.5f, WrapMode.Loop);
        // Looping for 2 s reaches this event four times, at 0.25, 0.75, 1.25 and 1.75 s, yet the
        // absent method is logged once.
        clip.AddEvent(new AnimationEvent(0.25f, "NoSuchMethod"));
        clip.AddEvent(null);
        clip.AddEvent(new AnimationEvent(0.1f, ""));
        var (anim, _) = Body("body", clip);

        Assert.False(anim.Play("missing"));
        anim.CrossFade("missing");
        anim.AddClip(null, "x");
        anim.Play("clip");
        host.Run(2f);

        Assert.Single(clip.events);
        Assert.True(host.Log.Contains("'missing'"));
        Assert.Equal(1, host.Log.Count("NoSuchMethod"));
        Assert.True(anim.IsPlaying("clip"));
    }
}
