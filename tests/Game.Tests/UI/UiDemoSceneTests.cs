/*
 * Plays the demo scene from its notices to the guide step and on to the tap that releases the
 * game. On the way it requires two stretches of frames to allocate nothing on this thread, so each
 * byte count starts after the preceding checks and set-up frames.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.UI;

[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class UiDemoSceneTests
{
    [Fact]
    public void The_demo_shows_its_notices_then_holds_the_game_on_a_guide_step_that_its_button_ends()
    {
        var game = new GameTestHost();
        GameScenes.RegisterLooks();
        game.LoadScene(UiDemoScene.Name);
        var host = EngineObject.FindObjectOfType<BaseMenu>();

        game.Run(3.5f);
        foreach (InGameWinID id in new[] { InGameWinID.Notify, InGameWinID.ChallengeNotify, InGameWinID.NotifyLabel, InGameWinID.NotifySprite })
            Assert.True(host.GetInGameWindow(id).gameObject.activeSelf, id + " shows");
        game.Run(0.9f);
        long playing = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1.2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - playing);

        Assert.True(game.RunUntil(() => UIGuideManager.IsGuiding, 10f));
        game.Step(30);
        // The guide holds the game by stopping scaled time and blocking escape; both must be
        // undone by the tap.
        Assert.Equal(0f, Time.timeScale);
        Assert.False(GameManager.IsEscapable);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The button lies 322 below the screen centre, at y = 78.
        game.Host.Tap(240f, 400f - 322f);
        Assert.False(UIGuideManager.IsGuiding);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(GameManager.IsEscapable);
        Assert.False(GameData.GetGuideFin(0));
        Assert.True(game.RunUntil(() => host.GetInGameWindow(InGameWinID.Notify).gameObject.activeSelf, 3f));
    }
}
