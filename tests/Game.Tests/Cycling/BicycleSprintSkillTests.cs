/*
 * Plugs the sprint into the inherited skill table: it names the sport and builds a scripted match
 * in the sprint scene, played with the given hand.
 */
using Podium.Game.Tests.Cycling.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Cycling;

public class BicycleSprintSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.BicycleSprint;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new CyclingMatch<BicycleSprint, BicycleSprintPlayer>(Sport, VelodromeScene.SprintName, setUp) { hand = hand };
}
