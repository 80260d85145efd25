namespace Podium.Game;

/// <summary>The 100 m race director: it owns the four runner bodies by lane, times them and decides the race.</summary>
public sealed class Race100mPlayer : Singleton<Race100mPlayer>
{
    public float raceDistance = 100f;
    public RacePlayerMovement[] player = new RacePlayerMovement[4];
    int finishedNum;

    /// <summary>Runners finished so far: the place of the one that has just crossed the line.</summary>
    public int Rank => finishedNum;

    public void OnFinished(int index) => finishedNum++;
}
