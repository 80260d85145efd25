namespace Podium.Game;

/// <summary>
/// The hurdles' tutorial page ("Guide/HurdleGuide"): the tapped race's page at the hurdles' mark, with the jump button
/// between the tap buttons; when the hand presses it the runner in the picture clears a hurdle.
/// </summary>
public static class HurdleGuide
{
    public const string Name = "HurdleGuide";

    public static void Register(float raceDistance) =>
        TapRaceGuide.Register(Name, raceDistance, Hurdle.GuideModel, Quaternion.identity, Info, GuideKeys.TapsAndJump, Jump);

    static SportGuide Jump(GameObject card, Transform hand) =>
        MechanicGuideTemplates.Tap(card, "JumpGuide", MatchSprites.ButtonGreen, "JUMP", new Vector3(0f, TapRaceGuide.ButtonsY, 0f), 84, hand);

    const string Info = "Tap the two buttons in turn to run,\nand JUMP just before each hurdle!";
}
