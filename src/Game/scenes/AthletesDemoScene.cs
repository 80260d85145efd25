namespace Podium.Game;

/// <summary>
/// The scene "AthletesDemo": the stadium seen from the 100 m start, with four runners of different countries,
/// cuts and hair. Two go through the whole race cycle down the straight at different speeds, two cycle the
/// clips on their marks; the camera changes view every few seconds.
/// </summary>
public static class AthletesDemoScene
{
    public const string Name = "AthletesDemo";
    public const float RaceDistance = 100f;

    static readonly string[] Countries = { "Jamaica", "United States", "Kenya", "Great Britain" };
    static readonly int[] Outfits = { 4, 0, 1, 3 };
    static readonly int[] Skins = { 3, 1, 2, 0 };

    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        StadiumBuilder.ApplySky(camera);

        StadiumBuilder.Build();
        StadiumBuilder.PlaceFinishTrigger();

        var demo = new GameObject("AthletesDemo").AddComponent<AthletesDemo>();
        demo.cameraTransform = cameraObject.transform;
        demo.raceDistance = RaceDistance;
        for (int lane = 0; lane < TrackLayout.LaneCount; lane++)
        {
            AthleteRig rig = AthleteBody.Create("Runner" + lane, Outfits[lane], CountryFlags.Get(Countries[lane]),
                GlobalData.skinColors[Skins[lane]], lane);
            StadiumBuilder.PlaceOnStart(rig.transform, lane, RaceDistance);
            demo.runners[lane] = rig;
        }
    }
}
