/*
 * Runs the shared skill table on a freestyle match, giving the base class a SwimMatch swum by its
 * hand under default settings.
 */
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Aquatics;

public class FreeStyleSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.FreeStyle;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new SwimMatch(Sport, FreeStyleScene.Name, setUp) { hand = hand };
}
