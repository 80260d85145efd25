using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Reflection;

namespace Podium.Desktop.Tests;

/// <summary>Starts the built program as a child process over a temporary data folder and waits for it.</summary>
internal static class DesktopProgram
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    static string ProgramPath => Metadata("DesktopProgram");
    static string RepositoryRoot => Metadata("RepositoryRoot");

    static string Metadata(string key) =>
        typeof(DesktopProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == key).Value;

    public static bool DisplayPresent => DisplayCheck.HasDisplay(OperatingSystem.IsLinux(), Environment.GetEnvironmentVariable);

    public static Result Run(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        Assert.True(File.Exists(ProgramPath), "the program is not built at " + ProgramPath);
        string dataDir = Path.Combine(Path.GetTempPath(), "podium-window-test-" + Guid.NewGuid().ToString("N"));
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
        try
        {
            return Wait(start, TimeSpan.FromSeconds(60));
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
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
        return Wait(start, TimeSpan.FromMinutes(3));
    }

    static Result Wait(ProcessStartInfo start, TimeSpan limit)
    {
        using Process p = Process.Start(start);
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(true);
            Assert.Fail("the program did not end within " + limit.TotalSeconds + " s");
        }
        p.WaitForExit();
        return new Result(p.ExitCode, output.Result, errors.Result);
    }

    public static Result Run(params string[] args) => Run(new Dictionary<string, string>(), args);
}
