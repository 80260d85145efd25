/*
 * Builds the windows that open a stage or sport and the one that announces a new sport, and lends
 * its pieces to other templates. PopUp makes the shared shell of dim, card and waiting tween,
 * which the builders fill before attaching a controller. StageContent serves both the stand-alone
 * stage window and StageCard, which puts the same card under another page's root. Buttons gives
 * the stage and sport cards one Back and Play pair.
 */
namespace Podium.Game;

/// <summary>The pop-ups that start a match or announce a sport: EnterStage, EnterSport and UnlockSport.</summary>
public static class PopUpTemplates
{
    /// <summary>
    /// Shared by the stage and sport cards, whose contents are placed by fixed offsets from the
    /// card's centre; a new size means moving those offsets too.
    /// </summary>
    const int CardWidth = 450, CardHeight = 640;

    /// <summary>A pop-up window: the dim below it and its body "BG", which pops in.</summary>
    public static GameObject PopUp(string name, out GameObject body, int width, int height, string title, float y = 0f)
    {
        GameObject window = MenuKit.Window(name);
        MenuKit.Mask(window);
        body = MenuKit.Card(window, "BG", width, height, 1, 0f, y, title);
        // PopIn leaves the body at 0.4 scale with its tween disabled, so the pop-up stays small
        // until something plays the tween. The dim is outside the body and keeps its full size.
        MenuKit.PopIn(body);
        return window;
    }

    public static GameObject BuildEnterStage()
    {
        // A null title leaves out the ribbon, because the stage badge takes that place at the
        // card's top edge.
        GameObject window = PopUp("UIEnterStage", out GameObject bg, CardWidth, CardHeight, null, -10f);
        StageContent(bg, "BACK");
        MenuKit.GuideBackground(window, "GuideBG", 300);
        window.AddComponent<UIEnterStage>();
        return window;
    }

    /// <summary>
    /// The stage card "BG" under a page's root, popping in: the same card as the stage window of the map, so a
    /// stage looks one way whether it opens from the map, after a match or from the events.
    /// </summary>
    public static GameObject StageCard(GameObject root, string backCaption)
    {
        GameObject bg = MenuKit.Card(root, "BG", CardWidth, CardHeight, 1, 0f, -10f);
        MenuKit.PopIn(bg);
        StageContent(bg, backCaption);
        return bg;
    }

    /// <summary>The stage number, its sport with the difficulty, the sport's equipment and the two buttons.</summary>
    static void StageContent(GameObject bg, string backCaption)
    {
        // The card's top edge is at 320, so the badge of 120 centred at 300 stands 40 above it.
        GameObject top = MenuKit.Node(bg, "Top", 0f, 300f);
        MenuKit.Sprite(top, "Node", MenuSprites.StageNode, 120, 120, 4, 0f, 0f, UISprite.Type.Simple);
        MenuKit.Text(top, "Label", "1", 44, 90, 50, 6, 0f, 4f, MenuKit.Ink, FontStyle.Bold);
        MenuKit.Title(top, "Caption", "STAGE", 18, 100, 22, 6, 0f, -44f);
        MenuKit.Sprite(bg, "IconBack", MenuSprites.RoundBlue, 84, 84, 4, 0f, 178f, UISprite.Type.Simple);
        MenuKit.Icon(bg, "Icon", Sport.Race100m.ToString(), 60, 5, 0f, 180f);
        // The difficulty caption, star and number are children of the name label and move with it.
        // The number is "Name/Label", while the stage number is "Top/Label".
        UILabel name = MenuKit.Text(bg, "Name", "", 34, 400, 42, 5, 0f, 112f, MenuKit.Ink, FontStyle.Bold);
        MenuKit.Text(name.gameObject, "Caption", "DIFFICULTY", 16, 120, 20, 5, -40f, -36f, MenuKit.Muted, FontStyle.Bold);
        MenuKit.Icon(name.gameObject, "Star", MenuSprites.StarLit, 24, 5, 34f, -36f);
        MenuKit.Text(name.gameObject, "Label", "1", 22, 40, 26, 5, 62f, -36f, MenuKit.Ink, FontStyle.Bold).alignment = TextAlignment.Left;
        EquipUpTemplate.Build(bg, 6, 0f, -62f);
        Buttons(bg, backCaption);
    }

    public static GameObject BuildEnterSport()
    {
        GameObject window = PopUp("UIEnterSport", out GameObject bg, CardWidth, CardHeight, null, -10f);
        // This node sits at the card's centre, unlike the stage card's "Top" at 300, so its
        // children carry their full heights themselves.
        GameObject top = MenuKit.Node(bg, "Top", 0f, 0f);
        MenuKit.Sprite(top, "IconBack", MenuSprites.RoundBlue, 120, 120, 4, 0f, 300f, UISprite.Type.Simple);
        MenuKit.Icon(top, "Icon", Sport.Race100m.ToString(), 84, 5, 0f, 302f);
        MenuKit.Text(top, "Label", "", 34, 400, 42, 5, 0f, 212f, MenuKit.Ink, FontStyle.Bold);
        GameObject lv = MenuKit.Node(top, "LV", 0f, 168f);
        MenuKit.Sprite(lv, "Pill", MenuSprites.CardTitle, 150, 38, 5);
        MenuKit.Title(lv, "Caption", "LEVEL", 20, 70, 26, 6, -20f, 0f);
        MenuKit.Title(lv, "Label", "1", 24, 40, 28, 6, 40f, 0f);
        GameObject reward = MenuKit.Node(bg, "Reward", 0f, 98f);
        MenuKit.Text(reward, "Caption", "PRIZE MONEY", 18, 240, 24, 5, 0f, 32f, MenuKit.Muted, FontStyle.Bold);
        // The order sets the places: 0 is gold, 1 silver and 2 bronze, and the loop uses the same
        // index for the node's name. The places stand at -136, 0 and 136, with 12 between slots.
        string[] medals = { MenuSprites.Gold, MenuSprites.Silver, MenuSprites.Bronze };
        for (int i = 0; i < 3; i++)
        {
            GameObject place = MenuKit.Node(reward, i.ToString(System.Globalization.CultureInfo.InvariantCulture), (i - 1) * 136f, -8f);
            MenuKit.Sprite(place, "Slot", MenuSprites.Slot, 124, 48, 4);
            MenuKit.Sprite(place, "Medal", medals[i], 26, 34, 5, -44f, 2f, UISprite.Type.Simple);
            MenuKit.Icon(place, "Coin", MenuSprites.Coin, 22, 5, -16f, 0f);
            MenuKit.Text(place, "Label", "0", 22, 64, 28, 5, 28f, 0f, MenuKit.Ink, FontStyle.Bold);
        }
        EquipUpTemplate.Build(bg, 6, 0f, -62f);
        Buttons(bg, "BACK");
        window.AddComponent<UIEnterSport>();
        return window;
    }

    /// <summary>
    /// Play is larger than Back and the pair is set off-centre to match: Back spans -197 to -27 and
    /// Play 4 to 204, inside the card's half width of 225. UIGuide goes on Play, so both cards can
    /// point a guide step at it.
    /// </summary>
    static void Buttons(GameObject bg, string backCaption)
    {
        GameObject btns = MenuKit.Node(bg, "Btns", 0f, -252f);
        MenuKit.CaptionButton(btns, "Btn_Back", MenuSprites.ButtonGrey, backCaption, 170, 80, 6, -112f, 0f);
        UISprite play = TemplateKit.Main(MenuKit.CaptionButton(btns, "Btn_Play", MenuSprites.ButtonGreen, "PLAY", 200, 86, 6, 104f, 0f, 34));
        play.gameObject.AddComponent<UIGuide>();
    }

    /// <summary>Slowly turning rays of light behind a pop-up's prize.</summary>
    public static void Rays(GameObject bg, int size, float y)
    {
        // Depth 2 puts the rays over the card at 1 and under the prize sprites, which start at 4.
        UISprite rays = MenuKit.Icon(bg, "Rays", MenuSprites.Rays, size, 2, 0f, y);
        TweenRotation spin = rays.gameObject.AddComponent<TweenRotation>();
        // One full turn in 8 seconds is 45 degrees a second. The end angle looks the same as the
        // start, so the loop restarts without a visible jump.
        spin.to = new Vector3(0f, 0f, -360f);
        spin.duration = 8f;
        spin.style = UITweener.Style.Loop;
    }

    /// <summary>
    /// The disc, icon and rays share a centre near y = 40 and need to be moved together.
    /// </summary>
    public static GameObject BuildUnlockSport()
    {
        GameObject window = PopUp("UIUnlockSport", out GameObject bg, 400, 420, "NEW SPORT!");
        Rays(bg, 240, 40f);
        MenuKit.Sprite(bg, "IconBack", MenuSprites.RoundOrange, 130, 130, 4, 0f, 40f, UISprite.Type.Simple);
        MenuKit.Icon(bg, "Icon", Sport.Race100m.ToString(), 92, 5, 0f, 42f);
        MenuKit.Text(bg, "Label", "", 34, 360, 42, 5, 0f, -62f, MenuKit.Ink, FontStyle.Bold);
        MenuKit.Text(bg, "Line", "is open: play it whenever you like", 18, 360, 24, 5, 0f, -98f, MenuKit.Muted);
        GameObject btns = MenuKit.Node(bg, "Btns", 0f, -160f);
        TemplateKit.Main(MenuKit.CaptionButton(btns, "Btn_OK", MenuSprites.ButtonGreen, "GREAT!", 200, 78, 6, 0f, 0f, 30));
        window.AddComponent<UIUnlockSport>();
        return window;
    }
}
