using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Match.Support;

namespace Podium.Game.Tests.Aquatics;

/// <summary>Springboard and platform matches in the real scenes, played by a scripted diver through the headless host.</summary>
public class DivingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_good_diver_plays_a_whole_match_of_each_height_to_the_award(bool platform)
    {
        DiveMatch match = platform ? DiveMatch.Platform() : DiveMatch.Springboard();
        var dives = new List<(float angle, float score)>();
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        bool counted = false;
        watch.onUpdate = () =>
        {
            DivingPlayer d = match.Diver;
            if (d.isSwimming && !counted) dives.Add((d.rotAng, d.score));
            counted = d.isSwimming;
        };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 400f));
        Assert.Equal(6, dives.Count);
        foreach (var (angle, score) in dives) Assert.InRange(angle, 520f, 560f);
        Assert.All(dives, d => Assert.InRange(d.score, 85f, 100f));
    }
}
