namespace Podium.Game.Tests.Support.Skill;

/// <summary>
/// One cell of a difficulty table: a kind of player at a sport level with the default or the full equipment, and
/// what its wins must be.
/// </summary>
public sealed class SkillCase
{
    public const int FullEquipment = 5;

    public readonly Skill Skill;
    public readonly int Level;
    public readonly bool Equipped;
    public readonly SkillAim Aim;
    public readonly SkillProfile Profile;

    public SkillCase(Skill skill, int level, bool equipped, SkillAim aim) : this(SkillProfile.Of(skill), level, equipped, aim) { }

    /// <summary>A cell for a player of its own, such as a blind player with another beat.</summary>
    public SkillCase(SkillProfile profile, int level, bool equipped, SkillAim aim)
    {
        Profile = profile;
        Skill = profile.Skill;
        Level = level;
        Equipped = equipped;
        Aim = aim;
    }

    /// <summary>The cells every event's table holds: the aims at levels 1, 5 and 10.</summary>
    public static readonly SkillCase[] Aims =
    {
        new(Skill.Idle, 1, false, SkillAim.WinsNone),
        new(Skill.BlindRhythm, 1, false, SkillAim.WinsNone),
        new(Skill.Mouse, 1, false, SkillAim.WinsMost),
        new(Skill.Keyboard, 1, false, SkillAim.WinsMost),
        new(Skill.Mouse, 5, false, SkillAim.WinsUnderHalf),
        new(Skill.Keyboard, 5, false, SkillAim.WinsHalf),
        new(Skill.Mouse, 5, true, SkillAim.Reported),
        new(Skill.Expert, 10, true, SkillAim.WinsHalf),
        new(Skill.Keyboard, 10, false, SkillAim.WinsRarely),
    };

    /// <summary>
    /// The cells of an event no key plays: the practised player stands where the keyboard player stands in the others,
    /// and at level 10 the mouse player with the default equipment wins rarely.
    /// </summary>
    public static readonly SkillCase[] PointerAims =
    {
        new(Skill.Idle, 1, false, SkillAim.WinsNone),
        new(Skill.BlindRhythm, 1, false, SkillAim.WinsNone),
        new(Skill.Mouse, 1, false, SkillAim.WinsMost),
        new(Skill.Expert, 1, false, SkillAim.WinsMost),
        new(Skill.Mouse, 5, false, SkillAim.WinsUnderHalf),
        new(Skill.Expert, 5, false, SkillAim.WinsHalf),
        new(Skill.Mouse, 5, true, SkillAim.Reported),
        new(Skill.Expert, 10, true, SkillAim.WinsHalf),
        new(Skill.Mouse, 10, false, SkillAim.WinsRarely),
    };

    /// <summary>Saved progress for the cell: the sport's level and equipment level; then the match's own seed.</summary>
    public Action SetUp(Sport sport, int seed) => () =>
    {
        int index = GlobalData.GetSportId(sport);
        GameData.SetLevel(index, Level);
        GameData.SetEquipLv(index, Equipped ? FullEquipment : 0);
        GameRandom.Seed(seed);
    };

    /// <summary>Whether the wins out of the matches meet the aim; a short run is held to the nearest count.</summary>
    public bool Met(int wins, int matches) => Aim switch
    {
        SkillAim.WinsMost => wins >= (int)MathF.Floor(matches * 0.8f),
        SkillAim.WinsHalf => wins * 2 >= matches,
        SkillAim.WinsUnderHalf => wins * 2 < matches,
        SkillAim.WinsRarely => wins <= (int)MathF.Ceiling(matches * 0.2f),
        SkillAim.WinsNone => wins == 0,
        _ => true,
    };

    public override string ToString() => Skill + " at level " + Level + (Equipped ? ", full equipment" : ", default equipment");
}
