using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Podium.Game.Tests.Target.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Target;

/// <summary>The hand's steadiness and its timing of the dot and of the pan, not its tap rate, decide.</summary>
public class SnapShotSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.SnapShot;

    /// <summary>The mouse wins about a third at level 5; two matches a cell are too few to show it.</summary>
    protected override int Matches => 5;

    protected override bool EquipmentMakesUpForTheMouse => true;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new ShotMatch(Sport.SnapShot, setUp) { hand = hand };
}
