namespace Podium.Game;

/// <summary>One row of a ranking.</summary>
public class RankItemData
{
    public string playerName { get; set; }
    public string headIcon { get; set; }
    public string playerDescription { get; set; }
}
