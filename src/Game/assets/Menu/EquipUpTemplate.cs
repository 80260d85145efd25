using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The equipment upgrade widget as it sits in a pop-up or page, named "Upgrade": picture with its glow, title,
/// description, five stars with the pop of a new star, the buy button with its price, and the maximum mark.
/// Menu pop-ups and in-match pages build theirs with it.
/// </summary>
public static class EquipUpTemplate
{
    public const int Width = 420, Height = 196;

    /// <summary>Adds the widget under the parent at (x, y); its widgets draw from the depth up.</summary>
    public static UIEquipUp Build(GameObject parent, int depth, float x = 0f, float y = 0f)
    {
        GameObject root = MenuKit.Node(parent, "Upgrade", x, y);
        UIWidget area = root.AddComponent<UIWidget>();
        area.SetDimensions(Width, Height);
        area.depth = depth;
        MenuKit.Sprite(root, "Frame", MenuSprites.Slot, Width, Height, depth);

        UISprite item = MenuKit.Icon(root, "item", EquipSprites.Names[0], 88, depth + 3, -140f, 28f);
        GameObject fx = MenuKit.Icon(item.gameObject, "fx", MenuSprites.Rays, 150, depth + 1).gameObject;
        TweenRotation spin = fx.AddComponent<TweenRotation>();
        spin.from = Vector3.zero;
        spin.to = new Vector3(0f, 0f, -360f);
        spin.duration = 6f;
        spin.style = UITweener.Style.Loop;
        fx.SetActive(false);
        MenuKit.Sprite(root, "ItemBack", MenuSprites.RoundWhite, 104, 104, depth + 2, -140f, 28f, UISprite.Type.Simple);

        UILabel title = MenuKit.Text(root, "Title", "", 24, 240, 30, depth + 3, 62f, 68f, MenuKit.Ink, FontStyle.Bold);
        title.alignment = TextAlignment.Left;
        UILabel info = MenuKit.Text(root, "Info", "", 17, 240, 44, depth + 3, 62f, 28f, MenuKit.Muted);
        info.alignment = TextAlignment.Left;
        info.maxLineCount = 2;

        GameObject stars = MenuKit.Node(root, "Stars", -140f, -58f);
        for (int k = 0; k < UIEquipUp.maxLevel; k++)
            MenuKit.Icon(stars, "star" + k.ToString(CultureInfo.InvariantCulture), MenuSprites.StarDark, 26, depth + 3, (k - 2) * 27f, 0f);
        UISprite pop = MenuKit.Icon(stars, "Tween", MenuSprites.StarLit, 26, depth + 4);
        TweenScale popTween = pop.gameObject.AddComponent<TweenScale>();
        popTween.from = new Vector3(3f, 3f, 1f);
        popTween.to = Vector3.one;
        popTween.duration = 0.4f;
        popTween.method = UITweener.Method.EaseIn;
        popTween.enabled = false;
        pop.transform.localScale = Vector3.zero;

        // The caption and the price stand clear of the button's rim and of each other.
        UISprite buy = MenuKit.Button(root, "Btn_Buy", MenuSprites.ButtonGreen, 220, 80, depth + 3, 62f, -46f);
        MenuKit.Title(buy.gameObject, "Caption", "UPGRADE", 22, 190, 26, depth + 5, 0f, 10f);
        UIGuide lift = buy.gameObject.AddComponent<UIGuide>();
        lift.rootTrans = root.transform;

        GameObject coin = MenuKit.Node(root, "Coin", 62f, -64f);
        coin.AddComponent<UIWidget>().SetDimensions(120, 30);
        MenuKit.Icon(coin, "Icon", MenuSprites.Coin, 26, depth + 6, -34f, 0f);
        UILabel price = MenuKit.Title(coin, "Label", "500", 22, 90, 28, depth + 6, 30f, 0f, MenuKit.Cream);
        price.alignment = TextAlignment.Left;

        GameObject max = MenuKit.Node(root, "LvMax", 62f, -44f);
        MenuKit.Sprite(max, "BG", MenuSprites.ButtonYellow, 220, 70, depth + 3);
        MenuKit.Title(max, "Label", "MAX LEVEL", 26, 190, 36, depth + 5, 0f, 2f);
        max.SetActive(false);

        return root.AddComponent<UIEquipUp>();
    }
}
