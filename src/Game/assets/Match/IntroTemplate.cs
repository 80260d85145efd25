/*
 * Builds the whole page in one pass and hands UIPanelIntro4P the references it fills and animates
 * later. The tree splits into a header and a bracket, which slide in separately, while the dim
 * sheet stays put under the root. Two sets of connecting lines share the same four slots, one for
 * pairs and one for a single heat, and only the pairs set starts active. Both slide nodes end up
 * off-screen with their tweens disabled, so nothing shows in place until those run.
 */
namespace Podium.Game;

/// <summary>
/// The intro bracket "UIInGame/UIIntro4P": the event's header and the stage at the top; at the bottom the four
/// competitors in entry order over the rails of their pairs, their lines rising to the two pair junctions and on
/// to the final under the medal.
/// </summary>
public static class IntroTemplate
{
    public const int PanelDepth = 30;
    /// <summary>
    /// slotTop is the upper edge of a slot, slotY plus half of slotHeight: -144 + 74 = -70. Change
    /// the three together or the lines detach from the cards.
    /// </summary>
    const float slotY = -144f, slotTop = -70f, pairY = -22f, finalY = 40f, medalY = 96f, railY = -226f;
    const int slotWidth = 108, slotHeight = 148, lineWidth = 6;
    static readonly float[] slotX = { -160f, -48f, 64f, 176f };
    /// <summary>
    /// Junctions sit midway between what they join: -160 and -48 give -104, 64 and 176 give 120,
    /// and those two give 8. They are written out, so moving slotX means recomputing them.
    /// </summary>
    static readonly Vector2 pair0 = new(-104f, pairY), pair1 = new(120f, pairY), final = new(8f, finalY), heat = new(8f, pairY);

    public static GameObject Build()
    {
        UIPanelIntro4P page = MatchTemplateKit.Page<UIPanelIntro4P>("UIIntro4P", PanelDepth);
        GameObject root = page.gameObject;
        MatchTemplateKit.Dim(root, 0, true);

        GameObject header = TemplateKit.Node(root, "Header", Vector3.zero);
        TemplateKit.Sprite(header, "BG", MatchSprites.Card, 440, 150, 1).transform.localPosition = new Vector3(0f, 270f, 0f);
        (page.sportSprite, page.sportLabel) = MatchTemplateKit.SportHeader(header, new Vector3(0f, 300f, 0f), 420, 2);
        page.typeGo = MatchTemplateKit.StageCaptions(header, new Vector3(0f, 240f, 0f), 30, 3);

        GameObject bracket = TemplateKit.Node(root, "Bracket", Vector3.zero);
        TemplateKit.Sprite(bracket, "BG", MatchSprites.Card, 460, 360, 1).transform.localPosition = new Vector3(8f, -40f, 0f);
        GameObject pairs = TemplateKit.Node(bracket, "Pairs", Vector3.zero);
        // Order matters to code that indexes vsLine: 0 to 3 rise from the slots, 4 and 5 join the
        // pairs to the final, 6 and 7 are the rails. The first rail spans x -200 to -8.
        page.vsLine = new[]
        {
            Line(pairs, 0, new Vector2(slotX[0], slotTop), pair0),
            Line(pairs, 1, new Vector2(slotX[1], slotTop), pair0),
            Line(pairs, 2, new Vector2(slotX[2], slotTop), pair1),
            Line(pairs, 3, new Vector2(slotX[3], slotTop), pair1),
            Line(pairs, 4, pair0, final),
            Line(pairs, 5, pair1, final),
            Line(pairs, 6, new Vector2(slotX[0] - 40f, railY), new Vector2(slotX[1] + 40f, railY)),
            Line(pairs, 7, new Vector2(slotX[2] - 40f, railY), new Vector2(slotX[3] + 40f, railY)),
        };
        GameObject heatLayout = TemplateKit.Node(bracket, "Heat", Vector3.zero);
        for (int k = 0; k < slotX.Length; k++)
            MatchTemplateKit.Line(heatLayout, "Line" + k, new Vector2(slotX[k], slotTop), heat, lineWidth, MatchSprites.LineHigh, 6);
        // Ends at y 66, just inside the medal's lower edge at 64, where the medal's higher depth
        // covers the tip.
        MatchTemplateKit.Line(heatLayout, "Stem", heat, new Vector2(heat.x, medalY - 30f), lineWidth, MatchSprites.LineHigh, 6);
        heatLayout.SetActive(false);
        page.vs24 = new[] { pairs, heatLayout };

        page.player = new UIPlayerName[slotX.Length];
        // One shorter than player because slot 0 gets no cover, so fg[k - 1] belongs to player[k].
        page.fg = new GameObject[slotX.Length - 1];
        for (int k = 0; k < slotX.Length; k++)
        {
            page.player[k] = MatchTemplateKit.PlayerName(bracket, "Player" + k, new Vector3(slotX[k], slotY, 0f), slotWidth, slotHeight, 8);
            if (k == 0) continue;
            // Matches the slot's size, and depth 12 puts it over the card, flag and name at 8 and
            // 9.
            UISprite cover = TemplateKit.Sprite(bracket, "Cover" + k, MatchSprites.Cover, slotWidth, slotHeight, 12);
            cover.transform.localPosition = new Vector3(slotX[k], slotY, 0f);
            cover.gameObject.SetActive(false);
            page.fg[k - 1] = cover.gameObject;
        }
        // The event's icon fills the bracket's upper corners, either side of the medal at stake.
        MatchTemplateKit.EventIcon(bracket, "EventL", new Vector3(slotX[0] + 6f, medalY - 6f, 0f), 84, 3);
        MatchTemplateKit.EventIcon(bracket, "EventR", new Vector3(slotX[3] + 6f, medalY - 6f, 0f), 84, 3);
        page.medalSprite = TemplateKit.Sprite(bracket, "Medal", MedalSprite.Gold, 64, 80, 9, UISprite.Type.Simple);
        page.medalSprite.transform.localPosition = new Vector3(final.x, medalY + 8f, 0f);

        UISprite vs = TemplateKit.Sprite(bracket, "VS", MatchSprites.Vs, 58, 58, 10, UISprite.Type.Simple);
        vs.transform.localPosition = new Vector3(pair0.x, pair0.y, 0f);
        page.vsTween = MatchTemplateKit.Pop(vs.gameObject, 0.2f, 0.45f);
        page.vsTween.delay = 0.3f;

        page.yesButton = TemplateKit.Main(MatchTemplateKit.Button(bracket, "Btn_OK", MatchSprites.ButtonGreen, "OK", new Vector3(0f, -300f, 0f), 220, 76, 14, 38));
        // Slide takes the node's current position as its end and moves the node to the offset at
        // once, so place a node before this call.
        page.tweenPos = new UITweener[]
        {
            MatchTemplateKit.Slide(bracket, MatchTemplateKit.FromBottom, 0.4f),
            MatchTemplateKit.Slide(header, MatchTemplateKit.FromTop, 0.4f),
        };
        return root;
    }

    static UISprite Line(GameObject parent, int i, Vector2 from, Vector2 to) =>
        MatchTemplateKit.Line(parent, "Line" + i, from, to, lineWidth, MatchSprites.LinePlain, 4);
}
