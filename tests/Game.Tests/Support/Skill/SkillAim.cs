namespace Podium.Game.Tests.Support.Skill;

/// <summary>What a cell of a difficulty table asks of the player's wins.</summary>
public enum SkillAim
{
    /// <summary>At least eight matches in ten.</summary>
    WinsMost,
    /// <summary>At least half.</summary>
    WinsHalf,
    /// <summary>Fewer than half.</summary>
    WinsUnderHalf,
    /// <summary>At most one match in five.</summary>
    WinsRarely,
    /// <summary>None.</summary>
    WinsNone,
    /// <summary>No aim: the count is measured and reported only.</summary>
    Reported,
}
