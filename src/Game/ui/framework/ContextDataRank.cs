namespace Podium.Game;

/// <summary>Context of a ranking window: its rows.</summary>
public class ContextDataRank : BaseWindowContextData
{
    public List<RankItemData> listRankItemDatas { get; set; }
}
