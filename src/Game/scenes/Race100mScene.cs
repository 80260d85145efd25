namespace Podium.Game;

/// <summary>
/// The scene "Race100m": the stadium, four runners on their 100 m marks (the user in lane 1), the finish volume,
/// the match camera with its intro view and ready spot, and the race director.
/// </summary>
public static class Race100mScene
{
    public const string Name = "Race100m";
    public const float RaceDistance = 100f;

    /// <summary>The camera's view while the pages of the match show: the home straight from the stands.</summary>
    static readonly Vector3 IntroCamera = new(-31f, 11f, 88f);
    static readonly Vector3 IntroLook = new(TrackLayout.HomeCenterX, 0f, 45f);
    /// <summary>Behind the runners on their marks, over the middle of the four lanes, looking at the user.</summary>
    public static readonly Vector3 ReadyOffset = new(TrackLayout.HomeCenterX - TrackLayout.HomeLaneX(1), 2.4f, 7f);

    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = IntroCamera;
        cameraObject.transform.LookAt(IntroLook);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        StadiumBuilder.ApplySky(camera);

        GameObject stadium = StadiumBuilder.Build();
        stadium.AddComponent<AthleticsField>();
        StadiumBuilder.PlaceFinishTrigger(stadium.transform);
        ThrowingLine markers = stadium.AddComponent<ThrowingLine>();
        markers.line = new GameObject[(int)Sport.Race4x100m + 1];
        markers.line[(int)Sport.Race100m] = StartMarkers.Build(RaceDistance, stadium.transform);

        var director = new GameObject("Race100mPlayer").AddComponent<Race100mPlayer>();
        director.raceDistance = RaceDistance;
        for (int lane = 0; lane < TrackLayout.LaneCount; lane++)
        {
            AthleteRig rig = AthleteBody.Create("Runner" + lane, 0, CountryFlags.Neutral, Color.white, -1);
            StadiumBuilder.PlaceOnStart(rig.transform, lane, RaceDistance);
            director.player[lane] = rig.gameObject.AddComponent<Race100mPlayerMovement>();
        }
    }
}
