namespace Podium.Game;

/// <summary>
/// The keys a tutorial page names beside the mouse, by the kind of control its guide step shows; the controls
/// that are aimed, dragged, swiped or circled stay on the mouse and name none.
/// </summary>
public static class GuideKeys
{
    public const string Taps = "KEYS:  \u2190 \u2192  or  A D";
    public const string TapsAndJump = "KEYS:  \u2190 \u2192  run,  SPACE  jump";
    public const string Press = "KEY:  SPACE";
    public const string Pace = "KEYS:  \u2191 \u2193  or  W S";

    static readonly Color keyColor = new(0.13f, 0.42f, 0.75f);

    public static string For(SportGuide guide) => guide switch
    {
        CrazyClickGuide => Taps,
        RaceGuide => Pace,
        TapGuide or PanTapGuide or ClickStopGuide or SnapCurveGuide or TennisGuide => Press,
        _ => null,
    };

    /// <summary>The line that names the keys, centred at the height; nothing for no keys.</summary>
    public static void Line(GameObject card, string name, string keys, float y)
    {
        if (keys is null) return;
        UILabel label = TemplateKit.Label(card, name, keys, 20, 380, 28, 4, keyColor);
        label.effectStyle = UILabel.Effect.None;
        label.transform.localPosition = new Vector3(0f, y, 0f);
    }
}
