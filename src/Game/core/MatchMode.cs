namespace Podium.Game;

/// <summary>The mode of the match being prepared or played.</summary>
public enum MatchMode
{
    None = -1,
    Stage = 0,
    Sport = 1,
    Mission = 2,
    Arena = 3,
}
