/*
 * Builds the object trees of the mission window and of the pop-up for coins paid. BuildMission
 * sets up a scrolling grid, lets Day fill one row per day and Week the last row, then turns on row
 * culling and attaches UIMission. Sprites, captions and colours of the locked look come from
 * UIMission's own tables, so template and controller share them. Object names carry slot and day
 * indices, which makes them part of the contract with code that finds children by path.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The daily missions: a card over the dim with a scrolling week, seven day blocks of three sport cards with
/// the day's coins and its reward button, then the week's chest; and the pop-up that shows the coins just paid.
/// Cards start in the locked look, as the days not drawn yet show.
/// </summary>
public static class MissionTemplates
{
    /// <summary>
    /// Row spacing and the list's top and bottom edges. The view is 294 + 284 = 578 high, so about
    /// two and a half rows of 236 show at once.
    /// </summary>
    public const float Pitch = 236f, ViewTop = 294f, ViewBottom = -284f;
    /// <summary>
    /// The extra row is the week's chest. A block is 12 shorter than the pitch, which leaves a gap
    /// of 12 between neighbours.
    /// </summary>
    const int Rows = UIMission.dayNum + 1, ListWidth = 440, BlockWidth = 420, BlockHeight = 224;
    const float CardPitch = 134f;

    public static GameObject BuildMission()
    {
        GameObject window = MenuKit.Window("UIMission");
        MenuKit.Mask(window);
        GameObject bg = MenuKit.Card(window, "BG", 460, 744, 1, 0f, 0f, "DAILY MISSIONS");
        MenuKit.Text(bg, "Line", "Play the three sports of the day to earn its coins", 18, 420, 24, 3, 0f, 314f, MenuKit.Muted, FontStyle.Bold);
        TemplateKit.Main(MenuKit.CaptionButton(bg, "Btn_OK", MenuSprites.ButtonGreen, "OK", 200, 66, 6, 0f, -324f, 30));

        UIGrid grid = ScrollList.Build(window, ViewTop, ViewBottom, Pitch, out GameObject view, ListWidth);
        // Read from the grid because ScrollList.Build puts the first row's centre half a pitch
        // below the top: 294 - 118 = 176. The dim and the extent below are both placed from it.
        float firstY = grid.transform.localPosition.y;
        UISprite listDim = MenuKit.GuideBackground(view, "GuideBG", 300);
        listDim.SetDimensions(ListWidth, (int)(Pitch * Rows) + 200);
        // Centres the dim on the middle of all rows. With eight rows that is 176 - 236 * 3.5 =
        // -650, and the extra 200 of height reaches 100 past each end of the list.
        listDim.transform.localPosition = new Vector3(0f, firstY - Pitch * (Rows - 1) * 0.5f, 0f);
        // Holds the list's full height while culling switches rows off; without it the scroll
        // range would follow the active rows. It sits beside the grid, not in it, so it is neither
        // culled nor laid out as a row. With eight rows it is 1888 high around -650, so its top
        // edge falls on ViewTop, 294.
        UIWidget extent = UITools.AddWidget<UIWidget>(view, "Extent");
        extent.SetDimensions(ListWidth, (int)(Pitch * Rows));
        extent.transform.localPosition = new Vector3(0f, firstY + Pitch * 0.5f - Pitch * Rows * 0.5f, 0f);
        ScrollList.Draggable(extent);
        for (int d = 0; d < UIMission.dayNum; d++) Day(ScrollList.Row(grid, d), d);
        Week(ScrollList.Row(grid, UIMission.dayNum));
        ScrollList.CullRows(view, grid);
        // The path means row 0, card 0, so Day must have built the first row by now; otherwise
        // Find has nothing to return.
        grid.transform.Find("0/0").gameObject.AddComponent<UIGuide>();
        MenuKit.GuideBackground(window, "GuideBG", 300);
        window.AddComponent<UIMission>();
        return window;
    }

    /// <summary>A white block: it takes drags, so the list scrolls from anywhere on it.</summary>
    static void Block(GameObject row)
    {
        UISprite block = MenuKit.Sprite(row, "Block", MenuSprites.Slot, BlockWidth, BlockHeight, 10);
        ScrollList.Draggable(block);
    }

    /// <summary>
    /// Names count from zero while the heading counts from one: d = 0 gives "DAY 1" and "Btn_0".
    /// UIMission.reward needs an entry for every d passed in.
    /// </summary>
    static void Day(GameObject row, int d)
    {
        Block(row);
        string number = (d + 1).ToString(CultureInfo.InvariantCulture);
        MenuKit.Sprite(row, "Badge", MenuSprites.CardTitle, 110, 36, 11, -142f, 88f);
        MenuKit.Title(row, "Day", "DAY " + number, 22, 100, 28, 12, -142f, 89f);
        Coins(row, UIMission.reward[d].ToString(CultureInfo.InvariantCulture));
        // Slots run on across the days: with three cards a day, day index 2 holds slots 6, 7 and
        // 8. The offset k - 1 centres three cards at -134, 0 and 134.
        for (int k = 0; k < UIMission.cardNum; k++) Card(row, d * UIMission.cardNum + k, (k - 1) * CardPitch);
        RewardButton(row, d);
    }

    /// <summary>The reward: a coin and the amount at the block's top right.</summary>
    static void Coins(GameObject row, string amount)
    {
        GameObject reward = MenuKit.Node(row, "Reward", 120f, 88f);
        MenuKit.Icon(reward, "Coin", MenuSprites.Coin, 30, 11, -44f, 0f);
        MenuKit.Text(reward, "Label", amount, 24, 90, 30, 11, 12f, 0f, MenuKit.Ink, FontStyle.Bold);
    }

    static void Card(GameObject row, int slot, float x)
    {
        UISprite card = MenuKit.Button(row, slot.ToString(CultureInfo.InvariantCulture), UIMission.bgSpriteName[1], 122, 124, 12, x, 2f);
        // The card is a touch control of its own, so it needs the drag component too, or a drag
        // begun on it would not scroll the list.
        ScrollList.Draggable(card);
        GameObject go = card.gameObject;
        UISprite frame = MenuKit.Sprite(go, "BG", UIMission.logoBgSpriteName[1], 72, 72, 13, 0f, 16f, UISprite.Type.Simple);
        MenuKit.Icon(frame.gameObject, "LOGO", UIMission.lockName[0], 46, 14).color = UIMission.greyLogo;
        GameObject name = MenuKit.Node(go, "Name", 0f, -40f);
        MenuKit.Title(name, "Label", UIMission.lockName[1], 16, 114, 38, 15).maxLineCount = 2;
        // Kept active but fully transparent, so the mark is shown by raising its alpha.
        MenuKit.Icon(go, "Fin", MissionSprites.Done, 38, 16, 46f, 48f).alpha = 0f;
    }

    static void RewardButton(GameObject row, int d)
    {
        UISprite button = MenuKit.Button(row, "Btn_" + d.ToString(CultureInfo.InvariantCulture), UIMission.btnSpriteName[1], 230, 52, 12, 0f, -84f);
        ScrollList.Draggable(button);
        MenuKit.Text(button.gameObject, "Label", UIMission.btnStr[0], 22, 210, 30, 14, 0f, 3f, UIMission.greyInk, FontStyle.Bold);
    }

    /// <summary>
    /// Uses the same block, coins and button helpers as a day, but passes dayNum as the button's
    /// index, one past the last day, so its name cannot clash with a day's button.
    /// </summary>
    static void Week(GameObject row)
    {
        Block(row);
        MenuKit.Sprite(row, "Badge", MenuSprites.CardTitle, 190, 36, 11, -102f, 88f);
        MenuKit.Title(row, "Title", "WEEK REWARD", 22, 180, 28, 12, -102f, 89f);
        Coins(row, "???");
        MenuKit.Sprite(row, "Disc", MenuSprites.RoundBlue, 112, 112, 11, -120f, 4f, UISprite.Type.Simple);
        // Icon makes square sprites, so the chest gets its wider shape, 92 by 82, afterwards.
        MenuKit.Icon(row, "Chest", MissionSprites.Chest, 88, 12, -120f, 6f).SetDimensions(92, 82);
        MenuKit.Text(row, "Caption", "DAYS CLAIMED", 18, 180, 24, 12, 70f, 40f, MenuKit.Muted, FontStyle.Bold);
        // Right-aligned against the left-aligned total beside it, so the count stays next to the
        // slash however many digits it has.
        MenuKit.Text(row, "Label", "1", 52, 80, 60, 12, 40f, -4f, SpritePalette.Gold.WithAlpha(1f), FontStyle.Bold).alignment = TextAlignment.Right;
        MenuKit.Text(row, "Of", "/ " + UIMission.dayNum.ToString(CultureInfo.InvariantCulture), 34, 80, 44, 12, 114f, -8f, MenuKit.Ink, FontStyle.Bold)
            .alignment = TextAlignment.Left;
        RewardButton(row, UIMission.dayNum);
    }

    /// <summary>
    /// The body starts small, as PopUp leaves it, and the rays, coin and texts hang under "BG" so
    /// that they grow with it.
    /// </summary>
    public static GameObject BuildMissionReward()
    {
        GameObject window = PopUpTemplates.PopUp("UIMissionReward", out GameObject bg, 400, 420, "WELL DONE!");
        PopUpTemplates.Rays(bg, 260, 50f);
        MenuKit.Icon(bg, "Coin", MenuSprites.Coin, 110, 4, 0f, 56f);
        MenuKit.Text(bg, "Label", "0", 48, 300, 56, 5, 0f, -56f, MenuKit.Ink, FontStyle.Bold);
        MenuKit.Text(bg, "Line", "coins are yours", 20, 300, 26, 5, 0f, -94f, MenuKit.Muted);
        GameObject btns = MenuKit.Node(bg, "Btns", 0f, -160f);
        TemplateKit.Main(MenuKit.CaptionButton(btns, "Btn_OK", MenuSprites.ButtonGreen, "GREAT!", 200, 78, 6, 0f, 0f, 30));
        window.AddComponent<UIMissionReward>();
        return window;
    }
}
