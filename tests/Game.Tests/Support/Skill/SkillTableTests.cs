using Xunit.Abstractions;

namespace Podium.Game.Tests.Support.Skill;

/// <summary>
/// An event's difficulty table: every aim cell (a kind of player at level 1, 5 or 10 with the default or the full
/// equipment) played as whole matches by the event's scripted player with that player's hand.
/// </summary>
public abstract class SkillTableTests(ITestOutputHelper output) : SkillTableTestBase(output)
{
    public static TheoryData<Skill, int, bool, SkillAim> Cells => CellsOf(SkillCase.Aims);

    [Theory]
    [MemberData(nameof(Cells))]
    public void Gold_goes_to_the_player_the_level_asks_for(Skill skill, int level, bool equipped, SkillAim aim) => Check(skill, level, equipped, aim);
}
