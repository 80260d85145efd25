using Podium.Desktop.X11;

namespace Podium.Desktop.Lifetime;

/// <summary>
/// A start on a data folder that a running copy of the game holds: the two would save over each other's progress,
/// so this one says so in one line, brings the running copy's window to the front where it can, and ends with a
/// code of its own, having touched no file of the folder.
/// </summary>
internal static class RunningCopy
{
    public const int ExitCode = 3;

    public static string Message(string folder) =>
        "Podium is already running with the progress in " + folder + ": this second copy closes so that it cannot save over it.";

    public static int Refuse(DataFolderLock held)
    {
        Console.Error.WriteLine(Message(held.Folder));
        bool shown = OperatingSystem.IsLinux() && RunningWindow.BringToFront(Environment.GetEnvironmentVariable("DISPLAY"), held.Holder);
        Debug.LogVerbose(shown ? "The running copy's window was brought to the front" : "The running copy's window was not found");
        return ExitCode;
    }
}
