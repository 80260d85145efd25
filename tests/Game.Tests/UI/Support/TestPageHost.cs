namespace Podium.Game.Tests.UI.Support;

/// <summary>
/// The smallest in-match page host: loads pages by id under its interface root, keeps them, shows each at most
/// once at a time and hides only shown pages (dropping the finishing action of any other hide).
/// </summary>
internal sealed class TestPageHost : Behaviour, IPageHost
{
    public Transform root;
    readonly Dictionary<InGameWinID, UIPage> dictPage = new();
    readonly Dictionary<InGameWinID, UIPage> shownPage = new();

    public int Loads { get; private set; }

    /// <summary>A host on a new interface root of the running scene.</summary>
    public static TestPageHost Create()
    {
        UIRoot ui = UIRoot.Create("In-match UI");
        TestPageHost host = ui.gameObject.AddComponent<TestPageHost>();
        host.root = ui.transform;
        return host;
    }

    protected override void Awake() => UIInGameResource.Init();

    public bool IsShown(InGameWinID id) => shownPage.ContainsKey(id);

    UIPage ReadyToShowPage(InGameWinID id)
    {
        if (shownPage.ContainsKey(id)) return null;
        if (dictPage.TryGetValue(id, out UIPage cached) && cached) return cached;
        GameObject template = Resources.Load<GameObject>(UIInGameResource.GetPath(id));
        if (!template) return null;
        GameObject go = Instantiate(template);
        go.transform.SetParent(root, false);
        go.transform.localPosition = Vector3.zero;
        UIPage page = go.GetComponent<UIPage>();
        dictPage[id] = page;
        Loads++;
        return page;
    }

    public UIPage ShowPage(InGameWinID id, Action onFinished)
    {
        UIPage page = ReadyToShowPage(id);
        if (!page) return null;
        if (page.mainMenu is null) page.SetMainMenu(this);
        shownPage[id] = page;
        page.ShowPage(onFinished);
        return page;
    }

    /// <summary>Shows the page with its own hide as the finishing step.</summary>
    public UIPage ShowPageAutoHide(InGameWinID id) => ShowPage(id, () => HidePage(id, null));

    public UIPage ShowPageAutoHide(InGameWinID id, float delayTime)
    {
        UIPage page = ShowPage(id, null);
        if (!page) return null;
        if (delayTime > 0f) StartCoroutine(MyAction.InnerDelay(delayTime, () => HidePage(id, null)));
        else HidePage(id, null);
        return page;
    }

    // The page is forgotten before its hide runs, so a close action that shows it again is not refused.
    public void HidePage(InGameWinID id, Action onFinished)
    {
        if (!shownPage.Remove(id, out UIPage page)) return;
        page.HidePage(onFinished);
    }

    public UIPage GetInGameWindow(InGameWinID id) => dictPage.TryGetValue(id, out UIPage page) && page ? page : null;
}
