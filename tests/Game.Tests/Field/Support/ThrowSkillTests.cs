using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Field.Support;

/// <summary>
/// A throw's difficulty table. The thrower waits for the first touch, so an idle player never throws. The
/// equipment raises the power a wind-up can hold, which only a hand that circles faster than the mouse player's
/// reaches: the mouse player at level 5 is not helped by the full equipment, and still loses there.
/// </summary>
public abstract class ThrowSkillTests<T>(ITestOutputHelper output) : SkillTableTests(output) where T : Thrower<T>, new()
{
    protected abstract string Scene { get; }

    protected override bool WaitsForTouch => true;

    protected override SkillAim AimOf(SkillCase cell) =>
        cell.Skill == Skill.Mouse && cell.Level == 5 && cell.Equipped ? SkillAim.WinsUnderHalf : cell.Aim;

    protected override ScriptedMatch Player(SkillHand hand, Action setUp) =>
        new ThrowMatch(Sport, Scene, Winding, setUp) { hand = hand };

    static bool Winding()
    {
        T athlete = Thrower<T>.Instance;
        return athlete && athlete.IsReady && !athlete.IsTimeOut;
    }
}
