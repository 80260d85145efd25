namespace Podium.Game;

/// <summary>
/// A text notice over a match (round caption, challenge height, element points). It stays for exactly its
/// tween when shown with its own hide as the finishing action; hiding runs <see cref="UIPage.onClose"/>.
/// </summary>
public class UINotify : UIPage
{
    public UITweener notifyTween;
    public UILabel notifyLabel;

    public void SetNotify(string msg)
    {
        if (notifyLabel) notifyLabel.text = msg;
    }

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
        notifyTween.PlayFromStart(onFinished is null ? null : onFinished.Invoke);
    }

    /// <summary>Closes at once and runs the close action (after, so that an action showing the next notice keeps it shown).</summary>
    public override void HidePage(Action onFinished)
    {
        gameObject.SetActive(false);
        onClose?.Invoke();
    }
}
