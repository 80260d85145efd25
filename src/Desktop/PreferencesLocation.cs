/*
 * Builds the store's path purely from the environment lookup and home folder the caller passes in,
 * touching no disk itself.
 */
using System.IO;

namespace Podium.Desktop;

/// <summary>Where the preference store lives: $PODIUM_DATA_DIR, else $XDG_DATA_HOME/Podium, else ~/.local/share/Podium.</summary>
public static class PreferencesLocation
{
    public const string FileName = "preferences.dat";

    public static string DataFolder(Func<string, string> environment, string home)
    {
        string own = environment("PODIUM_DATA_DIR");
        // Blank counts as unset; a set folder is returned as given, without the game's name
        // appended.
        if (!string.IsNullOrWhiteSpace(own)) return own;
        string xdg = environment("XDG_DATA_HOME");
        // With a null home this becomes the relative .local/share, which depends on the working
        // directory.
        string root = !string.IsNullOrWhiteSpace(xdg) ? xdg : Path.Combine(home ?? "", ".local", "share");
        return Path.Combine(root, Game.GameInfo.Name);
    }

    public static string PreferencesPath(Func<string, string> environment, string home) =>
        Path.Combine(DataFolder(environment, home), FileName);
}
