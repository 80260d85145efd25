namespace Podium.Game;

/// <summary>
/// The scene "Race1500m": the pack race over three laps and three quarters from the 300 m marks, run on the pace
/// slider and its energy bar instead of tap buttons, the camera behind the user's runner turning with it round the bends.
/// </summary>
public static class Race1500mScene
{
    public const string Name = "Race1500m";
    public const float RaceDistance = 1500f;
    /// <summary>The race starts where the 300 m does: the finish is reached after three whole laps more.</summary>
    public const float MarkDistance = 300f;
    public const int UserLane = 1;

    static readonly Vector3 IntroCamera = new(30f, 10f, 10f);
    static readonly Vector3 IntroLook = new(37f, 0f, 40f);
    /// <summary>What the camera looks at, in the user's runner's frame: on the track just behind it.</summary>
    static readonly Vector3 LookAtPoint = new(0f, 0.3f, -1.5f);

    public static void Build()
    {
        Race1500m controller = LaneRaceScene.Build<Race1500m, Race1500mPlayer, Race1500mPlayerMovement>(Name, Sport.Race1500m, RaceDistance, UserLane,
            IntroCamera, IntroLook, LookAtPoint, Race400mScene.ReadyOffset, true, PacePanel, markDistance: MarkDistance);
        controller.director.pace = SpeedController.Instance;
    }

    /// <summary>No tap panel: the pace slider and a plain page host.</summary>
    static BaseMenu PacePanel(GameObject ui)
    {
        PaceSliderTemplate.Build(ui);
        return UITools.AddChild(ui, "PageHost").AddComponent<BaseMenu>();
    }
}
