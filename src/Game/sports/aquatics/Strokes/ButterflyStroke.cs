namespace Podium.Game;

/// <summary>The 100 m butterfly: the marker running back and forth along its bar.</summary>
public sealed class ButterflyStroke : StrokeRace
{
    public static new ButterflyStroke Instance => Sporting.Instance as ButterflyStroke;

    protected override bool IsPingPong => true;
}
