namespace Podium.Game;

/// <summary>Memory class of the device.</summary>
public enum MemLevel
{
    Low = 0,
    Media = 1,
    High = 2,
    XHigh = 3,
}
