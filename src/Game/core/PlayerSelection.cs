namespace Podium.Game;

/// <summary>What the player has chosen to play: level entry, match mode, country and the running event controller.</summary>
public sealed class PlayerSelection
{
    public Sporting curSporting;
    public Sport backupSport;
    public int current = -1, previous = -1, profileIndex;
    public MatchMode matchMode;
}
