namespace Podium.Game;

/// <summary>Context of a level detail window.</summary>
public class ContextDataLevelDetail : BaseWindowContextData
{
    public int levelId { get; set; }
    public string levelName { get; set; }
    public string levelDescription { get; set; }
    public int starCount { get; set; }
}
