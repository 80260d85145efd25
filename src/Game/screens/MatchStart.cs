using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>
/// The guard of the road from a menu into a match: one start per menu scene, and only for a level entry whose
/// event scene exists, so a double click cannot start two loads and a missing scene never loads an empty one.
/// </summary>
public static class MatchStart
{
    sealed class State
    {
        public bool isStarting, isLoadRequested;
    }

    static State S => GameSession.Current.Part<State>();

    /// <summary>A match is on its way from this menu scene.</summary>
    public static bool IsStarting => S.isStarting;

    /// <summary>The menu scene started again: a new match may start.</summary>
    public static void Rearm() => S.isStarting = S.isLoadRequested = false;

    /// <summary>
    /// Claims the start of the current level entry's match for the control that asks (none when it comes from no
    /// control); false, with a log line, when it may not start.
    /// </summary>
    public static bool Claim(GameObject control = null)
    {
        if (S.isStarting)
        {
            Debug.Log("A match is already starting; the second request is ignored");
            return false;
        }
        if (IsHeldByGuide(control)) return false;
        if (!EventScene.IsBuilt(GlobalData.GetScene(), GlobalData.Current)) return false;
        S.isStarting = true;
        return true;
    }

    /// <summary>
    /// Whether a guide step holds the menus waiting for another control than the one asking: the match would start
    /// with the time stopped and the step's dimmer gone. Logged when it does.
    /// </summary>
    public static bool IsHeldByGuide(GameObject control)
    {
        if (!UIGuideManager.WaitsForOther(control)) return false;
        Debug.Log("A guide step waits for its own control; the match is not started");
        return true;
    }

    /// <summary>Loads "Loading", once per claimed start, which then loads the scene named as the next one.</summary>
    public static void LoadLoading()
    {
        if (!S.isStarting || S.isLoadRequested) return;
        S.isLoadRequested = true;
        EngineScenes.LoadScene(SceneManager.LoadingScene);
    }
}
