namespace Podium.Game;

/// <summary>A row of "Data/sportreward": coins by place at one sport level.</summary>
public sealed class SportData
{
    public int level;
    public int first;
    public int second;
    public int third;
    public int fourth;
}
