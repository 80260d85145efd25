namespace Podium.Game;

/// <summary>
/// The header of the navigation windows: back button, the player's flag with its mark, the medal counts and
/// the coin counter on a bright bar, and the bottom bar with a hint.
/// </summary>
public static class HeaderTemplate
{
    public const float Y = 352f;
    public const int Depth = 20;

    public static void Build(GameObject window, string title, string hint)
    {
        MenuKit.Sprite(window, "HeaderBar", MenuSprites.Header, 480, 96, Depth, 0f, Y);
        MenuKit.Sprite(window, "TitleBar", MenuSprites.Pill, 220, 40, Depth, 0f, Y - 70f);
        MenuKit.Title(window, "Title", title, 26, 200, 32, Depth + 1, 0f, Y - 70f);

        GameObject top = MenuKit.Node(window, "Top");
        UISprite back = MenuKit.Button(top, "Btn_Back", MenuSprites.RoundOrange, 64, 64, Depth + 2, -200f, Y, UISprite.Type.Simple);
        MenuKit.Icon(back.gameObject, "Icon", MenuSprites.Back, 34, Depth + 3, -2f, 2f);

        GameObject topLeft = MenuKit.Node(window, "TopLeft");
        UISprite flag = MenuKit.Button(topLeft, "Btn_Info", MenuSprites.Flag, 66, 44, Depth + 3, -124f, Y, UISprite.Type.Simple);
        MenuKit.Sprite(flag.gameObject, "Frame", MenuSprites.FlagFrame, 70, 48, Depth + 4);
        MenuKit.Tip(flag.gameObject, 30f, 22f, Depth + 5);
        GameObject medals = MenuKit.Node(topLeft, "Btn_Medal", 10f, Y);
        Medal(medals, "golden", MenuSprites.Gold, -52f);
        Medal(medals, "silver", MenuSprites.Silver, 4f);
        Medal(medals, "copper", MenuSprites.Bronze, 60f);

        GameObject topRight = MenuKit.Node(window, "TopRight");
        UISprite coin = MenuKit.Button(topRight, "Btn_Coin", MenuSprites.Pill, 140, 48, Depth + 2, 164f, Y);
        MenuKit.CoinCount(coin.gameObject, Depth + 3, -6f, 0f, 24);
        MenuKit.Sprite(coin.gameObject, "Plus", MenuSprites.RoundGreen, 30, 30, Depth + 3, 56f, 0f, UISprite.Type.Simple);
        MenuKit.Icon(coin.gameObject, "PlusIcon", MenuSprites.Plus, 18, Depth + 4, 56f, 1f);

        GameObject bottom = MenuKit.Node(window, "Bottom");
        GameObject bar = MenuKit.Node(bottom, "FV");
        MenuKit.Sprite(bar, "Bar", MenuSprites.Footer, 480, 56, Depth, 0f, -372f);
        MenuKit.Title(bar, "Hint", hint, 20, 440, 28, Depth + 1, 0f, -372f, MenuKit.Cream);
    }

    static void Medal(GameObject parent, string name, string sprite, float x)
    {
        GameObject m = MenuKit.Icon(parent, name, sprite, 30, Depth + 3, x - 12f, 2f).gameObject;
        m.GetComponent<UISprite>().SetDimensions(26, 34);
        MenuKit.Title(m, "Label", "0", 22, 36, 28, Depth + 4, 24f, -2f).alignment = TextAlignment.Left;
    }
}
