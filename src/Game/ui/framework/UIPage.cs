namespace Podium.Game;

/// <summary>
/// Base of every in-match page. Pages never decide what follows them: the code that shows a page sets its
/// <see cref="onClose"/> right after the show, and the page's buttons or its own sequence run it.
/// </summary>
public abstract class UIPage : Behaviour
{
    /// <summary>The page's close action, set by whoever showed it.</summary>
    public Action onClose;
    public bool isInit;
    /// <summary>Set while the page animates or closes, so a second click or back key is ignored.</summary>
    public bool isLock;
    public InGameWinID id = InGameWinID.Invalid;
    IPageHost host;

    /// <summary>The page's id; reading it before the page set it logs an error and gives Invalid.</summary>
    public InGameWinID ID
    {
        get
        {
            if (id == InGameWinID.Invalid) Debug.LogError("window id is " + InGameWinID.Invalid);
            return id;
        }
        set => id = value;
    }

    /// <summary>The page host that showed the page first.</summary>
    public IPageHost mainMenu
    {
        get => host;
        set => host = value;
    }

    public void SetMainMenu(IPageHost pageHost) => host = pageHost;

    protected virtual void SetWindowId() { }

    protected override void Awake() => SetWindowId();

    /// <summary>Activates the page, then runs the action; pages with an opening run it when the opening ends.</summary>
    public virtual void ShowPage(Action onFinished)
    {
        isLock = false;
        gameObject.SetActive(true);
        onFinished?.Invoke();
    }

    /// <summary>Deactivates the page, then runs the action; pages with a closing run it when the closing ends.</summary>
    public virtual void HidePage(Action onFinished)
    {
        isLock = false;
        gameObject.SetActive(false);
        onFinished?.Invoke();
    }

    /// <summary>An OK button's press: the button sound and the close action, once per showing, so a second press while the page slides out does nothing.</summary>
    protected void CloseOnce(GameObject button)
    {
        if (isLock) return;
        isLock = true;
        AudioManager.Instance.PlaySound(AudioManager.Button);
        onClose?.Invoke();
    }

    public void HidePageDirectly()
    {
        isLock = false;
        gameObject.SetActive(false);
    }
}
