namespace Podium.Game;

/// <summary>The in-match pages; each is loaded from "UIInGame/UI" followed by its member name.</summary>
public enum InGameWinID
{
    Invalid = -1,
    Intro4P = 0,
    VS2P = 1,
    VS4P = 2,
    Top2P = 3,
    Top2PCG = 4,
    Top4P = 5,
    Award = 6,
    Boost = 7,
    LevelUp = 8,
    ArenaUp = 9,
    UnlockArena = 10,
    ArenaMatchRes = 11,
    RoundResult = 12,
    MatchRes2P = 13,
    MatchRes4P = 14,
    Notify = 15,
    ChallengeNotify = 16,
    RoundNotify = 17,
    NotifyLabel = 18,
    NotifySprite = 19,
    Pause = 20,
    Rate = 21,
    EnterStageInGame = 22,
    InGameStore = 23,
    InGameLTO = 24,
    MaxLevel = 25,
}
