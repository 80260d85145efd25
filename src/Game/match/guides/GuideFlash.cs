namespace Podium.Game;

/// <summary>The tweens of the guide steps (the tap flash above all): played forward, or put back to their start and switched off.</summary>
public static class GuideFlash
{
    public static void Play(UITweener flash)
    {
        if (flash) flash.PlayForward();
    }

    public static void Reset(UITweener flash)
    {
        if (!flash) return;
        flash.ResetToBeginningExtension();
        flash.enabled = false;
    }
}
