using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>A virtual screen of our own (Xvfb), for the start-up cases a shared display cannot show.</summary>
internal sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public readonly string Display;

    public static bool Available => OperatingSystem.IsLinux() && OnPath("Xvfb");

    /// <summary>A screen where the window opens at 540 x 900, the size the tests' window pixels are given for.</summary>
    public const string WindowAt540x900 = "1280x1000";

    public VirtualScreen(int depth, string size = "640x480")
    {
        // The server picks a free display itself and tells its number: two tests choosing at once cannot meet.
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string a in new[] { "-displayfd", "1", "-screen", "0", size + "x" + depth, "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        server = Process.Start(start);
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var told = server.StandardOutput.ReadLineAsync();
        Assert.True(told.Wait(TimeSpan.FromSeconds(10)), "Xvfb did not tell its display within 10 s");
        Assert.True(int.TryParse(told.Result, out int number), $"Xvfb ended at start ({told.Result})");
        Display = ":" + number;
        // The socket, not a connection: a client that leaves would reset the server.
        var waited = Stopwatch.StartNew();
        while (!File.Exists("/tmp/.X11-unix/X" + number))
        {
            Assert.False(server.HasExited, "Xvfb ended at start");
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "Xvfb did not start within 10 s");
            Thread.Sleep(50);
        }
    }

    bool disposed;

    /// <summary>Ends the server; a test that takes the display away early may call it twice.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    static bool OnPath(string program)
    {
        foreach (string folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
            if (folder.Length > 0 && File.Exists(Path.Combine(folder, program))) return true;
        return false;
    }
}
