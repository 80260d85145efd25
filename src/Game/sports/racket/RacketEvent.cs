namespace Podium.Game;

/// <summary>
/// The controller of a racket game: one game a heat, point after point, on the attempt flow. Before each point the
/// rally restarts and the camera goes to the ready pose; after each point the game is decided or the next point
/// starts; a decided game is finished with its notice and ranked at once, with no table of rounds and no record.
/// </summary>
public abstract class RacketEvent : AttemptEvent
{
    public const string MatchPointNotice = "Match Point";

    /// <summary>The rival's strength, wired by the scene builder.</summary>
    public TennisLevelSystem levels;

    protected override bool ShowsRoundTable => false;

    /// <summary>The game of this heat is decided.</summary>
    public abstract bool IsGameDecided();

    public override bool IsGameEnd() => IsGameDecided();

    public override void UpdateRound()
    {
        mainRoundSystem.NextCount();
        if (IsGameDecided()) OnFinish();
        else NextCount();
    }

    public override void NextCount()
    {
        if (Athlete.IsReady) return;
        levels.NextCount();
        base.NextCount();
    }
}
