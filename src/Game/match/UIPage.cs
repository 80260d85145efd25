namespace Podium.Game;

/// <summary>Base of every in-match page: shown and hidden by the page host, it reports through its close action.</summary>
public abstract class UIPage : Behaviour
{
    public Action onClose;

    public virtual void ShowPage(Action onFinished)
    {
        gameObject.SetActive(true);
        onFinished?.Invoke();
    }

    public virtual void HidePage(Action onFinished)
    {
        gameObject.SetActive(false);
        onFinished?.Invoke();
    }
}
