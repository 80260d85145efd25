namespace Podium.Game;

/// <summary>The mission window's day index as last computed, kept in the game session.</summary>
public sealed class MissionDay
{
    public int bonusDay;
}
