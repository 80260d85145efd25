namespace Podium.Game;

/// <summary>One competitor of a match: the user or a computer athlete standing for a country.</summary>
public sealed class Player : IComparable<Player>
{
    public int index;
    public string name = "";
    public int clothes;
    public Color color;
    public int hair;
    public bool isMaster;
    public float score;
    public float point;
    public int rank;
    public int sequence;
    public bool isWinner;

    /// <summary>The higher score first; at equal scores the lower seat number first.</summary>
    public int CompareTo(Player other)
    {
        if (other is null) return -1;
        int byScore = other.score.CompareTo(score);
        return byScore != 0 ? byScore : sequence.CompareTo(other.sequence);
    }
}
