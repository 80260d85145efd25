namespace Podium.Game;

/// <summary>The tennis tutorial step: the rival's ball comes into the hitting zone, the press flashes, the ball goes back.</summary>
public sealed class TennisGuide : RacketReturnGuide
{
}
