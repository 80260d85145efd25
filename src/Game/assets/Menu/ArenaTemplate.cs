/*
 * Builds the league window and its EnterArena pop-up as trees of named objects, each with its
 * controlling component added last. Build stacks a background, the shared header and a scroll
 * list, and calls Card for each arena row. Card draws every arena in the same starting state, with
 * placeholder name, level, grade, sport icons and reward, and with the locked cover in place. The
 * parts of a card overlap, so their depth numbers, not their parents, decide what is seen.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The league: six arena cards on a scroll, each with the arena's name and star level, its grade badge, the
/// icons of its series, the first-place reward and a PLAY button; a cover with a padlock hides an arena not
/// reached. And its pop-up EnterArena: continue the series under way, start a new one, or go back.
/// </summary>
public static class ArenaTemplate
{
    public const int Cards = 6;
    /// <summary>
    /// Cards are 196 high on a pitch of 214, which leaves 18 units between neighbours.
    /// </summary>
    public const float Pitch = 214f, CardWidth = 440f, CardHeight = 196f, IconPitch = 40f;

    public static GameObject Build()
    {
        GameObject window = MenuKit.Window("UIArena");
        GameObject bg = MenuKit.Node(window, "BG");
        MenuKit.Sprite(bg, "Sky", MenuSprites.ArenaBackground, 480, 800, 0, 0f, 0f, UISprite.Type.Simple);
        HeaderTemplate.Build(window, "LEAGUE", "Win a series to raise the arena's grade");

        UIGrid grid = ScrollList.Build(window, StageTemplate.ViewTop - 8f, StageTemplate.ViewBottom, Pitch, out _);
        // The index goes to Card for two uses: the background's choice and the button's name.
        for (int i = 0; i < Cards; i++) Card(ScrollList.Row(grid, i), i);
        window.AddComponent<UIArena>();
        return window;
    }

    static void Card(GameObject row, int i)
    {
        // The remainder keeps the index within the first six backgrounds, so a seventh card would
        // take the first one again instead of a new entry.
        UISprite face = MenuKit.Sprite(row, "BG", MenuSprites.CardBackgrounds[i % 6], (int)CardWidth, (int)CardHeight, 10);
        ScrollList.Draggable(face);
        GameObject bg = face.gameObject;
        MenuKit.Title(bg, "Name", "", 28, 280, 34, 12, -30f, 64f).alignment = TextAlignment.Left;
        GameObject star = MenuKit.Node(bg, "Star", -186f, 64f);
        MenuKit.Icon(star, "Icon", MenuSprites.StarLit, 40, 12);
        MenuKit.Text(star, "Lv", "1", 20, 30, 24, 13, 0f, -1f, MenuKit.Ink, FontStyle.Bold);
        UISprite grade = MenuKit.Sprite(bg, "Grade", UIArena.arenaGrade[0], 72, 80, 14, 172f, 40f, UISprite.Type.Simple);
        // A child of the grade, yet drawn behind it: its depth is 13 against the grade's 14.
        MenuKit.Icon(grade.gameObject, "BG", MenuSprites.RoundWhite, 92, 13, 0f, 2f).alpha = 0.55f;
        // Depth 20 covers the card's name, star, grade, icons and reward, which lie between 10 and
        // 16. The padlock and hint at 21 and the PLAY button at 22 stay above it, so a new part of
        // the card needs a depth below 20 to be hidden with the rest.
        GameObject cover = MenuKit.Sprite(bg, "FG", MenuSprites.Pill, (int)CardWidth, (int)CardHeight, 20).gameObject;
        // Icon takes a single size, so the padlock's narrower shape is set afterwards.
        MenuKit.Icon(cover, "Padlock", MenuSprites.Lock, 48, 21, -176f, 10f).SetDimensions(40, 48);
        MenuKit.Title(cover, "Hint", "Reach the podium in the arena before", 22, 340, 28, 21, 20f, 10f, MenuKit.Cream);

        // Starts the row half its length to the left so that it is centred on the card. Five
        // icons, for example, would start at -80 and end at 80.
        GameObject icons = MenuKit.Node(row, "Child", -(UIArena.sportNum - 1) * IconPitch * 0.5f, 10f);
        for (int j = 0; j < UIArena.sportNum; j++)
        {
            // Named by position, "0" upwards, and each given the same sprite to begin with; the
            // sport shown here says nothing about the arena's series.
            UISprite back = MenuKit.Sprite(icons, j.ToString(CultureInfo.InvariantCulture), Sport.Race100m.ToString(), 36, 36, 15, j * IconPitch, 0f,
                UISprite.Type.Simple);
            // The disc is as wide as the icon pitch, so neighbouring discs just touch; a larger
            // disc or a smaller pitch would make them overlap.
            MenuKit.Sprite(back.gameObject, "Back", MenuSprites.RoundWhite, 40, 40, 14, 0f, 0f, UISprite.Type.Simple).alpha = 0.9f;
        }

        GameObject reward = MenuKit.Node(row, "Reward", -110f, -58f);
        MenuKit.Sprite(reward, "Slot", MenuSprites.Pill, 190, 48, 15);
        MenuKit.Icon(reward, "Trophy", MenuSprites.Trophy, 30, 16, -72f, 0f);
        MenuKit.Icon(reward, "Coin", MenuSprites.Coin, 28, 16, -38f, 0f);
        MenuKit.Title(reward, "Label", "0", 24, 110, 30, 16, 24f, 0f, SpritePalette.Gold);

        UISprite btn = MenuKit.Button(row, "Btn_" + i.ToString(CultureInfo.InvariantCulture), MenuSprites.ArenaOpen, 170, 64, 22, 118f, -58f);
        ScrollList.Draggable(btn);
        MenuKit.Text(btn.gameObject, "Label", "PLAY", 28, 140, 40, 24, 0f, 3f, GlobalData.greenColor, FontStyle.Bold);
    }

    public static GameObject BuildEnterArena()
    {
        // PopUp returns the window and hands out its card; the contents go on the card, while the
        // component goes on the window.
        GameObject window = PopUpTemplates.PopUp("UIEnterArena", out GameObject bg, 420, 480, "LEAGUE");
        MenuKit.Text(bg, "Line", "A series is under way in this arena.", 22, 360, 30, 5, 0f, 150f, MenuKit.Ink, FontStyle.Bold);
        MenuKit.Text(bg, "Line2", "Continue it, or start a new one?", 20, 360, 28, 5, 0f, 116f, MenuKit.Muted);
        // The buttons' heights are relative to this node: 80, -16 and -110 become 40, -56 and -150
        // on the card, below the two lines of text.
        GameObject btns = MenuKit.Node(bg, "Btns", 0f, -40f);
        UISprite go = TemplateKit.Main(MenuKit.Button(btns, "Btn_Continue", MenuSprites.ArenaOpen, 280, 80, 6, 0f, 80f));
        MenuKit.Text(go.gameObject, "Label", "CONTINUE", 30, 250, 44, 8, 0f, 3f, GlobalData.greenColor, FontStyle.Bold);
        MenuKit.CaptionButton(btns, "Btn_NewGame", MenuSprites.ButtonBlue, "NEW GAME", 280, 80, 6, 0f, -16f, 30);
        MenuKit.CaptionButton(btns, "Btn_Back", MenuSprites.ButtonGrey, "BACK", 200, 70, 6, 0f, -110f);
        window.AddComponent<UIEnterArena>();
        return window;
    }
}
