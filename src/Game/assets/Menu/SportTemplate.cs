/*
 * Builds the window for picking a sport as a tree of objects, with placeholder content in every
 * card. Build lays the backdrop and header, asks ScrollList for a scrolling grid, fills each row
 * through Card and only then culls rows and marks one card for the guide. The UISport component
 * goes on last, when the whole tree it sits on exists.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The sports: 36 coloured cards, three to a row, each with its sport's icon in a round frame, its name and
/// level; a locked card carries a cover with a padlock and the price.
/// </summary>
public static class SportTemplate
{
    public const int Rows = 12, PerRow = 3;
    public const float Pitch = 196f, CardWidth = 140f, CardHeight = 180f;

    public static GameObject Build()
    {
        GameObject window = MenuKit.Window("UISport");
        GameObject bg = MenuKit.Node(window, "BG");
        MenuKit.Sprite(bg, "Sky", MenuSprites.SportBackground, 480, 800, 0, 0f, 0f, UISprite.Type.Simple);
        MenuKit.GuideBackground(bg, "GuideBG", 300);
        HeaderTemplate.Build(window, "EVENTS", "Unlock new sports with coins");

        UIGrid grid = ScrollList.Build(window, StageTemplate.ViewTop - 8f, StageTemplate.ViewBottom, Pitch, out GameObject view);
        UISprite guideBg = MenuKit.GuideBackground(view, "GuideBG", 300);
        // The backing is 196 * 12 + 200 = 2552 high, so it runs 100 past the rows at either end.
        guideBg.SetDimensions(480, (int)(Pitch * Rows) + 200);
        guideBg.transform.localPosition = new Vector3(0f, grid.transform.localPosition.y - Pitch * (Rows - 1) * 0.5f, 0f);
        UIWidget extent = UITools.AddWidget<UIWidget>(view, "Extent");
        extent.SetDimensions(480, (int)(Pitch * Rows));
        // Row centres start at the grid's y, so the top edge lies half a pitch (98) above it. The
        // extent makes the gaps between cards draggable too.
        extent.transform.localPosition = new Vector3(0f, grid.transform.localPosition.y + Pitch * 0.5f - Pitch * Rows * 0.5f, 0f);
        ScrollList.Draggable(extent);
        for (int r = 0; r < Rows; r++)
        {
            GameObject row = ScrollList.Row(grid, r);
            for (int k = 0; k < PerRow; k++) Card(row, k);
        }
        ScrollList.CullRows(view, grid);
        // The path means row 1, card 2, counted from zero: the sixth card. It must exist by now,
        // since the result is used unchecked.
        grid.transform.Find("1/2").gameObject.AddComponent<UIGuide>();
        window.AddComponent<UISport>();
        return window;
    }

    /// <summary>
    /// Column k picks the background and frame, so both sprite arrays need at least PerRow entries.
    /// Centres fall at -152, 0 and 152, leaving 12 between cards 140 wide.
    /// </summary>
    static void Card(GameObject row, int k)
    {
        UISprite card = MenuKit.Button(row, k.ToString(CultureInfo.InvariantCulture), MenuSprites.CardBackgrounds[k], (int)CardWidth, (int)CardHeight, 10,
            (k - 1) * 152f, 0f);
        ScrollList.Draggable(card);
        GameObject go = card.gameObject;
        UISprite frame = MenuKit.Sprite(go, "BG", MenuSprites.LogoFrames[k], 100, 100, 11, 0f, 26f, UISprite.Type.Simple);
        MenuKit.Icon(frame.gameObject, "LOGO", Sport.Race100m.ToString(), 70, 12);
        GameObject lv = MenuKit.Node(go, "LV");
        MenuKit.Sprite(lv, "Pill", MenuSprites.Pill, 64, 26, 12, 40f, 72f);
        MenuKit.Title(lv, "Caption", "LV", 14, 24, 18, 13, 24f, 72f, MenuKit.Cream);
        MenuKit.Title(lv, "Label", "1", 18, 30, 22, 13, 50f, 72f).alignment = TextAlignment.Left;
        GameObject name = MenuKit.Node(lv, "Name", 0f, -52f);
        MenuKit.Title(name, "Label", "", 20, 128, 44, 13).maxLineCount = 2;
        // Depths 14 and 15 put the cover above the card's own parts (10 to 13); its shade hides
        // the name behind the price.
        GameObject cover = MenuKit.Node(go, "Lock");
        MenuKit.Sprite(cover, "Shade", MenuSprites.Pill, 128, 48, 14, 0f, -54f);
        MenuKit.Icon(cover, "Padlock", MenuSprites.Lock, 40, 15, 0f, 30f).SetDimensions(36, 42);
        MenuKit.Icon(cover, "Coin", MenuSprites.Coin, 26, 15, -30f, -54f);
        MenuKit.Title(cover, "Label", "500", 24, 70, 30, 15, 14f, -54f, SpritePalette.Gold);
    }
}
