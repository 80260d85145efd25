namespace Podium.Game;

/// <summary>
/// The rival's strength in the racket games: every point starts at rally speed 0.8 and speeds up at each odd hit;
/// the rival's first return of a point always succeeds and each later one is drawn with the level's probability,
/// up to the level's number of granted returns.
/// </summary>
public sealed class TennisLevelSystem : LevelSystem
{
    public const float rallyBaseSpeed = 0.8f;

    /// <summary>Chance of each later return.</summary>
    public float probability;
    /// <summary>Returns granted in a point at most (the first is always granted).</summary>
    public int maxSuccessHit;
    /// <summary>Returns granted in this point, counted from 1.</summary>
    public int successHitCount;
    public bool isSuccess = true;

    public static new TennisLevelSystem Instance => LevelSystem.Instance as TennisLevelSystem;

    public override void InitGame(int sportLevel)
    {
        base.InitGame(sportLevel);
        probability = aiScore.y;
        maxSuccessHit = (int)aiScore.x;
    }

    public override void NextCount()
    {
        baseSpeed = rallyBaseSpeed;
        isSuccess = true;
        successHitCount = 0;
        base.NextCount();
    }

    public override void NextTurn()
    {
        base.NextTurn();
        if (successHitCount == 0) successHitCount = 1;
        isSuccess = false;
        if (successHitCount < maxSuccessHit && GameRandom.value <= probability)
        {
            isSuccess = true;
            successHitCount++;
        }
    }

    public bool IsAISuccess() => isSuccess;
}
