/*
 * Keeps a stage's players by position and reads or writes score, rank and winner flag directly on
 * the Player objects, passing each index through Valid first.
 */
namespace Podium.Game;

/// <summary>The ordered competitors of one stage of a match; the players are shared with the ranking system's seats.</summary>
public sealed class Tournament
{
    /// <summary>
    /// The 4 is only a starting capacity; AddPlayer accepts more and does not check for duplicates.
    /// </summary>
    public readonly List<Player> tournament = new(4);

    public int Count => tournament.Count;

    public Player GetPlayer(int i) => Valid(i) ? tournament[i] : null;

    public void AddPlayer(Player player)
    {
        if (player is null)
        {
            Debug.LogWarning("Tournament.AddPlayer: no player given");
            return;
        }
        tournament.Add(player);
    }

    /// <summary>
    /// Empties the list only; the players keep their score, rank and winner flag.
    /// </summary>
    public void Clear() => tournament.Clear();

    public float GetScore(int i) => Valid(i) ? tournament[i].score : 0f;

    public void SetScore(int i, float score)
    {
        if (Valid(i)) tournament[i].score = score;
    }

    public int GetRank(int i) => Valid(i) ? tournament[i].rank : 0;

    public void SetRank(int i, int rank)
    {
        if (Valid(i)) tournament[i].rank = rank;
    }

    public bool IsWinner(int i) => Valid(i) && tournament[i].isWinner;

    public void SetWinner(int i, bool isWinner)
    {
        if (Valid(i)) tournament[i].isWinner = isWinner;
    }

    /// <summary>
    /// With 4 players, 0 to 3 pass; -1 or 4 logs a warning, and callers return a default or skip
    /// the write.
    /// </summary>
    bool Valid(int i)
    {
        if (i >= 0 && i < tournament.Count) return true;
        Debug.LogWarning("Tournament: position " + i + " is not in a stage of " + tournament.Count);
        return false;
    }
}
