using Podium.Game.Tests.Ball.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Ball;

public class SoccerSkillTests(ITestOutputHelper output) : PointerSkillTableTests(output)
{
    protected override Sport Sport => Sport.Soccer;

    /// <summary>
    /// The keeper reads a kick, or guesses, whatever the kicks before it were, so one learned kick to a post repeated
    /// without looking scores about as often as a looking player's: the blind player's count is reported only.
    /// </summary>
    protected override SkillAim AimOf(SkillCase cell) => cell.Skill == Skill.BlindRhythm ? SkillAim.Reported : base.AimOf(cell);

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) => new SoccerMatch(MatchMode.Sport, setUp) { hand = hand };
}
