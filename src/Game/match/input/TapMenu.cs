namespace Podium.Game;

/// <summary>The panel and page host of the events that only show a tap hint.</summary>
public class TapMenu : BaseMenu
{
    public UITap Tap;

    public static new TapMenu Instance => BaseMenu.Instance as TapMenu;

    public virtual void InitGame()
    {
        if (Tap) Tap.Stop();
    }
}
