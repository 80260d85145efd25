using Podium.Game.Tests.Ball.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Ball;

public class BasketSkillTests(ITestOutputHelper output) : PointerSkillTableTests(output)
{
    protected override Sport Sport => Sport.Basket;

    /// <summary>The mouse player at level 5 is near its aim; two matches a cell would not show it.</summary>
    protected override int Matches => 5;

    /// <summary>
    /// Every ball of the first two rounds floats at the same point under the same hoop, so one learned drag repeated
    /// without looking scores about as often as a looking player's: the blind player's count is reported only.
    /// </summary>
    protected override SkillAim AimOf(SkillCase cell) => cell.Skill == Skill.BlindRhythm ? SkillAim.Reported : base.AimOf(cell);

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new BasketMatch(MatchMode.Sport, setUp) { hand = hand };
}
