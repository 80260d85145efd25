using Podium.Game.Tests.Racket.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Racket;

public class TennisSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.Tennis;

    /// <summary>A match is short; the cells near their aim need more than two to show it.</summary>
    protected override int Matches => 5;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new TennisMatch(MatchMode.Sport, setUp) { hand = hand };
}
