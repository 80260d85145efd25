using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Podium.Game.Tests.Target.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Target;

/// <summary>The hand's steadiness, not its tap rate, decides: a steadier hand rests the sight nearer its aim.</summary>
public class ArcherySkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.Archery;

    protected override bool EquipmentMakesUpForTheMouse => true;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new ArcheryMatch(MatchMode.Sport, setUp) { hand = hand };
}
