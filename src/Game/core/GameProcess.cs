namespace Podium.Game;

/// <summary>
/// The game keeps state across scenes in static members. Reset brings all of it back to a fresh process;
/// tests call it before each run, and every subsystem adds its own static state here.
/// </summary>
public static class GameProcess
{
    public static void Reset()
    {
        GlobalData.Reset();
        GameData.Reset();
        GameManager.Reset();
        SceneManager.Reset();
        LoadingManager.Reset();
        Platform.Reset();
        ServerLogin.Reset();
        Performance.Reset();
        Debugger.EnableLog = false;
        DebuggerSystem.Reset();
        EventDispatcher.Reset();
        GameRandom.Reset();
        FormatString.Clear();
        UIArena.ResetProcess();
        UIStage.ResetProcess();
        UIMission.ResetProcess();
        UILTOPop.Reset();
        UIHome.ResetProcess();
        MenuDriver.ResetProcess();
        MatchStart.ResetProcess();
        UIStateManager.Reset();
        UICenterManager.ResetProcess();
        UIGuideManager.ResetProcess();
        UIScreen.Reset();
        InputManager.Reset();
        TimingAISystem.ResetProcess();
        ChallengeAISystem.ResetProcess();
        AthleticsField.ResetProcess();
        RacePlayerMovement.ResetProcess();
    }
}
