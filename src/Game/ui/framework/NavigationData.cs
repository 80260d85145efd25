namespace Podium.Game;

/// <summary>One entry of the back stack: the window that was shown, and the windows to show again on back, lowest first.</summary>
public class NavigationData
{
    public UIWindowBase hideTargetWindow;
    public List<WindowID> backShowTargets;
}
