using Podium.Game;

namespace Podium.Desktop.Diagnostics;

/// <summary>A frame over the slow mark: its figures, when it came and what was on screen.</summary>
internal readonly struct SlowFrame
{
    public readonly FrameSample sample;
    public readonly double atSeconds;
    public readonly string onTop;
    public readonly InGameState phase;

    public SlowFrame(in FrameSample sample, double atSeconds, string onTop, InGameState phase)
    {
        this.sample = sample;
        this.atSeconds = atSeconds;
        this.onTop = onTop;
        this.phase = phase;
    }
}
