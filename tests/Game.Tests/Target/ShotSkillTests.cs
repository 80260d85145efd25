using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Podium.Game.Tests.Target.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Target;

public class ShotSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.Shot;

    protected override bool TapsDecide => false;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new ShotMatch(Sport.Shot, setUp) { hand = hand };
}
