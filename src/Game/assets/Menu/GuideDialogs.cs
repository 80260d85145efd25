namespace Podium.Game;

/// <summary>
/// What the coach says in the menus' tutorial steps. A talking step gets a speech bubble whose OK button is the
/// step's target; a step that points at a control gets a short hint beside it. Added to the guide overlay's
/// step objects when the menu scene starts.
/// </summary>
public static class GuideDialogs
{
    // Over the step's own dimmer, which leaves the words bright, and below its ring and hand, which must show over
    // the bubble's button.
    const int Depth = GuideTemplates.DimmerDepth + 20;

    static readonly (int step, float y, string text)[] talks =
    {
        (0, -40f, "Welcome to PODIUM! You will stand for your country against the best athletes of the world. First, choose your country."),
        (1, -40f, "Your career starts now. Win a medal in the 100 m to open the next stage!"),
        (3, 60f, "Better equipment makes you stronger. Let's upgrade yours!"),
        (6, -150f, "Here you can play every sport on its own. Each sport has ten levels to master."),
        (8, -150f, "Well done! Every sport you unlock can be played here whenever you like."),
        (9, -150f, "Daily missions: play the three sports of the day and collect its coins. Seven days in a row open the week's chest!"),
        (11, -150f, "In the league you play a series of events against the same three rivals. Win it to raise the arena's grade!"),
        (12, -190f, "This is your player card. Change your country here, or look at your best records."),
    };

    static readonly (int step, float y, string text)[] hints =
    {
        (2, -350f, "Tap PLAY to start the stage"),
        (4, 330f, "Your first upgrade is on us: 500 coins!"),
        (5, -350f, "Now try it out: tap PLAY"),
        (7, -300f, "Tap the card to unlock a new sport: this one is on us!"),
        (10, -30f, "Tap a sport to play its mission"),
    };

    public static void Attach(UIGuideManager manager)
    {
        if (!manager) return;
        foreach ((int step, float y, string text) in talks)
        {
            UIGuideTap tap = manager.GetGuideTap(step);
            if (!tap) continue;
            tap.SetTarget(Talk(tap.gameObject, y, text));
        }
        foreach ((int step, float y, string text) in hints)
        {
            UIGuideTap tap = manager.GetGuideTap(step);
            if (!tap) continue;
            UILabel words = Hint(tap.gameObject, y, text);
            UIGuideHand hand = tap.handTrans ? tap.handTrans.GetComponent<UIGuideHand>() : null;
            if (hand) hand.keepClear = words;
        }
    }

    /// <summary>The coach and a bubble with the text; returns the bubble's OK button.</summary>
    static GameObject Talk(GameObject step, float y, string text)
    {
        GameObject dialog = MenuKit.Node(step, "Dialog", 0f, y);
        // Four lines of text above the OK, with room between them for the OK's highlight ring.
        MenuKit.Sprite(dialog, "Bubble", MenuSprites.Card, 420, 250, Depth);
        MenuKit.Sprite(dialog, "CoachBack", MenuSprites.RoundOrange, 96, 96, Depth + 1, -170f, 121f, UISprite.Type.Simple);
        MenuKit.Icon(dialog, "Coach", MenuSprites.Medal, 68, Depth + 2, -170f, 123f);
        MenuKit.Title(dialog, "Name", "COACH", 22, 120, 28, Depth + 2, -54f, 99f, SpritePalette.Gold).alignment = TextAlignment.Left;
        UILabel line = MenuKit.Text(dialog, "Text", text, 24, 380, 118, Depth + 2, 0f, 22f);
        line.maxLineCount = 4;
        return TemplateKit.Main(MenuKit.CaptionButton(dialog, "Btn_OK", MenuSprites.ButtonGreen, "OK", 150, 60, Depth + 2, 120f, -84f, 28)).gameObject;
    }

    /// <summary>The hint's bubble and its words; returns the words.</summary>
    static UILabel Hint(GameObject step, float y, string text)
    {
        GameObject hint = MenuKit.Node(step, "Hint", 0f, y);
        MenuKit.Sprite(hint, "Bubble", MenuSprites.CardTitle, 420, 60, Depth);
        return MenuKit.Title(hint, "Text", text, 22, 390, 30, Depth + 1);
    }
}
