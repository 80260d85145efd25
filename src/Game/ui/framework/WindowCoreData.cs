namespace Podium.Game;

/// <summary>The kind of a window: its band, show mode, touch blocker and navigation; each window fills it in InitCoreData.</summary>
[Serializable]
public class WindowCoreData
{
    public bool forceClearNavigation;
    public UIWindowType windowType;
    public UIWindowShowMode showMode;
    public UIWindowColliderMode colliderMode;
    public UIWindowNavigationMode navigationMode;
}
