using Xunit.Abstractions;

namespace Podium.Game.Tests.Support.Skill;

/// <summary>
/// What every event's difficulty table shares, whichever cells it plays: the event, its scripted player, the matches
/// a cell and the aim each cell is held to. Each event's table is its own class, so the tables run side by side.
/// </summary>
public abstract class SkillTableTestBase(ITestOutputHelper output)
{
    /// <summary>Matches a cell in the suite; SKILL_MATCHES measures with more.</summary>
    protected virtual int Matches => 2;

    protected abstract Sport Sport { get; }

    /// <summary>The event's scripted player for the hand, over saved progress the set-up adjusts.</summary>
    protected abstract ScriptedMatch Player(SkillHand hand, Action setUp);

    /// <summary>
    /// Whether the taps a second decide the event. Where they do not (a slider, a marker, an arrow, a power bar),
    /// the mouse and the keyboard play alike, so level 5 cannot ask the mouse player for a keyboard: its cells are
    /// reported only.
    /// </summary>
    protected virtual bool TapsDecide => true;

    /// <summary>
    /// Whether the full equipment makes up for the mouse's rate at level 5: the equipment raises what a slow hand
    /// reaches (the start speed), not only the top that a quick hand reaches, so the mouse player with it wins most
    /// there.
    /// </summary>
    protected virtual bool EquipmentMakesUpForTheMouse => false;

    /// <summary>The aim the event holds the cell to; an event that cannot meet one says why where it overrides this.</summary>
    protected virtual SkillAim AimOf(SkillCase cell)
    {
        if (!TapsDecide && cell.Level == 5) return SkillAim.Reported;
        bool rescued = cell.Skill == Skill.Mouse && cell.Level == 5 && cell.Equipped;
        return rescued && EquipmentMakesUpForTheMouse ? SkillAim.WinsMost : cell.Aim;
    }

    /// <summary>The event waits for the player's first touch, so an idle player's match never ends.</summary>
    protected virtual bool WaitsForTouch => false;

    protected static TheoryData<Skill, int, bool, SkillAim> CellsOf(SkillCase[] cells)
    {
        var rows = new TheoryData<Skill, int, bool, SkillAim>();
        foreach (SkillCase cell in cells) rows.Add(cell.Skill, cell.Level, cell.Equipped, cell.Aim);
        return rows;
    }

    /// <summary>Plays the cell's matches and holds its wins to the event's aim for it.</summary>
    protected void Check(Skill skill, int level, bool equipped, SkillAim aim)
    {
        var cell = new SkillCase(skill, level, equipped, aim);
        SkillTable.Check(Sport, new SkillCase(skill, level, equipped, AimOf(cell)), Matches, Player, output, WaitsForTouch);
    }
}
