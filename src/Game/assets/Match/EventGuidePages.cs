namespace Podium.Game;

/// <summary>
/// The tutorial pages of the events that have no picture of their athlete: which guide steps each page holds and
/// what it tells the player. The level table names the page of each sport.
/// </summary>
public static class EventGuidePages
{
    const string RunUp = "1. Tap the two buttons in turn\nto run up.";
    /// <summary>The arrow's dial stands above its step's origin.</summary>
    const float ArrowLower = 22f;
    const string TakeOff = "2. At the board, tap GO!\nwhile the arrow points up.";

    public static void Register()
    {
        foreach ((string name, string title) in new[]
                 { ("LongJumpGuide", "HOW TO JUMP"), ("TripleJumpGuide", "HOW TO JUMP"), ("HighJumpGuide", "HOW TO JUMP"), ("PoleVaultGuide", "HOW TO JUMP"), ("VaultGuide", "HOW TO VAULT") })
            HowToPage.Register(name, title, new HowToStep(RunUp, MechanicGuideTemplates.Taps), new HowToStep(TakeOff, MechanicGuideTemplates.Emitter, ArrowLower));
        foreach (string name in new[] { "ShotputGuide", "DiscusGuide", "HammerGuide" })
            HowToPage.Register(name, "HOW TO THROW",
                new HowToStep("1. Hold and draw circles\nto build up power.", MechanicGuideTemplates.Circle),
                new HowToStep("2. Tap GO! while the arrow\npoints up to let go.", MechanicGuideTemplates.Emitter, ArrowLower));
        HowToPage.Register("DivingGuide", "HOW TO DIVE",
            new HowToStep("1. Tap to run, then tap GO!\nwhile the arrow points up.", MechanicGuideTemplates.Emitter, ArrowLower),
            new HowToStep("2. Hold to spin fast, let go\nto slow down before the water.", card => MechanicGuideTemplates.Tap(card, "HOLD")));
        HowToPage.Register("WeightLiftingGuide", "HOW TO LIFT",
            new HowToStep("Stop the marker in the zone:\nthree good stops per stage!", MechanicGuideTemplates.Cycle));
        foreach (string name in new[] { "HorizontalBarGuide", "RingGuide" })
            HowToPage.Register(name, "HOW TO SWING",
                new HowToStep("Stop each swing's power bar\nas near the middle as you can!", MechanicGuideTemplates.SnapCurve));

        HowToPage.Register("Race1500mGuide", "HOW TO RUN",
            new HowToStep("Push the pace up to run faster.\nSave energy for the last lap!", MechanicGuideTemplates.Race));
        foreach (string name in new[] { "FreeStyleGuide", "FreeStyle4x100mGuide" })
            HowToPage.Register(name, "HOW TO SWIM",
                new HowToStep("Tap the two buttons in turn.\nFaster taps, faster swimmer!", MechanicGuideTemplates.Taps));
        foreach (string name in new[] { "BackStrokeGuide", "BreastStrokeGuide", "ButterflyStrokeGuide" })
            HowToPage.Register(name, "HOW TO SWIM",
                new HowToStep("Stop the marker in the zone:\neach good stroke adds speed!", MechanicGuideTemplates.ClickStop));

        HowToPage.Register("ArcheryGuide", "HOW TO SHOOT",
            new HowToStep("Hold to draw, drag onto the gold,\nlet go to shoot. Mind the wind!", MechanicGuideTemplates.Move, 45f));
        HowToPage.Register("ShotGuide", "HOW TO SHOOT",
            new HowToStep("1. Hold and drag to aim at the target.", MechanicGuideTemplates.Move, 60f),
            new HowToStep("2. Let go, then tap FIRE\nas the sight crosses the middle.", card => MechanicGuideTemplates.Tap(card, "FIRE")));
        HowToPage.Register("SkeetGuide", "HOW TO SHOOT",
            new HowToStep("Tap each saucer as it flies.\nThe gun fires where you tap!", EventGuideTemplates.Skeet));

        HowToPage.Register("BasketGuide", "HOW TO SHOOT",
            new HowToStep("Drag the ball up and let go.\nScore all you can in time!", MechanicGuideTemplates.Slide));
        HowToPage.Register("SoccerGuide", "HOW TO SHOOT",
            new HowToStep("Swipe up across the ball to shoot.\nSwipe again to bend it!", EventGuideTemplates.Soccer));

        HowToPage.Register("TennisGuide", "HOW TO PLAY",
            new HowToStep("Your player runs to the ball.\nPress as it reaches you!", EventGuideTemplates.Tennis));
        HowToPage.Register("TableGuide", "HOW TO PLAY",
            new HowToStep("Move the paddle to where\nthe ball comes to send it back.", EventGuideTemplates.Table));
        HowToPage.Register("BadmintonGuide", "HOW TO PLAY",
            new HowToStep("Swipe up across the shuttle.\nSwipe fast for a smash!", EventGuideTemplates.Badminton));
    }
}
