namespace Podium.Game;

/// <summary>The relay's tutorial page ("Guide/Race4x100mGuide"): the tapped race's page at the first runner's mark.</summary>
public static class Race4x100mGuide
{
    public const string Name = "Race4x100mGuide";

    public static void Register(float raceDistance) =>
        TapRaceGuide.Register(Name, raceDistance, Race4x100m.GuideModel, Race4x100m.GuideTurn);
}
