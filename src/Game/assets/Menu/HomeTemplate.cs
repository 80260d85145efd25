/*
 * Builds the home window as a tree of named objects placed straight over the scene, with shading
 * at the top and bottom instead of a full backdrop. Build sets the logo and hands the repeated
 * shapes to two helpers: ModeButton for the wide buttons and Round for the small ones. Both work
 * from a button sprite and hang icon and caption under it, so the parts move with their button.
 * UIHome is added once the tree is complete.
 */
namespace Podium.Game;

/// <summary>Home over the stadium: the title, three large mode buttons, options and more games, and four round buttons at the bottom.</summary>
public static class HomeTemplate
{
    public static GameObject Build()
    {
        GameObject window = MenuKit.Window("UIHome");
        GameObject bg = MenuKit.Node(window, "BG");
        // The same vignette serves both edges; half a turn points this one the other way from the
        // one at the bottom.
        MenuKit.Sprite(bg, "Top", MenuSprites.Vignette, 480, 300, 0, 0f, 250f).transform.localRotation = Quaternion.Euler(0f, 0f, 180f);
        MenuKit.Sprite(bg, "Bottom", MenuSprites.Vignette, 480, 240, 0, 0f, -280f);
        MenuKit.GuideBackground(bg, "GuideBG", 300);

        GameObject logo = MenuKit.Node(window, "Logo", 0f, 250f);
        MenuKit.Title(logo, "Title", "PODIUM", 84, 420, 96, 5, 0f, 12f, SpritePalette.Gold).effectDistance = new Vector2(3f, 3f);
        MenuKit.Title(logo, "Tagline", "STAND FOR YOUR COUNTRY", 22, 400, 28, 5, 0f, -46f);

        GameObject center = MenuKit.Node(window, "Center");
        // The medal hangs from its ribbon inside its square: a larger square gives it the disc's room.
        ModeButton(center, "Btn_Stage", MenuSprites.ButtonOrange, MenuSprites.RoundWhite, MenuSprites.Medal, "CAREER", "100 stages to the podium", 110f, 72);
        // The icon's sprite goes by the name of the Sport member, so renaming that member changes
        // which sprite is asked for.
        ModeButton(center, "Btn_Sport", MenuSprites.ButtonBlue, MenuSprites.RoundWhite, Sport.Race100m.ToString(), "EVENTS", "Any sport, ten levels each", -20f);
        ModeButton(center, "Btn_Arena", MenuSprites.ButtonPurple, MenuSprites.RoundOrange, MenuSprites.Trophy, "LEAGUE", "Six arenas, one champion", -150f);
        // The null caption makes Round leave the label out.
        UISprite more = Round(center, "Btn_MoreGames", MenuSprites.RoundBlue, MenuSprites.More, 70, -196f, 352f, null);
        MenuKit.Tip(more.gameObject, 26f, 28f, 14);
        Round(center, "Btn_Option", MenuSprites.RoundBlue, MenuSprites.Gear, 70, 196f, 352f, null);

        // This node and BottomRight sit at the window's origin, so the buttons' positions are
        // window coordinates, not distances from a corner.
        GameObject bottomLeft = MenuKit.Node(window, "BottomLeft");
        Round(bottomLeft, "Btn_Bonus", MenuSprites.RoundGreen, MenuSprites.Gift, 88, -176f, -318f, "BONUS");
        Round(bottomLeft, "Btn_LTO", MenuSprites.RoundRed, MenuSprites.Sale, 88, -62f, -318f, "SALE");
        GameObject bottomRight = MenuKit.Node(window, "BottomRight");
        // The sprite is kept because the tip is attached to its object; the bonus and sale buttons
        // get no tip here, so their results are dropped.
        UISprite mission = Round(bottomRight, "Btn_Mission", MenuSprites.RoundOrange, MenuSprites.Clipboard, 88, 62f, -318f, "MISSIONS");
        MenuKit.Tip(mission.gameObject, 30f, 34f, 14);
        UISprite achieve = Round(bottomRight, "Btn_Achieve", MenuSprites.RoundPurple, MenuSprites.Trophy, 88, 176f, -318f, "AWARDS");
        MenuKit.Tip(achieve.gameObject, 30f, 34f, 14);
        window.AddComponent<UIHome>();
        return window;
    }

    static void ModeButton(GameObject parent, string name, string face, string disc, string icon, string caption, string line, float y, int iconSize = 62)
    {
        UISprite b = MenuKit.Button(parent, name, face, 384, 112, 6, 0f, y);
        MenuKit.Sprite(b.gameObject, "Disc", disc, 84, 84, 8, -136f, 6f, UISprite.Type.Simple);
        MenuKit.Icon(b.gameObject, "Icon", icon, iconSize, 9, -136f, 6f);
        UILabel title = MenuKit.Title(b.gameObject, "Caption", caption, 40, 250, 46, 8, 44f, 16f);
        // The box is 250 wide around x = 44, so left-aligned text begins at -81, 13 units right of
        // the disc's edge at -94. The line below shares the same box and so the same left edge.
        title.alignment = TextAlignment.Left;
        UILabel sub = MenuKit.Title(b.gameObject, "Line", line, 18, 250, 24, 8, 44f, -24f, MenuKit.Cream);
        sub.alignment = TextAlignment.Left;
        // The choice rests on the object's name: a renamed career button would gain a tip unless
        // this string is changed too.
        if (name != "Btn_Stage") MenuKit.Tip(b.gameObject, 168f, 44f, 10);
    }

    static UISprite Round(GameObject parent, string name, string face, string icon, int size, float x, float y, string caption)
    {
        UISprite b = MenuKit.Button(parent, name, face, size, size, 6, x, y, UISprite.Type.Simple);
        // The icon takes 56 percent of the button, cut to a whole number: 49 on a button of 88, 39
        // on one of 70.
        MenuKit.Icon(b.gameObject, "Icon", icon, (int)(size * 0.56f), 7, 0f, 3f);
        // Centres the caption 8 units below the button's lower edge, at -52 for a size of 88. The
        // test is for null alone, so an empty string would still create a label.
        if (caption is not null) MenuKit.Title(b.gameObject, "Caption", caption, 18, 110, 24, 8, 0f, -size * 0.5f - 8f);
        return b;
    }
}
