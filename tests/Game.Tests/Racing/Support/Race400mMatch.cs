using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing.Support;

/// <summary>A scripted player of the 400 m scene.</summary>
public sealed class Race400mMatch : LaneRaceMatch<Race400m, Race400mPlayer>
{
    public Race400mMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Race400m, Race400mScene.Name, mode, setUp) { }
}
