/*
 * Times a press of the hold button: the press stores the time, and the release subtracts it and
 * reports the seconds.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>The hold panel: press and hold the button, let go; the look tells how long it was held.</summary>
public sealed class HoldLook : MechanicLook
{
    HoldMenu menu;
    float pressedAt;

    public override string Title => "HOLD";
    public override string Hint => "Press the HOLD button, keep it down,\nthen let go";

    public override SportGuide[] BuildGuides(GameObject card) => new SportGuide[] { MechanicGuideTemplates.Tap(card), MechanicGuideTemplates.Move(card) };

    protected override void Start()
    {
        menu = HoldPanelTemplate.Build(Panels);
        menu.onPress = OnPress;
        menu.InitGame();
        menu.Play();
        menu.Tap.Play();
    }

    void OnPress(bool pressed)
    {
        if (pressed)
        {
            pressedAt = Time.time;
            // The button's Tap is stopped during the hold and played again on release, ready for
            // the next try.
            menu.Tap.Stop();
            Say("HOLDING...", Good);
            return;
        }
        // Pressed at 3.20 and released at 4.75 gives "HELD 1.55 s"; the invariant culture keeps
        // the decimal point on any system.
        Say("HELD " + (Time.time - pressedAt).ToString("F2", CultureInfo.InvariantCulture) + " s", Plain);
        menu.Tap.Play();
    }
}
