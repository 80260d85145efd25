/*
 * Runs the shared skill table on the platform dive, giving the base class a DiveMatch played by
 * its hand, with WaitsForTouch on and TapsDecide off.
 */
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Aquatics;

public class Diving10mSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override bool WaitsForTouch => true;

    protected override bool TapsDecide => false;

    protected override Sport Sport => Sport.Diving10m;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new DiveMatch(Sport, DivingScene.PlatformName, setUp) { hand = hand };
}
