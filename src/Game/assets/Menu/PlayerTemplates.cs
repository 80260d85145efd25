/*
 * Builds the player card, the two flag pickers and the records list. Both pickers come from
 * FlagGrid, which differs between them in names, title and buttons, and each then gets its own
 * controller. The pickers and the records list put a ScrollList beside the card under the window
 * and fill it row by row. Rows and cells are named by index, so a cell is identified by its row
 * and column together.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>The player's pop-ups: PlayerInfo, the two flag grids (Country and SelectCountry) and EventRecord.</summary>
public static class PlayerTemplates
{
    public static GameObject BuildPlayerInfo()
    {
        GameObject window = PopUpTemplates.PopUp("UIPlayerInfo", out GameObject bg, 420, 480, "PLAYER");
        GameObject country = MenuKit.Node(bg, "Country", 0f, 84f);
        // The flag lies between two slightly larger sprites: the slot shows as a border of 10 at
        // the sides and 9 above and below, and the frame overlaps the flag's edge by 2.
        MenuKit.Sprite(country, "Shadow", MenuSprites.Slot, 206, 142, 3);
        MenuKit.Sprite(country, "CN", MenuSprites.Flag, 186, 124, 4, 0f, 0f, UISprite.Type.Simple);
        MenuKit.Sprite(country, "Frame", MenuSprites.FlagFrame, 190, 128, 5);
        MenuKit.Text(country, "Name", "", 28, 360, 34, 5, 0f, -100f, MenuKit.Ink, FontStyle.Bold);
        MenuKit.CaptionButton(bg, "Btn_Change", MenuSprites.ButtonBlue, "CHANGE COUNTRY", 280, 66, 6, 0f, -80f, 24);
        GameObject btns = MenuKit.Node(bg, "Btns", 0f, -180f);
        MenuKit.CaptionButton(btns, "Btn_Record", MenuSprites.ButtonOrange, "RECORDS", 170, 74, 6, -94f, 0f, 26);
        TemplateKit.Main(MenuKit.CaptionButton(btns, "Btn_Ok", MenuSprites.ButtonGreen, "OK", 170, 74, 6, 94f, 0f, 30));
        MenuKit.GuideBackground(window, "GuideBG", 300);
        window.AddComponent<UIPlayerInfo>();
        return window;
    }

    /// <summary>
    /// The chain attaches the controller once the whole grid exists, then returns to the window
    /// object, because a builder must hand back the root and not the component.
    /// </summary>
    public static GameObject BuildCountry() => FlagGrid("UICountry", "COUNTRY", true).AddComponent<UICountry>().gameObject;

    public static GameObject BuildSelectCountry() => FlagGrid("UISelectCountry", "YOUR COUNTRY", false).AddComponent<UISelectCountry>().gameObject;

    /// <summary>Nine rows of four flags under the selected country's name; Back and OK, or OK alone for the first choice.</summary>
    static GameObject FlagGrid(string name, string title, bool withBack)
    {
        GameObject window = MenuKit.Window(name);
        MenuKit.Mask(window);
        GameObject bg = MenuKit.Card(window, "BG", 450, 680, 1, 0f, 0f, title);
        GameObject top = MenuKit.Node(bg, "Top", 0f, 262f);
        GameObject cn = MenuKit.Node(top, "CN");
        MenuKit.Text(cn, "Label", "", 28, 400, 34, 5, 0f, 0f, MenuKit.Ink, FontStyle.Bold);
        // The list hangs under the window, not under "BG", so its heights are window coordinates.
        // The view is 446 high and nine rows of 92 need 828, so the rest is reached by scrolling.
        UIGrid grid = ScrollList.Build(window, 232f, -214f, 92f, out _, 430f, 1);
        for (int j = 0; j < 9; j++)
        {
            GameObject row = ScrollList.Row(grid, j);
            for (int i = 0; i < 4; i++)
            {
                // The offset 1.5 centres four columns at -156, -52, 52 and 156. The names 0 to 3
                // repeat in every row.
                UISprite flag = MenuKit.Button(row, i.ToString(CultureInfo.InvariantCulture), MenuSprites.Flag, 90, 60, 10, (i - 1.5f) * 104f, 0f, UISprite.Type.Simple);
                ScrollList.Draggable(flag);
                MenuKit.Sprite(flag.gameObject, "Frame", MenuSprites.FlagFrame, 94, 64, 11);
            }
        }
        // The marker starts on the first flag of row 0 and is 14 larger each way, so it shows all
        // round. It is a child of the row because the grid would lay out a direct child as one
        // more row.
        UISprite marker = MenuKit.Sprite(grid.transform.Find("0").gameObject, "Cur", MenuSprites.Selection, 104, 74, 12);
        marker.transform.localPosition = new Vector3(-1.5f * 104f, 0f, 0f);
        // The two forms differ in path as well as in buttons: with Back the confirm button is
        // "Btns/Btn_Ok", alone it is "Btn_OK" directly under the card. Lookups are case-sensitive,
        // so keep both spellings in step with the controllers.
        if (withBack)
        {
            GameObject btns = MenuKit.Node(bg, "Btns", 0f, -280f);
            MenuKit.CaptionButton(btns, "Btn_Back", MenuSprites.ButtonGrey, "BACK", 170, 76, 6, -100f, 0f);
            TemplateKit.Main(MenuKit.CaptionButton(btns, "Btn_Ok", MenuSprites.ButtonGreen, "OK", 170, 76, 6, 100f, 0f, 30));
        }
        else TemplateKit.Main(MenuKit.CaptionButton(bg, "Btn_OK", MenuSprites.ButtonGreen, "OK", 200, 76, 6, 0f, -280f, 30));
        return window;
    }

    public static GameObject BuildEventRecord()
    {
        GameObject window = MenuKit.Window("UIEventRecord");
        MenuKit.Mask(window);
        GameObject bg = MenuKit.Card(window, "BG", 450, 700, 1, 0f, 0f, "RECORDS");
        // Rows are 150 apart and slots 140 high, which leaves 10 between them; the view shows
        // about three and a half rows.
        UIGrid grid = ScrollList.Build(window, 300f, -236f, 150f, out _, 430f, 1);
        for (int r = 0; r < UIEventRecord.rowNum; r++)
        {
            GameObject row = ScrollList.Row(grid, r);
            for (int k = 0; k < UIEventRecord.perRow; k++) RecordEntry(row, k);
        }
        TemplateKit.Main(MenuKit.CaptionButton(bg, "Btn_OK", MenuSprites.ButtonGreen, "OK", 200, 76, 6, 0f, -296f, 30));
        window.AddComponent<UIEventRecord>();
        return window;
    }

    /// <summary>
    /// Column k is centred at (k - 1) * 140, which suits three to a row: -140, 0 and 140. A fourth
    /// would land at 280, outside the view's half width of 215.
    /// </summary>
    static void RecordEntry(GameObject row, int k)
    {
        UISprite slot = MenuKit.Sprite(row, k.ToString(CultureInfo.InvariantCulture), MenuSprites.Slot, 132, 140, 10, (k - 1) * 140f, 0f);
        ScrollList.Draggable(slot);
        GameObject go = slot.gameObject;
        // The frame depends on the column alone, so it repeats down the list; the remainder keeps
        // the index between 0 and 5.
        UISprite frame = MenuKit.Sprite(go, "BG", MenuSprites.LogoFrames[k % 6], 64, 64, 11, 0f, 30f, UISprite.Type.Simple);
        // The enum member's name doubles as the sprite name, so renaming a Sport member changes
        // which sprite is looked up.
        MenuKit.Icon(frame.gameObject, "LOGO", Sport.Race100m.ToString(), 44, 12);
        MenuKit.Text(go, "Label", "", 17, 124, 22, 12, 0f, -16f, MenuKit.Ink, FontStyle.Bold);
        GameObject record = MenuKit.Node(go, "Record", 0f, -46f);
        MenuKit.Sprite(record, "Pill", MenuSprites.CardTitle, 110, 30, 12);
        MenuKit.Title(record, "Label", "-", 18, 100, 24, 13);
    }
}
