namespace Podium.Game;

/// <summary>The 100 m tutorial page ("Guide/Race100mGuide"): the tapped race's page at the 100 m's mark.</summary>
public static class Race100mGuide
{
    public const string Name = "Race100mGuide";
    public const string Path = TutorialManager.GuidePath + Name;

    /// <summary>Where the page's picture camera stands, in the units of the picture's layout.</summary>
    public static readonly Vector3 ModelPosition = new(-15840f, 380f, 21830f);

    public static void Register(float raceDistance) => TapRaceGuide.Register(Name, raceDistance, ModelPosition, Quaternion.identity);
}
