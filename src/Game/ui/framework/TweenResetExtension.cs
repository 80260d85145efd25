namespace Podium.Game;

/// <summary>Tween helpers the pages, windows and guides share.</summary>
public static class TweenResetExtension
{
    /// <summary>
    /// Puts the tween back at its start value, whichever way it last played: factor 0, not started, and shown
    /// there at once (not as finished), so the next play starts from the start.
    /// </summary>
    public static void ResetToBeginningExtension(this UITweener tween)
    {
        if (!tween) return;
        tween.ResetTo(0f);
    }

    /// <summary>Plays the tween forward from its start with this finishing action only (none when null).</summary>
    public static void PlayFromStart(this UITweener tween, EventDelegate.Callback onFinished)
    {
        if (!tween) return;
        tween.ResetToBeginningExtension();
        if (onFinished is not null) tween.SetOnFinished(onFinished);
        else tween.onFinished.Clear();
        tween.PlayForward();
    }
}
