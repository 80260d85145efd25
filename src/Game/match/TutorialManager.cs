namespace Podium.Game;

/// <summary>Loads the event's tutorial page once per scene and hands it out, switched on, whenever the match asks.</summary>
public sealed class TutorialManager : Behaviour
{
    /// <summary>Where the tutorial pages are registered: this prefix and the level's guide name.</summary>
    public const string GuidePath = "Guide/";
    static readonly SceneInstance<TutorialManager> _instance = new();

    public UITutorial page;

    public static TutorialManager Instance => _instance.Value;

    protected override void Awake() => _instance.Register(this);

    protected override void OnDestroy()
    {
        _instance.Unregister(this);
        if (gameObject) Destroy(gameObject);
    }

    /// <summary>The tutorial page of the current level's guide name; none when the level has none.</summary>
    public UITutorial Play(Sport sport)
    {
        if (!page) page = Load();
        if (page) PageTweens.SetActiveDeep(page.gameObject);
        return page ? page : null;
    }

    UITutorial Load()
    {
        string name = GlobalData.GetGuideName();
        if (string.IsNullOrEmpty(name)) return null;
        GameObject template = Resources.Load<GameObject>(GuidePath + name);
        if (!template) return null;
        GameObject go = Instantiate(template);
        UITutorial tutorial = go.GetComponent<UITutorial>();
        if (!tutorial)
        {
            Destroy(go);
            return null;
        }
        GameUtility.AddChildToTarget(transform.parent ? transform.parent : transform, go.transform);
        return tutorial;
    }
}
