using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Podium.Game.Tests.Target.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Target;

public class SkeetSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.Skeet;

    /// <summary>The mouse and the keyboard are close at level 5; two matches a cell are too few to tell them apart.</summary>
    protected override int Matches => 5;

    protected override bool EquipmentMakesUpForTheMouse => true;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new SkeetMatch(Sport.Skeet, setUp) { hand = hand };
}
