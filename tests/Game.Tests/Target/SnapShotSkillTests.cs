using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Podium.Game.Tests.Target.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Target;

public class SnapShotSkillTests(ITestOutputHelper output) : SkillTableTests(output)
{
    protected override Sport Sport => Sport.SnapShot;

    protected override bool TapsDecide => false;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new ShotMatch(Sport.SnapShot, setUp) { hand = hand };
}
