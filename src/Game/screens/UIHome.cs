namespace Podium.Game;

/// <summary>The home hub's class-wide state: the limited-time offer's deadline and the once-per-process flag.</summary>
public partial class UIHome
{
    static LimitedTime lto;
    static bool isInit;

    /// <summary>
    /// The offer's deadline. Home replaces it at every set-up; before that (an event scene run on its own)
    /// it is a timer that was never initialised and reports no time left.
    /// </summary>
    public static LimitedTime LTO
    {
        get => lto ??= new LimitedTime("isFirstLTO", "LTO");
        set => lto = value;
    }

    /// <summary>The first-visit work of the process has run.</summary>
    public static bool IsInit { get => isInit; set => isInit = value; }

    internal static void ResetProcess()
    {
        lto = null;
        isInit = false;
    }
}
