namespace Podium.Game;

/// <summary>The 400 m tutorial page ("Guide/Race400mGuide"): the tapped race's page at the user's staggered mark.</summary>
public static class Race400mGuide
{
    public const string Name = "Race400mGuide";

    /// <summary>What the tap panel's "X2" badge means.</summary>
    public const string Note = "X2: the lap is run at double speed.";

    public static void Register(float raceDistance) =>
        TapRaceGuide.Register(Name, raceDistance, Race400m.GuideModel, Race400m.GuideTurn, note: Note);
}
