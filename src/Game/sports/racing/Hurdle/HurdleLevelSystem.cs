namespace Podium.Game;

/// <summary>
/// The hurdles' level system: besides the computer times, how many of the ten hurdles each computer runner clears at
/// this level, and for each computer runner which ones.
/// </summary>
public sealed class HurdleLevelSystem : LevelSystem
{
    public const int maxCount = 10;
    const int computerRows = 3;

    public Vector2 minSuccess = new(5f, 7f);
    public Vector2 maxSuccess = new(9f, 10f);
    public Vector2 successRange;
    public int successCount;
    /// <summary>By computer runner (tournament index minus 1) and hurdle: true where it clears.</summary>
    public readonly bool[,] successState = new bool[computerRows, maxCount];

    public static new HurdleLevelSystem Instance => LevelSystem.Instance as HurdleLevelSystem;

    public override void InitGame(int sportLevel)
    {
        base.InitGame(sportLevel);
        successRange = minSuccess + (maxSuccess - minSuccess) / 9f * (sportLevel - 1);
        successCount = GameRandom.Range((int)successRange.x, (int)successRange.y);
    }

    /// <summary>Draws which hurdles computer runner index (tournament index minus 1) clears: successCount of them, at random.</summary>
    public void InitSuccessState(int index)
    {
        if (index < 0 || index >= computerRows)
        {
            Debug.LogWarning("HurdleLevelSystem: no computer runner " + index);
            return;
        }
        for (int i = 0; i < maxCount; i++) successState[index, i] = false;
        foreach (int hurdle in Algorithm.GetShuffle(successCount, maxCount)) successState[index, hurdle] = true;
    }

    public bool IsSuccess(int index, int i) => index >= 0 && index < computerRows && i >= 0 && i < maxCount && successState[index, i];
}
