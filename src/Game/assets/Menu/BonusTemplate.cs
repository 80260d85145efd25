/*
 * Builds the daily bonus pop-up: a grid of coin tiles, one wide tile for the last day, and the
 * collect button. Build makes the tiles through CoinTile and WideTile, which both place their day
 * object with Day and add a hidden tick cover with Collected. The coin tiles share a single gold
 * frame, while the wide tile has its own because of its size. Frames and tick covers start
 * inactive and the amounts start at "0", so the built window marks no day as today's or as
 * collected.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>The daily bonus: six coin tiles, the wide seventh-day tile, today's gold frame and the one button.</summary>
public static class BonusTemplate
{
    const int TileWidth = 124, TileHeight = 150, WideWidth = 396, WideHeight = 124;
    /// <summary>
    /// One pile for each coin day, indexed by the day from 0; it needs at least UIBonus.maxNum - 1
    /// entries, or CoinTile reads past its end.
    /// </summary>
    static readonly string[] piles =
    {
        ShopSprites.CoinsSmall, ShopSprites.CoinsSmall, ShopSprites.CoinsMedium, ShopSprites.CoinsMedium, ShopSprites.CoinsLarge, ShopSprites.CoinsLarge,
    };
    /// <summary>
    /// The sprites go by the names of the Sport members, and nameof makes a renamed member change
    /// the string with it.
    /// </summary>
    static readonly string[] unlockIcons = { nameof(Sport.Race100m), nameof(Sport.FreeStyle), nameof(Sport.Basket) };

    public static GameObject Build()
    {
        GameObject window = PopUpTemplates.PopUp("UIBonus", out GameObject bg, 440, 650, "DAILY BONUS", -6f);
        // Looks up the TweenScale on the card, so PopUp has to run first and must have put one
        // there.
        window.AddComponent<UIPopOnEnable>().pop = bg.GetComponent<TweenScale>();
        MenuKit.Text(bg, "Line", "A gift every day. Come back tomorrow!", 20, 400, 26, 5, 0f, 262f, MenuKit.Muted, FontStyle.Bold);
        GameObject child = MenuKit.Node(bg, "Child");
        for (int d = 0; d < UIBonus.maxNum - 1; d++)
            CoinTile(child, d, (d % 3 - 1) * 136f, 164f - d / 3 * 164f);
        WideTile(child, -158f);
        UISprite fx = Frame(child, "FX", TileWidth + 10, TileHeight + 10);
        // Parked far outside the 440-wide card until it is moved to a coin tile.
        fx.transform.localPosition = new Vector3(2000f, 0f, 0f);
        UISprite ok = TemplateKit.Main(MenuKit.Button(bg, "Btn_OK", MenuSprites.ButtonGreen, 240, 84, 6, 0f, -276f));
        MenuKit.Title(ok.gameObject, "Label", "COLLECT", 34, 216, 60, 8, 0f, 3f);
        window.AddComponent<UIBonus>();
        return window;
    }

    // A day's object sits so that today's frame, placed at the window's offset under it, frames the tile.
    static GameObject Day(GameObject parent, int d, float x, float y) =>
        MenuKit.Node(parent, d.ToString(CultureInfo.InvariantCulture), x - 8f, y + 18f);

    static void CoinTile(GameObject parent, int d, float x, float y)
    {
        GameObject day = Day(parent, d, x, y);
        // Undoes the shift made in Day, so the tile's centre lands on the x and y that were passed
        // in. Each other part of the day needs the same (8, -18) to line up with it.
        GameObject tile = MenuKit.Node(day, "Tile", 8f, -18f);
        MenuKit.Sprite(tile, "Back", MenuSprites.CardBackgrounds[0], TileWidth, TileHeight, 3);
        MenuKit.Title(tile, "Day", "DAY " + (d + 1).ToString(CultureInfo.InvariantCulture), 22, 110, 28, 5, 0f, 52f);
        GameObject golden = MenuKit.Node(day, "Golden", 8f, -18f);
        MenuKit.Icon(golden, "Coins", piles[d], 64, 5, 0f, 4f);
        MenuKit.Title(golden, "Label", "0", 28, 116, 34, 6, 0f, -48f, SpritePalette.Gold);
        Collected(day, TileWidth, TileHeight);
    }

    static void WideTile(GameObject parent, float y)
    {
        GameObject day = Day(parent, UIBonus.maxNum - 1, 0f, y);
        GameObject tile = MenuKit.Node(day, "Tile", 8f, -18f);
        MenuKit.Sprite(tile, "Back", MenuSprites.CardBackgrounds[2], WideWidth, WideHeight, 3);
        MenuKit.Title(tile, "Day", "DAY 7", 24, 140, 30, 5, 0f, 42f);
        // Sport and Golden take up the same room on the tile, so their labels would run into each
        // other if both were shown.
        GameObject sport = MenuKit.Node(day, "Sport", 8f, -18f);
        for (int i = 0; i < unlockIcons.Length; i++)
        {
            // The discs are 42 wide on a step of 46, at -158, -112 and -66; the last ends at -45,
            // just clear of the label's box, which begins at -39.
            float ix = -158f + i * 46f;
            MenuKit.Sprite(sport, "Disc" + i.ToString(CultureInfo.InvariantCulture), MenuSprites.RoundWhite, 42, 42, 5, ix, -12f, UISprite.Type.Simple);
            MenuKit.Icon(sport, "Icon" + i.ToString(CultureInfo.InvariantCulture), unlockIcons[i], 30, 6, ix, -11f);
        }
        MenuKit.Title(sport, "Label", "UNLOCK ALL\nSPORTS", 28, 230, 70, 6, 76f, -12f);
        GameObject golden = MenuKit.Node(day, "Golden", 8f, -18f);
        MenuKit.Icon(golden, "Coins", ShopSprites.CoinsLarge, 76, 5, -80f, -10f);
        MenuKit.Title(golden, "Label", "0", 40, 180, 48, 6, 46f, -12f, SpritePalette.Gold);
        Collected(day, WideWidth, WideHeight);
        UISprite fx = Frame(day, "FX", WideWidth + 10, WideHeight + 10);
        // Frame leaves its sprite at the parent's origin, so it is moved here by the offset that
        // the tile has within its day.
        fx.transform.localPosition = new Vector3(8f, -18f, 0f);
    }

    static void Collected(GameObject day, int w, int h)
    {
        GameObject fin = MenuKit.Node(day, "Fin", 8f, -18f);
        // Depth 9 lies above the tile's contents, at 3 to 6, and above the gold frame at 8.
        MenuKit.Sprite(fin, "Shade", BonusSprites.Collected, w, h, 9);
        MenuKit.Icon(fin, "Tick", BonusSprites.Tick, 62, 10, 0f, -4f);
        fin.SetActive(false);
    }

    /// <summary>Today's gold frame, pulsing gently.</summary>
    static UISprite Frame(GameObject parent, string name, int w, int h)
    {
        UISprite frame = MenuKit.Sprite(parent, name, MenuSprites.Selection, w, h, 8);
        // The pulse is enabled before the object is switched off, so activating the frame is
        // enough to set it going.
        PostMatchKit.Pulse(frame.gameObject, 0.04f, 1f).enabled = true;
        frame.gameObject.SetActive(false);
        return frame;
    }
}
