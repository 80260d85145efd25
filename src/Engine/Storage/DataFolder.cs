using System.IO;

namespace Podium.Engine;

/// <summary>
/// The folder of the player's saved progress: PODIUM_DATA_DIR when set, else $XDG_DATA_HOME/Podium,
/// else ~/.local/share/Podium. Created on first use.
/// </summary>
public sealed class DataFolder
{
    public const string EnvironmentVariable = "PODIUM_DATA_DIR";
    public const string PreferencesFileName = "progress.prefs";
    const string AppFolderName = "Podium";

    public readonly string Path;

    /// <summary>The given folder, or the one the environment names when path is null or empty.</summary>
    public DataFolder(string path = null)
    {
        Path = System.IO.Path.GetFullPath(string.IsNullOrEmpty(path) ? Resolve(Environment.GetEnvironmentVariable) : path);
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception e)
        {
            Debug.LogWarning("Could not create the data folder " + Path + ": " + e.Message.TrimEnd('.', ' ') + "; progress will not be saved");
        }
    }

    public string PreferencesPath => System.IO.Path.Combine(Path, PreferencesFileName);

    public FilePreferenceFile OpenPreferences() => new(PreferencesPath);

    internal static string Resolve(Func<string, string> environment)
    {
        string own = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(own)) return own;
        // A relative XDG_DATA_HOME is invalid and is ignored.
        string xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)) return System.IO.Path.Combine(xdg, AppFolderName);
        string home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = AppContext.BaseDirectory;
        return System.IO.Path.Combine(home, ".local", "share", AppFolderName);
    }
}
