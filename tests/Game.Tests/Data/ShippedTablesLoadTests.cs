/*
 * Loads the tables through the game's own loader in a headless host, then walks the key ranges the
 * game uses. Sport ids must map to a row, a scene and back to the same id, and stages and arenas
 * must lead to ids within those 36 rows.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Data;

/// <summary>The shipped tables as the game itself reads them: every row the screens and events look up resolves.</summary>
public class ShippedTablesLoadTests
{
    [Fact]
    public void The_game_loads_every_shipped_table_without_complaint_and_every_lookup_resolves()
    {
        var game = new GameTestHost();
        GlobalData.Init();
        // Read straight after loading, so a warning here comes from start-up or the load and not
        // from the lookups below.
        Assert.DoesNotContain(game.Log.Lines, l => l.level >= LogLevel.Warning);

        var sports = new HashSet<Sport>();
        for (int i = 0; i < 36; i++)
        {
            LevelData row = GlobalData.GetLvData(i);
            Assert.NotNull(row);
            // Add returns false for a sport already seen, so 36 passes mean 36 different sports.
            Assert.True(sports.Add(row.sport), $"sport {row.sport} appears twice");
            Assert.Equal(row.sport.ToString(), GlobalData.GetScene(i));
            Assert.Equal(i, GlobalData.GetSportId(row.sport));
            Assert.False(string.IsNullOrWhiteSpace(row.sportName));
        }
        Assert.DoesNotContain(Sport.Javelin, sports);
        Assert.Equal(Sport.Race100m, GlobalData.GetSport(GlobalData.GetStageSportId(1)));
        Assert.Contains(Enumerable.Range(0, 5), i => GlobalData.GetSport(i) == Sport.Race100m);

        for (int stage = 1; stage <= 100; stage++)
        {
            Assert.InRange(GlobalData.GetStageSportId(stage), 0, 35);
            Assert.InRange(GlobalData.GetStageSportStar(stage), 1, 3);
            Assert.InRange(GlobalData.GetStageData(stage).level, 1, 10);
        }

        for (int arena = 1; arena <= 6; arena++)
        {
            Assert.NotNull(GlobalData.GetArenaData(arena));
            List<Sport> series = GlobalData.GetArenaList(arena);
            Assert.NotEmpty(series);
            Assert.All(series, s => Assert.InRange(GlobalData.GetSportId(s), 0, 35));
        }

        for (int level = 1; level <= 10; level++) Assert.NotNull(GlobalData.GetSportData(level));
        for (int a = 1; a <= 21; a++) Assert.NotNull(GlobalData.GetAchieveData(a));
        // The null-conditional turns a missing country into a failed assertion instead of an
        // exception.
        for (int c = 0; c < 36; c++) Assert.False(string.IsNullOrWhiteSpace(GlobalData.GetCountry(c)?.name));
    }
}
