namespace Podium.Game.Tests.Racing.Support;

/// <summary>
/// A scripted player of the 1500 m scene: in the race it holds the pace slider at a chosen share of the threshold
/// pace (pushing it back up whenever the slider drops by itself), or leaves it alone at a share of 0.
/// </summary>
public sealed class Race1500mMatch : LaneRaceMatch<Race1500m, Race1500mPlayer>
{
    /// <summary>The pace held, as a share of the threshold; 0 never touches the slider.</summary>
    public float paceShare;

    public Race1500mMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Race1500m, Race1500mScene.Name, mode, setUp) { }

    public SpeedController Pace => SpeedController.Instance;

    public override void Frame()
    {
        if (paceShare > 0f && Racing && !User.IsEnded)
            Pace.speedSlider.value = Pace.GetProgressFromSpeed(paceShare * Pace.ThresSpeed);
        base.Frame();
    }
}
