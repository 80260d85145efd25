namespace Podium.Game;

/// <summary>Options of one show request; a request without them behaves as the defaults below.</summary>
public class ShowWindowData
{
    public bool forceResetWindow;
    public bool forceClearBackSeqData;
    public BaseWindowContextData contextData;
    public bool executeNavLogic = true;
    public bool checkNavigation;
    public bool ignoreAddNavData;
}
