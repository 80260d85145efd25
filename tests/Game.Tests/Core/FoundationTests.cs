/*
 * Checks the building blocks that other game code rests on: singletons, the object pool, the event
 * bus, delayed calls, timers and the logging gate. Each test starts its own GameTestHost, which
 * gives it a fresh engine, and then moves time on by stepping or running that host. Many of the
 * results are read from the host's log, because these classes report misuse there and carry on
 * without throwing.
 */
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Core;

public class FoundationTests
{
    public sealed class Manager : Singleton<Manager> { }

    public sealed class Ball : Behaviour { }

    [Fact]
    public void A_scene_without_a_manager_gets_one_on_a_named_object()
    {
        new GameTestHost();
        Manager m = Manager.Instance;
        Assert.Equal("(singleton) Manager", m.gameObject.name);
        Assert.Same(m, Manager.Instance);
    }

    [Fact]
    public void Two_managers_log_the_error_and_one_is_used_with_nothing_destroyed()
    {
        var host = new GameTestHost();
        var a = new GameObject("a").AddComponent<Manager>();
        var b = new GameObject("b").AddComponent<Manager>();
        Manager found = Manager.Instance;
        // The first one made is returned and the other is only reported. Neither is destroyed,
        // which the check after a full frame confirms.
        Assert.Same(a, found);
        Assert.True(host.Log.Contains("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it."));
        host.Step();
        Assert.True(a && b);
    }

    [Fact]
    public void After_a_scene_change_the_new_scene_has_its_own_manager()
    {
        var host = new GameTestHost();
        EngineScenes.RegisterScene("One", () => new GameObject("m1").AddComponent<Manager>());
        EngineScenes.RegisterScene("Two", () => new GameObject("m2").AddComponent<Manager>());
        host.LoadScene("One");
        Manager first = Manager.Instance;
        host.LoadScene("Two");
        Manager second = Manager.Instance;
        Assert.Equal("m2", second.gameObject.name);
        // An engine object converts to false once it is destroyed. The old manager went with its
        // scene, so Instance has to look again and not return the one it remembered.
        Assert.False(first);
    }

    [Fact]
    public void A_manager_of_an_earlier_engine_is_never_handed_out()
    {
        new GameTestHost();
        Manager old = Manager.Instance;
        // A second host replaces the engine while static fields live on, so a remembered manager
        // must be dropped when its engine is gone.
        new GameTestHost();
        Assert.NotSame(old, Manager.Instance);
    }

    /// <summary>
    /// The template is inactive, so a copy starts inactive too and the pool has to switch it on
    /// when it is spawned. The initial number is how many copies are made ahead of the first Spawn.
    /// </summary>
    static (ObjectPool<Ball> pool, Ball template) Pool(int initial)
    {
        new GameTestHost();
        var template = new GameObject("ball").AddComponent<Ball>();
        template.gameObject.SetActive(false);
        var pool = new ObjectPool<Ball>();
        pool.SetParent(new GameObject("balls").transform);
        pool.Init(template, initial);
        return (pool, template);
    }

    [Fact]
    public void Spawned_copies_are_active_whichever_way_they_were_made()
    {
        // With one copy made ahead, the first Spawn reuses it and the second has to make a new
        // one, so both ways are covered.
        var (pool, _) = Pool(1);
        Ball reused = pool.Spawn();
        Ball fresh = pool.Spawn(new Vector3(1f, 2f, 3f));
        Assert.True(reused.gameObject.activeSelf);
        Assert.True(fresh.gameObject.activeSelf);
        Assert.Equal(new Vector3(1f, 2f, 3f), fresh.transform.position);
        Assert.Equal("balls", fresh.transform.parent.name);
        Assert.Equal(2, pool.Count);
        Assert.Same(fresh, pool[1]);
    }

    [Fact]
    public void Despawned_copies_are_reused_last_first_and_clear_reuses_the_first_spawned_first()
    {
        var (pool, template) = Pool(0);
        Ball a = pool.Spawn(), b = pool.Spawn(), c = pool.Spawn();
        // Despawn returns the index the copy had, here 1, and closes the gap, so c moves down to
        // index 1. The next Spawn returns b, the last one put back.
        Assert.Equal(1, pool.Despawn(b));
        Assert.False(b.gameObject.activeSelf);
        Assert.Same(c, pool[1]);
        Assert.Same(b, pool.Spawn());
        pool.Clear();
        Assert.Equal(0, pool.Count);
        // After Clear the order is turned round: a was spawned first and comes back first.
        Assert.Same(a, pool.Spawn());
        // The template was never spawned by the pool, so it gives -1. Indexes out of range give
        // null and do not throw.
        Assert.Equal(-1, pool.Despawn(template));
        Assert.Null(pool.DespawnAt(-1));
        Assert.Null(pool.DespawnAt(5));
        Assert.Null(pool[9]);
        Assert.True(pool.IsSpawned(a));
    }

    [Fact]
    public void Destroying_the_pool_removes_the_pooled_components_and_keeps_the_objects()
    {
        var (pool, _) = Pool(2);
        Ball a = pool.Spawn();
        GameObject go = a.gameObject;
        pool.Destroy();
        // Destruction takes effect in the course of a frame, so one has to run before the
        // component reads as gone. Its game object stays in the scene.
        EngineRuntime.Current.RunFrame();
        Assert.False(a);
        Assert.True(go);
        Assert.Equal(0, pool.Count);
    }

    /// <summary>
    /// Offers one method without a parameter and one with a string, so that listeners of two
    /// different delegate types can meet on one event.
    /// </summary>
    sealed class Greeter
    {
        public readonly List<string> heard = new();
        public void Hello() => heard.Add("hello");
        public void Text(string s) => heard.Add(s);
    }

    [Fact]
    public void Listeners_run_in_order_on_a_snapshot_of_the_chain()
    {
        var host = new GameTestHost();
        EventManager bus = EventDispatcher.GetInstance().MainEventManager;
        var log = new List<string>();
        Action b = () => log.Add("B");
        Action a = () =>
        {
            log.Add("A");
            // The removal happens while the event is being delivered. Delegate chains are
            // immutable, so the running call still reaches b, and only the next trigger finds a
            // alone.
            bus.RemoveEventListener(EventId.CoinChange, b);
        };
        bus.AddEventListener(EventId.CoinChange, a);
        bus.AddEventListener(EventId.CoinChange, b);
        bus.TriggerEvent(EventId.CoinChange);
        Assert.Equal(new[] { "A", "B" }, log);
        bus.TriggerEvent(EventId.CoinChange);
        Assert.Equal(new[] { "A", "B", "A" }, log);
        // Nobody listens to this event, and triggering it must not log an error.
        bus.TriggerEvent(EventId.DiamondChange);
        Assert.DoesNotContain(host.Log.Lines, l => l.level == LogLevel.Error);
    }

    [Fact]
    public void Listeners_of_another_type_are_refused_with_the_type_error()
    {
        var host = new GameTestHost();
        EventManager bus = EventDispatcher.GetInstance().BattleEventManager;
        var g = new Greeter();
        bus.AddEventListener(EventId.PlayerHitByAI, g.Hello);
        // The first listener fixes the delegate type for its event, so this one is refused on
        // adding and again on removing. Only Hello is called by the trigger.
        bus.AddEventListener<string>(EventId.PlayerHitByAI, g.Text);
        Assert.True(host.Log.Contains("## Event Id PlayerHitByAI, [Add] Wrong Listener Type System.Action`1[System.String], needed Type System.Action."));
        bus.RemoveEventListener<string>(EventId.PlayerHitByAI, g.Text);
        Assert.True(host.Log.Contains("[Remove] Wrong Listener Type"));
        bus.TriggerEvent(EventId.PlayerHitByAI);
        Assert.Equal(new[] { "hello" }, g.heard);

        int before = host.Log.Lines.Count;
        // Removing from an event that never had a listener is silent, and so is the repeated
        // removal below. The single "hello" comes from the earlier trigger.
        bus.RemoveEventListener(EventId.NetUpdateMailContent, g.Hello);
        Assert.Equal(before, host.Log.Lines.Count);
        bus.RemoveEventListener(EventId.PlayerHitByAI, g.Hello);
        bus.RemoveEventListener(EventId.PlayerHitByAI, g.Hello);
        bus.TriggerEvent(EventId.PlayerHitByAI);
        Assert.Single(g.heard);
    }

    [Fact]
    public void A_trigger_of_the_wrong_form_is_reported_through_the_gate_and_calls_nobody()
    {
        var host = new GameTestHost();
        EventManager bus = EventDispatcher.GetInstance().UIFrameWorkEventManager;
        var g = new Greeter();
        bus.AddEventListener<string>(EventId.TestUserInput, g.Text);
        // The listener wants a string and gets an integer, so it is not called. The report goes
        // through Debugger, which stays silent until EnableLog is set.
        bus.TriggerEvent(EventId.TestUserInput, 5);
        Assert.False(host.Log.Contains("## Trigger Event"));
        Debugger.EnableLog = true;
        bus.TriggerEvent(EventId.TestUserInput, 5);
        bus.TriggerEvent(EventId.TestUserInput);
        Assert.True(host.Log.Contains("## Trigger Event TestUserInput Parameters type [ System.Int32 ] are not match  target type : System.Action`1[System.String]. "));
        Assert.True(host.Log.Contains("## Trigger Event TestUserInput Parameters type [void] are not match  target type : System.Action`1[System.String]."));
        Assert.Empty(g.heard);
        bus.TriggerEvent(EventId.TestUserInput, "ok");
        Assert.Equal(new[] { "ok" }, g.heard);
    }

    [Fact]
    public void The_tester_greets_through_the_bus_on_the_space_key()
    {
        var host = new GameTestHost();
        new GameObject("tester").AddComponent<EventSystemTester>();
        // The tester needs a frame to start before the key is posted, and the frame after that to
        // see the key and send its greeting.
        host.Step();
        host.Runtime.Input.PostKey(KeyCode.Space, true);
        host.Step();
        Assert.True(host.Log.Contains("[on User input message:Hello World!]"));
    }

    /// <summary>
    /// Coroutines need a component to run on. firedAt holds the frame of the call, or -1 while
    /// there has been none, so a test can measure the delay in frames.
    /// </summary>
    sealed class Runner : Behaviour
    {
        public int calls;
        public int firedAt = -1;
        public void Go(float delay) => StartCoroutine(MyAction.InnerDelay(delay, () => { calls++; firedAt = Time.frameCount; }));
    }

    /// <summary>
    /// A delay of zero or less never calls the action. At a time scale of 0.000001 two real seconds
    /// give only two millionths of game time, so half a second is never reached. At normal speed it
    /// takes about 30 frames of a sixtieth of a second.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0)]
    [InlineData(-1f, 1f, 0)]
    [InlineData(0.5f, 0.000001f, 0)]
    [InlineData(0.5f, 1f, 1)]
    public void Delayed_calls_run_once_on_game_time(float delay, float timeScale, int expected)
    {
        var host = new GameTestHost();
        var r = new GameObject("r").AddComponent<Runner>();
        host.Step();
        Time.timeScale = timeScale;
        int start = Time.frameCount;
        r.Go(delay);
        host.Run(2f);
        Assert.Equal(expected, r.calls);
        if (expected == 1) Assert.InRange(r.firedAt - start, 29, 31);
    }

    [Fact]
    public void A_delay_dies_with_the_component_running_it()
    {
        var host = new GameTestHost();
        var r = new GameObject("r").AddComponent<Runner>();
        r.Go(0.2f);
        // Deactivating the object ends its coroutines, so the pending call is lost and not merely
        // postponed.
        r.gameObject.SetActive(false);
        host.Run(1f);
        Assert.Equal(0, r.calls);
    }

    [Fact]
    public void A_looping_cycle_wraps_to_the_overshoot_from_zero_and_a_plain_one_stops_at_its_end()
    {
        var host = new GameTestHost();
        int ends = 0;
        // Fifty frames are about 0.833 seconds. The loop starts at 0.2, reaches 1.033 and wraps to
        // 0.033, counted from zero and not from its start of 0.2. The plain timer runs at double
        // speed, reaches 0.5 after a quarter of a second and stays there. One end of each gives 1
        // + 10 = 11.
        var loop = new CycleTimer { onCycleEnd = () => ends++ }.SetLoop(true).Play(0.2f, 1f, 1f);
        var once = new CycleTimer { onCycleEnd = () => ends += 10 }.Play(0f, 0.5f, 2f);
        for (int i = 0; i < 50; i++)
        {
            host.Step();
            loop.OnUpdate();
            once.OnUpdate();
        }
        Assert.Equal(11, ends);
        Assert.InRange(loop.CurTime, 0.02f, 0.05f);
        Assert.Equal(0.5f, once.CurTime);
        Assert.False(once.IsTiming);
        loop.Stop();
        Assert.Equal((false, 0f), (loop.IsTiming, loop.CurTime));
    }

    [Fact]
    public void The_race_clock_stands_still_while_the_game_is_paused()
    {
        var host = new GameTestHost();
        var t = new Timer();
        t.StartTimer();
        host.Run(0.5f);
        Assert.InRange(t.ElapsedTime, 0.49f, 0.51f);
        // One real second now adds only a millionth to game time, so the elapsed time stays within
        // the same narrow range.
        Time.timeScale = 0.000001f;
        host.Run(1f);
        Assert.InRange(t.ElapsedTime, 0.49f, 0.51f);
    }

    [Fact]
    public void The_logging_gate_is_closed_until_a_switch_opens_it_for_every_later_scene()
    {
        var host = new GameTestHost();
        // Even errors are held back while the gate is closed.
        Debugger.LogError("hidden");
        Assert.False(host.Log.Contains("hidden"));
        EngineScenes.RegisterScene("Switch", () => new GameObject("dbg").AddComponent<DebuggerSystem>().EnableSystem = true);
        EngineScenes.RegisterScene("Next", () => { });
        host.LoadScene("Switch");
        Assert.NotNull(DebuggerSystem.Instance);
        // The object that opened the gate belongs to the scene being left, so the two messages
        // below show that the setting outlives it.
        host.LoadScene("Next");
        Debugger.LogWarning("shown");
        Debugger.Log("also");
        Assert.True(host.Log.Contains("shown") && host.Log.Contains("also"));
    }
}
