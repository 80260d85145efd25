namespace Podium.Game;

/// <summary>The home hub's state in the game session: the limited-time offer's deadline and the first-visit flag.</summary>
public partial class UIHome
{
    static OfferState O => GameSession.Current.Offer;

    /// <summary>
    /// The offer's deadline. Home replaces it at every set-up; before that (an event scene run on its own)
    /// it is a timer that was never initialised and reports no time left.
    /// </summary>
    public static LimitedTime LTO
    {
        get => O.LTO;
        set => O.LTO = value;
    }

    /// <summary>The first-visit work of the session has run.</summary>
    public static bool IsInit { get => O.isHomeInit; set => O.isHomeInit = value; }
}
