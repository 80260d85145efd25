namespace Podium.Game;

/// <summary>
/// The 400 m race director: one lap in staggered lanes on a clock that runs at twice the game's time, the user's
/// speed decaying while the taps do not keep it up, the computer runners changing speed every 3 s, and the lane
/// markers gone 2 s after the gun.
/// </summary>
public sealed class Race400mPlayer : LaneRacePlayer<Race400mPlayer>
{
    const float markerTime = 2f;

    public Race400mPlayer()
    {
        aiDeltaTime = 3f;
        raceDistance = 400f;
        decreaseSpeed = 0.3f;
        clockFactor = 2f;
        aiNudgeMin = 0f;
    }

    protected override void OnGun() => Invoke(nameof(HideMarker), markerTime);

    public void HideMarker()
    {
        if (startLine) startLine.SetActive(false);
    }
}
