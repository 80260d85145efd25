using System.Globalization;

namespace Podium.Game;

/// <summary>The coin store (six packs in a grid, the balance above them) and the limited-time offer with its countdown.</summary>
public static class CoinStoreTemplates
{
    static readonly Color amountInk = new(0.85f, 0.45f, 0.02f, 1f);
    static readonly Color clockInk = new(0.85f, 0.15f, 0.15f, 1f);

    public static GameObject BuildStore()
    {
        GameObject window = PopUpTemplates.PopUp("UIStore", out GameObject bg, 440, 680, "COIN STORE", -4f);
        GameObject balance = MenuKit.Node(bg, "Balance", 0f, 266f);
        MenuKit.Sprite(balance, "Pill", MenuSprites.Pill, 170, 46, 4);
        MenuKit.CoinCount(balance, 4, 0f, 0f, 26);
        GameObject btns = MenuKit.Node(bg, "Btns");
        for (int i = 0; i < UIStore.maxNum; i++)
            Pack(MenuKit.Node(btns, i.ToString(CultureInfo.InvariantCulture), i % 2 == 0 ? -102f : 102f, 156f - i / 2 * 166f), i);
        MenuKit.CaptionButton(bg, "Btn_Back", MenuSprites.ButtonGrey, "BACK", 180, 64, 6, 0f, -298f, 26);
        window.AddComponent<UIStore>();
        return window;
    }

    static void Pack(GameObject pack, int i)
    {
        MenuKit.Sprite(pack, "Back", MenuSprites.Slot, 194, 156, 3);
        MenuKit.Icon(pack, "Coins", StoreTemplates.piles[i], 64, 4, 0f, 40f);
        MenuKit.Text(pack, "Amount", FormatString.GetFormatNumber(Platform.coinNum[i]), 30, 180, 36, 5, 0f, -4f, amountInk, FontStyle.Bold);
        MenuKit.CaptionButton(pack, "Btn_Buy", MenuSprites.ButtonGreen, StoreTemplates.prices[i], 150, 52, 5, 0f, -48f, 24);
    }

    public static GameObject BuildOffer()
    {
        GameObject window = MenuKit.Window("UILTO");
        MenuKit.Mask(window);
        OfferCard(window);
        window.AddComponent<UILTO>();
        return window;
    }

    /// <summary>
    /// The offer's card "BG", popping in each time its window or page shows: one look in the menus and over a match.
    /// It stands as tall as the coin store, over which it may open, so that the store's heading does not peek out above it.
    /// </summary>
    public static GameObject OfferCard(GameObject root)
    {
        GameObject bg = MenuKit.Card(root, "BG", 420, 680, 1, 0f, -4f, "LIMITED OFFER");
        root.AddComponent<UIPopOnEnable>().pop = MenuKit.PopIn(bg);
        UISprite sale = MenuKit.Icon(bg, "Sale", ShopSprites.Sale, 96, 8, 160f, 286f);
        PostMatchKit.Pulse(sale.gameObject, 0.08f, 1f).enabled = true;
        MenuKit.Icon(bg, "Coins", ShopSprites.CoinsLarge, 124, 4, 0f, 196f);
        MenuKit.Title(bg, "Amount", "10,000 COINS", 44, 380, 52, 5, 0f, 108f, SpritePalette.Gold);
        MenuKit.Text(bg, "Unlock", "+ EVERY SPORT UNLOCKED", 26, 380, 32, 5, 0f, 60f, MenuKit.Ink, FontStyle.Bold);
        GameObject time = MenuKit.Node(bg, "Time", 0f, -20f);
        MenuKit.Sprite(time, "Back", MenuSprites.Slot, 250, 58, 3);
        MenuKit.Icon(time, "Clock", ShopSprites.Clock, 36, 4, -88f, 0f);
        MenuKit.Text(time, "Label", "00:00:00", 34, 170, 40, 5, 20f, 0f, clockInk, FontStyle.Bold);
        GameObject btns = MenuKit.Node(bg, "Btns");
        MenuKit.CaptionButton(btns, "Btn_Buy", MenuSprites.ButtonOrange, StoreTemplates.prices[6], 240, 84, 6, 0f, -140f, 36);
        MenuKit.CaptionButton(btns, "Btn_Back", MenuSprites.ButtonGrey, "NO THANKS", 200, 58, 6, 0f, -250f, 22);
        return bg;
    }
}
