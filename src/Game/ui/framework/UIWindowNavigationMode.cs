namespace Podium.Game;

/// <summary>Whether a window takes part in the back navigation.</summary>
public enum UIWindowNavigationMode
{
    IgnoreNavigation = 0,
    NormalNavigation = 1,
}
