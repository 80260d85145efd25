namespace Podium.Game;

/// <summary>The game's name as shown in the window title and used for its save folder.</summary>
public static class GameInfo
{
    public const string Name = "Podium";
}
