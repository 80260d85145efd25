/*
 * Builds the standings panel as a fresh tree of named objects on each call. Build makes the page
 * and a pop group that holds the card, header, event count and button, then calls Row once for
 * each entry of rowY. The rows sit under "Res" and are named by index, "0" to "3". UIArenaMatchRes
 * joins the root last, when the whole tree stands.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>The league standings after an event ("UIInGame/UIArenaMatchRes"): the series position, four rows best first, and the way on.</summary>
public static class ArenaResultTemplate
{
    public const int PanelDepth = 40;
    /// <summary>
    /// Row centres, 80 units apart, so plates 66 high leave gaps of 14. The array's length sets the
    /// row count.
    /// </summary>
    static readonly float[] rowY = { 118f, 38f, -42f, -122f };

    public static GameObject Build()
    {
        GameObject root = PostMatchKit.Page("UIArenaMatchRes", PanelDepth);
        GameObject bg = PostMatchKit.PopGroup(root, Vector3.zero);
        root.AddComponent<UIPopOnEnable>().pop = bg.GetComponent<TweenScale>();
        PostMatchKit.Card(bg, 430, 560, new Vector3(0f, -10f, 0f));
        PostMatchKit.Header(bg, "Title", "LEAGUE STANDINGS", 360, new Vector3(0f, 258f, 0f));
        GameObject top = TemplateKit.Node(bg, "Top", new Vector3(0f, 196f, 0f));
        PostMatchKit.Text(top, "Caption", "EVENT", 22, 90, 30, new Vector3(-40f, 0f, 0f), PageSprites.SoftInk);
        PostMatchKit.Text(top, "Label", "1/3", 30, 90, 36, new Vector3(40f, 0f, 0f), PageSprites.CardInk);
        GameObject res = TemplateKit.Node(bg, "Res", Vector3.zero);
        for (int r = 0; r < rowY.Length; r++) Row(res, r);
        UISprite next = TemplateKit.Main(PostMatchKit.Button(bg, "Btn_Next", PageSprites.ButtonGreen, "NEXT EVENT", 240, 72, new Vector3(0f, -222f, 0f)));
        next.GetComponentInChildren<UILabel>().fontSize = 30;
        root.AddComponent<UIArenaMatchRes>();
        return root;
    }

    static void Row(GameObject res, int r)
    {
        GameObject row = TemplateKit.Node(res, r.ToString(CultureInfo.InvariantCulture), new Vector3(0f, rowY[r], 0f));
        PostMatchKit.Icon(row, "Back", PageSprites.Row, 380, 66, Vector3.zero, 1).type = UISprite.Type.Sliced;
        // Reaches 2 units past the plate on each side and starts inactive, so it shows only once
        // code switches it on.
        UISprite user = PostMatchKit.Icon(row, "you", PageSprites.RowUser, 384, 70, Vector3.zero, 2);
        user.type = UISprite.Type.Sliced;
        user.gameObject.SetActive(false);
        // Indices 0 to 2 take a medal, so Medals needs at least three entries; index 3 gets the
        // text "4", as would any further index.
        if (r < 3) PostMatchKit.Icon(row, "Medal", AwardSprites.Medals[r], 34, 42, new Vector3(-160f, 0f, 0f), 4);
        else PostMatchKit.Text(row, "Rank", "4", 26, 30, 30, new Vector3(-160f, 0f, 0f), PageSprites.SoftInk);
        PostMatchKit.Icon(row, "Flag", "", 48, 32, new Vector3(-110f, 0f, 0f));
        UILabel name = PostMatchKit.Text(row, "CN", "", 24, 170, 32, new Vector3(10f, 0f, 0f), PageSprites.CardInk);
        name.alignment = TextAlignment.Left;
        UILabel points = PostMatchKit.Text(row, "PT", "0", 28, 90, 34, new Vector3(130f, 0f, 0f), new Color(0.85f, 0.45f, 0.02f));
        points.alignment = TextAlignment.Right;
    }
}
