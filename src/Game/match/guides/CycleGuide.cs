namespace Podium.Game;

/// <summary>Guide step of the marker bar of the lifts: the same running bar and tap as the stop-the-marker step.</summary>
public sealed class CycleGuide : ClickStopGuide
{
}
