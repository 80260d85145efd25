/*
 * Blends a widget's colour channel by channel as the base's Sample passes eased progress to
 * OnUpdate; without a widget, reads give white and writes do nothing.
 */
namespace Podium.Engine;

/// <summary>Changes the colour (alpha included) of the widget on the object between two colours.</summary>
public class TweenColor : UITweener
{
    public Color from = Color.white, to = Color.white;

    UIWidget mWidget;

    UIWidget Target => mWidget ? mWidget : mWidget = GetComponent<UIWidget>();

    public Color value
    {
        get => Target ? Target.color : Color.white;
        set
        {
            UIWidget w = Target;
            if (w) w.color = value;
        }
    }

    /// <summary>
    /// Unclamped, so a curve rising above 1 overshoots: red from 0.2 to 0.6 at 1.1 gives 0.64.
    /// </summary>
    protected override void OnUpdate(float eased, bool isFinished) =>
        value = new Color(Mathf.LerpUnclamped(from.r, to.r, eased), Mathf.LerpUnclamped(from.g, to.g, eased),
            Mathf.LerpUnclamped(from.b, to.b, eased), Mathf.LerpUnclamped(from.a, to.a, eased));

    public static TweenColor Begin(GameObject go, float duration, Color color)
    {
        TweenColor tw = Begin<TweenColor>(go, duration);
        tw.from = tw.value;
        tw.to = color;
        // Needs the end colour already set, since a duration of 0 or less applies it here.
        tw.FinishIfInstant();
        return tw;
    }
}
