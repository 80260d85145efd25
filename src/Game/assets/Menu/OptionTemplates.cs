/*
 * Builds the options, credits and quit windows and attaches each one's controller after its
 * children are in place. Options and credits start from PopUpTemplates.PopUp and so get a body
 * with a pop-in tween. Quit is put together by hand, because its title and buttons hang on
 * separate screen anchors instead of one body, and it has no tween.
 */
namespace Podium.Game;

/// <summary>The options with their three switches, the credits page, and the quit question.</summary>
public static class OptionTemplates
{
    public static GameObject BuildOption()
    {
        GameObject window = PopUpTemplates.PopUp("UIOption", out GameObject bg, 410, 470, "OPTIONS");
        // The switch rows sit relative to this node, 92 apart; slots 76 high leave 16 between
        // them.
        GameObject info = MenuKit.Node(bg, "Info", 0f, 40f);
        Switch(info, "Music", MenuSprites.Music, "MUSIC", 92f);
        Switch(info, "Sfx", MenuSprites.Sound, "SOUND", 0f);
        Switch(info, "Noti", MenuSprites.Bell, "REMINDER", -92f);
        MenuKit.CaptionButton(bg, "Btn_Credit", MenuSprites.ButtonBlue, "CREDITS", 164, 72, 6, -92f, -172f, 24);
        TemplateKit.Main(MenuKit.CaptionButton(bg, "Btn_OK", MenuSprites.ButtonGreen, "OK", 164, 72, 6, 92f, -172f, 30));
        window.AddComponent<UIOption>();
        return window;
    }

    /// <summary>
    /// Builds one row named after its setting. All three rows have the same child names, so a
    /// switch is found by its row first, as in "Music/Switch/ON".
    /// </summary>
    static void Switch(GameObject parent, string name, string icon, string caption, float y)
    {
        GameObject row = MenuKit.Node(parent, name, 0f, y);
        MenuKit.Sprite(row, "Slot", MenuSprites.Slot, 360, 76, 3);
        MenuKit.Sprite(row, "IconBack", MenuSprites.RoundBlue, 52, 52, 4, -148f, 0f, UISprite.Type.Simple);
        MenuKit.Icon(row, "Icon", icon, 32, 5, -148f, 1f);
        MenuKit.Text(row, "Caption", caption, 24, 150, 30, 5, -44f, 0f, MenuKit.Ink, FontStyle.Bold).alignment = TextAlignment.Left;
        UISprite track = MenuKit.Button(row, "Switch", MenuSprites.SwitchTrack, 124, 48, 5, 104f, 0f);
        // The knob is built in its on position: half the track's width and centred at 31, it
        // covers the right half, 0 to 62. Its label is a child, so it moves along with the knob.
        UISprite knob = MenuKit.Sprite(track.gameObject, "ON", MenuSprites.SwitchKnob, 62, 42, 6, 31f, 0f);
        MenuKit.Title(knob.gameObject, "Label", "ON", 18, 50, 24, 7);
    }

    public static GameObject BuildCredit()
    {
        GameObject window = PopUpTemplates.PopUp("UICredit", out GameObject bg, 410, 520, "CREDITS");
        MenuKit.Title(bg, "Game", "PODIUM", 52, 360, 60, 5, 0f, 150f, SpritePalette.Gold);
        string[] lines =
        {
            "A multi-sport arcade game", "", "Design, code and art", "The Podium team", "", "Drawn and played on raylib", "", "Thanks for playing!",
        };
        for (int i = 0; i < lines.Length; i++)
            MenuKit.Text(bg, "Line" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), lines[i], 22, 360, 28, 5, 0f, 88f - i * 30f,
                i % 3 == 0 ? MenuKit.Ink : MenuKit.Muted, i % 3 == 0 ? FontStyle.Bold : FontStyle.Normal);
        TemplateKit.Main(MenuKit.CaptionButton(bg, "Btn_OK", MenuSprites.ButtonGreen, "OK", 200, 76, 6, 0f, -196f, 30));
        window.AddComponent<UICredit>();
        return window;
    }

    public static GameObject BuildQuit()
    {
        GameObject window = MenuKit.Window("UIQuit");
        MenuKit.Mask(window);
        // One white panel round the title and the buttons; round an exit advert they part, the title on its own card.
        MenuKit.Sprite(window, "Panel", MenuSprites.Card, 420, 410, 1, 0f, -35f);
        // The title group and the button group are siblings under the window, so each can follow
        // its own screen edge while the panel stays put. The title's card is drawn one depth above
        // that panel.
        GameObject top = MenuKit.Node(window, "QuitTop");
        Anchor(top, UIAnchor.Side.Top);
        MenuKit.Sprite(top, "Card", MenuSprites.Card, 420, 150, 2);
        MenuKit.Title(top, "Title", "LEAVE PODIUM?", 40, 380, 48, 3, 0f, 20f, SpritePalette.Gold);
        MenuKit.Text(top, "Line", "Your progress is saved.", 22, 380, 28, 3, 0f, -34f, MenuKit.Muted);
        GameObject bottom = MenuKit.Node(window, "QuitBottom");
        Anchor(bottom, UIAnchor.Side.Bottom);
        MenuKit.CaptionButton(bottom, "Btn_Yes", MenuSprites.ButtonRed, "YES", 180, 80, 4, -104f, 0f, 32);
        TemplateKit.Main(MenuKit.CaptionButton(bottom, "Btn_No", MenuSprites.ButtonGreen, "NO", 180, 80, 4, 104f, 0f, 32));
        MenuKit.CaptionButton(bottom, "Btn_MoreGames", MenuSprites.ButtonBlue, "MORE GAMES", 240, 66, 4, 0f, -94f, 24);
        window.AddComponent<UIQuit>();
        return window;
    }

    static void Anchor(GameObject go, UIAnchor.Side side)
    {
        UIAnchor a = go.AddComponent<UIAnchor>();
        a.side = side;
        // Keeps the anchor working after its first placement, so the node follows later changes
        // instead of staying where it first landed.
        a.runOnlyOnce = false;
    }
}
