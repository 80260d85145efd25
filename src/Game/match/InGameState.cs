namespace Podium.Game;

/// <summary>The states of a match. Resume is never entered.</summary>
public enum InGameState
{
    None = -1,
    Init = 0,
    Intro = 1,
    Versus = 2,
    Tutorial = 3,
    Ready = 4,
    Play = 5,
    Pause = 6,
    Resume = 7,
    Finish = 8,
    Ranking = 9,
    Outro = 10,
    Arena = 11,
    Award = 12,
}
