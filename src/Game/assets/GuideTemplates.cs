namespace Podium.Game;

/// <summary>
/// The tutorial guide overlay of the menu scene ("UIMenu/GuideOverlay"): the guide manager over a panel drawn
/// above every window, with one step object per guide step. A step has a dimmer with a hole over its target
/// (bg), a pulsing ring round the target (bg2) and a tapping hand; screens set the target and may swap the
/// dimmers for their own.
/// </summary>
public static class GuideTemplates
{
    public const string OverlayPath = "UIMenu/GuideOverlay";
    public const int PanelDepth = 900;
    /// <summary>A step's own dimmer lies under everything else the step shows: the coach's words, the ring and the hand.</summary>
    public const int DimmerDepth = -40;

    public static void Register() => Resources.RegisterTemplate(OverlayPath, BuildOverlay);

    static GameObject BuildOverlay()
    {
        GameObject root = TemplateKit.Root("GuideOverlay", PanelDepth);
        UIGuideManager manager = root.AddComponent<UIGuideManager>();
        manager.guideNode = new GameObject[UIGuideManager.maxNum];
        for (int i = 0; i < UIGuideManager.maxNum; i++) manager.guideNode[i] = BuildStep(root, i).gameObject;
        return root;
    }

    /// <summary>One guide step under the parent, inactive until offered.</summary>
    public static UIGuideTap BuildStep(GameObject parent, int step)
    {
        GameObject go = UITools.AddChild(parent, "Step" + step);
        UIGuideTap tap = go.AddComponent<UIGuideTap>();
        tap.current = step;
        tap.isNeedSound = true;
        tap.bg = BuildDimmer(go);
        tap.bg2 = BuildRing(go);
        tap.handTrans = BuildHand(go);
        go.SetActive(false);
        return tap;
    }

    static GameObject BuildDimmer(GameObject parent)
    {
        GameObject go = UITools.AddChild(parent, "Dimmer");
        UIGuideSpotlight spot = go.AddComponent<UIGuideSpotlight>();
        spot.frame = TemplateKit.Sprite(go, "Frame", GuideSprites.Frame, 64, 64, DimmerDepth);
        spot.top = Blocker(go, "Top");
        spot.bottom = Blocker(go, "Bottom");
        spot.left = Blocker(go, "Left");
        spot.right = Blocker(go, "Right");
        go.SetActive(false);
        return go;
    }

    static UIWidget Blocker(GameObject parent, string name)
    {
        UIWidget w = UITools.AddWidget<UIWidget>(parent, name, DimmerDepth);
        w.pivot = UIWidget.Pivot.BottomLeft;
        UITools.AddWidgetCollider(w);
        return w;
    }

    static GameObject BuildRing(GameObject parent)
    {
        UISprite ring = TemplateKit.Sprite(parent, "Highlight", GuideSprites.Ring, 120, 120, 2);
        ring.gameObject.AddComponent<UIGuideRing>().ring = ring;
        TweenAlpha pulse = ring.gameObject.AddComponent<TweenAlpha>();
        pulse.from = 1f;
        pulse.to = 0.45f;
        pulse.duration = 0.7f;
        pulse.style = UITweener.Style.PingPong;
        pulse.method = UITweener.Method.EaseInOut;
        ring.gameObject.SetActive(false);
        return ring.gameObject;
    }

    static Transform BuildHand(GameObject parent)
    {
        GameObject hand = UITools.AddChild(parent, "Hand");
        GameObject reach = UITools.AddChild(hand, "Reach");
        UISprite pointer = TemplateKit.Sprite(reach, "Pointer", GuideSprites.Hand, 64, 84, 4, UISprite.Type.Simple);
        pointer.pivot = UIWidget.Pivot.Top;
        TweenPosition tap = pointer.gameObject.AddComponent<TweenPosition>();
        tap.from = new Vector3(6f, -2f, 0f);
        tap.to = new Vector3(16f, -20f, 0f);
        tap.duration = 0.55f;
        tap.style = UITweener.Style.PingPong;
        tap.method = UITweener.Method.EaseInOut;
        pointer.transform.localPosition = tap.from;
        UIGuideHand pointing = hand.AddComponent<UIGuideHand>();
        pointing.reach = reach.transform;
        pointing.travel = tap.from.y - tap.to.y;
        return hand.transform;
    }
}
