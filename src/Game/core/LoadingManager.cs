namespace Podium.Game;

/// <summary>Makes the host bridge and a scene loader from their resources the first time it starts in the process.</summary>
public sealed class LoadingManager : Behaviour
{
    static bool isInit;

    internal static void Reset() => isInit = false;

    protected override void Start()
    {
        if (isInit) return;
        isInit = true;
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
