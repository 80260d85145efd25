/*
 * Checks how level numbers turn into opponent ranges, rally speed, challenge weights and equipment
 * values. Each test creates a host, adds one component to the match scene, feeds it a level row
 * where it takes one and calls InitGame before reading values. The expected numbers are tied to
 * the level table, so an edit to a row used here changes them.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>Over the shipped level table: the rows named by index are those the events read.</summary>
public class LevelSystemTests
{
    static LevelSystem Level(int row)
    {
        // The host is built for its side effects and has to come before the component is added.
        new GameTestHost();
        var level = MatchScene.Add<LevelSystem>();
        level.OnInit(GlobalData.GetLvData(row));
        return level;
    }

    /// <summary>
    /// Values run in a straight line from level 1 to level 10, in nine steps. Row 0 at level 5 is
    /// four steps on: 14.8 + (10 - 14.8) * 4 / 9 = 12.666667. A range may fall as the level rises,
    /// as it does in row 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 14.8f, 15.8f, 0f)]
    [InlineData(0, 5, 12.666667f, 13.577778f, 0f)]
    [InlineData(0, 10, 10f, 10.8f, 0f)]
    [InlineData(2, 1, 5.5f, 8.4f, 0.9f)]
    [InlineData(2, 4, 6.533333f, 9.066667f, 0.93f)]
    [InlineData(2, 5, 6.877778f, 9.288889f, 0.94f)]
    [InlineData(2, 10, 8.6f, 10.4f, 0.99f)]
    [InlineData(28, 5, 4.555556f, 6f, 1.888889f)]
    [InlineData(28, 10, 9f, 11f, 3.5f)]
    public void The_opponents_range_and_top_speed_follow_the_sport_level(int row, int sportLevel, float low, float high, float maxSpeed)
    {
        LevelSystem level = Level(row);
        level.InitGame(sportLevel);
        Assert.Equal(low, level.GetAiScore().x, 4);
        Assert.Equal(high, level.GetAiScore().y, 4);
        Assert.Equal(maxSpeed, level.MaxSpeed, 4);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(15, 10)]
    public void A_level_outside_one_to_ten_is_logged_and_played_as_the_nearest_level(int asked, int played)
    {
        LevelSystem level = Level(2);
        // The nearest valid level is played first to get the expected range: 0 is compared with
        // level 1, and 15 with level 10.
        level.InitGame(played);
        Vector2 expected = level.GetAiScore();
        level.InitGame(asked);
        Assert.Equal(expected, level.GetAiScore());
        Assert.True(EngineRuntime.Current.LogSink is RecordingLogSink log && log.Contains("is outside 1..10"));
    }

    [Fact]
    public void Rally_speed_climbs_from_the_base_to_the_top_in_split_steps_and_no_further()
    {
        LevelSystem level = Level(5);
        level.InitGame(10);
        level.NextCount();
        Assert.Equal(level.baseSpeed, level.GetSpeed());
        // Makes splitNum - 1 turns, all below the top; the next turn reaches it. With a splitNum
        // of 4, turns 1 to 3 stay below and turn 4 arrives.
        for (int hit = 1; hit < level.splitNum; hit++)
        {
            level.NextTurn();
            Assert.True(level.GetSpeed() < level.MaxSpeed);
        }
        level.NextTurn();
        Assert.Equal(level.MaxSpeed, level.GetSpeed(), 4);
        for (int hit = 0; hit < 5; hit++) level.NextTurn();
        Assert.True(level.GetSpeed() <= level.MaxSpeed);
        level.NextCount();
        Assert.Equal(level.baseSpeed, level.GetSpeed());
    }

    [Fact]
    public void A_missing_level_row_keeps_the_scene_ranges()
    {
        new GameTestHost();
        var level = MatchScene.Add<LevelSystem>();
        // With no row, the component's own range of 5 to 8 and top speed of 4 stay, and
        // InitGame(10) does not scale them.
        level.OnInit(null);
        level.InitGame(10);
        Assert.Equal(new Vector2(5f, 8f), level.GetAiScore());
        Assert.Equal(4f, level.MaxSpeed);
    }

    [Fact]
    public void Bars_and_weights_rise_per_side_from_the_base()
    {
        new GameTestHost();
        var level = MatchScene.Add<ChallengeLevelSystem>();
        Assert.Same(level, ChallengeLevelSystem.Instance);
        level.InitGame(3);
        level.NextStage(0);
        level.NextStage(0);
        level.NextStage(1);
        Assert.Equal((2, 1), (level.GetStage(0), level.GetStage(1)));
        // The base is 80 and a stage adds 15: two stages give 110 for side 0, one gives 95 for
        // side 1. InitGame clears the stages again.
        Assert.Equal((110f, 95f), (level.GetChallenge(0), level.GetChallenge(1)));
        level.InitGame(3);
        Assert.Equal(80f, level.GetChallenge(0));
    }

    /// <summary>
    /// In row 0 a level adds 0.8 to the equipment and 0.4 to the speed: level 3 gives 11 + 2.4 =
    /// 13.4 and 2.5 + 1.2 = 3.7. Level 7 counts as 5 and -2 as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 11f, 2.5f)]
    [InlineData(0, 3, 13.4f, 3.7f)]
    [InlineData(0, 5, 15f, 4.5f)]
    [InlineData(0, 7, 15f, 4.5f)]
    [InlineData(0, -2, 11f, 2.5f)]
    [InlineData(2, 5, 10f, 0f)]
    public void Equipment_grows_with_its_level_up_to_five(int row, int equipLevel, float equip, float speed)
    {
        new GameTestHost();
        var equipment = MatchScene.Add<EquipSystem>();
        LevelData data = GlobalData.GetLvData(row);
        equipment.OnInit(data);
        equipment.InitGame(equipLevel);
        Assert.Equal(Math.Clamp(equipLevel, 0, 5), equipment.EquipLevel);
        Assert.Equal(equip, equipment.GetEquip(), 4);
        Assert.Equal(speed, equipment.GetInitSpeed(), 4);
        Assert.Equal(data.deltaSpeed, equipment.GetDeltaSpeed());
    }
}
