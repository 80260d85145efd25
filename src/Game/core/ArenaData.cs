namespace Podium.Game;

/// <summary>A row of "Data/arena": a league arena and its base coin rewards by place.</summary>
public sealed class ArenaData
{
    public int index;
    public string name = "";
    public int first;
    public int second;
    public int third;
    public int fourth;
}
