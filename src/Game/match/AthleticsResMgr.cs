/*
 * Builds resource paths from the current level's data once, in Awake; low graphics skips the extra
 * scene and the FX, never the sport or its interface.
 */
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>At scene start, adds the scenery, athletes and interface of the current level that the scene itself lacks.</summary>
public sealed class AthleticsResMgr : Behaviour
{
    protected override void Awake()
    {
        bool isLow = Performance.IsLowGraphics;
        string extra = GlobalData.GetExtraScene();
        if (!isLow && !string.IsNullOrEmpty(extra)) Spawn("Lite/" + extra);
        Sport sport = GlobalData.GetSport();
        // A UIRoot already in the scene suppresses both the sport's prefab and its interface.
        if (sport != Sport.None && !FindObjectOfType<UIRoot>())
        {
            // DoubleSkeet shares Skeet's prefab, so it loads "Athletics/Skeet".
            Spawn("Athletics/" + (sport == Sport.DoubleSkeet ? Sport.Skeet : sport));
            string ui = GlobalData.GetUiName();
            if (!string.IsNullOrEmpty(ui)) Spawn("UI/" + ui);
        }
        if (!isLow && EngineScenes.GetActiveScene().name == "Athletics") Spawn("FX/qizhi");
    }

    static void Spawn(string path)
    {
        // A path without a prefab is skipped silently.
        GameObject template = Resources.Load<GameObject>(path);
        if (template) Instantiate(template);
    }
}
