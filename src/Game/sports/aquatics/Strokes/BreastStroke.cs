namespace Podium.Game;

/// <summary>The 100 m breaststroke: the marker jumping back to the start of its bar.</summary>
public sealed class BreastStroke : StrokeRace
{
    public static new BreastStroke Instance => Sporting.Instance as BreastStroke;

    protected override bool IsPingPong => false;
}
