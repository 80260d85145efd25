/*
 * Checks how DataReader turns comma separated text into dictionaries and lists, and what it logs
 * for cells and lines it can't use. Each test writes its tables to temporary resources, starts a
 * host on that folder, loads by a path such as "Data/T", and compares the result and the host's
 * log. A bad cell costs only its own value, while a line of the wrong length or with a repeated
 * key is dropped and loading goes on.
 */
using System.Globalization;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class DataReaderTests
{
    /// <summary>
    /// Holds one field for each kind of cell under test: integer, enum, float, bool and text. The
    /// field names equal the titles that Load5 writes.
    /// </summary>
    public sealed class Row5
    {
        public int index;
        public Sport sport;
        public float real;
        public bool flag;
        public string text = "";
    }

    public sealed class Row3
    {
        public int index;
        public string name = "";
        public int number;
    }

    /// <summary>
    /// Joins the fields into one string so that a theory case can state a whole row. The float is
    /// written with the invariant culture, or the expected "1.5" would depend on the machine's
    /// settings.
    /// </summary>
    static string Show(Row5 r) => string.Join("|", r.index, r.sport, r.real.ToString(CultureInfo.InvariantCulture), r.flag, r.text);

    /// <summary>
    /// Puts the title line in front of the given body and loads the result. The temporary folder is
    /// disposed on return, so the table has to be complete by then; the log is returned for the
    /// error checks.
    /// </summary>
    static (Dictionary<int, Row5> table, RecordingLogSink log) Load5(string body)
    {
        using var res = new TempResources(("T", "index,sport,real,flag,text\n" + body));
        var host = new GameTestHost(new GameTestHost.Options { ResourceRoot = res.Root });
        return (DataReader.LoadTable<Row5>("Data/T"), host.Log);
    }

    [Theory]
    [InlineData("4,Race100m,1.5,True,abc", 4, "4|Race100m|1.5|True|abc", null)]
    [InlineData("4,,1.5,True,abc", 4, "4|Hammer|1.5|True|abc", null)]
    [InlineData("  7 ,  Hurdle ,  -2.25 , false ,  padded  ", 7, "7|Hurdle|-2.25|False|padded", null)]
    [InlineData("5,TRUE,0,True,x", 5, "5|Hammer|0|True|x", "Data/T, line 5, sport, value: TRUE, ")]
    [InlineData("5,race100m,0,True,x", 5, "5|Hammer|0|True|x", "Data/T, line 5, sport, value: race100m, ")]
    [InlineData("5,30,0,True,x", 5, "5|Archery|0|True|x", null)]
    [InlineData("5,99,0,True,x", 5, "5|Hammer|0|True|x", "Data/T, line 5, sport, value: 99, ")]
    [InlineData("6,Tennis,1,2,3", 6, "6|Tennis|1|False|3", "Data/T, line 6, flag, value: 2, ")]
    [InlineData("6,Tennis,NaN,True,y", 6, "6|Tennis|0|True|y", "Data/T, line 6, real, value: NaN, ")]
    [InlineData("6,Tennis,1e3,True,y", 6, "6|Tennis|0|True|y", "Data/T, line 6, real, value: 1e3, ")]
    [InlineData("x,Tennis,1,True,y", 0, "0|Tennis|1|True|y", "Data/T, line x, index, value: x, ")]
    [InlineData("8,Tennis,1,True,y,extra", -1, null, "Table cell lost, failed to get value from table Data/T, title length= 5, actual length= 6")]
    [InlineData("8,Tennis,1,True", -1, null, "title length= 5, actual length= 4")]
    public void Cells_convert_by_field_type_and_bad_ones_are_logged(string line, int key, string expected, string logged)
    {
        var (table, log) = Load5(line + "\n");
        if (expected is null) Assert.Empty(table);
        else Assert.Equal(expected, Show(table[key]));
        // The expected text need only be part of a message, so a case may give just its telling
        // end. When it fails, the whole log is shown.
        if (logged is null) Assert.DoesNotContain(log.Lines, l => l.level == LogLevel.Error);
        else Assert.True(log.Contains(logged), string.Join("\n", log.Lines.Select(l => l.message)));
    }

    [Fact]
    public void An_empty_text_cell_and_a_bad_integer_leave_their_fields_at_zero_and_the_row_is_kept()
    {
        using var res = new TempResources(("T", "index,name,number\n3,,x\n"));
        var host = new GameTestHost(new GameTestHost.Options { ResourceRoot = res.Root });
        Dictionary<int, Row3> table = DataReader.LoadTable<Row3>("Data/T");
        Assert.Equal("", table[3].name);
        Assert.Equal(0, table[3].number);
        Assert.True(host.Log.Contains("Data/T, line 3, number, value: x, "));
    }

    [Fact]
    public void The_title_row_is_never_read_and_line_ends_of_every_kind_split_lines()
    {
        // The three rows end in a carriage return with line feed, a lone carriage return and a
        // lone line feed. The absence of errors also shows the title line is skipped, since its
        // cell "index" would be logged as a bad integer.
        var (table, log) = Load5("1,Hurdle,1,True,a\r\n2,Shot,2,False,b\r3,Ring,3,True,c\n");
        Assert.Equal(new[] { 1, 2, 3 }, table.Keys.OrderBy(k => k));
        Assert.DoesNotContain(log.Lines, l => l.level == LogLevel.Error);
    }

    [Fact]
    public void A_repeated_key_is_logged_and_the_first_row_kept_while_the_rest_still_loads()
    {
        // The third row matters as much as the second: it shows that the repeated key skips one
        // line and does not end the load.
        var (table, log) = Load5("1,Hurdle,1,True,first\n1,Shot,2,False,second\n2,Ring,3,True,after\n");
        Assert.Equal("first", table[1].text);
        Assert.Equal("after", table[2].text);
        Assert.True(log.Contains("Data/T, line 1: repeated key"));
    }

    [Fact]
    public void A_missing_or_empty_resource_is_none_with_an_information_line()
    {
        using var res = new TempResources(("Empty", ""));
        var host = new GameTestHost(new GameTestHost.Options { ResourceRoot = res.Root });
        // Both loaders return null here, not an empty dictionary, so a caller has to tell "no
        // table" from "a table without rows".
        Assert.Null(DataReader.LoadTable<Row5>("Data/Missing"));
        Assert.Null(DataReader.LoadList<Sport>("Data/Empty"));
        Assert.Contains(host.Log.Lines, l => l.level == LogLevel.Info && l.message == "Data/Missing not found or not readable!");
        Assert.True(host.Log.Contains("Data/Empty not found or not readable!"));
    }

    /// <summary>
    /// The count says how many cells after it are read. In "2,2,Race100m,,Hurdle" those are
    /// Race100m and the empty cell, which is skipped, so Hurdle is never reached and the list has
    /// one member. Fewer cells than the count drops the line, a misspelt member is logged and left
    /// out, and a count of 0 gives an empty list. A negative count is refused like one that is not
    /// a number.
    /// </summary>
    [Theory]
    [InlineData("2,3,Race100m,Hurdle", -1, null, "Table cell lost, failed to get value from table Data/L")]
    [InlineData("2,2,Race100m,,Hurdle", 2, "Race100m", null)]
    [InlineData("2, 3 , Race100m , Hurdle ,Ring", 2, "Race100m,Hurdle,Ring", null)]
    [InlineData("2,2,Race100m,Tenis", 2, "Race100m", "Data/L, line 2, , value: Tenis, ")]
    [InlineData("2,0", 2, "", null)]
    [InlineData("x,1,Ring", -1, null, "Data/L, line x: the key is not a number")]
    [InlineData("2,many,Ring", -1, null, "Data/L, line 2: the count is not a number")]
    [InlineData("2,-1,Ring", -1, null, "Data/L, line 2: the count is not a number")]
    public void League_lines_hold_a_key_a_count_and_that_many_members(string line, int key, string expected, string logged)
    {
        // A good line follows the one under test, so each case also proves that a bad line does
        // not stop the ones after it.
        using var res = new TempResources(("L", "index,count,sports\n" + line + "\n1,1,Tennis\n"));
        var host = new GameTestHost(new GameTestHost.Options { ResourceRoot = res.Root });
        Dictionary<int, List<Sport>> lists = DataReader.LoadList<Sport>("Data/L");
        Assert.Equal(new List<Sport> { Sport.Tennis }, lists[1]);
        if (expected is null) Assert.False(lists.ContainsKey(2));
        else Assert.Equal(expected, string.Join(",", lists[key]));
        if (logged is not null) Assert.True(host.Log.Contains(logged), string.Join("\n", host.Log.Lines.Select(l => l.message)));
    }

    [Fact]
    public void A_repeated_league_key_keeps_the_first_list()
    {
        // The title has one cell and the lines have three, yet they load: list lines are measured
        // by their own count, not by the title's length.
        using var res = new TempResources(("L", "t\n1,1,Tennis\n1,1,Ring\n3,1,Vault\n"));
        var host = new GameTestHost(new GameTestHost.Options { ResourceRoot = res.Root });
        Dictionary<int, List<Sport>> lists = DataReader.LoadList<Sport>("Data/L");
        Assert.Equal(Sport.Tennis, lists[1].Single());
        Assert.Equal(Sport.Vault, lists[3].Single());
        Assert.True(host.Log.Contains("repeated key"));
    }

    [Fact]
    public void The_other_readers_follow_the_same_cell_rules()
    {
        using var res = new TempResources(
            ("Pairs", "key,value\na, b \nc,d,e\na,z\n"),
            ("T", "index,sport,real,flag,text\n1,Hurdle,1,True,red\n2,Ring,2,False,\n3,Shot,3,True,red\n3,Vault,4,True,blue\n"));
        var host = new GameTestHost(new GameTestHost.Options { ResourceRoot = res.Root });

        // Plain pairs keep the spaces around a value, unlike typed cells. The line with three
        // cells is dropped and the second "a" is ignored, which leaves a single entry.
        Dictionary<string, string> pairs = DataReader.LoadTable("Data/Pairs");
        Assert.Equal(" b ", pairs["a"]);
        Assert.Single(pairs);
        Assert.True(host.Log.Contains("Table cell lost, failed to get value from table Data/Pairs"));

        List<Row5> rows = DataReader.LoadTableList<Row5>("Data/T");
        // A list has no keys to clash, so both rows with index 3 stay, in file order.
        Assert.Equal(new[] { 1, 2, 3, 3 }, rows.Select(r => r.index));

        // Rows are grouped by the value of the named field. Row 2 has an empty text and joins no
        // group, so only "red" and "blue" exist.
        Dictionary<string, List<Row5>> byText = DataReader.LoadTableList<Row5>("Data/T", "text");
        Assert.Equal(new[] { 1, 3 }, byText["red"].Select(r => r.index));
        Assert.Single(byText["blue"]);
        Assert.Equal(2, byText.Count);
        Assert.Empty(DataReader.LoadTableList(rows, "nothing"));

        Dictionary<string, Row5> byName = DataReader.LoadTable<string, Row5>("Data/T");
        Assert.Equal(Sport.Hurdle, byName["1"].sport);
        // The first cell is converted to the asked key type, and the first row wins again: key 3
        // gives Shot, not Vault.
        Dictionary<long, Row5> byLong = DataReader.LoadTable<long, Row5>("Data/T");
        Assert.Equal(Sport.Shot, byLong[3L].sport);
    }
}
