/*
 * Drives TennisLevelSystem without a match. NextCount opens a point and NextTurn passes to the
 * next turn of the rally; after them the tests read the ball's speed and whether the rival
 * returns.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racket;

/// <summary>The rally speed and the rival's granted returns, point by point.</summary>
public class TennisLevelSystemTests
{
    /// <summary>
    /// Lower and upper bounds are set alike, which leaves the level no range to choose from. The
    /// host is built before the first GameObject, though its value is not kept.
    /// </summary>
    static TennisLevelSystem Levels(float maxHits, float probability, float maxSpeed)
    {
        _ = new GameTestHost();
        TennisLevelSystem levels = new GameObject("Levels").AddComponent<TennisLevelSystem>();
        levels.minAIScore = levels.maxAIScore = new Vector2(maxHits, probability);
        levels.maxLevelSpeed = new Vector2(maxSpeed, maxSpeed);
        levels.InitGame(1);
        return levels;
    }

    [Fact]
    public void Every_point_starts_at_0_8_and_speeds_up_at_each_turn_to_the_maximum_and_no_further()
    {
        TennisLevelSystem levels = Levels(8f, 1f, 1.8f);
        // The second pass shows that NextCount puts the speed back to 0.8 after it has reached the
        // maximum.
        for (int point = 0; point < 2; point++)
        {
            levels.NextCount();
            Assert.Equal(0.8f, levels.GetSpeed());
            levels.NextTurn();
            Assert.Equal(0.9f, levels.GetSpeed(), 4);
            // At 0.1 a turn, thirty more turns would reach 3.9, far beyond the limit of 1.8.
            for (int i = 0; i < 30; i++) levels.NextTurn();
            Assert.Equal(1.8f, levels.GetSpeed(), 4);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.9f)]
    public void With_one_granted_return_or_none_the_rival_returns_the_first_ball_and_misses_the_next(float maxHits)
    {
        // A grant of 1.9 acts like 1: the fraction does not earn a second return, even with a
        // probability of 1.
        TennisLevelSystem levels = Levels(maxHits, 1f, 1.8f);
        for (int point = 0; point < 3; point++)
        {
            levels.NextCount();
            Assert.True(levels.IsAISuccess());
            levels.NextTurn();
            Assert.False(levels.IsAISuccess());
        }
    }

    [Fact]
    public void A_sure_rival_returns_as_many_balls_as_granted()
    {
        TennisLevelSystem levels = Levels(4f, 1f, 1.8f);
        levels.NextCount();
        // Starts at 1 for the first ball, which the rival returns anyway; the ten turns after it
        // must then add just three.
        int returns = 1;
        for (int turn = 0; turn < 10; turn++)
        {
            levels.NextTurn();
            if (levels.IsAISuccess()) returns++;
        }
        Assert.Equal(4, returns);
    }
}
