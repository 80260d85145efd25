/*
 * Plugs the 1500 m race into SkillTableTests, with TapsDecide off because the user sets a pace on
 * a slider instead of tapping.
 */
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Racing;

public class Race1500mSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override bool TapsDecide => false;

    protected override Sport Sport => Sport.Race1500m;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new Race1500mMatch(MatchMode.Sport, setUp) { hand = hand };
}
