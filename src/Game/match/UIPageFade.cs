namespace Podium.Game;

/// <summary>Fades a panel with the progress of a page's opening tween, so the page fades in and out as it pops.</summary>
public sealed class UIPageFade : Behaviour
{
    public UITweener source;
    public UIRect target;
    /// <summary>How much sooner than the tween the fade completes (1: together).</summary>
    public float speed = 1.8f;

    protected override void LateUpdate()
    {
        if (!source || !target) return;
        target.alpha = Mathf.Clamp01(source.tweenFactor * speed);
    }
}
