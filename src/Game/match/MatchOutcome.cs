namespace Podium.Game;

/// <summary>What the career rules made of a finished match, for the post-match pages to show.</summary>
public sealed class MatchOutcome
{
    /// <summary>The user's place, 0 for first; -1 when the user is not among the players.</summary>
    public int place = -1;
    /// <summary>The coins paid to the user.</summary>
    public int coins;
    /// <summary>The place counts as a win: first in a sport or mission match, a medal in a stage.</summary>
    public bool isWin;
    /// <summary>The sport level before a level-up, -1 when none.</summary>
    public int levelBefore = -1;
    /// <summary>The sport's level entry that went up.</summary>
    public int levelEntry = -1;
    /// <summary>The arena grade before a grade-up, -1 when none.</summary>
    public int gradeBefore = -1;
    /// <summary>The highest level, grade or stage was reached just now.</summary>
    public bool topReached;

    public bool IsPaid => place >= 0 && place < MatchResult.placeNum;
    public bool IsLast => place == MatchResult.placeNum - 1;
}
