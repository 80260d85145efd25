/*
 * Plugs the time trial into the inherited skill table: it names the sport and builds a scripted
 * match in the time trial scene, played with the given hand.
 */
using Podium.Game.Tests.Cycling.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Cycling;

public class BicycleTimeTrialSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.BicycleTimeTrial;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new CyclingMatch<BicycleTimeTrial, BicycleTimeTrialPlayer>(Sport, VelodromeScene.TimeTrialName, setUp) { hand = hand };
}
