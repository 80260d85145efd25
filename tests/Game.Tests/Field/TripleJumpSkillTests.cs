/*
 * Runs the shared skill table on the triple jump, with a JumpMatch played by the table's hand at
 * the power the scene's own athlete carries.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Field;

public class TripleJumpSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override bool WaitsForTouch => true;

    protected override bool TapsDecide => false;

    protected override Sport Sport => Sport.TripleJump;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new JumpMatch(Sport, TripleJumpScene.Name, setUp) { hand = hand, power = TripleJumpPlayer.Instance.power };
}
