namespace Podium.Game;

/// <summary>The hurdles' tutorial page ("Guide/HurdleGuide"): the tapped race's page at the hurdles' mark.</summary>
public static class HurdleGuide
{
    public const string Name = "HurdleGuide";

    public static void Register(float raceDistance) => TapRaceGuide.Register(Name, raceDistance, Hurdle.GuideModel, Quaternion.identity, Info, GuideKeys.TapsAndJump);

    const string Info = "Tap the two buttons in turn to run,\nand JUMP just before each hurdle!";
}
