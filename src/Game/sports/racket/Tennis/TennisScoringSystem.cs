namespace Podium.Game;

/// <summary>
/// Tennis counting of one game: points shown as 0, 15, 30, 40, then deuce and advantage until a lead of two.
/// The winner of the last point wins the game, and with it two set points.
/// </summary>
public sealed class TennisScoringSystem : ScoringSystem
{
    public const string Advantage = "AD";
    public const int maxSuccess = 3;
    /// <summary>What a side's first, second and third point won add to its shown score.</summary>
    public readonly float[] score = { 15f, 15f, 10f };
    /// <summary>Points won by the user and by the rival in this game.</summary>
    public readonly int[] successCount = new int[2];
    /// <summary>The score bar that shows the advantage, bound with the score callback.</summary>
    public UIPanelTop bar;

    public static new TennisScoringSystem Instance => ScoringSystem.Instance as TennisScoringSystem;

    /// <summary>The game is decided.</summary>
    public bool IsNextRound { get; set; }

    public override void InitRound(bool isReset)
    {
        CurMasterScore = CurOtherScore = 0f;
        IsNextRound = false;
        successCount[0] = successCount[1] = 0;
    }

    /// <summary>A point won by the side: 15, 30, 40 while it has fewer than three, then the deuce and advantage count.</summary>
    public void AddScore(int side)
    {
        side = side == 0 ? 0 : 1;
        if (successCount[side] < maxSuccess) AddScore(side, score[successCount[side]], true);
        LastWinner = side;
        SetSuccess(side);
    }

    public void SetSuccess(int side)
    {
        successCount[side]++;
        if (successCount[side] <= maxSuccess) return;
        int lead = successCount[side] - successCount[1 - side];
        if (Math.Abs(lead) > 1)
        {
            IsNextRound = true;
            return;
        }
        if (successCount[1 - side] < maxSuccess) return;
        if (lead == 0) onPlayScore?.Invoke(CurMasterScore, CurOtherScore);
        else if (bar && bar.isActiveAndEnabled) bar.SetScore(side, Advantage);
    }

    /// <summary>The next point can decide the game: 40 against less, or an advantage; never at deuce.</summary>
    public bool IsMatchPoint()
    {
        int m = successCount[0], o = successCount[1];
        return ((m == maxSuccess || o == maxSuccess) && m != o) || ((m > maxSuccess || o > maxSuccess) && Math.Abs(m - o) == 1);
    }

    /// <summary>One game per match: the winner of its last point takes the two set points.</summary>
    public override void CalcSetPoint()
    {
        masterScoreList.Add(CurMasterScore);
        otherScoreList.Add(CurOtherScore);
        PreMasterPoint = CurMasterPoint;
        PreOtherPoint = CurOtherPoint;
        if (LastWinner == 0) CurMasterPoint += 2;
        else CurOtherPoint += 2;
    }
}
