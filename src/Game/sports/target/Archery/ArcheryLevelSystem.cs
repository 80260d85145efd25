namespace Podium.Game;

/// <summary>The archery level: the computer's range and hit chance of the level row, the match's wind range and the distance of each set.</summary>
public sealed class ArcheryLevelSystem : LevelSystem
{
    public Vector2 minWind = new(0.1f, 0.5f);
    public Vector2 maxWind = new(0.8f, 1.4f);
    /// <summary>The lowest and highest wind speed of this match.</summary>
    public Vector2 wind;
    public int targetIndex;
    public float[] targetDistance = { 30f, 40f, 50f };

    public static new ArcheryLevelSystem Instance => LevelSystem.Instance as ArcheryLevelSystem;

    public override void InitGame(int sportLevel)
    {
        base.InitGame(sportLevel);
        float steps = Math.Clamp(sportLevel, 1, 10) - 1;
        wind = minWind + (maxWind - minWind) / levelRegion * steps;
        targetIndex = 0;
    }

    /// <summary>One arrow's wind: a speed of the match's range to a tenth (halves to even), along one of the four diagonals.</summary>
    public Vector2 GetWind()
    {
        float s = RoundWindSpeed(GameRandom.Range(wind.x, wind.y));
        float x = GameRandom.value < 0.5f ? s : -s;
        float y = GameRandom.value < 0.5f ? x : -x;
        return new Vector2(x, y);
    }

    public static float RoundWindSpeed(float speed) => Mathf.Round(speed * 10f) * 0.1f;

    public float GetTarget()
    {
        if (targetDistance is null || targetDistance.Length == 0) return 0f;
        if (targetIndex >= targetDistance.Length) targetIndex = targetDistance.Length - 1;
        return targetDistance[targetIndex];
    }

    public void NextRound()
    {
        if (targetDistance is not null && targetIndex < targetDistance.Length - 1) targetIndex++;
    }
}
