namespace Podium.Game;

/// <summary>
/// The computer pistol shooter: a set total drawn from the level's range ahead of the set and spread point by point
/// over its shots, none above 10, then fired one shot at a time.
/// </summary>
public sealed class ShotAISystem
{
    public const int maxShotScore = 10;

    public int maxCount = 5;
    public int[] score = new int[5];
    public int index;

    /// <summary>The shots a set total is spread over: 3 for the precision pistol, 5 for rapid fire.</summary>
    public void SetMaxCount(int count)
    {
        maxCount = Math.Max(1, count);
        score = new int[maxCount];
        index = 0;
    }

    public void Init(float min, float max)
    {
        index = 0;
        Array.Clear(score);
        int total = GameRandom.Range((int)min, (int)max);
        int unplaced = 0;
        for (int p = 0; p < total; p++)
        {
            if (!PlaceByChance()) unplaced++;
        }
        for (int pass = 0; pass < maxCount && unplaced > 0; pass++)
        {
            if (PlaceByScan(GameRandom.value <= 0.5f)) unplaced--;
        }
    }

    bool PlaceByChance()
    {
        for (int t = 0; t < maxCount; t++)
        {
            int i = GameRandom.Range(0, maxCount);
            if (score[i] >= maxShotScore) continue;
            score[i]++;
            return true;
        }
        return false;
    }

    bool PlaceByScan(bool fromFirst)
    {
        for (int k = 0; k < maxCount; k++)
        {
            int i = fromFirst ? k : maxCount - 1 - k;
            if (score[i] >= maxShotScore) continue;
            score[i]++;
            return true;
        }
        return false;
    }

    public bool HasShot => index < maxCount;

    /// <summary>The next shot's score; 0 once all are fired.</summary>
    public int GetScore() => HasShot ? score[index] : 0;

    public void NextShot() => index = Math.Min(index + 1, maxCount);

    public int Total()
    {
        int sum = 0;
        for (int i = 0; i < maxCount; i++) sum += score[i];
        return sum;
    }
}
