namespace Podium.Desktop.Input;

/// <summary>Where the host reads the mouse buttons and the keys from.</summary>
public enum InputSource
{
    /// <summary>A watch of the X server: the input extension's raw button events where it has them, else samples.</summary>
    Events,
    /// <summary>A watch of the X server sampling the buttons, as where the server has no raw button events.</summary>
    Samples,
    /// <summary>The window's own polls alone, as where the X server cannot be watched.</summary>
    Window,
}
