using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Fuzz;

/// <summary>The match under way is quit through the pause page (or decides itself) and must reach its award or the menus.</summary>
internal static class MatchExit
{
    public static bool IsOver =>
        EngineScenes.GetActiveScene().name == MainMenuScene.Name || Sporting.Instance && Sporting.Instance.CurState == InGameState.Award;

    /// <summary>Steps the game until the match is over, within the seconds; each frame is told to the caller.</summary>
    public static void Run(GameTestHost game, float seconds, Action onFrame, Func<string> describe)
    {
        var pages = new PagePresser(game);
        float spent = 0f, nextBack = 0f;
        while (!IsOver)
        {
            Assert.True(spent < seconds, "the match did not reach its award or the menus within " + seconds + " s of quitting, in " + describe());
            UIPause pause = RandomPlayer.PausePage();
            if (pause && !pause.isLock) pages.Press(Clicker.Find(pause, "Btns/Btn_Quit"));
            else if (spent >= nextBack)
            {
                if (!pages.PressSettledPage()) game.Host.Back();
                nextBack = spent + 1f;
            }
            game.Step();
            spent += game.Host.FrameDelta;
            onFrame();
        }
    }
}
