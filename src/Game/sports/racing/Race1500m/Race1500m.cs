namespace Podium.Game;

/// <summary>The 1500 m: the lane race over several laps, run on the pace slider instead of taps, its clock four times the game's time.</summary>
public sealed class Race1500m : LaneRace<Race1500mPlayer>
{
    public static new Race1500m Instance => Sporting.Instance as Race1500m;

    /// <summary>The tutorial picture stands at the common start line.</summary>
    protected override Vector3 GuideModelPosition => Vector3.zero;
}
