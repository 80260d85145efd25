using System.IO;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens.Support;

/// <summary>The shipped tables in a throw-away folder, with one row of one table changed.</summary>
internal static class ShippedTables
{
    public const int SceneCell = 3;

    public static TempResources WithLevelCell(int row, int cell, string value) => WithRow("level", row, cells => cells[cell] = value);

    /// <summary>The tables with the cells of data row <paramref name="row"/> of the table edited.</summary>
    public static TempResources WithRow(string table, int row, Action<string[]> edit)
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "Data");
        string[] lines = File.ReadAllLines(Path.Combine(shipped, table + ".txt"));
        string[] cells = lines[row + 1].Split(',');
        edit(cells);
        lines[row + 1] = string.Join(",", cells);
        (string, string)[] files = Directory.GetFiles(shipped, "*.txt")
            .Select(f => (Path.GetFileNameWithoutExtension(f), Path.GetFileName(f) == table + ".txt" ? string.Join("\n", lines) : File.ReadAllText(f)))
            .ToArray();
        return new TempResources(files);
    }

    /// <summary>A game over those tables.</summary>
    public static GameTestHost Game(TempResources data) => new(new GameTestHost.Options { ResourceRoot = data.Root });
}
