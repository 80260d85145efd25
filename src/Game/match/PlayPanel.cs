namespace Podium.Game;

/// <summary>
/// The one rule for an event's input panels: a panel is seen only while a play is on (getting ready, playing,
/// paused) and no result of it is shown; it leaves with everything below it when the play ends, so no bar or
/// read-out stands over the notices and result pages or under the intro pages, and comes back when the next play
/// begins. Outside a match (the
/// mechanics look scene) it always shows. It fades the panel through a plain widget on its object, so the
/// panel's own show and hide of its parts is left as it is.
/// </summary>
public sealed class PlayPanel : Behaviour
{
    static readonly InGameWinID[] resultPages = { InGameWinID.MatchRes2P, InGameWinID.MatchRes4P, InGameWinID.RoundResult };

    UIWidget gate;

    /// <summary>Whether the panel's parts may be seen now.</summary>
    public bool IsShown => gate && gate.alpha > 0f;

    public static bool IsPlayState(InGameState state) => state is InGameState.Ready or InGameState.Play or InGameState.Pause or InGameState.Resume;

    /// <summary>Puts the rule on an event's panel object.</summary>
    public static PlayPanel On(GameObject panel) => panel.GetComponent<PlayPanel>() ?? panel.AddComponent<PlayPanel>();

    protected override void Awake()
    {
        gate = GetComponent<UIWidget>();
        if (!gate)
        {
            // A gate of no size: it fades, it covers nothing.
            gate = gameObject.AddComponent<UIWidget>();
            gate.SetDimensions(0, 0);
        }
        Apply();
    }

    protected override void OnEnable() => Apply();

    protected override void LateUpdate() => Apply();

    void Apply()
    {
        if (!gate) return;
        Sporting match = Sporting.Instance;
        gate.alpha = !match || (IsPlayState(match.CurState) && !ShowsResult(BaseMenu.Instance)) ? 1f : 0f;
    }

    static bool ShowsResult(BaseMenu host)
    {
        if (!host) return false;
        for (int i = 0; i < resultPages.Length; i++)
            if (host.IsShown(resultPages[i])) return true;
        return false;
    }
}
