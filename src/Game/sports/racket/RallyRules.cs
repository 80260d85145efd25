namespace Podium.Game;

/// <summary>The rules the racket games share: the rally-point game, the rival's wrong slot and the hitting windows.</summary>
public static class RallyRules
{
    public const int slotCount = 3;
    /// <summary>Rally points a game is played to; it needs a lead of two.</summary>
    public const int gamePoints = 5;

    /// <summary>The rally-point game is decided: five points or more for one side with a lead of two.</summary>
    public static bool IsNextRound(int m, int o) => (m >= gamePoints || o >= gamePoints) && Math.Abs(m - o) >= 2;

    /// <summary>The next point can decide the rally-point game.</summary>
    public static bool IsMatchPoint(int m, int o) =>
        ((m == gamePoints - 1 || o == gamePoints - 1) && m != o)
        || ((m > gamePoints - 1 || o > gamePoints - 1) && Math.Abs(m - o) == 1);

    /// <summary>One of the two other slots, each with even chance.</summary>
    public static int GetExceptNum(int slot)
    {
        bool first = GameRandom.value < 0.5f;
        return slot switch
        {
            0 => first ? 1 : 2,
            1 => first ? 0 : 2,
            _ => first ? 0 : 1,
        };
    }

    /// <summary>
    /// The ball was in the window lo..hi at some moment between the last frame and this one: a slow frame that
    /// carries the ball from before the window to beyond it still counts.
    /// </summary>
    public static bool Crossed(float last, float now, float lo, float hi) => MathF.Max(last, now) >= lo && MathF.Min(last, now) <= hi;
}
