/*
 * Counts the failed attempts of the user (0) and the rival (1) from zero at each InitGame, and
 * reports the game's end as soon as either side reaches maxChallenge.
 */
namespace Podium.Game;

/// <summary>Rounds of the bar and weight events, where three failed attempts end a player's stage.</summary>
public sealed class ChallengeRoundSystem : RoundSystem
{
    public const int maxChallenge = 3;
    readonly int[] challengeCount = new int[2];

    public static new ChallengeRoundSystem Instance => RoundSystem.Instance as ChallengeRoundSystem;

    public override void InitGame()
    {
        base.InitGame();
        challengeCount[0] = challengeCount[1] = 0;
    }

    public int GetChallenge(int i) => Valid(i) ? challengeCount[i] : 0;

    public void NextChallenge(int i)
    {
        // The count stops at 3, so a fourth failure changes nothing and the equality test in
        // IsMaxChallenge stays true until InitGame.
        if (Valid(i) && challengeCount[i] < maxChallenge) challengeCount[i]++;
    }

    public bool IsMaxChallenge(int i) => Valid(i) && challengeCount[i] == maxChallenge;

    public bool IsGameEnd() => IsMaxChallenge(0) || IsMaxChallenge(1);

    bool Valid(int i)
    {
        if (i == 0 || i == 1) return true;
        Debug.LogWarning("ChallengeRoundSystem: side " + i + " is neither the user (0) nor the rival (1)");
        return false;
    }
}
