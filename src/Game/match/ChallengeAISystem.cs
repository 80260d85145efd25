namespace Podium.Game;

/// <summary>
/// The computer rival of the bar and weight events: it clears successCount bars or weights and fails three times,
/// twice at random and at its last attempt.
/// </summary>
public sealed class ChallengeAISystem
{
    const int failures = 3;

    public Vector2 successRange;
    public bool[] successState = Array.Empty<bool>();
    public int successCount;
    public int maxCount;

    public static ChallengeAISystem Instance => GameSession.Current.Part<ChallengeAISystem>();

    /// <summary>The number of clears is drawn from x to y, both included.</summary>
    public void InitGame(Vector2 aiSuccessRange)
    {
        successRange = new Vector2(aiSuccessRange.x, aiSuccessRange.y + 1f);
        successCount = Math.Max(0, GameRandom.Range((int)aiSuccessRange.x, (int)aiSuccessRange.y + 1));
        maxCount = successCount + failures;
        successState = new bool[maxCount];
        for (int i = 0; i < maxCount - 1; i++) successState[i] = true;
        int[] missed = Algorithm.GetShuffle(failures - 1, maxCount - 1);
        for (int i = 0; i < missed.Length; i++) successState[missed[i]] = false;
    }

    public bool IsSuccess(int i) => i >= 0 && i < maxCount && successState[i];
}
