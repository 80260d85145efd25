namespace Podium.Desktop.Diagnostics;

/// <summary>Where in a frame the host is, for the checks that act at one point of it.</summary>
public enum FrameStage
{
    None,
    /// <summary>The game's logic runs; the window's next poll follows it.</summary>
    Logic,
    /// <summary>The frame is drawn; the next poll is the one that ends the drawing.</summary>
    Drawing,
    /// <summary>The host waits for the next frame, polling the window as it waits.</summary>
    Waiting,
}
