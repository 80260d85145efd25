namespace Podium.Game;

/// <summary>
/// Lays the header's medals out for the counts they show: each count the same gap after its medal, the next medal
/// the same spacing after the count, the row centred in its room. A row longer than its room (two digits for every
/// medal, or more) shrinks to fit it.
/// </summary>
public static class MedalCountRow
{
    public const float CountGap = 3f, Spacing = 8f;

    /// <summary>Places the medals (the sprites under the row, each with its count "Label") across the row's own widget.</summary>
    public static void LayOut(Transform row)
    {
        UIWidget room = row ? row.GetComponent<UIWidget>() : null;
        if (!room) return;
        float total = 0f;
        for (int i = 0; i < row.childCount; i++) total += Width(row.GetChild(i)) + (i > 0 ? Spacing : 0f);
        float x = -total * 0.5f;
        for (int i = 0; i < row.childCount; i++)
        {
            Transform medal = row.GetChild(i);
            UISprite icon = medal.GetComponent<UISprite>();
            UILabel count = Count(medal);
            if (!icon || !count) continue;
            medal.localPosition = new Vector3(x + icon.width * 0.5f, medal.localPosition.y, 0f);
            count.transform.localPosition = new Vector3(icon.width * 0.5f + CountGap + count.width * 0.5f, count.transform.localPosition.y, 0f);
            x += Width(medal) + Spacing;
        }
        float fit = total > room.width ? room.width / total : 1f;
        row.localScale = new Vector3(fit, fit, 1f);
    }

    static UILabel Count(Transform medal)
    {
        Transform label = medal.Find("Label");
        return label ? label.GetComponent<UILabel>() : null;
    }

    /// <summary>A medal and its count as printed, left-aligned in the label.</summary>
    static float Width(Transform medal)
    {
        UISprite icon = medal.GetComponent<UISprite>();
        UILabel count = Count(medal);
        return icon && count ? icon.width + CountGap + count.printedSize.x : 0f;
    }
}
