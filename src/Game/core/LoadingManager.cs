namespace Podium.Game;

/// <summary>Makes the host bridge and a scene loader from their resources the first time it starts in the session.</summary>
public sealed class LoadingManager : Behaviour
{
    sealed class State
    {
        public bool isInit;
    }

    static State S => GameSession.Current.Part<State>();

    protected override void Start()
    {
        if (S.isInit) return;
        S.isInit = true;
        // The menu start-up usually made the bridge already; a second copy would only be a stray object.
        if (!Platform.Bridge) Create("Platform");
        Create("SceneManager");
    }

    static void Create(string path)
    {
        GameObject template = Resources.Load<GameObject>(path);
        if (template is null) Debug.LogWarning("Resource " + path + " not found");
        else Instantiate(template);
    }
}
