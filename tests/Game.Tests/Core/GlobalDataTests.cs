/*
 * Checks how GlobalData loads tables and saved progress, tracks the current entry, and picks the
 * level of the coming match. Most tests use a host with the fixture tables, so expected names and
 * numbers come from those rows. GlobalData shares state with GameData, UIArena and UIStage, so
 * several tests set those first and then read the combined answer. Restart gives a new run over
 * the same saved preferences, which is how loading is told apart from values still in memory.
 */
using System.IO;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class GlobalDataTests
{
    [Fact]
    public void Init_loads_the_tables_then_progress_and_allows_the_back_key()
    {
        var first = GameTestHost.WithFixtures();
        GameData.SetCountry(2);
        // The country is written in the first run and the game restarted, so ProfileIndex 2 after
        // Init can come only from saved data. IsInit and the escapable flag are read before Init
        // to show that Init is what turns them on.
        var host = first.Restart();
        Assert.False(GlobalData.IsInit);
        Assert.False(GameManager.IsEscapable);
        GlobalData.Init();
        Assert.Equal(2, GlobalData.ProfileIndex);
        Assert.Equal("Japan", GlobalData.GetCountry().name);
        Assert.Equal(MatchMode.None, GlobalData.CurMatchMode);
        Assert.Equal(Sport.None, GlobalData.BackupSport);
        Assert.True(GameManager.IsEscapable);
        Assert.Equal(6, GlobalData.GetArenaCount(1) + GlobalData.GetArenaCount(2) + GlobalData.GetArenaCount(3));
        Assert.Equal(1200, GlobalData.GetArenaData(3).first);
        Assert.Equal(500, GlobalData.GetSportData(5).first);
        Assert.Equal("Achievement 4", GlobalData.GetAchieveData(4).title);
        Assert.Null(host.InStore("nothing"));
    }

    [Fact]
    public void Writing_the_current_entry_keeps_the_previous_one_until_it_changes()
    {
        GameTestHost.WithFixtures();
        GlobalData.Current = 3;
        Assert.Equal(-1, GlobalData.Previous);
        Assert.True(GlobalData.IsIndexUpdated);
        // Writing the same value again is not a change. Previous stays -1 here and becomes 3 only
        // when 1 replaces 3; copying on each write would have made it 3 already.
        GlobalData.Current = 3;
        Assert.Equal(-1, GlobalData.Previous);
        GlobalData.Current = 1;
        Assert.Equal(3, GlobalData.Previous);
        Assert.Equal(Sport.Hurdle, GlobalData.GetSport());
        Assert.Equal("Hurdle", GlobalData.GetScene());
        Assert.Equal("110 m hurdles", GlobalData.GetSportName());
        Assert.Equal("HurdleGuide", GlobalData.GetGuideName());
        Assert.Equal("RaceUI", GlobalData.GetUiName());
        Assert.Equal("Stadium", GlobalData.GetExtraScene());
        Assert.Equal("s", GlobalData.GetSportUnit(1));
        Assert.Equal(2, GlobalData.GetSportColor(1));
    }

    /// <summary>
    /// The cap applies to what is read back: 250 gives 100, while 100, 37 and 0 pass through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(250, 100)]
    [InlineData(100, 100)]
    [InlineData(0, 0)]
    [InlineData(37, 37)]
    public void The_current_stage_is_capped_at_100(int written, int read)
    {
        GameTestHost.WithFixtures();
        GlobalData.CurStage = written;
        Assert.Equal(read, GlobalData.CurStage);
    }

    [Fact]
    public void An_event_scene_opened_alone_finds_its_sport_through_the_backup_and_makes_it_current()
    {
        GameTestHost.WithFixtures();
        Assert.Equal(-1, GlobalData.Current);
        GlobalData.BackupSport = Sport.LongJump;
        // GetSport answers from the backup without selecting anything, so GetScene is still empty.
        // GetLvData without an argument then finds the LongJump row and writes its index, 2, to
        // Current. Previous stays -1 because no entry was selected before.
        Assert.Equal(Sport.LongJump, GlobalData.GetSport());
        Assert.Equal("", GlobalData.GetScene());
        LevelData row = GlobalData.GetLvData();
        Assert.Equal(Sport.LongJump, row.sport);
        Assert.Equal(2, GlobalData.Current);
        Assert.Equal(-1, GlobalData.Previous);
    }

    [Fact]
    public void Missing_rows_give_neutral_answers()
    {
        GameTestHost.WithFixtures();
        Assert.Null(GlobalData.GetLvData(30));
        Assert.Equal("", GlobalData.GetSportName(30));
        Assert.Equal(0, GlobalData.GetSportColor(30));
        Assert.Equal(-1, GlobalData.GetSportId(Sport.None));
        Assert.Equal(-1, GlobalData.GetSportId(Sport.Tennis));
        Assert.Equal(3, GlobalData.GetSportId(Sport.Shotput));
        // The neutral answer differs by method and case: stage 42 gives sport id 0, while stage 4
        // gives -1. Callers therefore cannot take 0 from GetStageSportId as proof that a row
        // exists.
        Assert.Equal(0, GlobalData.GetStageSportId(42));
        Assert.Equal(0, GlobalData.GetStageSportStar(42));
        Assert.Equal(-1, GlobalData.GetStageSportId(4));
        Assert.Equal(0, GlobalData.GetStageSportColor(1));
        Assert.Equal(2, GlobalData.GetStageSportColor(2));
        Assert.Equal(3, GlobalData.GetStageSportStar(3));
        Assert.Equal("Long jump", GlobalData.GetStageSportName(3));
        Assert.Null(GlobalData.GetArenaList(9));
        Assert.Equal(0, GlobalData.GetArenaCount(9));
        Assert.Null(GlobalData.GetCountry(77));
    }

    /// <summary>
    /// Each source holds a different number, so reading the wrong one fails. Arena mode follows the
    /// grade of arena 2 (grade 0 gives 2, grade 4 gives 10), stage mode gives 3 on stage 3, and the
    /// remaining modes use the saved level 7 of entry 1.
    /// </summary>
    [Theory]
    [InlineData(MatchMode.Arena, 4, 10)]
    [InlineData(MatchMode.Arena, 0, 2)]
    [InlineData(MatchMode.Stage, 0, 3)]
    [InlineData(MatchMode.Sport, 0, 7)]
    [InlineData(MatchMode.Mission, 0, 7)]
    [InlineData(MatchMode.None, 0, 7)]
    public void The_sport_level_of_the_coming_match_follows_the_match_mode(MatchMode mode, int arenaGrade, int expected)
    {
        GameTestHost.WithFixtures();
        GameData.SetArenaLv(2, arenaGrade);
        UIArena.Current = 2;
        GlobalData.Current = 1;
        GameData.SetLevel(1, 7);
        UIStage.UpdateStage(3);
        GlobalData.SetMatchMode(mode);
        Assert.Equal(expected, GlobalData.GetSportLv());
    }

    [Fact]
    public void Stage_mode_on_a_stage_without_a_row_plays_level_one_instead_of_failing()
    {
        var host = GameTestHost.WithFixtures();
        GlobalData.Init();
        GlobalData.SetMatchMode(MatchMode.Stage);
        // 77 is below the cap of 100, so it is kept and the lookup really misses; the fallback
        // level is 1 and the log names the stage.
        GlobalData.CurStage = 77;
        Assert.Equal(1, GlobalData.GetSportLv());
        Assert.True(host.Log.Contains("Stage 77 has no row"));
    }

    [Fact]
    public void The_equipment_shortcuts_use_the_current_entry()
    {
        var host = GameTestHost.WithFixtures();
        GlobalData.Current = 4;
        // No index is passed: the write lands on entry 4 because Current is 4, and reaches the
        // store under the key eqlv_4.
        GlobalData.SetEquipLv(3);
        Assert.Equal(3, GameData.GetEquipLv(4));
        Assert.Equal(3, GlobalData.GetEquipLv());
        Assert.Equal(3, host.Saved("eqlv_4")?.Int);
    }

    /// <summary>
    /// Records the calls it receives, so the test can see both what was forwarded and that nothing
    /// arrives after destruction.
    /// </summary>
    sealed class Controller : Sporting
    {
        public readonly List<string> calls = new();
        public override void NewGame(bool state) => calls.Add("NewGame " + state);
        public override void PlayGuide() => calls.Add("PlayGuide");
    }

    [Fact]
    public void Restarts_reach_the_running_controller_and_an_unloaded_one_counts_as_none()
    {
        var host = GameTestHost.WithFixtures();
        var controller = new GameObject("Race").AddComponent<Controller>();
        GlobalData.SetSporting(controller);
        GlobalData.NewGame(true);
        GlobalData.PlayGuide();
        Assert.Equal(new[] { "NewGame True", "PlayGuide" }, controller.calls);
        EngineObject.Destroy(controller.gameObject);
        // Destruction is requested first and the step lets it take effect. The C# object can still
        // be read afterwards, so its count staying at 2 proves that the last NewGame was not
        // forwarded.
        host.Step();
        Assert.Null(GlobalData.CurSporting);
        GlobalData.NewGame(false);
        Assert.Equal(2, controller.calls.Count);
    }

    static string Fixture(string name) => File.ReadAllText(Path.Combine(GameTestHost.FixtureTables, "Data", name + ".txt"));

    [Fact]
    public void Broken_tables_never_cost_saved_progress()
    {
        var tables = new[] { "Country", "level", "stage", "arena", "sportreward", "achievement" }
            .Select(n => (n, Fixture(n))).ToList();
        // Appends a copy of the first data row, the one after the header, to create a repeated
        // key. This relies on the fixture ending with a line break; otherwise the copy would be
        // glued to the last row.
        tables[1] = ("level", Fixture("level") + Fixture("level").Split('\n')[1] + "\n");
        // Two of the three rows have a word where a number belongs. Row 2 is well formed and must
        // still load, which the lookup of arena list 2 checks below.
        tables.Add(("league", "index,count,sports\nx,1,Ring\n1,two,Ring\n2,1,Ring\n"));
        using var res = new TempResources(tables.ToArray());
        var prefs = new MemoryPreferenceFile();
        var first = new GameTestHost(new GameTestHost.Options { ResourceRoot = res.Root, Preferences = prefs });
        GameData.AddCoin(1234);
        GameData.SetStage(9);

        var host = first.Restart();
        // Adding a coin in the new run makes it load and then save again. The total must be 500 +
        // 1234 + 1 = 1735; a load abandoned because of a bad table would restart from 500 and
        // overwrite the saved balance.
        GameData.AddCoin(1);
        Assert.Equal(500 + 1234 + 1, GameData.GetCoin());
        Assert.Equal(9, GameData.GetStage());
        Assert.Equal(500 + 1234 + 1, host.Saved("cNN")?.Int);
        Assert.Equal(Sport.Race100m, GlobalData.GetLvData(0).sport);
        Assert.Equal(Sport.Ring, GlobalData.GetArenaList(2).Single());
        Assert.True(host.Log.Contains("Data/level, line 0: repeated key"));
    }

    [Fact]
    public void Progress_used_before_the_hub_starts_is_loaded_first_never_replaced_by_defaults()
    {
        var first = GameTestHost.WithFixtures();
        GameData.AddCoin(700);
        var host = first.Restart();
        // No Init call comes before this, so AddCoin itself has to trigger loading. The result is
        // 500 + 700 + 5 = 1205, whereas working on defaults would save 505.
        GameData.AddCoin(5);
        Assert.True(GlobalData.IsInit);
        Assert.Equal(1205, host.Saved("cNN")?.Int);
    }
}
