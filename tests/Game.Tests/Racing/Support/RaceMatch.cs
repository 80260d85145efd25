using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing.Support;

/// <summary>A scripted player of the 100 m scene.</summary>
public sealed class RaceMatch : LaneRaceMatch<Race100m, Race100mPlayer>
{
    /// <summary>The 100 m chosen in the mode, as the menus choose it, then its scene.</summary>
    public RaceMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Race100m, Race100mScene.Name, mode, setUp) { }

    /// <summary>The player of a scene already loaded, as it was loaded.</summary>
    public RaceMatch(GameTestHost game) : base(game) { }
}
