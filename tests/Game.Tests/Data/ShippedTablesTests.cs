/*
 * Parses each table from the output folder into lines and comma-separated cells, without the
 * game's loader, so a loader mistake cannot hide a data mistake. One theory checks titles, cell
 * forms and keys for the record tables; the other tests read cells by column number and rely on
 * that column order. The level check gathers faults for all rows before failing, while the stage,
 * league, coin, achievement and country checks assert as they go.
 */
using System.Globalization;
using System.IO;
using System.Text;

namespace Podium.Game.Tests.Data;

/// <summary>
/// Reads the shipped tables as plain text, with a split of its own, and checks what the game relies on:
/// row shapes and keys, the sports they name, the career and league roads, the rewards and the limits
/// that each event's mechanics put on its level row.
/// </summary>
public class ShippedTablesTests
{
    /// <summary>
    /// Names that a sport cell may hold, 37 in all. Javelin is listed but refused by the cell check
    /// and left out of the playable set, which leaves the 36 rows of the level table.
    /// </summary>
    static readonly string[] sportMembers =
    {
        "Hammer", "Shotput", "Discus", "Javelin", "Race100m", "Hurdle", "Race400m", "Race4x100m", "Race1500m",
        "LongJump", "TripleJump", "HighJump", "PoleVault", "FreeStyle", "BackStroke", "BreastStroke",
        "ButterflyStroke", "FreeStyle4x100m", "Diving3m", "Diving10m", "Skeet", "DoubleSkeet", "BicycleSprint",
        "BicyclePursuit", "BicycleTimeTrial", "HorizontalBar", "Ring", "Vault", "Shot", "SnapShot", "Archery",
        "Basket", "Tennis", "Table", "Badminton", "Soccer", "WeightLifting",
    };

    /// <summary>
    /// The level checks index cells by this order: min1 is column 8, speedInit 16 and multiPlayer
    /// 19. A column inserted here shifts those numbers too.
    /// </summary>
    const string LevelTitle = "index,sport,sportName,sceneName,extraScene,uiName,guideName,color,min1,min2,max1,max2,"
        + "minSpeed,maxSpeed,equipBase,equipAdd,speedInit,speedAdd,deltaSpeed,multiPlayer,isRecord,unit,"
        + "equipName,equipTitle,equipInfo";

    // Cell kinds: i integer, f real, b bool, s sport member with a controller, t text.
    [Theory]
    [InlineData("Country", "index,name,color,clothes,immutable", "itiib", 0, 35)]
    [InlineData("level", LevelTitle, "isttttti" + "fffffffffff" + "bb" + "tttt", 0, 35)]
    [InlineData("stage", "index,sport,level,unlock,star", "isiii", 1, 100)]
    [InlineData("arena", "index,name,first,second,third,fourth", "itiiii", 1, 6)]
    [InlineData("sportreward", "level,first,second,third,fourth", "iiiii", 1, 10)]
    [InlineData("achievement", "index,title,info,stage1,reward1,stage2,reward2,stage3,reward3", "ittfififi", 1, 21)]
    public void Every_record_table_has_its_columns_its_cell_forms_and_one_row_per_key(
        string table, string title, string kinds, int firstKey, int lastKey)
    {
        List<string> lines = Lines(table);
        Assert.Equal(title, lines[0]);
        // Guards the test's own data: each column needs one kind letter.
        Assert.Equal(title.Split(',').Length, kinds.Length);

        var keys = new List<int>();
        var faults = new List<string>();
        foreach (string line in lines.Skip(1))
        {
            string[] cells = line.Split(',');
            if (cells.Length != kinds.Length)
            {
                faults.Add("cell count: " + line);
                // A row of the wrong width is reported and skipped, since its cells could not be
                // matched to their kinds.
                continue;
            }
            for (int c = 0; c < cells.Length; c++)
                if (!Converts(cells[c], kinds[c])) faults.Add("column " + c + " '" + cells[c] + "': " + line);
            keys.Add(Int(cells[0]));
        }
        // Faults are asserted before keys, so a malformed row shows its own text and not just a
        // gap in the numbering.
        Assert.Empty(faults);
        // Compares sequences, so a missing, repeated or misplaced key fails.
        Assert.Equal(Enumerable.Range(firstKey, lastKey - firstKey + 1), keys);
    }

    [Fact]
    public void Level_table_names_each_playable_sport_once_with_its_own_scene_and_opens_with_the_sprint()
    {
        List<string[]> rows = Rows("level");

        // Both sides are sorted, which leaves the row order free; a repeated or missing sport
        // still breaks the equality.
        IEnumerable<string> playable = sportMembers.Where(s => s != "Javelin").OrderBy(s => s, StringComparer.Ordinal);
        Assert.Equal(playable, rows.Select(r => r[1]).OrderBy(s => s, StringComparer.Ordinal));
        Assert.All(rows, r => Assert.Equal(r[1], r[3]));
        Assert.All(rows, r => Assert.NotEqual("", r[2]));
        Assert.Equal("Race100m", rows[0][1]);
        Assert.Contains("Race100m", rows.Take(5).Select(r => r[1]));
    }

    [Fact]
    public void Level_rows_stay_within_what_their_events_can_play_at_every_level_and_equipment_level()
    {
        var faults = new List<string>();
        foreach (string[] r in Rows("level"))
        {
            string sport = r[1];
            // min1 and min2 are the two ends of the computer's range at level 1, max1 and max2 the
            // two ends at level 10.
            float min1 = Real(r[8]), min2 = Real(r[9]), max1 = Real(r[10]), max2 = Real(r[11]);
            float minSpeed = Real(r[12]), maxSpeed = Real(r[13]);
            float equipBase = Real(r[14]), equipAdd = Real(r[15]), speedInit = Real(r[16]), speedAdd = Real(r[17]);
            float delta = Real(r[18]);
            bool multiPlayer = r[19] == "True";
            // Notes a fault and carries on, so one run lists each limit that is broken.
            void Check(bool ok, string what) { if (!ok) faults.Add(sport + ": " + what); }

            for (int level = 1; level <= 10; level++)
            {
                // Nine equal steps lead from level 1 to level 10: 20 rising to 62 gives 20 + 42 /
                // 9 * 3 = 34 at level 4.
                float x = min1 + (max1 - min1) / 9 * (level - 1);
                float y = min2 + (max2 - min2) / 9 * (level - 1);
                float speed = minSpeed + (maxSpeed - minSpeed) / 9 * (level - 1);
                string at = " at level " + level;
                switch (sport)
                {
                    case "Tennis" or "Table" or "Badminton":
                        Check(x >= 1 && y > 0 && y <= 1, "rival returns and their chance" + at);
                        Check(speed > 0.8f, "rally speed cap above the opening speed" + at);
                        break;
                    case "Skeet" or "DoubleSkeet":
                        // Works on truncated numbers: x = 20 and y = 25 give a span of 5, whose
                        // last value, 24, must fit within 25 or 50.
                        int span = (int)(y - x), pattern = sport == "Skeet" ? 25 : 50;
                        Check(span >= 3 && (int)x + span - 1 <= pattern, "computer hit patterns" + at);
                        // For these two sports speedInit and speedAdd are the speeds at levels 1
                        // and 10, not a base and a step per equipment level.
                        float start = speedInit + (speedAdd - speedInit) / 9 * (level - 1);
                        Check(start > 0 && start <= speed, "saucer start speed within its cap" + at);
                        break;
                    case "Archery":
                        Check(x >= 0 && y < 10.5f && speed > 0 && speed <= 1, "arrow score and hit chance" + at);
                        break;
                    case "Soccer":
                        Check(speed >= 0 && speed <= 1, "keeper's chance to read the shot" + at);
                        // Both ends are cut to whole numbers first, so 2.6 to 2.9 fails although
                        // the range is not empty.
                        Check((int)x >= 0 && (int)x < (int)y, "goals per round" + at);
                        break;
                    case "Basket":
                        Check((int)x >= 0 && (int)x < (int)y, "baskets per round" + at);
                        break;
                    case "Shot" or "SnapShot":
                        int shots = sport == "Shot" ? 3 : 5;
                        // The upper end may reach 31 for three shots and 51 for five.
                        Check((int)x < (int)y && (int)y <= shots * 10 + 1, "set totals" + at);
                        break;
                    case "Diving3m" or "Diving10m":
                        Check(x < y && y <= 100, "dive scores" + at);
                        break;
                    case "WeightLifting":
                        Check(x >= 0 && x <= y && speed > 0, "lifts and cursor speed" + at);
                        break;
                    default:
                        Check(x > 0 && x < y, "computer range" + at);
                        break;
                }
            }

            // Timed events are those where a smaller result wins: multiplayer rows except the
            // skeets, plus the cycling events whatever their flag says.
            bool timed = (multiPlayer && sport is not ("Skeet" or "DoubleSkeet")) || sport.StartsWith("Bicycle", StringComparison.Ordinal);
            // The slowest level 10 time must beat the fastest level 1 time, so the two ranges
            // cannot overlap.
            if (timed) Check(max2 < min1, "level 10 faster than level 1");
            // The mirror rule for scores and distances: level 10's low end lies above level 1's
            // high end, as 62 does above 26.
            if (!timed && sport is not ("Tennis" or "Table" or "Badminton")) Check(max1 > min2, "level 10 stronger than level 1");

            // Here the second column of each pair is a step per equipment level: 46 with a step of
            // 2.4 reaches 58 at level 5.
            for (int eq = 0; eq <= 5; eq++)
            {
                float equip = equipBase + equipAdd * eq, init = speedInit + speedAdd * eq;
                string at = " at equipment " + eq;
                Check(equip >= 0, "equipment value" + at);
                switch (sport)
                {
                    case "Archery" or "Shot" or "SnapShot":
                        // For these sports the equipment value is a camera angle, so it has an
                        // upper limit as well.
                        Check(equip > 1 && equip < 30, "zoomed field of view inside the default 30" + at);
                        if (sport == "SnapShot") Check(init > 0, "rapid-fire pan speed" + at);
                        break;
                    case "Tennis" or "Table" or "Badminton":
                        Check(equip < 0.5f, "super shot chance" + at);
                        break;
                    case "Race1500m":
                        // At equipment 0 the order must be init < 14, 18 < 20 < equip; at
                        // equipment 5 the fixed points have risen to 24, 28 and 30.
                        float threshold = 4 * (5 + 0.5f * eq), paceLow = 4 * (3.5f + 0.5f * eq), paceHigh = 4 * (4.5f + 0.5f * eq);
                        Check(init < paceLow && paceHigh < threshold && threshold < equip, "pace slider range" + at);
                        break;
                    // Worked out, the limits ask for a top speed under about 9.05 and a max1 above
                    // about 11.05.
                    case "FreeStyle4x100m":
                        // A leg is two lengths, about 95: it must outlast the 10 s after which the last swimmer is readied again.
                        Check(init < equip && 95 / equip > 10.5f && 0.95f * max1 > 10.5f, "relay legs slower than 10 s" + at);
                        break;
                }
                // The triple jump keeps its equipment system's own values; its row only restates them.
                if (delta > 0 && sport != "TripleJump") Check(init < equip, "start speed below top speed" + at);
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Career_opens_with_the_sprint_and_climbs_from_level_1_to_level_10_on_playable_sports()
    {
        List<string[]> stages = Rows("stage");
        var levelSports = new HashSet<string>(Rows("level").Select(r => r[1]));

        Assert.Equal(new[] { "Race100m", "1" }, new[] { stages[0][1], stages[0][2] });
        Assert.Equal(10, Int(stages[^1][2]));
        for (int i = 0; i < stages.Count; i++)
        {
            string[] s = stages[i];
            Assert.Contains(s[1], levelSports);
            Assert.InRange(Int(s[2]), 1, 10);
            Assert.InRange(Int(s[4]), 1, 3);
            if (i == 0) continue;
            // Levels may stay level from one stage to the next but not drop; the first stage has
            // no predecessor and is skipped above.
            Assert.True(Int(s[2]) >= Int(stages[i - 1][2]), "level falls at stage " + s[0]);
            Assert.True(s[1] != stages[i - 1][1], "same sport twice in a row at stage " + s[0]);
        }
    }

    /// <summary>
    /// League rows vary in width, so they get a test of their own instead of a place in the column
    /// theory.
    /// </summary>
    [Fact]
    public void League_lists_give_each_arena_a_series_of_playable_sports_that_fits_its_card()
    {
        List<string> lines = Lines("league");
        var levelSports = new HashSet<string>(Rows("level").Select(r => r[1]));

        // The title line and six arenas, which lets the arena number index the line directly.
        Assert.Equal(7, lines.Count);
        for (int arena = 1; arena <= 6; arena++)
        {
            string[] cells = lines[arena].Split(',');
            Assert.Equal(arena, Int(cells[0]));
            int count = Int(cells[1]);
            // A row holds the arena, the count and then that many sports: a count of 3 needs 5
            // cells.
            Assert.Equal(count + 2, cells.Length);
            Assert.InRange(count, 1, 10);
            Assert.All(cells.Skip(2), s => Assert.Contains(s, levelSports));
        }
    }

    /// <summary>
    /// The column number skips what precedes the coins: index and name for arenas, just the level
    /// for sport rewards.
    /// </summary>
    [Theory]
    [InlineData("arena", 2)]
    [InlineData("sportreward", 1)]
    public void Coin_rewards_fall_from_first_to_fourth_place_and_rise_from_row_to_row(string table, int firstCoinColumn)
    {
        List<int[]> coins = Rows(table).Select(r => r.Skip(firstCoinColumn).Select(Int).ToArray()).ToList();
        for (int row = 0; row < coins.Count; row++)
        {
            // Fourth place is the smallest reward, so a positive value here makes the other three
            // positive as well.
            Assert.True(coins[row][3] > 0, table + " row " + row);
            for (int place = 1; place < 4; place++)
                Assert.True(coins[row][place] < coins[row][place - 1], table + " row " + row + " place " + place);
            if (row == 0) continue;
            for (int place = 0; place < 4; place++)
                Assert.True(coins[row][place] > coins[row - 1][place], table + " row " + row + " place " + place);
        }
    }

    [Fact]
    public void Achievement_tiers_grow_harder_and_pay_what_their_buttons_say()
    {
        List<string[]> rows = Rows("achievement");
        // Zero-based row positions, one less than the key in the file. In these rows a smaller
        // value is the harder target.
        int[] lowerIsBetter = { 0, 3, 5 };

        for (int i = 0; i < rows.Count; i++)
        {
            string[] r = rows[i];
            float[] targets = { Real(r[3]), Real(r[5]), Real(r[7]) };
            Assert.Equal(new[] { 500, 1000, 2000 }, new[] { Int(r[4]), Int(r[6]), Int(r[8]) });
            Assert.Contains("{0}", r[2]);
            Assert.NotEqual("", r[1]);
            if (lowerIsBetter.Contains(i)) Assert.True(targets[0] > targets[1] && targets[1] > targets[2], "achievement " + i);
            else Assert.True(targets[0] > 0 && targets[0] < targets[1] && targets[1] < targets[2], "achievement " + i);
        }
        // Columns 3, 5 and 7 hold the three targets; in this row they must be whole numbers from 1
        // to 4.
        Assert.All(rows[13].Where((_, c) => c is 3 or 5 or 7), grade => Assert.InRange(Int(grade), 1, 4));
        Assert.True(Real(rows[10][3]) > 5 && Real(rows[10][7]) <= 36, "unlock counter starts at 5 of 36 sports");
    }

    [Fact]
    public void Countries_have_distinct_plain_names_skin_colours_and_outfits_in_range()
    {
        List<string[]> rows = Rows("Country");
        // Outfits of the rows marked immutable. No two such rows may share one, and with outfits 0
        // to 4 there can be at most five.
        IEnumerable<int> keptOutfits = rows.Where(r => r[4] == "True").Select(r => Int(r[3])).ToList();

        Assert.Equal(rows.Count, rows.Select(r => r[1]).Distinct(StringComparer.Ordinal).Count());
        Assert.All(rows, r => Assert.Matches("^[A-Za-z]+( [A-Za-z]+)*$", r[1]));
        Assert.All(rows, r => Assert.InRange(Int(r[2]), 0, 3));
        Assert.All(rows, r => Assert.InRange(Int(r[3]), 0, 4));
        Assert.InRange(keptOutfits.Count(), 1, 5);
        Assert.Equal(keptOutfits.Count(), keptOutfits.Distinct().Count());
    }

    /// <summary>
    /// Accepts any line ending and drops one empty last line. A blank line elsewhere stays in the
    /// list, where the width check reports it; a missing file throws.
    /// </summary>
    static List<string> Lines(string table)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Data", table + ".txt");
        string text = File.ReadAllText(path, Encoding.UTF8).Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n');
        List<string> lines = text.Split('\n').ToList();
        if (lines[^1].Length == 0) lines.RemoveAt(lines.Count - 1);
        return lines;
    }

    /// <summary>
    /// Skips the title and splits at each comma without regard to quotes, so a text cell cannot
    /// contain a comma.
    /// </summary>
    static List<string[]> Rows(string table) => Lines(table).Skip(1).Select(l => l.Split(',')).ToList();

    /// <summary>
    /// Padded cells fail for any kind, text included. The number styles also refuse exponents and
    /// thousands separators, and the invariant culture keeps the point as decimal mark on any
    /// machine.
    /// </summary>
    static bool Converts(string cell, char kind) => cell == cell.Trim() && kind switch
    {
        'i' => int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
        'f' => float.TryParse(cell, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _),
        'b' => cell is "True" or "False",
        's' => cell != "Javelin" && sportMembers.Contains(cell),
        _ => true,
    };

    /// <summary>
    /// Throws on malformed text instead of returning a default, so a bad cell cannot pass as zero.
    /// </summary>
    static int Int(string cell) => int.Parse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    static float Real(string cell) => float.Parse(cell, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
}
