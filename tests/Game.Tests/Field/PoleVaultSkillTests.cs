/*
 * Runs the SkillTableTests cases on the pole vault, with a JumpMatch whose taps and releases come
 * from the given SkillHand instead of its steady rate.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Field;

public class PoleVaultSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override bool WaitsForTouch => true;

    protected override bool EquipmentMakesUpForTheMouse => true;

    protected override Sport Sport => Sport.PoleVault;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new JumpMatch(Sport, PoleVaultScene.Name, setUp) { hand = hand };
}
