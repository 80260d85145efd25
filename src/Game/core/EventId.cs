namespace Podium.Game;

/// <summary>Ids of the events carried by the buses.</summary>
public enum EventId
{
    None = 0,
    TestUserInput = 1,
    PopRootWindowAdded = 2,
    CoinChange = 3,
    DiamondChange = 4,
    PlayerHitByAI = 5,
    NetUpdateMailContent = 6,
}
