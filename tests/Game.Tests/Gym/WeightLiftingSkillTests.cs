/*
 * Runs the tests inherited from SkillTableTests against weightlifting, by supplying the sport and
 * a LiftMatch that carries the given hand.
 */
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Gym;

public class WeightLiftingSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.WeightLifting;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new LiftMatch(setUp) { hand = hand };
}
