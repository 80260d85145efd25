/*
 * Checks the pure scoring and timing rules in RallyRules with tables of cases, and its random slot
 * choice by repeated draws.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racket;

/// <summary>The rally-point game, the rival's wrong slot and the hitting windows of the racket games.</summary>
public class RallyRulesTests
{
    /// <summary>
    /// Five points are not enough without the lead: 5-3 and 6-4 end the game, 5-4 and 7-6 go on.
    /// </summary>
    [Theory]
    [InlineData(5, 3, true)]
    [InlineData(3, 5, true)]
    [InlineData(5, 0, true)]
    [InlineData(6, 4, true)]
    [InlineData(5, 4, false)]
    [InlineData(4, 4, false)]
    [InlineData(4, 2, false)]
    [InlineData(7, 6, false)]
    public void A_rally_point_game_is_decided_at_five_with_a_lead_of_two(int m, int o, bool decided) =>
        Assert.Equal(decided, RallyRules.IsNextRound(m, o));

    /// <summary>
    /// The leader's next point must decide the game: 4-3 can become 5-3, but 4-4 only 5-4 and 3-0
    /// only 4-0. Either side may lead.
    /// </summary>
    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(0, 4, true)]
    [InlineData(4, 3, true)]
    [InlineData(3, 4, true)]
    [InlineData(5, 4, true)]
    [InlineData(6, 5, true)]
    [InlineData(4, 4, false)]
    [InlineData(5, 5, false)]
    [InlineData(3, 3, false)]
    [InlineData(3, 0, false)]
    public void Match_point_comes_before_each_point_that_can_decide_the_game(int m, int o, bool matchPoint) =>
        Assert.Equal(matchPoint, RallyRules.IsMatchPoint(m, o));

    [Fact]
    public void The_wrong_slot_is_never_the_given_one_and_both_others_come_up()
    {
        _ = new GameTestHost();
        for (int slot = 0; slot < RallyRules.slotCount; slot++)
        {
            var seen = new HashSet<int>();
            // With two slots left to choose from, 200 draws make it practically certain that both
            // turn up if they are about equally likely.
            for (int i = 0; i < 200; i++)
            {
                int other = RallyRules.GetExceptNum(slot);
                Assert.NotEqual(slot, other);
                Assert.InRange(other, 0, 2);
                seen.Add(other);
            }
            Assert.Equal(2, seen.Count);
        }
    }

    /// <summary>
    /// The path from last to now must overlap the window from 9.7 to 11.7. 8 to 9.6 stops short and
    /// 11.8 to 14 starts past it, while the sign keeps the other end out.
    /// </summary>
    [Theory]
    [InlineData(9f, 10f, true)]
    [InlineData(10f, 11f, true)]
    [InlineData(8f, 13f, true)]   // a slow frame carries the ball over the whole window
    [InlineData(-8f, -13f, false)]
    [InlineData(8f, 9.6f, false)]
    [InlineData(11.8f, 14f, false)]
    public void A_window_counts_when_the_ball_was_in_it_at_any_time_since_the_last_frame(float last, float now, bool crossed) =>
        Assert.Equal(crossed, RallyRules.Crossed(last, now, 9.7f, 11.7f));
}
