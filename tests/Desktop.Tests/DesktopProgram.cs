using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using System.Threading;
using Podium.Desktop.Windowing;

namespace Podium.Desktop.Tests;

/// <summary>Starts the built program as a child process over a temporary data folder and waits for it.</summary>
internal static partial class DesktopProgram
{
    /// <summary>How the program ended, what it printed, and the progress it left in its data folder (none where it saved none).</summary>
    public sealed record Result(int ExitCode, string Output, string Errors, byte[] SavedProgress);

    public static string ProgramPath => Metadata("DesktopProgram");
    static string RepositoryRoot => Metadata("RepositoryRoot");

    static string Metadata(string key) =>
        typeof(DesktopProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == key).Value;

    public static bool DisplayPresent => DisplayCheck.HasDisplay(OperatingSystem.IsLinux(), Environment.GetEnvironmentVariable);

    public static Result Run(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        using Running program = Start(environment, args);
        return program.Finish(TimeSpan.FromSeconds(60));
    }

    public static Result Run(params string[] args) => Run(new Dictionary<string, string>(), args);

    /// <summary>
    /// The program started and left running, for a test that acts on it while it runs. Its data folder is a new one,
    /// removed with it, unless the environment names one.
    /// </summary>
    public static Running Start(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        Assert.True(File.Exists(ProgramPath), "the program is not built at " + ProgramPath);
        string dataDir = Path.Combine(Path.GetTempPath(), "podium-window-test-" + Guid.NewGuid().ToString("N"));
        bool given = environment.TryGetValue("PODIUM_DATA_DIR", out string named) && named is not null;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProgramPath);
        foreach (string a in args) start.ArgumentList.Add(a);
        start.Environment["PODIUM_DATA_DIR"] = dataDir;
        foreach (var (key, value) in environment)
        {
            if (value is null) start.Environment.Remove(key);
            else start.Environment[key] = value;
        }
        return new Running(Process.Start(start), given ? named : dataDir, !given);
    }

    /// <summary>A script of the repository (from its root), given the built program as its last argument.</summary>
    public static Result RunScript(string script, params string[] args)
    {
        var start = new ProcessStartInfo("bash")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = RepositoryRoot,
        };
        start.ArgumentList.Add(script);
        foreach (string a in args) start.ArgumentList.Add(a);
        start.ArgumentList.Add(ProgramPath);
        using var program = new Running(Process.Start(start), null, false);
        return program.Finish(TimeSpan.FromMinutes(3));
    }

    /// <summary>A running program: its output as it comes, its data folder (removed with it when it made it), and its end.</summary>
    internal sealed class Running : IDisposable
    {
        readonly Process process;
        readonly StringBuilder output = new(), errors = new();
        readonly bool ownsFolder;

        public readonly string DataFolder;

        public Running(Process process, string dataFolder, bool ownsFolder)
        {
            this.process = process;
            DataFolder = dataFolder;
            this.ownsFolder = ownsFolder;
            process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
            process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (errors) errors.AppendLine(e.Data); };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public string Output { get { lock (output) return output.ToString(); } }

        public int Id => process.Id;

        public bool HasExited => process.HasExited;

        public string Errors { get { lock (errors) return errors.ToString(); } }

        /// <summary>Waits until the program has printed the text, on either stream; fails when it ends or the time runs out first.</summary>
        public void WaitForOutput(string text, TimeSpan limit)
        {
            var waited = Stopwatch.StartNew();
            while (!Output.Contains(text) && !Errors.Contains(text))
            {
                Assert.False(process.HasExited, $"the program ended before printing '{text}': {Output}{errors}");
                Assert.True(waited.Elapsed < limit, $"the program did not print '{text}' within {limit.TotalSeconds} s");
                Thread.Sleep(20);
            }
        }

        /// <summary>Asks the program to end as a closed window does.</summary>
        public void Terminate() => kill(process.Id, 15);

        public Result Finish(TimeSpan limit)
        {
            if (!process.WaitForExit(limit))
            {
                process.Kill(true);
                Assert.Fail("the program did not end within " + limit.TotalSeconds + " s");
            }
            process.WaitForExit();
            string store = DataFolder is null ? null : Path.Combine(DataFolder, "progress.prefs");
            byte[] saved = store is not null && File.Exists(store) ? File.ReadAllBytes(store) : null;
            lock (errors) return new Result(process.ExitCode, Output, errors.ToString(), saved);
        }

        public void Dispose()
        {
            if (!process.HasExited) process.Kill(true);
            process.Dispose();
            if (ownsFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, true);
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
