/*
 * Pins down how GameData stores progress: the default, encoding, range and flush time of each
 * saved key, and the rules its setters apply. The cases table drives the tests that run per key,
 * ProgressKeys.All drives those that run per table entry, and one theory ties the two together.
 * GameData is reached through static members, so a test must build a GameTestHost before its first
 * call. Restart begins a new run that sees only flushed entries, while Quit followed by Restart
 * also keeps the unflushed ones.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class SavedProgressTests
{
    /// <summary>
    /// Get and Set are delegates, so nothing touches GameData until a test has built its host.
    /// AfterRestart is needed only where the next run reads something other than After; null means
    /// the two are equal.
    /// </summary>
    sealed record Case(string Key, Func<object> Get, object Before, Action Set, object After, PrefValue Stored, bool Flushes, object AfterRestart = null);

    /// <summary>
    /// Booleans are kept as the texts "True" and "False", not as numbers.
    /// </summary>
    static PrefValue T => PrefValue.Of("True");
    static PrefValue F => PrefValue.Of("False");
    static PrefValue I(int v) => PrefValue.Of(v);
    static PrefValue R(float v) => PrefValue.Of(v);

    /// <summary>
    /// Key is the full store key, with indices appended, and must be unique because ToDictionary
    /// throws on a duplicate. Most rows move from Before to After: cNN starts at 500, adds -200 and
    /// stores 300. The ftLn row differs: its setter stores False while the getter stays true until
    /// the restart, hence its extra last value. Setters that only accept an improvement need a
    /// suitable After, such as 55 against the default 1000 for achenum_0.
    /// </summary>
    static readonly Dictionary<string, Case> cases = new Case[]
    {
        new("version", () => GameData.GetVersion(), "", () => GameData.SetVersion("2.0"), "2.0", PrefValue.Of("2.0"), false),
        new("pCN", () => GameData.GetCountry(), 0, () => GameData.SetCountry(5), 5, I(5), true),
        new("isLTOFin", () => GameData.GetLTOFin(), false, GameData.SetLTOFin, true, T, true),
        new("isLTOBuy", () => GameData.IsLTOBought, false, GameData.SetLTOBought, true, T, false),
        new("Music", () => GameData.GetMusic(), true, () => GameData.SetMusic(false), false, F, false),
        new("Sound", () => GameData.GetSound(), true, () => GameData.SetSound(false), false, F, false),
        new("Notif", () => GameData.GetNoti(), true, () => GameData.SetNoti(false), false, F, false),
        new("rate", () => GameData.IsRated, false, GameData.SetRate, true, T, false),
        new("cNN", () => GameData.GetCoin(), 500, () => GameData.AddCoin(-200), 300, I(300), true),
        new("ftLn", () => GameData.IsFirstLogin, true, GameData.SetFirstLogin, true, F, false, false),
        new("mgcd", () => GameData.IsMoreGamesClicked, false, GameData.SetMoreGamesState, true, T, false),
        new("aracd", () => GameData.IsSportClicked, false, GameData.SetSportClickedState, true, T, false),
        new("cncd", () => GameData.IsCountryClicked, false, GameData.SetCountryState, true, T, false),
        new("armCcd", () => GameData.IsArchCollected, false, GameData.SetArchitectureInfo, true, T, true),
        new("medal_1", () => GameData.GetMedal(1), 0, () => GameData.SetMedal(1, 4), 4, I(4), false),
        new("issplk_4", () => GameData.GetLock(4), false, () => GameData.SetLock(4, true), true, T, true),
        new("issplk_5", () => GameData.GetLock(5), true, () => GameData.SetLock(5, false), false, F, true),
        new("lv_35", () => GameData.GetLevel(35), 1, () => GameData.SetLevel(35, 4), 4, I(4), true),
        new("eqlv_0", () => GameData.GetEquipLv(0), 0, () => GameData.SetEquipLv(0, 2), 2, I(2), true),
        new("evntRd_7", () => GameData.GetRecord(7), -1f, () => GameData.SetRecord(7, 9.58f), 9.58f, R(9.58f), true),
        new("curstg", () => GameData.GetStage(), 1, () => GameData.SetStage(12), 12, I(12), true),
        new("stgrnk_99", () => GameData.GetStageRank(99), 3, () => GameData.SetStageRank(99, 1), 1, I(1), true),
        new("stgrcd_0", () => GameData.GetStageRecord(0), -1f, () => GameData.SetStageRecord(0, 12.5f), 12.5f, R(12.5f), true),
        new("curarnalk", () => GameData.GetArena(), 0, () => GameData.SetArena(2), 2, I(2), true),
        new("arnInd_5", () => GameData.GetArenaInd(5), 0, () => GameData.SetArenaInd(5, 3), 3, I(3), true),
        new("arnLv_0", () => GameData.GetArenaLv(0), 0, () => GameData.SetArenaLv(0, 4), 4, I(4), true),
        new("arnPt_2_3", () => GameData.GetArenaPoint(2, 3), 0, () => GameData.SetArenaPoint(2, 3, 1800), 1800, I(1800), false),
        new("arnCny_1_0", () => GameData.GetArenaCountry(1, 0), -1, () => GameData.SetArenaCountry(1, 0, 12), 12, I(12), false),
        new("arnSet_4", () => GameData.IsArenaSettled(4), false, () => GameData.SetArenaSettled(4, true), true, T, false),
        new("achestg_4", () => GameData.GetAchieveStg(4), 0, () => GameData.SetAchieveStg(4, 2), 2, I(2), false),
        new("achenum_0", () => GameData.GetAchieveNum(0), 1000f, () => GameData.SetAchieveNum(0, 55f), 55f, R(55f), false),
        new("achenum_10", () => GameData.GetAchieveNum(10), 5f, () => GameData.SetAchieveNum(10, 6f), 6f, R(6f), false),
        new("achenum_1", () => GameData.GetAchieveNum(1), 0f, () => GameData.SetAchieveNum(1, 3f), 3f, R(3f), false),
        new("achemax_2", () => GameData.GetAchieveMax(2), 4.5f, () => GameData.SetAchieveMax(2, 40f), 40f, R(40f), false),
        new("gdfd_12", () => GameData.GetGuideFin(12), false, () => GameData.SetGuideFin(12, true), true, T, true),
        new("flygdfn_11", () => GameData.GetAnalyticsGuideFin(11), false, () => GameData.SetAnalyticsGuideFin(11), true, T, false),
        new("mson_20", () => GameData.GetMissionId(20), -1, () => GameData.SetMissionId(20, 7), 7, I(7), true),
        new("ismsonFin_4", () => GameData.GetMissionFin(4), false, () => GameData.SetMissionFin(4, true), true, T, true),
        new("LevelFirstPlay_7", () => GameData.GetLevelFirstPlay(7), false, () => GameData.SetLevelFirstPlay(7), true, T, false),
        new("LevelFirstWin_7", () => GameData.GetLevelFirstWin(7), false, () => GameData.SetLevelFirstWin(7), true, T, false),
    }.ToDictionary(c => c.Key);

    /// <summary>
    /// Passes only the key text, and each test looks its case up again, so the delegates stay out
    /// of the theory data.
    /// </summary>
    public static TheoryData<string> Keys => new(cases.Keys);

    /// <summary>
    /// Comes from the table itself, so a new ProgressKeys entry is tested at once and fails the
    /// coverage theory below until a case is added for it.
    /// </summary>
    public static TheoryData<string> TableKeys => new(ProgressKeys.All.Select(k => k.Name));

    public static TheoryData<string> RangedKeys => new(ProgressKeys.All.Where(k => k.HasRange).Select(k => k.Name));

    /// <summary>
    /// Single throws when two entries share a Name, so names must stay unique even where store keys
    /// are not.
    /// </summary>
    static ProgressKey TableKey(string name) => ProgressKeys.All.Single(k => k.Name == name);

    /// <summary>
    /// Finds the table entry behind a full store key. A plain key must match exactly; an indexed
    /// one matches by its prefix with the underscore, so "arnPt_2_3" leads to "arnPt". The ordinal
    /// comparison keeps upper and lower case apart, and First throws if nothing matches.
    /// </summary>
    static ProgressKey KeyOfCase(string caseKey) =>
        ProgressKeys.All.First(k => k.Key == caseKey || (!k.IsPlain && caseKey.StartsWith(k.Key + "_", StringComparison.Ordinal)));

    [Theory]
    [MemberData(nameof(TableKeys))]
    public void Every_key_of_the_table_has_a_case_here_with_the_table_s_flush_rule(string name)
    {
        ProgressKey key = TableKey(name);
        // Matching on Key rather than Name lets table entries that write to the same store key
        // share its cases.
        Case[] mine = cases.Values.Where(c => KeyOfCase(c.Key).Key == key.Key).ToArray();
        Assert.NotEmpty(mine);
        // Any rule other than AtOnce counts as not flushed, so the flag in the case must be false
        // for it.
        Assert.All(mine, c => Assert.Equal(key.Flush == FlushRule.AtOnce, c.Flushes));
    }

    [Theory]
    [MemberData(nameof(TableKeys))]
    public void A_fresh_install_reads_every_element_s_default_from_the_table(string name)
    {
        ProgressKey key = TableKey(name);
        GameTestHost.WithFixtures();
        for (int i = 0; i < key.Count; i++)
        {
            double saved = GameData.Saved(key, i);
            // The defaults of AchieveMax come from the achievement table instead of the key: index
            // i reads the record with id i + 1 and takes its stage1 target, or 0 where there is no
            // such record.
            double expected = key == ProgressKeys.AchieveMax ? GlobalData.GetAchieveData(i + 1)?.stage1 ?? 0f : key.Default(i);
            Assert.Equal(expected, saved, 5);
        }
    }

    [Theory]
    [MemberData(nameof(RangedKeys))]
    public void A_damaged_value_of_a_ranged_key_is_logged_and_brought_into_its_range(string name)
    {
        ProgressKey key = TableKey(name);
        int last = key.Count - 1;
        // Steps just outside the range. With a Max of 4 the damaged value is 5; where Max is
        // int.MaxValue, adding one would wrap, so the value goes one below Min instead.
        int damaged = key.Max != int.MaxValue ? key.Max + 1 : key.Min - 1;
        var first = GameTestHost.WithFixtures();
        // Written through PlayerPrefs because the GameData setters may refuse such a value. It
        // must be saved before the restart, since the range check is seen when the next run loads
        // it.
        PlayerPrefs.SetInt(key.StoreKey(last), damaged);
        PlayerPrefs.Save();
        var host = first.Restart();
        // A key may name its own replacement in OutOfRange; without one the value moves to the
        // nearest bound.
        Assert.Equal(key.OutOfRange ?? Math.Clamp(damaged, key.Min, key.Max), GameData.Saved(key, last));
        // The message holds the key without its index, so damage in arnLv_1 is reported as arnLv.
        Assert.True(host.Log.Contains("Saved value " + damaged + " of " + key.Key + " is out of range"));
    }

    /// <summary>
    /// Follows one key through its life: default, write, live entry, flushed entry, restart. The
    /// default must be read before Set runs, because the host is fresh only until then.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_key_has_its_default_encoding_and_flush_rule(string key)
    {
        Case c = cases[key];
        var host = GameTestHost.WithFixtures();
        Assert.Equal(c.Before, c.Get());
        c.Set();
        Assert.Equal(c.After, c.Get());
        Assert.Equal(c.Stored, host.InStore(key));
        // Saved must stay null for a key without an immediate flush, which also catches a setter
        // that flushes when it should not.
        Assert.Equal(c.Flushes ? c.Stored : null, host.Saved(key));

        // There is no Quit here, so unflushed writes are lost: Music reads true again, while pCN
        // keeps its 5.
        host.Restart();
        Assert.Equal(c.Flushes ? c.AfterRestart ?? c.After : c.Before, c.Get());
    }

    /// <summary>
    /// The counterpart of the restart above: Quit flushes what is pending, so the new value must
    /// survive whatever the key's flush rule is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void A_clean_exit_keeps_the_writes_that_were_not_flushed(string key)
    {
        Case c = cases[key];
        var host = GameTestHost.WithFixtures();
        c.Set();
        host.Quit();
        host.Restart();
        Assert.Equal(c.AfterRestart ?? c.After, c.Get());
    }

    [Fact]
    public void Writes_in_one_flush_reach_the_store_together_only_when_the_outer_scope_closes()
    {
        var host = GameTestHost.WithFixtures();
        GameData.InOneFlush(() =>
        {
            GameData.AddCoin(100);
            // Both this setter and AddCoin flush at once when called alone. Closing the inner
            // scope must not flush either, which the two null checks below confirm while the outer
            // scope is still open.
            GameData.InOneFlush(() => GameData.SetArenaLv(2, 3));
            GameData.SetArenaSettled(2, true);
            Assert.Null(host.Saved("cNN"));
            Assert.Null(host.Saved("arnLv_2"));
        });
        Assert.Equal(600, host.Saved("cNN")?.Int);
        Assert.Equal(3, host.Saved("arnLv_2")?.Int);
        // arnSet has no immediate flush of its own, but a flush covers the whole store and so
        // carries this entry along.
        Assert.Equal("True", host.SavedText("arnSet_2"));

        // Shows that the scope has fully ended: a single write flushes at once again, taking 600
        // to 601.
        GameData.AddCoin(1);
        Assert.Equal(601, host.Saved("cNN")?.Int);
    }

    [Fact]
    public void A_fresh_install_starts_with_the_listed_progress()
    {
        GameTestHost.WithFixtures();
        Assert.Equal(500, GameData.GetCoin());
        Assert.All(Enumerable.Range(0, 5), i => Assert.False(GameData.GetLock(i)));
        // The second argument of Range is a count, so this covers indices 5 to 35 and, with the
        // line above, all 36 locks.
        Assert.All(Enumerable.Range(5, 31), i => Assert.True(GameData.GetLock(i)));
        Assert.All(Enumerable.Range(0, 36), i => Assert.Equal((1, 0, -1f), (GameData.GetLevel(i), GameData.GetEquipLv(i), GameData.GetRecord(i))));
        Assert.Equal(1, GameData.GetStage());
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(3, GameData.GetStageRank(i)));
        Assert.Equal(0, GameData.GetArena());
        // The targets come from the fixture tables: index 2 gives 3 * 1.5 = 4.5, the same default
        // as in the achemax_2 case.
        Assert.All(Enumerable.Range(0, 21), i => Assert.Equal((i + 1) * 1.5f, GameData.GetAchieveMax(i)));
        Assert.False(GameData.IsAllGuideFinished());
        // Index 12 reads as finished with nothing stored, whereas 11 still starts as false.
        Assert.True(GameData.GetAnalyticsGuideFin(12));
        Assert.Equal(Enumerable.Repeat(-1, 21), GameData.GetMissionId());
    }

    /// <summary>
    /// A target of 0 is refilled on load from the tier already claimed. Tier 2 of index 6 gives
    /// 700, while tier 3 of index 7 leaves the target at 0.
    /// </summary>
    [Fact]
    public void A_refilled_target_follows_the_claimed_tier_and_is_stored()
    {
        var first = GameTestHost.WithFixtures();
        GameData.SetAchieveStg(6, 2);
        GameData.SetAchieveStg(7, 3);
        GameData.SetAchieveMax(6, 0f);
        GameData.SetAchieveMax(7, 0f);
        // Neither setter above flushes, so without Quit the restart would find none of these
        // values.
        first.Quit();
        var host = first.Restart();
        Assert.Equal(700f, GameData.GetAchieveMax(6));
        Assert.Equal(0f, GameData.GetAchieveMax(7));
        // The refilled target must be in the store as well, not only in what the getter returns.
        Assert.Equal(PrefValue.Of(700f), host.InStore("achemax_6"));
    }

    /// <summary>
    /// A lower rank is better, and ranks 0 to 2 are also the medal indices. A better place takes
    /// the medal out of the old slot and adds it to the new one, so one stage never counts twice
    /// here.
    /// </summary>
    [Fact]
    public void Medals_move_with_a_better_place_and_gold_feeds_achievement_11()
    {
        GameTestHost.WithFixtures();
        GameData.SetStageRank(4, 2);
        GameData.SetStageRank(4, 1);
        Assert.Equal((0, 1, 0), (GameData.GetMedal(0), GameData.GetMedal(1), GameData.GetMedal(2)));
        // Rank 2 is worse than the stored 1, so neither the rank nor the medals may change.
        GameData.SetStageRank(4, 2);
        Assert.Equal(1, GameData.GetStageRank(4));
        Assert.Equal((0, 1, 0), (GameData.GetMedal(0), GameData.GetMedal(1), GameData.GetMedal(2)));
        GameData.SetStageRank(4, 0);
        Assert.Equal((1, 0, 0), (GameData.GetMedal(0), GameData.GetMedal(1), GameData.GetMedal(2)));
        Assert.Equal(1f, GameData.GetAchieveNum(11));
        // Stage 100 is one past the last index, and rank -1 is below the best rank; both are
        // refused, so the count of medal 0 stays at 1.
        GameData.SetStageRank(100, 0);
        GameData.SetStageRank(5, -1);
        Assert.Equal(1, GameData.GetMedal(0));
    }

    /// <summary>
    /// Indices 0 and 3 keep the lowest value, 1 and 10 the highest. The default takes part too:
    /// index 10 starts at 5, so 4 is refused and 9 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 55f, 60f }, 55f)]
    [InlineData(3, new[] { 900f, 800f, 850f }, 800f)]
    [InlineData(1, new[] { 3f, 2f }, 3f)]
    [InlineData(10, new[] { 4f, 9f }, 9f)]
    public void Achievement_progress_only_improves(int i, float[] offered, float kept)
    {
        GameTestHost.WithFixtures();
        foreach (float v in offered) GameData.SetAchieveNum(i, v);
        Assert.Equal(kept, GameData.GetAchieveNum(i));
    }

    [Fact]
    public void Reaching_a_target_raises_the_achievement_badge_and_the_progress_texts_follow()
    {
        GameTestHost.WithFixtures();
        // The target of index 1 is 2 * 1.5 = 3, so a value of 1 is one third of the way and must
        // not raise the badge.
        GameData.SetAchieveNum(1, 1f);
        Assert.False(GlobalData.IsAchieveAvailable);
        Assert.Equal("1/3", GameData.GetAchievePgText(1));
        Assert.Equal(1f / 3f, GameData.GetAchievePg(1));
        GameData.SetAchieveNum(1, 3f);
        Assert.True(GlobalData.IsAchieveAvailable);
        Assert.True(GameData.GetAchieveFin(1));
        GameData.SetAchieveNum(2, 2.5f);
        Assert.Equal("2.5/4.5", GameData.GetAchievePgText(2));
        // Lower is better for index 0, so its progress is shown as done or not done, without a
        // fraction. The default 1000 is far from the target 1.5 and gives 0/1.
        Assert.Equal(("0/1", 0f), (GameData.GetAchievePgText(0), GameData.GetAchievePg(0)));
        // Exactly meeting the target counts as reaching it.
        GameData.SetAchieveNum(0, 1.5f);
        Assert.Equal(("1/1", 1f), (GameData.GetAchievePgText(0), GameData.GetAchievePg(0)));
        // The target of index 13 is 14 * 1.5 = 21, so "0/1" shows that it uses the done or not
        // done form as well.
        Assert.Equal("0/1", GameData.GetAchievePgText(13));
    }

    [Fact]
    public void Guarded_setters_ignore_what_their_rules_refuse()
    {
        GameTestHost.WithFixtures();
        GameData.SetArenaLv(2, 3);
        // Level 5 is above the highest arena level, 4, so the earlier 3 stays instead of being
        // raised to the limit.
        GameData.SetArenaLv(2, 5);
        Assert.Equal(3, GameData.GetArenaLv(2));
        GameData.SetArena(3);
        // The arena only moves forward; going back from 3 to 1 is ignored.
        GameData.SetArena(1);
        Assert.Equal(3, GameData.GetArena());
        GameData.SetAchieveStg(0, 4);
        Assert.Equal(0, GameData.GetAchieveStg(0));
        GameData.SetAnalyticsGuideFin(12);
        // An analytics index beyond the stored ones reads as finished, even a distant one such as
        // 40.
        Assert.True(GameData.GetAnalyticsGuideFin(40));
        // Assert.All serves as a plain loop here: the body only sets guides 0 to 12, and the check
        // is the line after it.
        Assert.All(Enumerable.Range(0, 13), i => GameData.SetGuideFin(i, true));
        Assert.True(GameData.IsAllGuideFinished());
    }

    /// <summary>
    /// Both flags are loaded from the store key aracd but are separate while the game runs. The
    /// sport setter changes only its own flag, and the arena flag follows when the next run reads
    /// the key.
    /// </summary>
    [Fact]
    public void The_sport_button_marks_the_shared_key_so_both_flags_read_true_after_a_restart()
    {
        var first = GameTestHost.WithFixtures();
        GameData.SetSportClickedState();
        Assert.False(GameData.IsArenaClicked);
        first.Quit();
        first.Restart();
        Assert.True(GameData.IsSportClicked);
        Assert.True(GameData.IsArenaClicked);
    }

    /// <summary>
    /// The setter changes what the next run loads, not the current answer, so code that asks later
    /// in the first run still gets true.
    /// </summary>
    [Fact]
    public void The_first_login_flag_stays_true_for_the_whole_first_run()
    {
        var first = GameTestHost.WithFixtures();
        GameData.SetFirstLogin();
        Assert.True(GameData.IsFirstLogin);
        first.Quit();
        first.Restart();
        Assert.False(GameData.IsFirstLogin);
    }

    [Fact]
    public void On_a_low_phone_without_saved_options_music_and_sound_start_off()
    {
        // The options are built by hand to set a small memory size, so the fixture tables that
        // WithFixtures would supply have to be named here.
        new GameTestHost(new GameTestHost.Options { ResourceRoot = GameTestHost.FixtureTables, Device = new DeviceInfo { systemMemorySize = 300 } });
        Assert.False(GameData.GetMusic());
        Assert.False(GameData.GetSound());
        Assert.True(GameData.GetNoti());
    }

    /// <summary>
    /// Setters drop the write and getters return the key's default: 1 for a level, -1 for an arena
    /// country, true for a lock.
    /// </summary>
    [Fact]
    public void Indices_out_of_range_are_logged_and_ignored()
    {
        var host = GameTestHost.WithFixtures();
        GameData.SetLevel(36, 5);
        GameData.SetArenaPoint(6, 0, 10);
        GameData.SetMedal(-1, 2);
        Assert.Equal(1, GameData.GetLevel(-3));
        Assert.Equal(-1, GameData.GetArenaCountry(0, 4));
        Assert.True(GameData.GetLock(99));
        Assert.True(host.Log.Contains("lv: index 36 out of range"));
        // Guards against a stray entry just past the 36 valid levels.
        Assert.Null(host.InStore("lv_36"));
    }

    [Fact]
    public void Damaged_saved_values_are_brought_into_range_so_nothing_indexes_outside_the_tables()
    {
        var first = GameTestHost.WithFixtures();
        PlayerPrefs.SetInt("arnLv_1", 9);
        PlayerPrefs.SetInt("lv_0", 0);
        PlayerPrefs.SetInt("stgrnk_3", -4);
        PlayerPrefs.SetInt("curstg", 900);
        PlayerPrefs.Save();
        var host = first.Restart();
        Assert.Equal(4, GameData.GetArenaLv(1));
        Assert.Equal(1, GameData.GetLevel(0));
        // This key has its own replacement value: moving -4 to the nearest valid rank, 0, would
        // award the best place, so it returns to 3.
        Assert.Equal(3, GameData.GetStageRank(3));
        Assert.Equal(100, GameData.GetStage());
        Assert.True(host.Log.Contains("Saved value 9 of arnLv is out of range"));
    }

    /// <summary>
    /// The sum stops at both ends: 4,000,000,000 does not fit an int and becomes int.MaxValue,
    /// while 1,000,000 - 1,000,500 = -500 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(2_000_000_000, 2_000_000_000, int.MaxValue)]
    [InlineData(1_000_000, -1_000_500, 0)]
    [InlineData(1_000_000, -999_500, 500)]
    public void Coins_add_without_wrapping_round(int a, int b, int expected)
    {
        GameTestHost.WithFixtures();
        // Removes the starting 500 so that the result depends only on a and b.
        GameData.SetCoin(0);
        GameData.AddCoin(a);
        GameData.AddCoin(b);
        Assert.Equal(expected, GameData.GetCoin());
    }
}
