namespace Podium.Game.Tests.Screens.Support;

/// <summary>The first run's road from the very first Home into stage 1, with the rating and the offer out of the way.</summary>
internal static class FirstRunRoad
{
    /// <summary>The welcome's OK, the country choice's OK and the second dialog's tap, up to stage 1's loaded scene.</summary>
    public static MenuGame IntoStage1()
    {
        var menu = new MenuGame(tutorialDone: false, beforeStart: _ =>
        {
            GlobalData.Init();
            GameData.SetRate();
            GameData.SetLTOFin();
        });
        menu.Tap(menu.GuideTarget(0));
        menu.Tap(WindowID.SelectCountry, "BG/Btn_OK");
        menu.Tap(menu.GuideTarget(1), settle: false);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == Race100mScene.Name, 5f), "stage 1 did not load");
        return menu;
    }
}
