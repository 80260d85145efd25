using System.Globalization;
using System.IO;
using System.Linq;
using System.Threading;
using Podium.Desktop.X11;

namespace Podium.Desktop.Tests;

/// <summary>Two copies of the game on one data folder: the second must not save over the first's progress.</summary>
public class SecondCopyTests
{
    static readonly TimeSpan startLimit = TimeSpan.FromSeconds(60);

    // Another copy of the game, on a folder of its own, opens its window over the first's: the refused start must
    // bring the first back to the front, where the keys reach it.
    [SkippableFact]
    public void A_second_copy_on_the_same_progress_says_so_ends_with_its_code_and_writes_nothing_while_the_first_plays_on()
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        using var screen = new VirtualScreen(24, "1280x1024");
        var env = new Dictionary<string, string> { ["DISPLAY"] = screen.Display };
        using DesktopProgram.Running first = DesktopProgram.Start(env, "--report-startup", "--report-input");
        first.WaitForOutput("startup:", startLimit);
        using DesktopProgram.Running other = DesktopProgram.Start(env, "--report-startup");
        other.WaitForOutput("startup:", startLimit);
        Assert.True(StackPlace(screen.Display, other.Id) > StackPlace(screen.Display, first.Id), "the other copy's window did not open on top");
        string before = FolderState(first.DataFolder);
        Dictionary<string, PrefValue> progress = Progress(first.DataFolder);

        var sameFolder = new Dictionary<string, string>(env) { ["PODIUM_DATA_DIR"] = first.DataFolder };
        DesktopProgram.Result second = DesktopProgram.Run(sameFolder, "--exit-after", "3");

        Assert.True(second.ExitCode == 3, $"exit code {second.ExitCode}: {second.Errors}");
        Assert.Equal(new[] { Refusal(first.DataFolder) }, Lines(second.Errors));
        Assert.Equal(before, FolderState(first.DataFolder));
        Assert.True(StackPlace(screen.Display, first.Id) > StackPlace(screen.Display, other.Id), "the first copy's window was not brought to the front");

        Assert.False(first.HasExited, "the first copy ended");
        using (var x = new XTestInput(screen.Display)) x.Press("Left", TimeSpan.FromMilliseconds(40));
        Thread.Sleep(300);
        first.Terminate();
        DesktopProgram.Result played = first.Finish(TimeSpan.FromSeconds(30));
        Assert.True(played.ExitCode == 0, $"exit code {played.ExitCode}: {played.Errors}");
        Assert.Contains("input: 1 key presses (LeftArrow 1)", played.Output);
        Dictionary<string, PrefValue> after = Progress(first.DataFolder);
        Assert.Empty(progress.Keys.Except(after.Keys));

        other.Terminate();
        Assert.Equal(0, other.Finish(TimeSpan.FromSeconds(30)).ExitCode);
    }

    // The refused start reads nothing of the folder: a damaged progress file, which a read would move aside, stays
    // where it is, as does everything else there.
    [Fact]
    public void A_start_refused_for_a_held_folder_leaves_even_a_damaged_progress_file_where_it_is()
    {
        string folder = Path.Combine(Path.GetTempPath(), "podium-held-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllBytes(Path.Combine(folder, DataFolder.PreferencesFileName), new byte[] { 0x50, 0x4f, 0xff, 0x00, 0x13 });
            using DataFolderLock held = DataFolderLock.Take(folder);
            Assert.True(held.Held, "the test could not take the folder");
            string before = FolderState(folder);

            DesktopProgram.Result second = DesktopProgram.Run(
                new Dictionary<string, string> { ["PODIUM_DATA_DIR"] = folder, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null }, "--verbose");

            Assert.True(second.ExitCode == 3, $"exit code {second.ExitCode}: {second.Errors}");
            Assert.Equal(new[] { Refusal(folder) }, Lines(second.Errors));
            Assert.Equal(before, FolderState(folder));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    // The copy that holds the folder is still opening its window when the second start is refused: the refused one
    // waits for that window and brings it to the front.
    [SkippableFact]
    public void A_second_copy_refused_while_the_first_opens_its_window_still_brings_that_window_to_the_front()
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        using var screen = new VirtualScreen(24, VirtualScreen.WindowAt540x900);
        string folder = Path.Combine(Path.GetTempPath(), "podium-opening-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using DataFolderLock held = DataFolderLock.Take(folder);
            Assert.True(held.Held, "the test could not take the folder");
            using DesktopProgram.Running second = DesktopProgram.Start(
                new Dictionary<string, string> { ["DISPLAY"] = screen.Display, ["PODIUM_DATA_DIR"] = folder }, "--verbose");
            second.WaitForOutput("Podium is already running", startLimit);
            Thread.Sleep(1000);
            // The window lasts as long as the connection that made it.
            using var x = new XTestInput(screen.Display);
            x.ShowWindowOf(Environment.ProcessId);
            DesktopProgram.Result result = second.Finish(TimeSpan.FromSeconds(10));

            Assert.True(result.ExitCode == 3, $"exit code {result.ExitCode}: {result.Errors}");
            Assert.True(result.Output.Contains("The running copy's window was brought to the front"), result.Output + result.Errors);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    // The README's words.
    static string Refusal(string folder) =>
        "Podium is already running with the progress in " + folder + ": this second copy closes so that it cannot save over it.";

    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    static Dictionary<string, PrefValue> Progress(string folder)
    {
        byte[] saved = File.ReadAllBytes(Path.Combine(folder, DataFolder.PreferencesFileName));
        Assert.True(PrefsFormat.TryDecode(saved, out Dictionary<string, PrefValue> entries, out string problem), problem);
        return entries;
    }

    // Every entry's name, time and bytes, and the folder's own time, which any file made or removed in it moves.
    internal static string FolderState(string folder) =>
        Directory.GetLastWriteTimeUtc(folder).Ticks.ToString(CultureInfo.InvariantCulture) + "\n" + string.Join("\n",
            Directory.GetFileSystemEntries(folder).Order(StringComparer.Ordinal).Select(path =>
                Path.GetFileName(path) + " " + File.GetLastWriteTimeUtc(path).Ticks.ToString(CultureInfo.InvariantCulture) + " " +
                Convert.ToHexString(File.ReadAllBytes(path))));

    /// <summary>Where the process's window stands among the screen's windows, from the bottom.</summary>
    static unsafe int StackPlace(string displayName, int pid)
    {
        IntPtr display = Xlib.XOpenDisplay(displayName);
        Assert.True(display != IntPtr.Zero, "no connection to " + displayName);
        try
        {
            nuint root = Xlib.XDefaultRootWindow(display);
            nuint window = X11ProcessWindow.Find(display, root, pid);
            Assert.True(window != 0, "no window of process " + pid);
            Assert.True(Xlib.XQueryTree(display, root, out _, out _, out nuint* children, out uint count) != 0, "the screen's windows cannot be read");
            int place = -1;
            for (int i = 0; i < count; i++)
                if (children[i] == window) place = i;
            Xlib.XFree(children);
            return place;
        }
        finally
        {
            Xlib.XCloseDisplay(display);
        }
    }
}
