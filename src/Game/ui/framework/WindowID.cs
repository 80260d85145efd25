namespace Podium.Game;

/// <summary>The menu windows; the window of an id is the class "UI" + its name, loaded from "UIMenu/UI" + its name.</summary>
public enum WindowID
{
    Invalid = -1,
    Home = 0,
    Stage = 1,
    Sport = 2,
    Arena = 3,
    Bonus = 4,
    Option = 5,
    Credit = 6,
    LTO = 7,
    Store = 8,
    Mission = 9,
    Achieve = 10,
    Country = 11,
    SelectCountry = 12,
    EnterStage = 13,
    EnterSport = 14,
    EnterArena = 15,
    UnlockSport = 16,
    MissionReward = 17,
    PlayerInfo = 18,
    EventRecord = 19,
    Quit = 20,
}
