namespace Podium.Game;

/// <summary>
/// A kept time more than a week ahead of the clock was left by a clock that was wrong once (a dead battery, a
/// typo). Kept, it would lock a daily reward or a timer until that date, so every keeper of a time takes it as
/// wrong the same way: logged once, then replaced from the clock.
/// </summary>
public static class WrongClock
{
    public const long Seconds = 7 * DayCounter.DAY;
    public const long Ticks = 7 * LimitedTime.DAY_TICKS;

    /// <summary>True, with a warning, when the kept time stands more than a week (in the same unit) ahead of now.</summary>
    public static bool IsAhead(long kept, long now, long week, string what, string then)
    {
        if ((Int128)kept - now <= week) return false;
        Debug.LogWarning(what + " (" + kept + ") is more than 7 days ahead of the clock (" + now + "); taken as a past wrong clock, " + then);
        return true;
    }
}
