/*
 * Tests the visual helpers of a match one by one: pooled particle effects, a scrolling texture, a
 * sparkle that circles a widget, the draw order of effects over a widget, and pausing an animation
 * clip. Each test makes a new host, builds the few objects it needs and runs frames, since most of
 * these helpers do their work in their per-frame update. Two tests repeat the set-up on a low-end
 * device, where effects are left out.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.Effects;

public class EffectTests
{
    /// <summary>
    /// A device that Performance.IsLowPhone counts as low-end, as a test below asserts.
    /// </summary>
    static readonly GameTestHost.Options lowEnd = new() { Device = new DeviceInfo { systemMemorySize = 300, deviceModel = "Pixel" } };

    [Fact]
    public void Two_spawns_in_one_frame_reuse_the_pooled_copy_and_make_a_second_and_both_come_back_when_their_particles_die()
    {
        var game = new GameTestHost();
        FXManager fx = FXManager.Instance;
        fx.Init(EffectTemplates.Sand);
        FXSystem first = fx.Spawn(new Vector3(0f, 0f, 10f));
        // The first copy is still in use within the same frame, so this call has to make another
        // one.
        FXSystem second = fx.Spawn(new Vector3(1f, 0f, 10f), Quaternion.Euler(0f, 90f, 0f));
        Assert.NotSame(first, second);
        Assert.Equal(2, fx.Spawned);
        Assert.True(first.gameObject.activeSelf && second.gameObject.activeSelf);
        Assert.Equal(new Vector3(1f, 0f, 10f), second.mTrans.position);
        game.Step();
        Assert.True(first.particle.particleCount > 0);

        // Nothing despawns the copies here; they must go back by themselves once their particles
        // have died.
        Assert.True(game.RunUntil(() => fx.Spawned == 0, 3f));
        Assert.False(first.gameObject.activeSelf || second.gameObject.activeSelf);
        // Both copies are already back, so despawning again, by either route, must not take the
        // count below 0.
        fx.Despawn(first);
        first.Despawn();
        Assert.Equal(0, fx.Spawned);

        // Back in the pool, the copies are used again.
        Assert.Same(second, fx.Spawn(Vector3.zero));
    }

    [Fact]
    public void A_missing_effect_and_a_low_end_device_spawn_nothing()
    {
        new GameTestHost();
        FXManager.Instance.Init("NoSuchEffect");
        // Spawn answers null when the effect is missing or the device is low-end, so its callers
        // have to expect that.
        Assert.Null(FXManager.Instance.Spawn(Vector3.zero));

        new GameTestHost(lowEnd);
        Assert.True(Performance.IsLowPhone);
        FXManager.Instance.Init(EffectTemplates.Skeet);
        Assert.Null(FXManager.Instance.Spawn(Vector3.zero));
    }

    [Fact]
    public void The_texture_scrolls_half_a_unit_in_its_first_second_rests_two_and_scrolls_again()
    {
        var game = new GameTestHost();
        // A sixteenth has an exact float form, so 16 frames add up to exactly one second and the
        // change from scrolling to rest does not drift.
        game.Host.FrameDelta = 1f / 16f;
        GameObject quad = GameObject.CreatePrimitive(PrimitiveType.Quad);
        Material shared = quad.GetComponent<Renderer>().sharedMaterial;
        UVAnimation uv = quad.AddComponent<UVAnimation>();
        game.Step();
        game.Run(1f);
        Assert.Equal(0.5f, uv.Offset.y, 1);
        float moved = uv.Offset.y;
        game.Run(2f);
        Assert.Equal(moved, uv.Offset.y, 2);
        game.Run(1f);
        Assert.Equal(1f, uv.Offset.y, 1);
        // The offset is written to the shared material, which was fetched before the animation was
        // added.
        Assert.Equal(uv.Offset, shared.mainTextureOffset);
    }

    [Fact]
    public void The_sparkle_runs_round_its_widget_outside_by_its_offset_one_edge_per_half_second_at_speed_2()
    {
        var game = new GameTestHost();
        game.Host.FrameDelta = 1f / 16f;
        UIRoot ui = UIRoot.Create();
        UISprite frame = TemplateKit.Sprite(ui.gameObject, "Frame", MechanicSprites.Line, 100, 40, 1);
        GameObject sparkle = UITools.AddChild(frame.gameObject, "Sparkle");
        UIRoundParticle round = sparkle.AddComponent<UIRoundParticle>();
        round.pixelOffset = 4;
        round.speed = 2f;
        game.Step();
        // Half of 100 by 40 is 50 and 20, and the offset of 4 makes 54 and 24. Corner 0 is the
        // bottom left and corner 2 the top right.
        Assert.Equal(new Vector3(-54f, -24f, 0f), round.Corners[0]);
        Assert.Equal(new Vector3(54f, 24f, 0f), round.Corners[2]);

        // Which edge the sparkle is on each frame: left, top, right, bottom.
        var edges = new List<int>();
        MatchScene.Add<Ticker>().onUpdate = () =>
        {
            Vector3 p = sparkle.transform.localPosition;
            // The tests run in order, so a corner counts for the first edge that matches: (-54,
            // 24) is still left. A position off the outline would be recorded as -1.
            int edge = p.x == -54f ? 0 : p.y == 24f ? 1 : p.x == 54f ? 2 : p.y == -24f ? 3 : -1;
            if (edges.Count == 0 || edges[^1] != edge) edges.Add(edge);
        };
        // At half a second an edge, the round takes 2 s, so 2.3 s brings the sparkle back onto the
        // left edge.
        game.Run(2.3f);
        Assert.Equal(new[] { 0, 1, 2, 3, 0 }, edges.Take(5));
    }

    [Fact]
    public void The_sparkle_without_a_widget_logs_and_stays_and_a_low_end_device_removes_it()
    {
        var game = new GameTestHost();
        UIRoundParticle lost = new GameObject("Sparkle").AddComponent<UIRoundParticle>();
        game.Step(3);
        Assert.True(game.Log.Contains("there should be one UIWidget on it!"));
        Assert.Equal(Vector3.zero, lost.transform.localPosition);

        var low = new GameTestHost(lowEnd);
        GameObject doomed = new GameObject("Sparkle");
        doomed.AddComponent<UIRoundParticle>();
        low.Step(2);
        // A destroyed object converts to false, so the whole object is gone and not just the
        // component.
        Assert.False(doomed);
    }

    [Fact]
    public void The_effects_above_a_widget_take_the_next_queue_only_when_the_widget_queue_changes()
    {
        var game = new GameTestHost();
        UIRoot ui = UIRoot.Create();
        GameObject holder = UITools.AddChild(ui.gameObject, "Holder");
        UIPanel panel = holder.AddComponent<UIPanel>();
        UISprite widget = TemplateKit.Sprite(holder, "Widget", MechanicSprites.Line, 50, 50, 1);
        GameObject effects = UITools.AddChild(widget.gameObject, "Effects");
        effects.AddComponent<EffectRenderQ>();
        GameObject burst = EngineObject.Instantiate(Resources.Load<GameObject>("FX/" + EffectTemplates.Skeet), effects.transform);
        GameObject.CreatePrimitive(PrimitiveType.Cube).transform.SetParent(effects.transform, false);
        Renderer cube = effects.GetComponentInChildren<Renderer>();
        panel.depth = 0;
        game.Step();
        Assert.Equal(3001, cube.sharedMaterial.renderQueue);

        // The 42 is a marker: it survives the next frame only if the queue is not written again
        // while the widget's own queue stays the same.
        cube.sharedMaterial.renderQueue = 42;
        game.Step();
        Assert.Equal(42, cube.sharedMaterial.renderQueue);
        // A new panel depth moves the widget's queue, so the effects are written again, one higher
        // than before, over the marker.
        panel.depth = 1;
        game.Step();
        Assert.Equal(3002, cube.sharedMaterial.renderQueue);
        Assert.NotNull(burst);
    }

    [Fact]
    public void The_clip_control_pauses_and_resumes_its_clip_and_logs_an_unknown_one()
    {
        var game = new GameTestHost();
        Animation anim = new GameObject("Body").AddComponent<Animation>();
        anim.AddClip(new AnimationClip { name = "run", length = 1f }, "run");
        var ctrl = new AnimCtrl(anim, "run");
        ctrl.Pause();
        // Pausing works by setting the speed of the clip's state to 0, and resuming sets it back
        // to 1.
        Assert.Equal(0f, anim["run"].speed);
        ctrl.Resume();
        Assert.Equal(1f, anim["run"].speed);
        // A name the Animation does not have must end in a log line and not in an exception.
        ctrl.SetClip("jump");
        ctrl.Pause();
        Assert.True(game.Log.Contains("AnimCtrl: no clip jump"));
    }
}
