namespace Podium.Game;

/// <summary>
/// The scene's pointer service: installs one provider, the touch template on Android and the mouse one elsewhere,
/// as a child object, and hands it out.
/// </summary>
public sealed class InputSystem : Singleton<InputSystem>
{
    const string defaultProviderName = "MouseInputProvider";

    bool isInit;
    InputProvider inputProvider;
    public InputProvider touchInputProviderPrefab;
    public InputProvider mouseInputProvoiderPrefab;

    /// <summary>The installed provider; the first query before the creation step installs it at once.</summary>
    public InputProvider InputProvider
    {
        get
        {
            if (!isInit) InitInputProvider();
            return inputProvider;
        }
    }

    protected override void Awake()
    {
        if (!isInit) InitInputProvider();
    }

    public void InitInputProvider()
    {
        isInit = true;
        InputProvider template = Application.platform == RuntimePlatform.Android ? touchInputProviderPrefab : mouseInputProvoiderPrefab;
        if (template) InstallInputProvider(template);
        else InstallDefaultProvider();
    }

    /// <summary>Replaces the installed provider with a copy of the template.</summary>
    public void InstallInputProvider(InputProvider template)
    {
        RemoveProvider();
        InputProvider made = template ? Instantiate(template) : null;
        if (!made) return;
        made.gameObject.name = template.gameObject.name;
        made.transform.SetParent(transform, false);
        inputProvider = made;
    }

    // A scene without provider templates still gets a pointer: the mouse, on a plain child object.
    void InstallDefaultProvider()
    {
        RemoveProvider();
        var go = new GameObject(defaultProviderName);
        go.transform.SetParent(transform, false);
        inputProvider = go.AddComponent<MouseInputProvider>();
    }

    void RemoveProvider()
    {
        if (inputProvider) Destroy(inputProvider.gameObject);
        inputProvider = null;
    }
}
