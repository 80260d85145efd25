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
    /// <summary>
    /// Over a note the panels are lower: the dial and the bar stand less high above their origins, and the pads stand
    /// higher, so the hand under their captions stays over the keys' line.
    /// </summary>
    const float ArrowLowerOverNote = 9f, BarLowerOverNote = 15f, TapsLowerOverNote = -8f;
    /// <summary>A picture drawn round its origin sits in the middle of its panel.</summary>
    const float PictureLower = 45f;

    public static void Register()
    {
        foreach ((string name, string title) in new[] { ("LongJumpGuide", "HOW TO JUMP"), ("VaultGuide", "HOW TO VAULT") })
            HowToPage.Register(name, title, RunUpSteps(0f, ArrowLower));
        foreach (string name in new[] { "HighJumpGuide", "PoleVaultGuide" })
            HowToPage.Register(name, "HOW TO JUMP", "Clear the bar and it goes up.\nThree failed jumps end your heat.", RunUpSteps(TapsLowerOverNote, ArrowLowerOverNote));
        HowToPage.Register("TripleJumpGuide", "HOW TO JUMP", "Leave an arrow for 3 s and it\nis a foul: the jump counts 0 m.",
            new HowToStep("1. Tap to stop the power bar:\nthe middle runs the fastest.", MechanicGuideTemplates.ClickStop, BarLowerOverNote),
            new HowToStep("2. At each of the three hops,\ntap GO! as the arrow points up.", MechanicGuideTemplates.Emitter, ArrowLowerOverNote));
        foreach (string name in new[] { "ShotputGuide", "DiscusGuide", "HammerGuide" })
            HowToPage.Register(name, "HOW TO THROW",
                new HowToStep("1. Hold and draw circles\nto build up power.", MechanicGuideTemplates.Circle),
                new HowToStep("2. Tap GO! while the arrow\npoints up to let go.", MechanicGuideTemplates.Emitter, ArrowLower));
        HowToPage.Register("DivingGuide", "HOW TO DIVE", "Best: the arrow straight up, a full turn\nor more, and in head first.",
            new HowToStep("1. Tap to run, then tap GO!\nwhile the arrow points up.", MechanicGuideTemplates.Emitter, ArrowLowerOverNote),
            new HowToStep("2. Hold to spin fast, let go\nto slow down before the water.", card => MechanicGuideTemplates.Tap(card, "HOLD")));
        HowToPage.Register("WeightLiftingGuide", "HOW TO LIFT", "A stop outside takes a star back.\nThree failed lifts end your run.",
            new HowToStep("Two stages, three stars each:\nstop the marker in the zone!", EventGuideTemplates.Lift));
        foreach (string name in new[] { "HorizontalBarGuide", "RingGuide" })
            HowToPage.Register(name, "HOW TO SWING", "Four swings a routine, three routines:\nthe total of them all counts.",
                new HowToStep("Tap to start, then stop each\nswing's bar near its middle!", MechanicGuideTemplates.SnapCurve));

        HowToPage.Register("Race1500mGuide", "HOW TO RUN", "Above the white line you tire;\nbelow it your energy comes back.",
            new HowToStep("Push the pace up to run faster.\nSave energy for the last lap!", MechanicGuideTemplates.Race));
        // The tap panel's badge shows how much faster than the clock the race is swum.
        foreach ((string name, string note) in new[] { ("FreeStyleGuide", "X2: the race is at double speed."), ("FreeStyle4x100mGuide", "X4: the relay is at 4 times speed.") })
            HowToPage.Register(name, "HOW TO SWIM", note,
                new HowToStep("Tap the two buttons in turn.\nFaster taps, faster swimmer!", MechanicGuideTemplates.Taps));
        foreach (string name in new[] { "BackStrokeGuide", "BreastStrokeGuide", "ButterflyStrokeGuide" })
            HowToPage.Register(name, "HOW TO SWIM",
                new HowToStep("Stop the marker in the zone:\neach good stroke adds speed!", MechanicGuideTemplates.ClickStop));

        HowToPage.Register("ArcheryGuide", "HOW TO SHOOT", "Let go on the gold. Mind the\nwind: it drifts every arrow.",
            new HowToStep("Hold to draw, then slide: the\nsight drifts toward your finger.", TargetGuideTemplates.Archery, PictureLower));
        HowToPage.Register("ShotGuide", "HOW TO SHOOT",
            HowToStep.Turns("1. Hold and drag to aim, let go.\n2. Tap anywhere to fire.", TargetGuideTemplates.Pistol, PictureLower));
        HowToPage.Register("SnapShotGuide", "HOW TO SHOOT", "Five targets as the view pans:\na shot not fired in time is lost.",
            HowToStep.Turns("1. Hold and drag to aim.\n2. Tap once for each target.", TargetGuideTemplates.RapidFire, PictureLower));
        HowToPage.Register("SkeetGuide", "HOW TO SHOOT",
            new HowToStep("Tap each saucer as it flies.\nThe gun fires where you tap!", EventGuideTemplates.Skeet, PictureLower));

        HowToPage.Register("BasketGuide", "HOW TO SHOOT",
            new HowToStep("1. Drag the ball up: a short\ndrag throws short.", place => EventGuideTemplates.Basket(place, "ShortThrow", 26f, false), PictureLower),
            new HowToStep("2. A longer drag throws\nfarther: into the hoop!", place => EventGuideTemplates.Basket(place, "LongThrow", 62f, true), PictureLower));
        HowToPage.Register("SoccerGuide", "HOW TO SHOOT",
            new HowToStep("Swipe up across the ball to shoot.\nSwipe again to bend it!", EventGuideTemplates.Soccer));

        HowToPage.Register("TennisGuide", "HOW TO PLAY",
            new HowToStep("Your player runs to the ball.\nPress as it reaches you!", EventGuideTemplates.Tennis));
        HowToPage.Register("TableGuide", "HOW TO PLAY",
            new HowToStep("Move the paddle to where\nthe ball comes to send it back.", EventGuideTemplates.Table));
        HowToPage.Register("BadmintonGuide", "HOW TO PLAY",
            new HowToStep("Swipe up across the shuttle.\nSwipe fast for a smash!", EventGuideTemplates.Badminton));
    }

    /// <summary>The run-up by taps and the take-off on the arrow: the jumps and the vault, placed for a page with or without a note.</summary>
    static HowToStep[] RunUpSteps(float tapsLower, float arrowLower) =>
        new[] { new HowToStep(RunUp, MechanicGuideTemplates.Taps, tapsLower), new HowToStep(TakeOff, MechanicGuideTemplates.Emitter, arrowLower) };
}
