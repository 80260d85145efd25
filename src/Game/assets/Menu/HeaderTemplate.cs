namespace Podium.Game;

/// <summary>
/// The header of the navigation windows: back button, the player's flag with its mark, the medal counts and
/// the coin counter on a bright bar, and the bottom bar with a hint.
/// </summary>
public static class HeaderTemplate
{
    public const float Y = 352f;
    public const int Depth = 20;
    /// <summary>The medal counts' room in the bar: from just right of the flag's mark to just left of the coin counter.</summary>
    const float MedalsLeft = -67f, MedalsRight = 91f;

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
        GameObject medals = MenuKit.Node(topLeft, "Btn_Medal", (MedalsLeft + MedalsRight) * 0.5f, Y);
        medals.AddComponent<UIWidget>().SetDimensions((int)(MedalsRight - MedalsLeft), 40);
        Medal(medals, "golden", MenuSprites.Gold);
        Medal(medals, "silver", MenuSprites.Silver);
        Medal(medals, "copper", MenuSprites.Bronze);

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

    /// <summary>A medal in the art's proportions with its count, room for three digits; the window lays the row out for its counts.</summary>
    static void Medal(GameObject parent, string name, string sprite)
    {
        GameObject m = MenuKit.Sprite(parent, name, sprite, 24, 30, Depth + 3, 0f, 2f, UISprite.Type.Simple).gameObject;
        MenuKit.Title(m, "Label", "0", 20, 48, 28, Depth + 4, 0f, -2f).alignment = TextAlignment.Left;
    }
}
