using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>
/// A quit from outside the window (a logout's SIGTERM, Ctrl+C, a closed terminal's SIGHUP) ends the game as the quit
/// window's YES does: its progress saved, its reports printed, exit code 0, however close together the signals come.
/// </summary>
public partial class QuitSignalTests
{
    const int SigHup = 1, SigInt = 2, SigTerm = 15;

    [SkippableTheory]
    [InlineData(new[] { SigHup })]
    [InlineData(new[] { SigTerm, SigTerm })]
    [InlineData(new[] { SigInt, SigTerm, SigInt })]
    public void Quit_signals_save_the_progress_and_end_the_game_well(int[] signals)
    {
        Skip.IfNot(VirtualScreen.Available, "no Xvfb");

        using var screen = new VirtualScreen(24, VirtualScreen.WindowAt540x900);
        using DesktopProgram.Running program = DesktopProgram.Start(new Dictionary<string, string> { ["DISPLAY"] = screen.Display },
            "--scene", "Race100m", "--report-startup", "--report-input");
        program.WaitForOutput("startup:", TimeSpan.FromSeconds(60));
        Thread.Sleep(500);
        // A few milliseconds apart, so that each is its own (the same signal twice at once is one) and the later
        // ones come while the first is being answered.
        foreach (int signal in signals)
        {
            kill(program.Id, signal);
            Thread.Sleep(3);
        }
        DesktopProgram.Result result = program.Finish(TimeSpan.FromSeconds(30));

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Errors}");
        Assert.Contains("input: ", result.Output);
        Assert.True(PrefsFormat.TryDecode(result.SavedProgress, out var entries, out string problem), problem);
        Assert.NotEmpty(entries);
    }

    // The game's terminal is its controlling one, as when it is started from a terminal window: closing that window
    // hangs the terminal up, the kernel sends SIGHUP, and the terminal takes no more lines.
    [SkippableFact]
    public void Closing_the_game_s_terminal_saves_the_progress_and_ends_the_game_well()
    {
        Skip.IfNot(VirtualScreen.Available && File.Exists("/usr/bin/setsid"), "no Xvfb or no setsid");

        using var screen = new VirtualScreen(24, VirtualScreen.WindowAt540x900);
        string data = Path.Combine(Path.GetTempPath(), "podium-terminal-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            int exitCode;
            using (var terminal = new PseudoTerminal())
            {
                var start = new ProcessStartInfo("/usr/bin/setsid") { UseShellExecute = false };
                // The new session's leader opens the terminal first, so it becomes the session's controlling terminal.
                foreach (string a in new[] { "-w", "bash", "-c", "exec \"$@\" <\"$TERMINAL\" >\"$TERMINAL\" 2>&1", "bash",
                             Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", DesktopProgram.ProgramPath,
                             "--scene", "Race100m", "--report-startup" })
                    start.ArgumentList.Add(a);
                start.Environment["TERMINAL"] = terminal.Name;
                start.Environment["DISPLAY"] = screen.Display;
                start.Environment["PODIUM_DATA_DIR"] = data;
                using Process game = Process.Start(start);
                terminal.WaitFor("startup:", TimeSpan.FromSeconds(60));
                Thread.Sleep(500);
                terminal.Dispose();
                Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "the game did not end within 30 s of its terminal closing");
                exitCode = game.ExitCode;
            }
            Assert.True(exitCode == 0, $"exit code {exitCode}");
            byte[] saved = File.ReadAllBytes(Path.Combine(data, "progress.prefs"));
            Assert.True(PrefsFormat.TryDecode(saved, out var entries, out string problem), problem);
            Assert.NotEmpty(entries);
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    /// <summary>
    /// A terminal of the test's own: what the program writes to it is read from its master side, and closing that hangs
    /// it up. Nothing reads it in the background, since a read under way would keep it open.
    /// </summary>
    sealed class PseudoTerminal : IDisposable
    {
        readonly int master;
        readonly System.Text.StringBuilder seen = new();
        bool closed;

        public readonly string Name;

        public PseudoTerminal()
        {
            // Not inherited: a copy in the program would keep the terminal up when the test closes it.
            const int ReadWrite = 2, NoControllingTerminal = 0x100, CloseOnExec = 0x80000;
            master = posix_openpt(ReadWrite | NoControllingTerminal | CloseOnExec);
            Assert.True(master >= 0 && grantpt(master) == 0 && unlockpt(master) == 0, "no pseudo-terminal");
            Name = Marshal.PtrToStringUTF8(ptsname(master));
        }

        public unsafe void WaitFor(string text, TimeSpan limit)
        {
            const short Readable = 1;
            var waited = Stopwatch.StartNew();
            byte* buffer = stackalloc byte[4096];
            while (!seen.ToString().Contains(text))
            {
                Assert.True(waited.Elapsed < limit, $"the terminal did not show '{text}' within {limit.TotalSeconds} s: {seen}");
                var ready = new PollFd { fd = master, events = Readable };
                if (poll(&ready, 1, 50) <= 0) continue;
                nint n = read(master, buffer, 4096);
                Assert.True(n > 0, "the terminal closed before showing '" + text + "': " + seen);
                seen.Append(System.Text.Encoding.UTF8.GetString(buffer, (int)n));
            }
        }

        public void Dispose()
        {
            if (closed) return;
            closed = true;
            close(master);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct PollFd
    {
        public int fd;
        public short events, revents;
    }

    [LibraryImport("libc")]
    private static unsafe partial int poll(PollFd* fds, nuint count, int timeoutMs);

    [LibraryImport("libc")]
    private static unsafe partial nint read(int fd, byte* buffer, nuint count);

    [LibraryImport("libc")]
    private static partial int close(int fd);

    [LibraryImport("libc")]
    private static partial int kill(int pid, int signal);

    [LibraryImport("libc")]
    private static partial int posix_openpt(int flags);

    [LibraryImport("libc")]
    private static partial int grantpt(int fd);

    [LibraryImport("libc")]
    private static partial int unlockpt(int fd);

    [LibraryImport("libc")]
    private static partial IntPtr ptsname(int fd);
}
