using System.IO;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens.Support;

/// <summary>The shipped tables in a throw-away folder, with one cell of one level row changed.</summary>
internal static class ShippedTables
{
    public const int SceneCell = 3;

    public static TempResources WithLevelCell(int row, int cell, string value)
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "Data");
        string[] level = File.ReadAllLines(Path.Combine(shipped, "level.txt"));
        string[] cells = level[row + 1].Split(',');
        cells[cell] = value;
        level[row + 1] = string.Join(",", cells);
        (string, string)[] files = Directory.GetFiles(shipped, "*.txt")
            .Select(f => (Path.GetFileNameWithoutExtension(f), Path.GetFileName(f) == "level.txt" ? string.Join("\n", level) : File.ReadAllText(f)))
            .ToArray();
        return new TempResources(files);
    }

    /// <summary>A game over those tables.</summary>
    public static GameTestHost Game(TempResources data) => new(new GameTestHost.Options { ResourceRoot = data.Root });
}
