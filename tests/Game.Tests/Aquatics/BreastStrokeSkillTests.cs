/*
 * Runs the shared skill table on a breaststroke match, giving the base class a SwimMatch swum by
 * the hand it supplies, with TapsDecide switched off.
 */
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Aquatics;

public class BreastStrokeSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override bool TapsDecide => false;

    protected override Sport Sport => Sport.BreastStroke;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new SwimMatch(Sport, StrokeScene.BreastStrokeName, setUp) { hand = hand };
}
