/*
 * Builds the object trees of the two versus pages in code and hands the page component references
 * to the widgets it has to drive. Each builder creates the page, lets the shared Header add the
 * backdrop and title, then fills per-player arrays in which one index means one player throughout.
 * Header takes a UIPanelVS4P, so the two-player page has to stay a kind of that type. The slides
 * are gathered last into tweenPos, after the objects they move exist.
 */
namespace Podium.Game;

/// <summary>
/// The versus pages: "UIInGame/UIVS2P", two large cards that slide in from the sides with the VS mark between
/// them and, after the stage, a medal or WIN / LOSE on each; "UIInGame/UIVS4P", four rows of the heat with the
/// places after it.
/// </summary>
public static class VersusTemplates
{
    /// <summary>
    /// Higher than the 20 of ScoreBarTemplates, which puts these pages above the score bars in
    /// depth order.
    /// </summary>
    public const int PanelDepth = 30;

    public static GameObject BuildPair()
    {
        UIPanelVS2P page = MatchTemplateKit.Page<UIPanelVS2P>("UIVS2P", PanelDepth);
        GameObject root = page.gameObject;
        GameObject header = Header(page, root);
        var cards = new GameObject[2];
        page.player = new UIPlayerName[2];
        page.playerWinLabel = new UILabel[2];
        page.playerWinSprite = new UISprite[2];
        page.eventIcons = new GameObject[2];
        for (int i = 0; i < 2; i++)
        {
            // With cards 210 wide, centres at -112 and 112 leave a gap of 14 in the middle, which
            // the 76 wide VS mark overlaps.
            float x = i == 0 ? -112f : 112f;
            cards[i] = TemplateKit.Node(root, "Side" + i, new Vector3(x, 10f, 0f));
            TemplateKit.Sprite(cards[i], "BG", MatchSprites.Card, 210, 330, 1);
            page.player[i] = MatchTemplateKit.PlayerName(cards[i], "Player", new Vector3(0f, 50f, 0f), 196, 196, 2);
            page.player[i].nameLabel.fontSize = 26;
            // Before play the event's icon stands where the medal or the result comes after it.
            page.eventIcons[i] = MatchTemplateKit.EventIcon(cards[i], "Event", new Vector3(0f, -104f, 0f), 92, 3).gameObject;
            // The medal and the result label share one spot at y -100, over the event icon's
            // place, so the page is given all three to choose between.
            page.playerWinSprite[i] = TemplateKit.Sprite(cards[i], "Medal", MedalSprite.Gold, 80, 100, 4, UISprite.Type.Simple);
            page.playerWinSprite[i].transform.localPosition = new Vector3(0f, -100f, 0f);
            page.playerWinLabel[i] = TemplateKit.Label(cards[i], "Result", "", 48, 190, 60, 4, SpritePalette.Gold);
            page.playerWinLabel[i].transform.localPosition = new Vector3(0f, -100f, 0f);
        }
        UISprite vs = TemplateKit.Sprite(root, "VS", MatchSprites.Vs, 76, 76, 6, UISprite.Type.Simple);
        vs.transform.localPosition = new Vector3(0f, 60f, 0f);
        // The pop is switched on here and stays out of tweenPos, unlike the slides.
        MatchTemplateKit.Pop(vs.gameObject, 0.2f, 0.4f).enabled = true;
        page.vs = vs.gameObject;
        // The button hangs under a node at zero: the slide moves the node, and the button keeps
        // its own offset of -290.
        GameObject button = TemplateKit.Node(root, "Bottom", Vector3.zero);
        page.yesButton = TemplateKit.Main(MatchTemplateKit.Button(button, "Btn_OK", MatchSprites.ButtonGreen, "OK", new Vector3(0f, -290f, 0f), 220, 76, 8, 38));
        page.tweenPos = new UITweener[]
        {
            MatchTemplateKit.Slide(cards[0], MatchTemplateKit.FromLeft, 0.4f),
            MatchTemplateKit.Slide(cards[1], MatchTemplateKit.FromRight, 0.4f),
            MatchTemplateKit.Slide(header, MatchTemplateKit.FromTop, 0.4f),
            MatchTemplateKit.Slide(button, MatchTemplateKit.FromBottom, 0.4f),
        };
        return root;
    }

    public static GameObject BuildHeat()
    {
        UIPanelVS4P page = MatchTemplateKit.Page<UIPanelVS4P>("UIVS4P", PanelDepth);
        GameObject root = page.gameObject;
        GameObject header = Header(page, root);
        const int rows = 4;
        page.player = new UIPlayerName[rows];
        page.playerWinLabel = new UILabel[rows];
        page.eventIcons = new GameObject[rows];
        var tweens = new List<UITweener>();
        for (int i = 0; i < rows; i++)
        {
            // Rows stand 106 apart and are 96 high, leaving gaps of 10: their centres are at 156,
            // 50, -56 and -162.
            GameObject row = TemplateKit.Node(root, "Row" + i, new Vector3(0f, 156f - i * 106f, 0f));
            TemplateKit.Sprite(row, "BG", MatchSprites.Card, 440, 96, 1);
            UIPlayerName name = row.AddComponent<UIPlayerName>();
            name.profile = TemplateKit.Sprite(row, "Flag", "", 105, 70, 2, UISprite.Type.Simple);
            name.profile.transform.localPosition = new Vector3(-148f, 0f, 0f);
            // Centred at 30 and 224 wide, the name spans -82 to 142, between the flag's edge at
            // -95.5 and the rank's at 144; widening any of them makes them collide.
            name.nameLabel = TemplateKit.Label(row, "Name", "", 32, 224, 44, 2, Color.white);
            name.nameLabel.alignment = TextAlignment.Left;
            name.nameLabel.transform.localPosition = new Vector3(30f, 0f, 0f);
            page.player[i] = name;
            page.eventIcons[i] = MatchTemplateKit.EventIcon(row, "Event", new Vector3(176f, -4f, 0f), 48, 3).gameObject;
            page.playerWinLabel[i] = TemplateKit.Label(row, "Rank", "", 44, 60, 56, 3, SpritePalette.Gold);
            page.playerWinLabel[i].transform.localPosition = new Vector3(174f, 0f, 0f);
            // Even rows come from the left and odd ones from the right, with a last argument
            // growing by row: 0, 0.06, 0.12, 0.18.
            tweens.Add(MatchTemplateKit.Slide(row, i % 2 == 0 ? MatchTemplateKit.FromLeft : MatchTemplateKit.FromRight, 0.4f, i * 0.06f));
        }
        UISprite vs = TemplateKit.Sprite(root, "VS", MatchSprites.Vs, 64, 64, 6, UISprite.Type.Simple);
        vs.transform.localPosition = new Vector3(194f, 214f, 0f);
        MatchTemplateKit.Pop(vs.gameObject, 0.2f, 0.4f).enabled = true;
        page.vs = vs.gameObject;
        GameObject button = TemplateKit.Node(root, "Bottom", Vector3.zero);
        page.yesButton = TemplateKit.Main(MatchTemplateKit.Button(button, "Btn_OK", MatchSprites.ButtonGreen, "OK", new Vector3(0f, -290f, 0f), 220, 76, 8, 38));
        // Moves the last row's slide to the front, copying it before removing the duplicate at the
        // end. The order becomes Row3, Row0, Row1, Row2, then header and button, so an index into
        // tweenPos is not a player index.
        tweens.Insert(0, tweens[^1]);
        tweens.RemoveAt(tweens.Count - 1);
        tweens.Add(MatchTemplateKit.Slide(header, MatchTemplateKit.FromTop, 0.4f));
        tweens.Add(MatchTemplateKit.Slide(button, MatchTemplateKit.FromBottom, 0.4f));
        page.tweenPos = tweens.ToArray();
        return root;
    }

    /// <summary>The dark sheet, and the header with the event and the stage, sliding in from the top.</summary>
    static GameObject Header(UIPanelVS4P page, GameObject root)
    {
        MatchTemplateKit.Dim(root, 0, true);
        GameObject header = TemplateKit.Node(root, "Header", Vector3.zero);
        // The card is offset inside a header node left at zero, and spans y 220 to 360, clear of
        // the heat's first row, whose top is at 204.
        TemplateKit.Sprite(header, "BG", MatchSprites.Card, 440, 140, 1).transform.localPosition = new Vector3(0f, 290f, 0f);
        (page.sportSprite, page.sportLabel) = MatchTemplateKit.SportHeader(header, new Vector3(0f, 316f, 0f), 420, 2);
        page.typeGo = MatchTemplateKit.StageCaptions(header, new Vector3(0f, 258f, 0f), 30, 3);
        return header;
    }
}
