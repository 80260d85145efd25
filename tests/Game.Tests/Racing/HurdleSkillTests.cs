/*
 * Runs the inherited skill table for hurdles by giving the base class a sport-mode HurdleMatch
 * with its hand and set-up.
 */
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Racing;

public class HurdleSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.Hurdle;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new HurdleMatch(MatchMode.Sport, setUp) { hand = hand };
}
