namespace Podium.Game;

/// <summary>A window of the pop-up layer: it opens above whatever shows and leaves the navigation alone.</summary>
public abstract class UIPopUpWindow : UIWindowBase
{
    protected override void InitCoreData()
    {
        base.InitCoreData();
        windowData.windowType = UIWindowType.PopUp;
        windowData.showMode = UIWindowShowMode.DoNothing;
        windowData.navigationMode = UIWindowNavigationMode.IgnoreNavigation;
    }
}
