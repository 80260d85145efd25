/*
 * Checks how an Animation runs its clip states over time: wrap modes, layers, cross-fades, the
 * default clip and disabling. A test makes a host, sets up a body with one-second clips, starts
 * them and lets the host run, then reads time, weight and playing state back through the
 * Animation. Since clips last one second, seconds played equal passes made. Values that depend on
 * summed frame steps are compared with rounding.
 */
namespace Podium.Engine.Tests.Animation;

using Animation = Podium.Engine.Animation;

public class AnimationPlaybackTests
{
    static HeadlessHost NewHost() => new(new RuntimeOptions { RethrowExceptions = true });

    /// <summary>
    /// The layer belongs to the state that AddClip creates, not to the clip, so it can be set only
    /// after the clip is added.
    /// </summary>
    static Animation Body(params (string name, int layer, WrapMode wrap)[] clips)
    {
        var anim = new GameObject("body").AddComponent<Animation>();
        foreach (var (name, layer, wrap) in clips)
        {
            anim.AddClip(new AnimationClip(name, 1f, wrap), name);
            anim[name].layer = layer;
        }
        return anim;
    }

    /// <summary>
    /// At 2.6 s a loop is 0.6 s into its third pass, with Mark passed at 0.25, 1.25 and 2.25 s and
    /// End at 1 and 2 s. A ping-pong turns back at 1 s and again at 2 s, so it meets Mark at 0.25,
    /// 1.75 and 2.25 s but End just once. Default acts like Once here.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, false, 0f, 1, 1)]
    [InlineData(WrapMode.Loop, true, 0.6f, 3, 2)]
    [InlineData(WrapMode.PingPong, true, 0.6f, 3, 1)]
    [InlineData(WrapMode.ClampForever, true, 1f, 1, 1)]
    [InlineData(WrapMode.Default, false, 0f, 1, 1)]
    public void Wrap_modes_decide_what_follows_the_end_of_a_pass(WrapMode wrap, bool playing, float clipTime, int quarterEvents, int endEvents)
    {
        var host = NewHost();
        var clip = new AnimationClip("clip", 1f, wrap);
        clip.AddEvent(new AnimationEvent(0.25f, "Mark"));
        clip.AddEvent(new AnimationEvent(1f, "End"));
        var anim = new GameObject("body").AddComponent<Animation>();
        ClipListener ears = anim.gameObject.AddComponent<ClipListener>();
        anim.AddClip(clip, "clip");

        anim.Play("clip");
        host.Run(2.6f);

        Assert.Equal(playing, anim.IsPlaying("clip"));
        Assert.Equal(clipTime, anim["clip"].clipTime, 2);
        Assert.Equal(quarterEvents, ears.Times("Mark"));
        Assert.Equal(endEvents, ears.Times("End"));
    }

    [Fact]
    public void The_animation_wrap_mode_serves_clips_that_leave_it_open_and_a_clamped_clip_counts_past_its_end()
    {
        var host = NewHost();
        Animation anim = Body(("zhunbei", 0, WrapMode.Default), ("luodi", 2, WrapMode.Default));
        anim.wrapMode = WrapMode.Loop;
        // A mode set on the state wins over the Animation's Loop, so luodi holds its last pose
        // while zhunbei wraps round.
        anim["luodi"].wrapMode = WrapMode.ClampForever;

        anim.Play("zhunbei");
        anim.Play("luodi");
        host.Run(1.5f);

        Assert.True(anim.IsPlaying("zhunbei"));
        Assert.Equal(0.5f, anim["zhunbei"].clipTime, 1);
        Assert.Equal(1.5f, anim["luodi"].normalizedTime, 1);
        Assert.Equal(1f, anim["luodi"].clipTime);
    }

    [Fact]
    public void A_cross_fade_blends_linearly_and_stops_the_others_when_they_fade_out()
    {
        var host = NewHost();
        Animation anim = Body(("yubei", 0, WrapMode.Loop), ("qipao", 1, WrapMode.Loop), ("paobu", 2, WrapMode.Loop));
        anim.Play("yubei");
        anim.Play("qipao");
        host.Step();

        // Halfway through the 0.4 s fade the new clip has risen to 0.5 and the old ones have sunk
        // to 0.5. The second run takes it to 0.45 s, past the end, where the old clips stop.
        anim.CrossFade("paobu", 0.4f, PlayMode.StopAll);
        host.Run(0.2f);
        Assert.Equal(0.5f, anim["paobu"].weight, 1);
        Assert.Equal(0.5f, anim["qipao"].weight, 1);
        // Layer 2 takes half, layer 1 half of the rest, layer 0 half of that; the shares are scaled to add up to 1.
        Assert.Equal(4f / 7f, anim["paobu"].effectiveWeight, 1);
        // The raw shares are 0.5, 0.25 and 0.125, which sum to 0.875; dividing by that gives 4/7,
        // 2/7 and 1/7.
        Assert.Equal(2f / 7f, anim["qipao"].effectiveWeight, 1);
        Assert.Equal(1f / 7f, anim["yubei"].effectiveWeight, 1);

        host.Run(0.25f);
        Assert.False(anim.IsPlaying("yubei"));
        Assert.False(anim.IsPlaying("qipao"));
        Assert.Equal(1f, anim["paobu"].effectiveWeight);
    }

    [Fact]
    public void A_same_layer_cross_fade_plays_over_the_lower_layers()
    {
        var host = NewHost();
        Animation anim = Body(("qishen", 1, WrapMode.Loop), ("fushen", 2, WrapMode.Once), ("zhili", 3, WrapMode.Loop));
        anim.Play("qishen");
        host.Step();

        // With no mode given, clips on other layers go on playing. After 0.15 s fushen is half
        // faded in and takes half, and qishen, still at full weight below it, gets the rest.
        anim.CrossFade("fushen");
        host.Run(0.15f);
        Assert.True(anim.IsPlaying("qishen"));
        Assert.Equal(0.5f, anim["fushen"].effectiveWeight, 1);
        Assert.Equal(0.5f, anim["qishen"].effectiveWeight, 1);

        host.Run(1f);
        Assert.False(anim.IsPlaying("fushen"));
        Assert.Equal(1f, anim["qishen"].effectiveWeight);

        // No frame runs between these calls and their checks: Play stops the other clips at once,
        // not at the next step.
        anim.Play("zhili", PlayMode.StopSameLayer);
        Assert.True(anim.IsPlaying("qishen"));
        anim.Play("zhili", PlayMode.StopAll);
        Assert.False(anim.IsPlaying("qishen"));
        Assert.True(anim.IsPlaying("zhili"));
    }

    [Fact]
    public void Playing_a_playing_clip_keeps_its_time_and_a_cross_fade_back_cancels_the_fade_out()
    {
        var host = NewHost();
        Animation anim = Body(("paobu", 0, WrapMode.Loop), ("zhuangxian", 0, WrapMode.Once));
        anim.Play("paobu");
        host.Run(0.5f);
        anim.Play("paobu");
        Assert.Equal(0.5f, anim["paobu"].time, 1);

        anim.CrossFade("zhuangxian", 0.3f);
        host.Run(0.1f);
        // Comes while paobu is still fading out. Afterwards zhuangxian has played for only 0.6 s
        // of its second, so it is the fade that stops it, not its end.
        anim.CrossFade("paobu", 0.3f);
        host.Run(0.5f);
        Assert.True(anim.IsPlaying("paobu"));
        Assert.Equal(1f, anim["paobu"].weight);
        Assert.False(anim.IsPlaying("zhuangxian"));
    }

    [Fact]
    public void The_default_clip_plays_by_itself_when_its_object_becomes_active()
    {
        var host = NewHost();
        var go = new GameObject("plank");
        // The object is made inactive before the component is added, so the default clip waits for
        // SetActive(true), which starts it without a frame being run.
        go.SetActive(false);
        var anim = go.AddComponent<Animation>();
        anim.clip = new AnimationClip("bounce", 1f, WrapMode.Once);
        Assert.False(anim.isPlaying);

        go.SetActive(true);
        Assert.True(anim.IsPlaying("bounce"));
        host.Run(1.2f);
        Assert.False(anim.isPlaying);
        Assert.True(anim.Play());
    }

    [Fact]
    public void Disabled_animations_hold_their_time()
    {
        var host = NewHost();
        Animation anim = Body(("idle", 0, WrapMode.Loop));
        anim.Play("idle");
        host.Run(0.3f);
        // The 0.5 s spent disabled does not count: 0.3 s before and 0.2 s after add up to 0.5 s,
        // with no new Play needed.
        anim.enabled = false;
        host.Run(0.5f);
        Assert.Equal(0.3f, anim["idle"].time, 1);
        anim.enabled = true;
        host.Run(0.2f);
        Assert.Equal(0.5f, anim["idle"].time, 1);
    }
}
