namespace Podium.Game.Tests.Match.Support;

/// <summary>A result page that records what it is asked to show and closes only when the test says so.</summary>
public sealed class RecordingMatchRes : UIMatchRes
{
    public readonly List<(float master, float other, bool descenting)> played = new();

    public override void PlayScore(float masterScore, float otherScore, bool descenting) =>
        played.Add((masterScore, otherScore, descenting));
}
