namespace Podium.Game;

/// <summary>A pre-drawn pattern of successful and failed computer attempts: exactly successCount succeed, at random positions.</summary>
public class ShuffleSystem
{
    public Vector2 successRange;
    public bool[] successState = Array.Empty<bool>();
    public int successCount;
    public int maxCount;
    public int index;

    public virtual void InitGame(Vector2 aiSuccessRange) => successRange = aiSuccessRange;

    /// <summary>Draws the number of successes from the range (upper end excluded); a length of 0 is derived from it.</summary>
    public virtual void InitRound(int maxCount) =>
        InitRound(maxCount, GameRandom.Range((int)successRange.x, (int)successRange.y));

    public virtual void InitRound(int maxCount, int successCount)
    {
        index = 0;
        if (maxCount == 0) maxCount = (int)successRange.y + successCount / 2 + 1;
        this.maxCount = Math.Max(0, maxCount);
        this.successCount = Math.Clamp(successCount, 0, this.maxCount);
        if (this.successCount != successCount)
            Debug.LogWarning("ShuffleSystem: " + successCount + " successes do not fit a pattern of " + this.maxCount);
        InitSuccessState();
    }

    void InitSuccessState()
    {
        if (successState.Length != maxCount) successState = new bool[maxCount];
        else Array.Clear(successState);
        int[] positions = Algorithm.GetShuffle(successCount, maxCount);
        for (int i = 0; i < positions.Length; i++) successState[positions[i]] = true;
    }

    public void NextShot() => index++;

    /// <summary>Whether the current attempt succeeds; attempts beyond the pattern fail.</summary>
    public bool IsSuccess() => index >= 0 && index < maxCount && successState[index];
}
