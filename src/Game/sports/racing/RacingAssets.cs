namespace Podium.Game;

/// <summary>Registers the races' templates.</summary>
public static class RacingAssets
{
    public const string GuideHandPath = "Guide/GuideHand";

    public static void Register()
    {
        SpriteCatalog.Register();
        Resources.RegisterTemplate(GuideHandPath, BuildGuideHand);
    }

    /// <summary>The hand that shows a first-time player which tap button is due: it points at its origin and taps.</summary>
    static GameObject BuildGuideHand()
    {
        var hand = new GameObject("GuideHand") { layer = LayerMask.UI };
        hand.AddComponent<UIGuideHand>();
        UISprite pointer = TemplateKit.Sprite(hand, "Pointer", GuideSprites.Hand, 64, 84, 30, UISprite.Type.Simple);
        pointer.pivot = UIWidget.Pivot.Top;
        TweenPosition tap = pointer.gameObject.AddComponent<TweenPosition>();
        tap.from = new Vector3(4f, -4f, 0f);
        tap.to = new Vector3(12f, -22f, 0f);
        tap.duration = 0.3f;
        tap.style = UITweener.Style.PingPong;
        tap.method = UITweener.Method.EaseInOut;
        tap.ignoreTimeScale = false;
        pointer.transform.localPosition = tap.from;
        return hand;
    }
}
