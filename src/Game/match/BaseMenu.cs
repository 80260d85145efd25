namespace Podium.Game;

/// <summary>The in-match page host: loads pages by id on first use, keeps them, and shows and hides them.</summary>
public class BaseMenu : Behaviour
{
    const string pagePath = "UIInGame/UI";
    static readonly SceneInstance<BaseMenu> _instance = new();
    readonly Dictionary<InGameWinID, UIPage> dictPage = new();
    readonly Dictionary<InGameWinID, UIPage> shownPage = new();

    public static BaseMenu Instance => _instance.Value;

    protected override void Awake() => _instance.Register(this);

    protected override void OnDestroy()
    {
        _instance.Unregister(this);
        if (gameObject) Destroy(gameObject);
    }

    /// <summary>Shows the page; none when it is already shown or cannot be loaded.</summary>
    public UIPage ShowPage(InGameWinID id, Action onFinished)
    {
        if (shownPage.ContainsKey(id)) return null;
        if (!dictPage.TryGetValue(id, out UIPage page) || !page)
        {
            UIPage template = Resources.Load<UIPage>(pagePath + id);
            if (template is null) return null;
            page = Instantiate(template, transform, false);
            dictPage[id] = page;
        }
        shownPage[id] = page;
        page.ShowPage(onFinished);
        return page;
    }

    /// <summary>Hides a shown page; a page that is not shown is left alone and onFinished is dropped.</summary>
    public void HidePage(InGameWinID id, Action onFinished)
    {
        if (!shownPage.Remove(id, out UIPage page)) return;
        page.HidePage(onFinished);
    }
}
