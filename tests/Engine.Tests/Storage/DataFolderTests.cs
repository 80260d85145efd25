/*
 * Checks how the data folder's path is chosen and that opening it creates it. The choice is tested
 * through a lookup function, so the real environment stays untouched. Only the second test changes
 * a process variable, and it puts the old value back.
 */
using System.IO;

namespace Podium.Engine.Tests.Storage;

public class DataFolderTests
{
    /// <summary>
    /// The first usable source wins. The own variable is taken as it stands, while the other two
    /// get a Podium folder added. An empty value counts as unset, and a relative XDG path is passed
    /// over in favour of home.
    /// </summary>
    [Theory]
    [InlineData("/games/podium", "/xdg", "/home/ann", "/games/podium")]
    [InlineData(null, "/xdg", "/home/ann", "/xdg/Podium")]
    [InlineData("", "/xdg", "/home/ann", "/xdg/Podium")]
    [InlineData(null, "relative/xdg", "/home/ann", "/home/ann/.local/share/Podium")]
    [InlineData(null, null, "/home/ann", "/home/ann/.local/share/Podium")]
    public void The_folder_comes_from_the_own_variable_then_xdg_then_home(string own, string xdg, string home, string expected)
    {
        var env = new Dictionary<string, string> { [DataFolder.EnvironmentVariable] = own, ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        // A name missing from the dictionary yields null, just like an unset variable.
        Assert.Equal(expected, DataFolder.Resolve(name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void The_environment_variable_chooses_the_folder_and_it_is_created()
    {
        using var temp = new TempFolder();
        string wanted = Path.Combine(temp.Path, "nested", "data");
        // The variable belongs to the whole process, so its old value is restored in the finally
        // block even when an assertion fails.
        string before = Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable);
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, wanted);
        try
        {
            var folder = new DataFolder();
            Assert.Equal(wanted, folder.Path);
            // Neither nested nor data existed, so the constructor has to create the missing parent
            // as well.
            Assert.True(Directory.Exists(wanted));
            Assert.Equal(Path.Combine(wanted, "progress.prefs"), folder.PreferencesPath);
            Assert.Equal(folder.PreferencesPath, folder.OpenPreferences().Path);
        }
        finally
        {
            Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, before);
        }
    }
}
