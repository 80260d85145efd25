namespace Podium.Game;

/// <summary>
/// The guide steps of the target events, each page one picture on the range: the archery target with the bow's
/// sight that the hand steers like a joystick; the pistol's target with its sight sweeping, where a tap anywhere
/// fires; the rapid fire's five targets with the sight passing over them as the view pans, a tap for each.
/// </summary>
public static class TargetGuideTemplates
{
    static readonly Color Range = new(0.45f, 0.72f, 0.5f, 1f);
    const int pistolFace = 120, rapidFace = 40;
    const float rapidSpacing = 46f, rapidRangeRaise = 8f;
    static readonly Vector3 pistolTarget = new(0f, 40f, 0f);
    /// <summary>Where the hand taps to fire: away from the target, for any place on the screen fires.</summary>
    static readonly Vector3 tapAnywhere = new(100f, -110f, 0f);

    public static JoystickGuide Archery(GameObject place)
    {
        GameObject go = MechanicGuideTemplates.Step(place, "ArcheryGuide", 0f);
        EventGuideTemplates.Backdrop(go, Range, 0f, 330);
        Face(go, "Target", Vector3.zero, 150);
        JoystickGuide guide = go.AddComponent<JoystickGuide>();
        guide.sight = TemplateKit.Sprite(go, "Sight", ArcherySprites.CrossHair, 76, 76, 6, UISprite.Type.Simple).transform;
        guide.sight.localPosition = guide.sightStart;
        guide.effect = MechanicGuideTemplates.Flash(go, Vector3.zero, 90);
        guide.hand = MechanicGuideTemplates.Hand(go);
        guide.hand.localPosition = new Vector3(70f, -70f, 0f);
        return guide;
    }

    /// <summary>The precision pistol: the hand aims at the target and lets go, then taps away from it while the sight sweeps.</summary>
    public static SportGuide[] Pistol(GameObject place)
    {
        GameObject go = MechanicGuideTemplates.Step(place, "ShotGuide", 0f);
        EventGuideTemplates.Backdrop(go, Range, 0f, 330);
        Face(go, "Target", pistolTarget, pistolFace);
        Sweep(go, pistolTarget, 110f);
        MoveGuide aim = Aim(go, pistolTarget);
        TapGuide fire = MechanicGuideTemplates.TapAt(go, "FireGuide", tapAnywhere, aim.hand);
        return new SportGuide[] { aim, fire };
    }

    /// <summary>The rapid fire: the hand aims at the first of five targets, then taps five times as the sight passes each.</summary>
    public static SportGuide[] RapidFire(GameObject place)
    {
        GameObject go = MechanicGuideTemplates.Step(place, "SnapShotGuide", 0f);
        // The page's note leaves less room: the range ends above the keys' line.
        EventGuideTemplates.Backdrop(go, Range, rapidRangeRaise, 330 - 2 * (int)rapidRangeRaise);
        float first = -2f * rapidSpacing;
        for (int i = 0; i < 5; i++) Face(go, "Target" + i, new Vector3(first + rapidSpacing * i, pistolTarget.y, 0f), rapidFace);
        MoveGuide aim = Aim(go, new Vector3(first, pistolTarget.y, 0f));
        UISprite sight = TemplateKit.Sprite(go, "Sight", ShotSprites.SightDot, 22, 22, 6, UISprite.Type.Simple);
        PanTapGuide shots = go.AddComponent<PanTapGuide>();
        shots.sweep = MechanicGuideTemplates.Tween<TweenPosition>(sight.gameObject, shots.duration);
        // The sight passes the n-th target at (n + 0.5) / 5 of its slide.
        shots.sweep.from = new Vector3(first - rapidSpacing * 0.5f, pistolTarget.y, 0f);
        shots.sweep.to = new Vector3(first + rapidSpacing * 4.5f, pistolTarget.y, 0f);
        sight.transform.localPosition = shots.sweep.from;
        shots.effect = MechanicGuideTemplates.Flash(sight.gameObject, Vector3.zero, 56);
        shots.hand = aim.hand;
        shots.tapAt = tapAnywhere;
        return new SportGuide[] { aim, shots };
    }

    static MoveGuide Aim(GameObject go, Vector3 target)
    {
        MoveGuide aim = go.AddComponent<MoveGuide>();
        aim.effect = MechanicGuideTemplates.Flash(go, target, 70);
        aim.hand = MechanicGuideTemplates.Hand(go);
        aim.hand.localPosition = target;
        return aim;
    }

    /// <summary>The sight dot sweeping to and fro over the target, as it does once the aim is let go.</summary>
    static void Sweep(GameObject go, Vector3 across, float half)
    {
        UISprite dot = TemplateKit.Sprite(go, "Sight", ShotSprites.SightDot, 22, 22, 6, UISprite.Type.Simple);
        TweenPosition sweep = MechanicGuideTemplates.Tween<TweenPosition>(dot.gameObject, 1f);
        sweep.from = across - new Vector3(half, 0f, 0f);
        sweep.to = across + new Vector3(half, 0f, 0f);
        sweep.style = UITweener.Style.PingPong;
        sweep.enabled = true;
        dot.transform.localPosition = sweep.from;
    }

    static void Face(GameObject go, string name, Vector3 at, int size) =>
        TemplateKit.Sprite(go, name, GuideSprites.TargetFace, size, size, 3, UISprite.Type.Simple).transform.localPosition = at;
}
