using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The coin store inside a match ("UIInGame/UIInGameStore", six packs in a grid) and the limited-time offer
/// ("UIInGame/UIInGameLTO", the bundle with its countdown).
/// </summary>
public static class StoreTemplates
{
    // Above the guide overlay, as the small pages over the award.
    public const int StoreDepth = GuideInGameTemplate.PanelDepth + 52, OfferDepth = GuideInGameTemplate.PanelDepth + 56;
    /// <summary>The packs' prices as the art shows them, then the offer's.</summary>
    public static readonly string[] prices = { "$1.99", "$4.99", "$9.99", "$19.99", "$49.99", "$99.99", "$4.99" };
    public static readonly string[] piles =
    {
        ShopSprites.CoinsSmall, ShopSprites.CoinsSmall, ShopSprites.CoinsMedium, ShopSprites.CoinsMedium, ShopSprites.CoinsLarge, ShopSprites.CoinsLarge,
    };

    public static GameObject BuildStore()
    {
        GameObject root = PostMatchKit.Page("UIInGameStore", StoreDepth);
        GameObject bg = PostMatchKit.PopGroup(root, Vector3.zero);
        PostMatchKit.Card(bg, 444, 640, new Vector3(0f, -10f, 0f));
        PostMatchKit.Header(bg, "Title", "COIN STORE", 320, new Vector3(0f, 290f, 0f));
        GameObject btns = TemplateKit.Node(bg, "Btns", Vector3.zero);
        for (int i = 0; i < UIInGameStore.maxNum; i++)
        {
            var at = new Vector3(i % 2 == 0 ? -102f : 102f, 170f - i / 2 * 170f, 0f);
            Pack(TemplateKit.Node(btns, i.ToString(CultureInfo.InvariantCulture), at), i);
        }
        TemplateKit.Back(PostMatchKit.Button(bg, "Btn_Back", PageSprites.ButtonGrey, "CLOSE", 180, 60, new Vector3(0f, -290f, 0f)));
        root.AddComponent<UIInGameStore>();
        return root;
    }

    static void Pack(GameObject pack, int i)
    {
        PostMatchKit.Icon(pack, "Back", PageSprites.Inset, 190, 156, Vector3.zero, 1).type = UISprite.Type.Sliced;
        PostMatchKit.Icon(pack, "Coins", piles[i], 72, 72, new Vector3(0f, 34f, 0f), 3);
        string amount = i < Platform.coinNum.Length ? FormatString.GetFormatNumber(Platform.coinNum[i]) : "";
        PostMatchKit.Text(pack, "Amount", amount, 26, 170, 30, new Vector3(0f, -14f, 0f), new Color(0.85f, 0.45f, 0.02f));
        PostMatchKit.Button(pack, "Btn_Buy", PageSprites.ButtonGreen, prices[i], 150, 48, new Vector3(0f, -52f, 0f));
    }

    public static GameObject BuildOffer()
    {
        GameObject root = PostMatchKit.Page("UIInGameLTO", OfferDepth);
        GameObject card = CoinStoreTemplates.OfferCard(root);
        // Over a match no window id stack answers the back key: Escape takes NO THANKS (BUY stays a click).
        TemplateKit.Back(PageKit.Find(card.transform, "Btns/Btn_Back"));
        root.AddComponent<UIInGameLTO>();
        return root;
    }
}
