namespace Podium.Game.Tests.UI.Support;

/// <summary>
/// A page with an opening and a closing fade: the show's finishing action runs when the opening ends, the
/// hide's when the closing ends. Its button "Close" runs the close action.
/// </summary>
internal sealed class TestPage : UIPage
{
    public const float FadeSeconds = 0.25f;

    public TweenAlpha fade;
    public GameObject closeButton;
    Action pending;

    protected override void Awake()
    {
        base.Awake();
        if (closeButton) UIEventListener.Get(closeButton).onClick += _ => onClose?.Invoke();
    }

    public override void ShowPage(Action onFinished)
    {
        base.ShowPage(null);
        isLock = true;
        pending = onFinished;
        fade.ResetToBeginningExtension();
        fade.SetOnFinished(Opened);
        fade.PlayForward();
    }

    void Opened()
    {
        isLock = false;
        Run();
    }

    public override void HidePage(Action onFinished)
    {
        isLock = true;
        pending = onFinished;
        fade.SetOnFinished(Closed);
        fade.PlayReverse();
    }

    void Closed()
    {
        isLock = false;
        gameObject.SetActive(false);
        Run();
    }

    void Run()
    {
        Action next = pending;
        pending = null;
        next?.Invoke();
    }

    /// <summary>Registers a fading page under the id's resource path, with a close button at the screen centre.</summary>
    public static void Define(InGameWinID id)
    {
        UIInGameResource.Init();
        Resources.RegisterTemplate(UIInGameResource.GetPath(id), () =>
        {
            var go = new GameObject("UI" + id) { layer = LayerMask.UI };
            UIPanel panel = go.AddComponent<UIPanel>();
            panel.depth = 10;
            panel.alpha = 0f;
            TweenAlpha fade = go.AddComponent<TweenAlpha>();
            fade.from = 0f;
            fade.to = 1f;
            fade.duration = FadeSeconds;
            fade.ignoreTimeScale = false;
            fade.enabled = false;
            UIWidget button = UITools.AddWidget<UIWidget>(go, "Close", 1);
            button.SetDimensions(120, 60);
            UITools.AddWidgetCollider(button);
            TestPage page = go.AddComponent<TestPage>();
            page.fade = fade;
            page.closeButton = button.gameObject;
            return go;
        });
    }
}
