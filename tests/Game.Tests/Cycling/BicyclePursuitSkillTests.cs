/*
 * Plugs the pursuit into the inherited skill table: it names the sport and builds a scripted match
 * in the pursuit scene, played with the given hand.
 */
using Podium.Game.Tests.Cycling.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Cycling;

public class BicyclePursuitSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.BicyclePursuit;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new CyclingMatch<BicyclePursuit, BicyclePursuitPlayer>(Sport, VelodromeScene.PursuitName, setUp) { hand = hand };
}
