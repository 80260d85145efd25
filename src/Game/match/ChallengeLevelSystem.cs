namespace Podium.Game;

/// <summary>The rising bar or weight of the bar and weight events, per side.</summary>
public sealed class ChallengeLevelSystem : LevelSystem
{
    public float stageBase = 80f;
    public float stageAdd = 15f;
    readonly int[] stage = new int[2];

    public static new ChallengeLevelSystem Instance => LevelSystem.Instance as ChallengeLevelSystem;

    public override void InitGame(int sportLevel)
    {
        base.InitGame(sportLevel);
        stage[0] = stage[1] = 0;
    }

    /// <summary>Side i cleared its current bar or weight.</summary>
    public void NextStage(int i)
    {
        if (Valid(i)) stage[i]++;
    }

    public int GetStage(int i) => Valid(i) ? stage[i] : 0;

    /// <summary>The bar or weight that side i faces now.</summary>
    public float GetChallenge(int i) => stageBase + stageAdd * GetStage(i);

    bool Valid(int i)
    {
        if (i == 0 || i == 1) return true;
        Debug.LogWarning("ChallengeLevelSystem: side " + i + " is neither the user (0) nor the rival (1)");
        return false;
    }
}
