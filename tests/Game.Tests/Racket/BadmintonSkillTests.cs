/*
 * Runs the skill table of SkillTableTests on badminton, with Player supplying a BadmintonMatch
 * whose swipes come from the given SkillHand.
 */
using Podium.Game.Tests.Racket.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Racket;

public class BadmintonSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.Badminton;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new BadmintonMatch(MatchMode.Sport, setUp) { hand = hand };
}
