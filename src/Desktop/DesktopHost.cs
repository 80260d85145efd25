using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading;
using Podium.Desktop.Audio;
using Podium.Desktop.Diagnostics;
using Podium.Desktop.Input;
using Podium.Desktop.Lifetime;
using Podium.Desktop.Scene;
using Podium.Desktop.TestStore;
using Podium.Desktop.Ui;
using Podium.Desktop.Windowing;
using Podium.Desktop.X11;
using Podium.Game;
using Raylib_cs;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Desktop;

/// <summary>
/// The program's window: runs the engine's frames on the real clock, feeds them the mouse and keys,
/// draws the scene and the interface over it and plays the sound. Closing the window, Application.Quit,
/// Ctrl+C and SIGTERM all end it the same way: the game hears it quits, then its progress is saved.
/// </summary>
internal sealed class DesktopHost
{
    // The size the window is made at, hidden, before it is fitted to its monitor.
    const int MadeWidth = 540, MadeHeight = 900;
    const double FrameSeconds = 1.0 / 60.0;
    // The game is paused while minimised, and nothing of it shows.
    const double MinimisedFrameSeconds = 1.0 / 10.0;
    const string NotSavedLine = "Podium could not save the progress as it closed: the log says why";

    readonly DesktopOptions options;
    readonly EngineRuntime runtime;
    readonly nuint window;
    readonly ProgressSaver saver;
    readonly DesktopInput input = new();
    readonly PostedInput posted;
    readonly FrameReport report;
    readonly SelfCloseRequest selfClose;
    bool focused = true, everFocused, minimised, watchLossTold;

    DesktopHost(DesktopOptions options, EngineRuntime runtime, ProgressSaver saver, nuint window)
    {
        this.options = options;
        this.runtime = runtime;
        this.saver = saver;
        this.window = window;
        posted = new PostedInput(runtime.Input);
        report = new FrameReport(options.Scene);
        if (options.CloseAt != FrameStage.None) selfClose = new SelfCloseRequest(options.CloseAt, window);
    }

    /// <summary>
    /// Checks the command line, takes the data folder and checks the display and opens the window before anything
    /// reads the saved progress (the store is read on first use), so a refused start never touches it.
    /// </summary>
    public static int Run(DesktopOptions options)
    {
        var folder = new DataFolder();
        EngineRuntime runtime = CreateRuntime(folder, options);
        var saver = new ProgressSaver(runtime.Preferences);
        GameBootstrap.Register();
        Platform.HostConnector = TestStoreDialog.ConnectHost;
        HostCheckScene.Register();
        if (GameScenes.IsLook(options.Scene)) GameScenes.RegisterLooks();
        if (!EngineScenes.HasScene(options.Scene)) return Refuse($"There is no scene called '{options.Scene}'.");
        // Held until the process ends, however it ends.
        DataFolderLock held = DataFolderLock.Take(folder.Path);
        if (held.HeldElsewhere) return RunningCopy.Refuse(held);

        if (!DisplayCheck.HasDisplay(OperatingSystem.IsLinux(), Environment.GetEnvironmentVariable))
            return Refuse("Podium needs a display to open its window, and neither DISPLAY nor WAYLAND_DISPLAY is set.");
        X11Probe probe = null;
        if (OperatingSystem.IsLinux())
        {
            string display = Environment.GetEnvironmentVariable("DISPLAY");
            if (string.IsNullOrEmpty(display))
                return Refuse("Podium draws through X11: on Wayland it needs an X display too (DISPLAY, as XWayland sets).");
            probe = X11Probe.Open(display);
            if (probe is null) return Refuse($"Podium could not open the display '{display}'.");
            DisplayLoss.Install(saver, options.Verbose);
        }

        nuint window = 0;
        try
        {
            if (OperatingSystem.IsLinux()) SoftwareGl.LimitThreads();
            bool opened;
            using (probe)
            {
                opened = OpenWindow();
                if (opened && probe is not null) window = FindOwnWindow(probe);
            }
            if (!opened) return Refuse(RaylibLog.WindowRefusal);
        }
        catch (DllNotFoundException e)
        {
            return Refuse("Podium could not load its graphics library: " + e.Message);
        }
        return new DesktopHost(options, runtime, saver, window).Loop();
    }

    /// <summary>The window as the X server knows it, for the input watch and for telling its loss from other failures.</summary>
    static nuint FindOwnWindow(X11Probe probe)
    {
        nuint window = probe.OwnWindow();
        RequestErrors.GameWindow(window);
        if (window == 0)
            Podium.Engine.Debug.LogVerbose("window: the game's own window was not found on the display (no window names this process)");
        return window;
    }

    static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }

    /// <summary>A look scene plays over a copy of the player's progress in memory, so however it ends it writes nothing.</summary>
    static EngineRuntime CreateRuntime(DataFolder folder, DesktopOptions options)
    {
        return new EngineRuntime(new RuntimeOptions
        {
            Clock = new SystemClock(),
            Preferences = GameScenes.IsLook(options.Scene) ? new DetachedPreferenceFile(folder.PreferencesPath) : folder.OpenPreferences(),
            LogSink = new ConsoleLogSink { MinimumLevel = options.Verbose ? LogLevel.Verbose : LogLevel.Info },
            Screen = new ScreenInfo { width = DesignViewport.DesignWidth, height = DesignViewport.DesignHeight },
            Device = new DeviceInfo
            {
                deviceModel = "Desktop",
                systemMemorySize = (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024)),
                dataPath = folder.Path,
            },
        });
    }

    static bool OpenWindow()
    {
        RaylibLog.Install();
        // Hidden until fitted, so it first shows whole, where it belongs, with its icon. A minimised window would
        // otherwise wait in each poll for the window's next event, deaf to a quit signal.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(MadeWidth, MadeHeight, GameInfo.Name);
        RaylibLog.Opened();
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetWindowMinSize(WindowFit.MinWidth, WindowFit.MinHeight);
        FittedWindow.Show();
        // Escape is the game's back key, not a way out of the program.
        Raylib.SetExitKey(KeyboardKey.Null);
        // The host keeps the frame rate itself, reading the mouse while it waits.
        Raylib.SetTargetFPS(0);
        return true;
    }

    int Loop()
    {
        IAudioOutput audio = RaylibAudioOutput.Open();
        runtime.Audio.Output = audio;
        runtime.Device.graphicsDeviceName = RaylibLog.Renderer;
        runtime.Device.graphicsLevel = options.Graphics;
        var renderer = new SceneRenderer(Performance.IsLowGraphics, UiPainter.LayStillLayer);
        UiPainter.RenderTextureLookup = RenderTargets.Lookup;
        // Kept only when asked for: it holds every frame's figures until the end.
        SceneFrameReport frames = options.ReportFrames ? new SceneFrameReport(new ShownState()) : null;
        int exitCode = 0;
        using var signals = new ShutdownSignals(saver.Save);
        EngineScenes.LoadScene(options.Scene);
        SaveFailureNotice.Watch();
        using X11InputWatch watch = StartWatch();
        Podium.Engine.Debug.LogVerbose(watch?.Describe() ?? "input: buttons and keys from the window's own polls");
        var pace = Stopwatch.StartNew();
        double frameDue = 0;
        try
        {
            while (!input.CloseAsked && !runtime.QuitRequested && !signals.QuitRequested)
            {
                frames?.BeginFrame();
                selfClose?.At(FrameStage.Logic, report.Seconds);
                if (DisplayLoss.Noticed) DisplayLoss.EndNoticed();
                WatchWindow();
                DesignViewport viewport = DesignViewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                if (watch is not null) FollowWatch(watch, viewport);
                input.Poll(posted, viewport);
                if (posted.TakeFullScreenAsk()) Raylib.ToggleBorderlessWindowed();
                runtime.RunFrame();
                (audio as RaylibAudioOutput)?.Update();
                input.PollNow(posted, viewport);
                frames?.LogicDone();
                selfClose?.At(FrameStage.Drawing, report.Seconds);

                UiPainter.Prepare(runtime, viewport);
                frames?.InterfaceDone();
                Raylib.BeginDrawing();
                FullClear.To(Raylib_cs.Color.Black);
                renderer.Draw(runtime, viewport, UiPainter.HidesScreen, UiPainter.HiddenShare, UiPainter.StillLayerOnView);
                frames?.SceneDrawn();
                UiPainter.Draw(renderer.LaidStillLayer);
                bool last = options.ExitAfter > 0 && report.Seconds >= options.ExitAfter;
                if (last && options.ScreenshotPath is not null) SaveScreenshot(options.ScreenshotPath);
                frames?.InterfaceDone();
                if (options.SlowFrameMs > 0) Thread.Sleep(options.SlowFrameMs);
                // A long drawing speaks to no display: one lost meanwhile is not spoken to again.
                if (DisplayLoss.Noticed) DisplayLoss.EndNoticed();
                Raylib.EndDrawing();
                // Ending the drawing polled the window's events: what it left is read before the next poll drops it.
                input.Poll(posted, viewport);
                frames?.FrameShown(runtime.Scenes.Active.name, renderer.Triangles, renderer.Passes, UiPainter.HiddenShare >= SceneRenderer.MostlyHidden);

                report.FrameDrawn(runtime.Scenes.Active.name);
                if (options.ReportStartup && report.TakeStartup(out double startup))
                    Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "startup: {0:F3} s to the first frame of {1}", startup, options.Scene));
                if (last) break;
                if (!options.Uncapped) frameDue = WaitForNextFrame(pace, frameDue + (minimised ? MinimisedFrameSeconds : FrameSeconds), viewport);
            }
        }
        catch (Exception e)
        {
            Console.Error.WriteLine("Podium stopped on an error: " + e);
            exitCode = 1;
        }
        finally
        {
            signals.Ending();
            runtime.Quit();
            if (!saver.Save())
            {
                SafeConsole.WriteLine(Console.Error, NotSavedLine);
                exitCode = 1;
            }
            if (options.ReportFps) SafeConsole.WriteLine(Console.Out, report.FpsLine());
            if (options.ReportInput) SafeConsole.WriteLine(Console.Out, runtime.Input.ReceivedLine());
            if (frames is not null) SafeConsole.WriteLine(Console.Out, FittedWindow.ReportLine());
            frames?.Print(Console.Out);
            renderer.Dispose();
            selfClose?.Dispose();
            (audio as IDisposable)?.Dispose();
            Raylib.CloseWindow();
        }
        return exitCode;
    }

    /// <summary>
    /// Holds the frame rate at 60, reading the mouse about every millisecond until the frame is due, so a
    /// click shorter than a frame is seen going down and up. A late frame starts at once and the rate does not
    /// try to catch up. Returns when the frame was due.
    /// </summary>
    double WaitForNextFrame(Stopwatch pace, double due, in DesignViewport viewport)
    {
        double now = pace.Elapsed.TotalSeconds;
        if (now >= due) return now;
        while ((now = pace.Elapsed.TotalSeconds) < due && !input.CloseAsked)
        {
            // With time for more polls after the one that first sees it.
            if (selfClose is not null && due - now > 0.005) selfClose.At(FrameStage.Waiting, report.Seconds);
            if (due - now > 0.0015) Thread.Sleep(1);
            else Thread.Yield();
            if (DisplayLoss.Noticed) DisplayLoss.EndNoticed();
            input.PollNow(posted, viewport);
        }
        return due;
    }

    /// <summary>
    /// Tells the watch where the window is, and has the window's own polls read what the watch does not: from the
    /// start, or from the moment its connection fails, which the developer's log tells once.
    /// </summary>
    void FollowWatch(X11InputWatch watch, in DesignViewport viewport)
    {
        System.Numerics.Vector2 at = Raylib.GetWindowPosition();
        watch.Place(viewport, (int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        input.ReadsButtons = !watch.ReadsButtons;
        input.ReadsKeys = !watch.ReadsKeys;
        if (!watch.Stopped || watchLossTold) return;
        watchLossTold = true;
        Podium.Engine.Debug.LogVerbose("input: the watch's connection failed: buttons and keys from the window's own polls");
    }

    /// <summary>The display's watch, unless the window's own polls are asked for or there is no X display.</summary>
    X11InputWatch StartWatch()
    {
        if (!OperatingSystem.IsLinux() || options.Input == InputSource.Window) return null;
        return X11InputWatch.Start(Environment.GetEnvironmentVariable("DISPLAY"), window, posted, options.Input == InputSource.Samples);
    }

    /// <summary>
    /// Tells the game about focus and minimising. A window that has never had focus (a virtual screen
    /// without a window manager) is not reported as having lost it.
    /// </summary>
    void WatchWindow()
    {
        bool f = Raylib.IsWindowFocused();
        everFocused |= f;
        if (f != focused && (f || everFocused))
        {
            focused = f;
            runtime.SetFocus(f);
        }
        bool m = Raylib.IsWindowMinimized();
        if (m != minimised)
        {
            minimised = m;
            runtime.SetPaused(m);
        }
    }

    /// <summary>A screenshot that cannot be written is reported and the game goes on.</summary>
    static void SaveScreenshot(string path)
    {
        string full = path;
        bool saved = false;
        try
        {
            full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full));
            Rlgl.DrawRenderBatchActive();
            Image image = Raylib.LoadImageFromScreen();
            saved = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine("Podium could not write the screenshot " + full + ": " + e.Message);
            return;
        }
        if (!saved) Console.Error.WriteLine("Podium could not write the screenshot " + full);
    }
}
