using Podium.Game;

namespace Podium.Desktop.Diagnostics;

/// <summary>What was on screen as a frame was shown: asked only for a slow frame.</summary>
internal interface IShownState
{
    /// <summary>The name of the page or window drawn on top; none when no page or window shows.</summary>
    string OnTop { get; }

    /// <summary>The match's state; None outside a match.</summary>
    InGameState Phase { get; }
}
