namespace Podium.Game;

/// <summary>A picture notice over a match (a "perfect" stamp): it plays its tween in, and back out before it closes.</summary>
public class UINotifySprite : UIPage
{
    public UITweener notifyTween;
    public UISprite notifySprite;
    EventDelegate.Callback hideEnded;

    /// <summary>Shows the sprite of the name at the size (width, height).</summary>
    public void SetNotify(string msg, Vector2 rect)
    {
        if (!notifySprite) return;
        notifySprite.spriteName = msg;
        notifySprite.SetDimensions(Mathf.RoundToInt(rect.x), Mathf.RoundToInt(rect.y));
    }

    public void SetPos(Vector3 localPos) => transform.localPosition = localPos;

    public void SetDuration(float duration)
    {
        if (notifyTween) notifyTween.duration = duration;
    }

    public override void ShowPage(Action onFinished)
    {
        gameObject.SetActive(true);
        if (!notifyTween)
        {
            onFinished?.Invoke();
            return;
        }
        // Only this action: a hide's callback left on the tween would close the page behind its host's back.
        notifyTween.PlayFromStart(onFinished is null ? null : onFinished.Invoke);
    }

    public override void HidePage(Action onFinished)
    {
        if (!notifyTween || !gameObject.activeInHierarchy)
        {
            HideEnded();
            return;
        }
        notifyTween.SetOnFinished(hideEnded ??= HideEnded);
        notifyTween.PlayReverse();
    }

    // Deactivated before the close action runs, so that an action showing the next notice keeps it shown.
    void HideEnded()
    {
        gameObject.SetActive(false);
        onClose?.Invoke();
    }
}
