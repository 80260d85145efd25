/*
 * Runs the shared skill table for the high jump, building for each hand a jump match that plays
 * with that hand's skill.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Field;

public class HighJumpSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override bool WaitsForTouch => true;

    protected override Sport Sport => Sport.HighJump;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new JumpMatch(Sport, HighJumpScene.Name, setUp) { hand = hand };
}
