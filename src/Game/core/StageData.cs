namespace Podium.Game;

/// <summary>A row of "Data/stage": one career stage.</summary>
public sealed class StageData
{
    public int index;
    public Sport sport;
    public int level;
    public int unlock;
    public int star;
}
