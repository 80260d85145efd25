namespace Podium.Game;

/// <summary>What showing a window does to the windows already shown.</summary>
public enum UIWindowShowMode
{
    DoNothing = 0,
    HideOtherWindow = 1,
    DestroyOtherWindow = 2,
}
