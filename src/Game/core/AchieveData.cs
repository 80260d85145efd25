namespace Podium.Game;

/// <summary>A row of "Data/achievement": the targets and rewards of an achievement's three tiers.</summary>
public sealed class AchieveData
{
    public int index;
    public string title = "";
    public string info = "";
    public float stage1;
    public int reward1;
    public float stage2;
    public int reward2;
    public float stage3;
    public int reward3;
}
