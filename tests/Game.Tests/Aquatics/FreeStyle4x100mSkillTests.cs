/*
 * Runs the shared skill table on the freestyle relay, giving the base class a SwimMatch swum by
 * its hand and keeping the base's other settings.
 */
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Aquatics;

public class FreeStyle4x100mSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.FreeStyle4x100m;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new SwimMatch(Sport, FreeStyle4x100mScene.Name, setUp) { hand = hand };
}
