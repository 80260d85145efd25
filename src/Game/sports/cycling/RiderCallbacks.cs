namespace Podium.Game;

/// <summary>
/// What every rider of a velodrome scene reports to and asks of the event's director, kept in the game session so
/// that two games in one process (tests in parallel) never share a director.
/// </summary>
public sealed class RiderCallbacks
{
    public Action<int> onFinished;
    public Action onGameEnd;
    public Func<int, Vector3> getForce;

    public static RiderCallbacks Current => GameSession.Current.Part<RiderCallbacks>();
}
