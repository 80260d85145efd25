/*
 * Builds the achievements window in code as a tree of named objects, with UIAchieve added to its
 * root at the end. Build lays the dim, the card and the scroll list, then calls Row once per
 * achievement; Row in turn calls Progress and RewardButton for its lower and right parts. Titles
 * start empty, and the medal, button face and amount start from entry 0 of UIAchieve's tables, so
 * a fresh row carries no data of its own achievement except the index in its button's name.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The achievements: a card over the dim with a scrolling list of 21 rows, each a medal, a title, a description,
/// a progress bar with its count and the reward button: a coin and the tier's amount, covered by a padlock
/// until the target is met.
/// </summary>
public static class AchieveTemplate
{
    /// <summary>
    /// From 324 down to -284 the list has 608 units of height, room for about four and a half rows
    /// of 132.
    /// </summary>
    public const float Pitch = 132f, ViewTop = 324f, ViewBottom = -284f;
    const int Rows = UIAchieve.achieveNum, ListWidth = 440;

    public static GameObject Build()
    {
        GameObject window = MenuKit.Window("UIAchieve");
        MenuKit.Mask(window);
        GameObject bg = MenuKit.Card(window, "BG", 460, 744, 1, 0f, 0f, "ACHIEVEMENTS");
        TemplateKit.Main(MenuKit.CaptionButton(bg, "Btn_OK", MenuSprites.ButtonGreen, "OK", 200, 66, 6, 0f, -324f, 30));

        UIGrid grid = ScrollList.Build(window, ViewTop, ViewBottom, Pitch, out GameObject view, ListWidth);
        UIWidget extent = UITools.AddWidget<UIWidget>(view, "Extent");
        extent.SetDimensions(ListWidth, (int)(Pitch * Rows));
        // The widget is placed by its centre: half a pitch up from the first row's centre is the
        // list's top edge, and half the total height down from there is the middle. With 21 rows
        // that is 66 - 1386 = -1320 from the grid, the centre of row 10.
        extent.transform.localPosition = new Vector3(0f, grid.transform.localPosition.y + Pitch * 0.5f - Pitch * Rows * 0.5f, 0f);
        ScrollList.Draggable(extent);
        for (int i = 0; i < Rows; i++) Row(ScrollList.Row(grid, i), i);
        ScrollList.CullRows(view, grid);
        window.AddComponent<UIAchieve>();
        return window;
    }

    static void Row(GameObject row, int i)
    {
        UISprite block = MenuKit.Sprite(row, "Block", MenuSprites.Slot, 420, 122, 10);
        // The reward button covers part of this block, so RewardButton makes its own sprite
        // draggable as well.
        ScrollList.Draggable(block);
        MenuKit.Icon(row, "Rank", UIAchieve.rankSpriteName[0], 70, 11, -166f, 6f);
        UILabel title = MenuKit.Text(row, "Title", "", 21, 214, 28, 11, -20f, 38f, MenuKit.Ink, FontStyle.Bold);
        title.alignment = TextAlignment.Left;
        UILabel info = MenuKit.Text(row, "Label", "", 15, 214, 40, 11, -20f, 4f, MenuKit.Muted);
        info.alignment = TextAlignment.Left;
        info.maxLineCount = 2;
        Progress(row);
        RewardButton(row, i);
    }

    static void Progress(GameObject row)
    {
        GameObject go = MenuKit.Node(row, "PG", -20f, -38f);
        UISprite back = MenuKit.Sprite(go, "BG", MissionSprites.BarBack, 214, 24, 11);
        // Two units smaller than the back on each side, which leaves a rim visible around a full
        // bar.
        UISprite fill = MenuKit.Sprite(go, "Fill", MissionSprites.BarFill, 210, 20, 12, 0f, 0f, UISprite.Type.Filled);
        fill.fillDirection = UISprite.FillDirection.Horizontal;
        UIProgressBar bar = go.AddComponent<UIProgressBar>();
        bar.backgroundWidget = back;
        bar.foregroundWidget = fill;
        bar.value = 0f;
        MenuKit.Title(go, "Label", "0/1", 15, 204, 20, 13);
    }

    static void RewardButton(GameObject row, int i)
    {
        // The row's index ends the name, so the fifth row has "Btn_4"; the invariant culture keeps
        // the digits the same in each locale.
        UISprite button = MenuKit.Button(row, "Btn_" + i.ToString(CultureInfo.InvariantCulture), UIAchieve.rewardSpriteName[0], 108, 58, 11, 152f, -4f);
        ScrollList.Draggable(button);
        GameObject go = button.gameObject;
        MenuKit.Icon(go, "Sprite", MenuSprites.Coin, 26, 13, -32f, 3f);
        MenuKit.Text(go, "Label", UIAchieve.stateTag[0], 22, 70, 28, 13, 14f, 3f, UIAchieve.rewardInk, FontStyle.Bold);
        // One node holds the shade, badge and padlock, so the whole cover can be switched with one
        // object. Its depths, 14 to 16, put it over the coin and amount at 13.
        GameObject cover = MenuKit.Node(go, "Lock");
        MenuKit.Sprite(cover, "Shade", MenuSprites.Slot, 108, 58, 14).alpha = 0.6f;
        MenuKit.Sprite(cover, "Badge", MenuSprites.RoundWhite, 34, 34, 15, 46f, 24f, UISprite.Type.Simple);
        MenuKit.Icon(cover, "Padlock", MissionSprites.Lock, 20, 16, 46f, 25f).color = MenuKit.Muted;
    }
}
