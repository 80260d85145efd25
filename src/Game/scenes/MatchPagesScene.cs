namespace Podium.Game;

/// <summary>
/// A look at the match pages the 100 m does not reach ("--scene MatchPages"): the bracket of a final across
/// the pairs, the medals and WIN / LOSE of the pair's result, the attempt bar, the round table and the pair's
/// result, one after the other over the track.
/// </summary>
public static class MatchPagesScene
{
    public const string Name = "MatchPages";

    public static void Build()
    {
        GlobalData.Init();
        GlobalData.Current = GlobalData.GetSportId(Sport.LongJump);
        StadiumBuilder.Build();
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = StadiumBuilder.GetReadyCameraPosition(Race100mScene.RaceDistance);
        cameraObject.transform.LookAt(StadiumBuilder.GetReadyCameraTarget(Race100mScene.RaceDistance));
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        camera.farClipPlane = 600f;
        StadiumBuilder.ApplySky(camera);
        UIRoot ui = UIRoot.Create("Match UI");
        BaseMenu host = UITools.AddChild(ui.gameObject, "PageHost").AddComponent<BaseMenu>();
        new GameObject("MatchPagesDriver").AddComponent<MatchPagesDriver>().host = host;
    }
}
