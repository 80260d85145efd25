/*
 * Runs the skill table inherited from SkillTableTests on the vault, each match played by a
 * JumpMatch in the vault scene with the given hand.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Gym;

public class VaultSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override bool WaitsForTouch => true;

    protected override Sport Sport => Sport.Vault;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new JumpMatch(Sport, VaultScene.Name, setUp) { hand = hand };
}
