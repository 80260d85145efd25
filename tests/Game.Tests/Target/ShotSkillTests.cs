using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Podium.Game.Tests.Target.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Target;

/// <summary>The hand's steadiness and its timing of the sweeping dot, not its tap rate, decide.</summary>
public class ShotSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.Shot;

    protected override bool EquipmentMakesUpForTheMouse => true;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new ShotMatch(Sport.Shot, setUp) { hand = hand };
}
