using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The result pages: "UIInGame/UIMatchRes2P" and "UIMatchRes4P" (a card of rows, flag, name and score, whose
/// winner row pulses) and "UIInGame/UIRoundResult" (the table of the latest attempts with the best or total).
/// </summary>
public static class ResultTemplates
{
    public const int PanelDepth = 40;
    const float rowStep = 84f, rowPulse = 1.06f;
    /// <summary>A side's value cell of the round table: it starts this far right of the side's edge and reaches 104 further.</summary>
    const float valueLeft = 92f, popPeak = 1.1f;
    /// <summary>The value's box: at the pop's largest it fills the cell and no more.</summary>
    const int valueWidth = 94;

    public static GameObject BuildPair() => Match("UIMatchRes2P", 2);

    public static GameObject BuildHeat() => Match("UIMatchRes4P", 4);

    static GameObject Match(string name, int rows)
    {
        UIMatchRes page = MatchTemplateKit.Page<UIMatchRes>(name, PanelDepth);
        GameObject root = page.gameObject;
        float height = rows * rowStep + 96f, top = height * 0.5f;
        TemplateKit.Sprite(root, "BG", MatchSprites.Card, 420, Mathf.RoundToInt(height), 0);
        MatchTemplateKit.Caption(root, "Title", "RESULT", new Vector3(0f, top - 34f, 0f), 32, 300, 2);
        page.player = new UIPlayerScore[rows];
        for (int i = 0; i < rows; i++)
        {
            GameObject row = TemplateKit.Node(root, "Row" + i, new Vector3(0f, top - 96f - i * rowStep, 0f));
            TemplateKit.Sprite(row, "BG", MatchSprites.Row, 380, 72, 1);
            UIPlayerScore slot = row.AddComponent<UIPlayerScore>();
            slot.profile = TemplateKit.Sprite(row, "Flag", "", 66, 44, 2, UISprite.Type.Simple);
            slot.profile.transform.localPosition = new Vector3(-138f, 0f, 0f);
            slot.nameLabel = TemplateKit.Label(row, "Name", "", 24, 150, 34, 2, Color.white);
            slot.nameLabel.alignment = TextAlignment.Left;
            slot.nameLabel.transform.localPosition = new Vector3(-14f, 0f, 0f);
            slot.scoreLabel = TemplateKit.Label(row, "Score", "0", 34, 110, 44, 2, SpritePalette.Gold);
            slot.scoreLabel.transform.localPosition = new Vector3(128f, 0f, 0f);
            // The winner's row swells no wider than the card holds it.
            TweenScale pulse = row.AddComponent<TweenScale>();
            pulse.from = Vector3.one;
            pulse.to = new Vector3(rowPulse, rowPulse, 1f);
            pulse.duration = 0.3f;
            pulse.method = UITweener.Method.EaseInOut;
            pulse.ignoreTimeScale = false;
            pulse.enabled = false;
            page.player[i] = slot;
        }
        return root;
    }

    public static GameObject BuildRounds()
    {
        UIPanelRoundResult page = MatchTemplateKit.Page<UIPanelRoundResult>("UIRoundResult", PanelDepth);
        GameObject root = page.gameObject;
        TemplateKit.Sprite(root, "BG", MatchSprites.Card, 440, 470, 0);
        (page.sportSprite, page.sportLabel) = MatchTemplateKit.SportHeader(root, new Vector3(0f, 196f, 0f), 420, 1);
        page.player = new UIPlayerName[2];
        page.medalGo = new GameObject[2];
        for (int i = 0; i < 2; i++)
        {
            float x = i == 0 ? -100f : 100f;
            page.player[i] = MatchTemplateKit.PlayerName(root, "Player" + i, new Vector3(x, 104f, 0f), 150, 112, 2);
            UISprite medal = TemplateKit.Sprite(root, "Medal" + i, MedalSprite.Gold, 44, 56, 5, UISprite.Type.Simple);
            medal.transform.localPosition = new Vector3(x + 66f, 136f, 0f);
            medal.gameObject.SetActive(false);
            page.medalGo[i] = medal.gameObject;
        }
        GameObject rank = TemplateKit.Node(root, "Rank", Vector3.zero);
        for (int k = 0; k < UIPanelRoundResult.itemNum; k++)
        {
            bool total = k == UIPanelRoundResult.itemNum - 1;
            GameObject item = TemplateKit.Node(rank, "Item" + k.ToString(CultureInfo.InvariantCulture), new Vector3(0f, total ? -170f : 20f - k * 56f, 0f));
            TemplateKit.Sprite(item, "BG", total ? MatchSprites.Slot : MatchSprites.Row, 400, 48, 1).alpha = total ? 0.25f : 1f;
            for (int side = 0; side < 2; side++)
            {
                float x = side == 0 ? -200f : 0f;
                // The caption ends and the value starts either side of a gap, so a long value never runs into it.
                Cell(item, side == 0 ? "MRound" : "ORound", x + 8f, 72, 22, new Color(1f, 1f, 1f, 0.7f), TextAlignment.Right);
                UILabel score = Cell(item, side == 0 ? "MScore" : "OScore", x + valueLeft, valueWidth, 28, Color.white, TextAlignment.Left);
                // The value grows from its own start, never back over its caption, and at its largest fills its cell.
                score.pivot = UIWidget.Pivot.Left;
                score.transform.localPosition = new Vector3(x + valueLeft, 0f, 0f);
                if (total) Pop(score.gameObject);
            }
        }
        return root;
    }

    /// <summary>A cell of a row, from its left edge at x.</summary>
    static UILabel Cell(GameObject item, string name, float x, int width, int fontSize, Color color, TextAlignment alignment)
    {
        UILabel cell = TemplateKit.Label(item, name, "", fontSize, width, fontSize + 10, 2, color);
        cell.alignment = alignment;
        cell.transform.localPosition = new Vector3(x + width * 0.5f, 0f, 0f);
        return cell;
    }

    /// <summary>The best or total's pop: from nothing to its largest at 40 % of the time, then settling at full size.</summary>
    static void Pop(GameObject value)
    {
        TweenScale pop = value.AddComponent<TweenScale>();
        pop.from = Vector3.zero;
        pop.to = Vector3.one;
        pop.duration = 0.5f;
        pop.delay = 0.1f;
        // On real time, so a pause while the table shows does not leave its number unshown.
        pop.ignoreTimeScale = true;
        pop.animationCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 1f), new Keyframe(0.4f, popPeak, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
        pop.enabled = false;
    }
}
