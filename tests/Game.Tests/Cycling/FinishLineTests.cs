/*
 * Checks when riding through the finish volume counts as a finish. Cross builds a new host, one
 * trigger box and one rider, sets the distance ridden and the race distance, and lets the rider
 * roll through. What decides the outcome is the distance still to go, with a window that differs
 * between rider types.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Cycling;

public class FinishLineTests
{
    /// <summary>A lone rider rides through a finish volume at its distance so far; how many finishes it reported, and whether it latched.</summary>
    static (int finishes, bool latched) Cross<T>(float distance, float raceDistance, int passes = 1) where T : BicyclePlayerMovement, new()
    {
        var game = new GameTestHost();
        game.Host.FrameDelta = 0.02f;
        var line = new GameObject(VelodromeLayout.RaceEndTag) { tag = VelodromeLayout.RaceEndTag };
        line.transform.position = new Vector3(22.5f, 1.5f, 0f);
        BoxCollider box = line.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // Centred on the position above, the box spans x 20 to 25, y 0 to 3 and z -0.3 to 0.3. At
        // the top speed of 20 a 0.02 s frame covers 0.4, less than its 0.6 depth, so a rider
        // cannot skip over it.
        box.size = new Vector3(5f, 3f, 0.6f);
        AthleteRig rig = RiderBody.Create("Rider", CountryFlags.Neutral, Color.white);
        rig.transform.position = VelodromeLayout.Mark(0, true, -1f);
        T rider = rig.gameObject.AddComponent<T>();
        int finishes = 0;
        // The callback is static and is assigned, not added, so it replaces the one left by an
        // earlier call and counts into this call's variable alone.
        BicyclePlayerMovement.onFinished = _ => finishes++;
        rider.SetMaxSpeed(20f);
        rider.SetAIBaseSpeed(10f);
        rider.SetRaceDistance(raceDistance);
        for (int pass = 0; pass < passes; pass++)
        {
            // A further pass puts back position and distance but not the finish latch, which is
            // what the two-pass test relies on.
            rig.transform.position = VelodromeLayout.Mark(0, true, -1f);
            rider.SetDistance(distance);
            rider.SetRunning(true);
            game.Run(0.3f);
        }
        return (finishes, rider.isTriggered);
    }

    /// <summary>
    /// The distance left decides: 35 and 49 finish, 51 does not. The first row has only 2 left, yet
    /// a rider just 8 into its ride must not finish.
    /// </summary>
    [Theory]
    [InlineData(8f, 10f, 0)]
    [InlineData(100f, 135f, 1)]
    [InlineData(100f, 149f, 1)]
    [InlineData(100f, 151f, 0)]
    public void A_pursuit_rider_finishes_past_its_first_metres_within_50_m_of_its_distance(float distance, float raceDistance, int finishes) =>
        Assert.Equal(finishes, Cross<BicyclePursuitPlayerMovement>(distance, raceDistance).finishes);

    /// <summary>
    /// With 35 left a sprint rider does not finish, though a pursuit rider does in the same
    /// position; 25 left is inside the window.
    /// </summary>
    [Theory]
    [InlineData(100f, 135f, 0)]
    [InlineData(100f, 140f, 0)]
    [InlineData(100f, 125f, 1)]
    public void A_sprint_rider_finishes_only_within_30_m_of_its_distance(float distance, float raceDistance, int finishes) =>
        Assert.Equal(finishes, Cross<BicycleSprintPlayerMovement>(distance, raceDistance).finishes);

    [Fact]
    public void A_rider_finishes_once_even_when_it_crosses_the_line_again_within_the_window()
    {
        Assert.Equal(1, Cross<BicycleTimeTrialPlayerMovement>(100f, 110f, 2).finishes);
        // With 100 left the crossing is ignored and must not latch either, or the later, real
        // finish would be lost.
        Assert.False(Cross<BicycleTimeTrialPlayerMovement>(100f, 200f).latched);
    }
}
