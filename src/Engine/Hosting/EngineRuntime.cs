using Podium.Engine.SceneManagement;

namespace Podium.Engine;

/// <summary>
/// One running game: its clock, scenes, frame loop and services. The static engine facades
/// (Time, Input, Resources, PlayerPrefs, ...) read the current runtime.
/// </summary>
public sealed class EngineRuntime
{
    // Each test (or host) flows its own runtime through its execution context, so runtimes never see each other.
    static readonly System.Threading.AsyncLocal<EngineRuntime> current = new();

    public static EngineRuntime Current { get => current.Value; private set => current.Value = value; }

    public readonly IClock Clock;
    public readonly TimeState Time = new();
    public readonly InputState Input = new();
    public readonly ScreenInfo Screen;
    public readonly DeviceInfo Device;
    public readonly ILogSink LogSink;
    public readonly PreferenceStore Preferences;
    public readonly MessageQueue Messages = new();
    public readonly SceneRegistry Scenes = new();
    public readonly SceneLoads SceneLoads;
    public readonly Lifecycle Lifecycle;
    public readonly CoroutineScheduler Coroutines;
    public readonly InvokeScheduler Invokes;
    public readonly ResourceStore Resources;
    public readonly PhysicsWorld Physics;
    public readonly AnimationSystem Animation = new();
    public readonly AudioSystem Audio = new();
    public readonly RenderRegistry Rendering = new();
    public readonly UIEventSystem UIEvents = new();
    public readonly GameLoop Loop;
    public readonly bool RethrowExceptions;

    /// <summary>Set by Application.Quit: the host ends the program after the frame.</summary>
    public bool QuitRequested;

    /// <summary>Whether the window has the focus, as the host last told (until it tells otherwise, it has).</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the host put the program in the background (a minimised window), as it last told.</summary>
    public bool InBackground { get; private set; }

    public EngineRuntime(RuntimeOptions options)
    {
        options ??= new RuntimeOptions();
        Current = this;
        Clock = options.Clock ?? new SystemClock();
        Screen = options.Screen ?? new ScreenInfo();
        Device = options.Device ?? new DeviceInfo();
        LogSink = options.LogSink ?? new ConsoleLogSink();
        RethrowExceptions = options.RethrowExceptions;
        Time.clockStart = Time.lastClock = Clock.Seconds;
        SceneLoads = new SceneLoads(this);
        Lifecycle = new Lifecycle(this);
        Coroutines = new CoroutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        Physics = new PhysicsWorld(this);
        Resources = new ResourceStore(this, options.ResourceRoot ?? AppContext.BaseDirectory);
        Preferences = new PreferenceStore(options.Preferences ?? new MemoryPreferenceFile());
        Loop = new GameLoop(this);
    }

    /// <summary>Makes this runtime the one the engine facades read (per execution context).</summary>
    public void MakeCurrent() => Current = this;

    /// <summary>Runs one frame with the time the clock has moved since the last one.</summary>
    public void RunFrame() => Loop.RunFrame();

    /// <summary>Tells every behaviour that the window gained or lost focus.</summary>
    public void SetFocus(bool focused)
    {
        HasFocus = focused;
        Loop.Broadcast(b => b.OnApplicationFocus(focused), static h => h.focus);
    }

    /// <summary>Tells every behaviour that the program was paused (put in the background) or resumed.</summary>
    public void SetPaused(bool paused)
    {
        InBackground = paused;
        Loop.Broadcast(b => b.OnApplicationPause(paused), static h => h.pause);
    }

    /// <summary>Tells every behaviour that the program ends.</summary>
    public void Quit() => Loop.Broadcast(static b => b.OnApplicationQuit(), static h => h.quit);

    internal void Guard(Action step, Behaviour owner)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Report(e, owner);
        }
    }

    internal void Report(Exception e, EngineObject context)
    {
        Debug.LogException(e, context);
        if (RethrowExceptions) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
    }

    internal void SwitchScene(string name)
    {
        Lifecycle.DestroyScene(Scenes.active);
        Scenes.active = new Scene(name);
        Time.levelLoadTime = Time.time;
        Lifecycle.Suspend();
        try
        {
            Scenes.builders[name]();
        }
        catch (Exception e)
        {
            Report(e, null);
        }
        finally
        {
            Lifecycle.Resume(Scenes.active.roots.ToArray());
        }
    }
}
