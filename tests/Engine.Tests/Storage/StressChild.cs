using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading;

namespace Podium.Engine.Tests.Storage;

/// <summary>The saver program running as a child over a data folder: what it loaded at start and the last save that returned.</summary>
internal sealed class StressChild
{
    public readonly Process Process;
    public readonly ManualResetEventSlim FirstSave = new();
    public int Loaded = -1;
    public int LastSaved = -1;

    public StressChild(string folder)
    {
        var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PrefsStress.dll"));
        start.ArgumentList.Add(folder);
        Process = new Process { StartInfo = start };
        Process.OutputDataReceived += (_, e) => Read(e.Data);
        Process.Start();
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    /// <summary>Ends it at once, as a crash or a kill does, and waits until it has gone.</summary>
    public void Kill()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    void Read(string line)
    {
        if (line == null) return;
        if (line.StartsWith("loaded ", StringComparison.Ordinal)) Loaded = int.Parse(line.AsSpan(7), CultureInfo.InvariantCulture);
        if (!line.StartsWith("saved ", StringComparison.Ordinal)) return;
        LastSaved = int.Parse(line.AsSpan(6), CultureInfo.InvariantCulture);
        FirstSave.Set();
    }

    // The host that runs the tests runs the child too, so no other SDK is picked up from PATH.
    static string DotnetHost()
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        string self = Environment.ProcessPath;
        return self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }
}
