namespace Podium.Game;

/// <summary>The 100 m backstroke: swum on the back, the marker jumping back to the start of its bar.</summary>
public sealed class BackStroke : StrokeRace
{
    public static new BackStroke Instance => Sporting.Instance as BackStroke;

    protected override bool IsPingPong => false;
}
