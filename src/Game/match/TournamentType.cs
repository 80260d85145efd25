namespace Podium.Game;

/// <summary>The stages of one match; also the index into the ranking system's tournaments.</summary>
public enum TournamentType
{
    None = -1,
    Win1st = 0,
    Final = 1,
    SemiFinal = 2,
    ConsolationFinal = 3,
    Win3rd = 4,
}
