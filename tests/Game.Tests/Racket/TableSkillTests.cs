using Podium.Game.Tests.Racket.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Racket;

public class TableSkillTests(ITestOutputHelper output) : PointerSkillTableTests(output)
{
    protected override Sport Sport => Sport.Table;

    /// <summary>The mouse player at level 5 is near its aim; two matches a cell would not show it.</summary>
    protected override int Matches => 5;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new TableMatch(MatchMode.Sport, setUp) { hand = hand };
}
