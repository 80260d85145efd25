using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing.Support;

/// <summary>A scripted player of the relay scene.</summary>
public sealed class Race4x100mMatch : LaneRaceMatch<Race4x100m, Race4x100mPlayer>
{
    public Race4x100mMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Race4x100m, Race4x100mScene.Name, mode, setUp) { }
}
