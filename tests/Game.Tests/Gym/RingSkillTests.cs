/*
 * Runs the skill table inherited from SkillTableTests on the rings, each match played by a
 * GymMatch with the hand it is given.
 */
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Gym;

public class RingSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override bool WaitsForTouch => true;

    protected override Sport Sport => Sport.Ring;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => GymMatch.Rings(setUp, hand);
}
