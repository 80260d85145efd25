/*
 * Plugs the 100 m race into SkillTableTests by overriding its sport, its equipment switch and the
 * match that a SkillHand plays.
 */
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Racing;

public class Race100mSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.Race100m;

    protected override bool EquipmentMakesUpForTheMouse => true;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new RaceMatch(MatchMode.Sport, setUp) { hand = hand };
}
