using Xunit.Abstractions;

namespace Podium.Game.Tests.Support.Skill;

/// <summary>
/// The difficulty table of an event played with the pointer alone (a paddle that follows it, a drag, a swipe), where
/// no key plays: its cells ask of the mouse player what the other tables ask of the keyboard player, and of the
/// practised player what they ask of the keyboard.
/// </summary>
public abstract class PointerSkillTableTests(ITestOutputHelper output) : SkillTableTestBase(output)
{
    public static TheoryData<Skill, int, bool, SkillAim> Cells => CellsOf(SkillCase.PointerAims);

    [Theory]
    [MemberData(nameof(Cells))]
    public void Gold_goes_to_the_player_the_level_asks_for(Skill skill, int level, bool equipped, SkillAim aim) => Check(skill, level, equipped, aim);
}
