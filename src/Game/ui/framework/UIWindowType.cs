namespace Podium.Game;

/// <summary>The three depth bands of the menu windows.</summary>
public enum UIWindowType
{
    Normal = 0,
    Fixed = 1,
    PopUp = 2,
}
