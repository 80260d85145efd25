/*
 * Builds the award page as a tree of sprites, labels and tweens under one root and returns it.
 * Build lays the card, then hands a node, or the card's group itself, to one helper each for the
 * places, reward, buttons, banner and confetti. The helpers share the place arrays, which are
 * indexed by finishing place from 0. The parts that depend on the result are left inactive, so the
 * code that shows the page must switch them on.
 */
namespace Podium.Game;

/// <summary>
/// The award page ("UIInGame/UIAward"): a card with the result banner over a podium of three flags and a
/// fourth place below it, light rays and confetti for a win, the coins counting up, the new-record badge,
/// and the Back, Upgrade and Next buttons.
/// </summary>
public static class AwardTemplate
{
    public const int PanelDepth = 40;
    /// <summary>
    /// Centre, left and right in order of place. Each y goes with the same entry of blockHeight: y
    /// minus height is -58 for all three, which keeps the blocks on one base line.
    /// </summary>
    static readonly Vector3[] placeAt = { new(0f, 70f, 0f), new(-132f, 40f, 0f), new(132f, 20f, 0f) };
    static readonly int[] blockHeight = { 128, 98, 78 };
    static readonly string[] blockDigit = { "1", "2", "3" };
    static readonly Color[] confettiColors =
    {
        new(1f, 0.3f, 0.3f), new(0.25f, 0.6f, 1f), new(1f, 0.85f, 0.2f), new(0.35f, 0.85f, 0.4f), new(0.85f, 0.4f, 0.95f),
    };

    public static GameObject Build()
    {
        GameObject root = PostMatchKit.Page("UIAward", PanelDepth);
        GameObject bg = PostMatchKit.PopGroup(root, Vector3.zero);
        PostMatchKit.Card(bg, 444, 640, new Vector3(0f, -10f, 0f));
        // One turn takes 360 / 24 = 15 seconds.
        UISprite rays = PostMatchKit.Icon(bg, "Rays", AwardSprites.Rays, 330, 330, new Vector3(0f, 130f, 0f), 1);
        Spin(rays.gameObject, 24f);
        BuildPlaces(TemplateKit.Node(bg, "Res", new Vector3(0f, 60f, 0f)));
        // The event's icon balances the new-record badge on the other side of the banner's foot.
        MatchTemplateKit.EventIcon(bg, "Event", new Vector3(-158f, 226f, 0f), 72, 8);
        BuildReward(TemplateKit.Node(bg, "Reward", new Vector3(0f, -145f, 0f)));
        BuildButtons(TemplateKit.Node(bg, "Btns", Vector3.zero));
        BuildBanner(bg);
        BuildConfetti(bg);
        // Hung on the root rather than on the card's group, so it stays outside whatever that
        // group animates, and left inactive.
        UISprite guide = PostMatchKit.Blocker(root, "GuideBG", PageSprites.Dim, 30);
        guide.gameObject.SetActive(false);
        // Added last, when the whole tree below the root already exists.
        root.AddComponent<UIPanelAward>();
        return root;
    }

    /// <summary>
    /// Blocks and places are siblings under the same node, so both work from placeAt. The fourth
    /// place has no block or medal and is laid out as a flat row instead.
    /// </summary>
    static void BuildPlaces(GameObject res)
    {
        for (int p = 0; p < 3; p++)
        {
            Vector3 at = placeAt[p];
            // The block's top edge lies 40 below the place's origin and its centre half a height
            // lower. For the winner that is 70 - 40 - 64 = -34, with the foot at -98; the other
            // two blocks also end at -98.
            UISprite block = PostMatchKit.Icon(res, "Block" + p, AwardSprites.Podium, 126, blockHeight[p],
                new Vector3(at.x, at.y - 40f - blockHeight[p] * 0.5f, 0f), 2);
            block.type = UISprite.Type.Sliced;
            block.color = AwardSprites.PlaceColors[p];
            // Positioned from the block's centre, so half the height minus 28 keeps the digit 28
            // below the top edge whatever the height.
            PostMatchKit.Text(block.gameObject, "Digit", blockDigit[p], 40, 60, 44, new Vector3(0f, blockHeight[p] * 0.5f - 28f, 0f), Color.white, 3)
                .effectColor = new Color(0f, 0f, 0f, 0.4f);
            // Places are named by index, 0 to 2 here and 3 for the fourth row. Code that finds
            // them by name depends on this numbering, and the invariant culture keeps it the same
            // on every machine.
            GameObject place = TemplateKit.Node(res, p.ToString(System.Globalization.CultureInfo.InvariantCulture), at);
            Place(place, p);
        }
        GameObject fourth = TemplateKit.Node(res, "3", new Vector3(0f, -140f, 0f));
        PostMatchKit.Icon(fourth, "Row", PageSprites.Row, 300, 48, Vector3.zero, 1).type = UISprite.Type.Sliced;
        PostMatchKit.Text(fourth, "Rank", "4TH", 24, 60, 30, new Vector3(-112f, 0f, 0f), PageSprites.SoftInk);
        PostMatchKit.Icon(fourth, "CN", "", 48, 32, new Vector3(-52f, 0f, 0f));
        PostMatchKit.Text(fourth, "Name", "", 22, 150, 30, new Vector3(60f, 0f, 0f), PageSprites.CardInk);
        // The marker lies on its side at the left end of the row, turned by 90 degrees, and has no
        // bobbing tween.
        UISprite you = PostMatchKit.Icon(fourth, "you", AwardSprites.You, 56, 42, new Vector3(-178f, 2f, 0f), 7);
        you.transform.localRotation = Quaternion.Euler(0f, 0f, 90f);
        you.gameObject.SetActive(false);
        // A child of the places' node, not of one place, so it keeps its corner whoever set the
        // record.
        UISprite record = PostMatchKit.Icon(res, "Record", AwardSprites.Record, 104, 104, new Vector3(158f, 168f, 0f), 8);
        PostMatchKit.PopIn(record.gameObject, 0.5f, 0.15f);
        record.gameObject.SetActive(false);
    }

    /// <summary>A podium place: the flag, the name under it, the medal hanging in front and the user's marker above.</summary>
    static void Place(GameObject place, int p)
    {
        UISprite flag = PostMatchKit.Icon(place, "CN", "", 96, 64, new Vector3(0f, 4f, 0f));
        flag.type = UISprite.Type.Simple;
        // The block's height cancels the place's own height: 70 - 28 - 128, 40 - 28 - 98 and 20 -
        // 28 - 78 all give -86, so the three names share one line just above the blocks' foot.
        PostMatchKit.Text(place, "Name", "", 22, 124, 28, new Vector3(0f, -68f - blockHeight[p] + 40f, 0f), Color.white, 6);
        UISprite medal = PostMatchKit.Icon(place, "Medal", AwardSprites.Medals[p], 50, 62, new Vector3(46f, -20f, 0f), 6);
        PostMatchKit.PopIn(medal.gameObject, 0.45f, 0.2f);
        medal.gameObject.SetActive(false);
        UISprite you = PostMatchKit.Icon(place, "you", AwardSprites.You, 64, 48, new Vector3(0f, 64f, 0f), 7);
        // Bobs 10 units up and back, half a second each way. The tween sets the whole position, so
        // its start must repeat the place given to the icon above.
        TweenPosition bob = you.gameObject.AddComponent<TweenPosition>();
        bob.from = new Vector3(0f, 64f, 0f);
        bob.to = new Vector3(0f, 74f, 0f);
        bob.duration = 0.5f;
        bob.style = UITweener.Style.PingPong;
        bob.method = UITweener.Method.EaseInOut;
        you.gameObject.SetActive(false);
    }

    static void BuildReward(GameObject reward)
    {
        PostMatchKit.Icon(reward, "Inset", PageSprites.Inset, 230, 56, Vector3.zero, 1).type = UISprite.Type.Sliced;
        PostMatchKit.Icon(reward, "Coin", AwardSprites.Coin, 44, 44, new Vector3(-80f, 0f, 0f), 3);
        UILabel count = PostMatchKit.Text(reward, "Label", "0", 36, 140, 44, new Vector3(20f, 0f, 0f), new Color(0.85f, 0.5f, 0.02f));
        count.effectStyle = UILabel.Effect.Outline;
        count.effectColor = Color.white;
        // The counter is handed its label here, and the text starts at 0.
        count.gameObject.AddComponent<UICoinCount>().label = count;
    }

    static void BuildButtons(GameObject btns)
    {
        // The pulse is switched on at once, but the button itself stays hidden until something
        // activates it.
        UISprite boost = PostMatchKit.Button(btns, "Btn_Boost", PageSprites.ButtonOrange, "UPGRADE GEAR", 250, 52, new Vector3(0f, -210f, 0f), false);
        PostMatchKit.Pulse(boost.gameObject, 0.05f, 1.2f).enabled = true;
        boost.gameObject.SetActive(false);
        TemplateKit.Back(PostMatchKit.Button(btns, "Btn_Back", PageSprites.ButtonBlue, "MENU", 150, 64, new Vector3(-112f, -275f, 0f)));
        UISprite next = TemplateKit.Main(PostMatchKit.Button(btns, "Btn_Play", PageSprites.ButtonGreen, "NEXT", 200, 72, new Vector3(88f, -275f, 0f), false));
        // Unlike the upgrade button's pulse, this one is left in the state Pulse returns it in.
        PostMatchKit.Pulse(next.gameObject, 0.07f, 0.9f);
        next.gameObject.AddComponent<UIGuide>();
    }

    /// <summary>
    /// The banner is placed at the drop's end point, so it sits correctly even if the tween never
    /// runs. To play the drop, the object must be activated and the tween enabled; doing only one
    /// shows nothing moving.
    /// </summary>
    static void BuildBanner(GameObject bg)
    {
        UISprite banner = PostMatchKit.Icon(bg, "Win", AwardSprites.Win, 330, 88, new Vector3(0f, 290f, 0f), 9);
        TweenPosition drop = banner.gameObject.AddComponent<TweenPosition>();
        drop.from = new Vector3(0f, 460f, 0f);
        drop.to = new Vector3(0f, 290f, 0f);
        drop.duration = 0.45f;
        drop.animationCurve = PostMatchKit.PopCurve();
        drop.enabled = false;
        banner.gameObject.SetActive(false);
    }

    /// <summary>Confetti pieces falling in a loop over the card, each with its own colour, speed and spin.</summary>
    static void BuildConfetti(GameObject bg)
    {
        GameObject fx = TemplateKit.Node(bg, "fx", Vector3.zero);
        for (int i = 0; i < 18; i++)
        {
            // Scatter comes from the index, so it is the same each time. Stepping by 97 modulo 400
            // gives the 18 pieces different columns from -200 up: piece 5 gets 485 % 400 = 85, so
            // x = -115. The delay wraps below 1.1 seconds.
            float x = -200f + (i * 97 % 400), lag = i * 0.13f % 1.1f;
            // The card's top edge is at -10 + 320 = 310, so a piece waiting out its delay at 330
            // sits above it. Widths cycle through 14, 17 and 20.
            UISprite piece = PostMatchKit.Icon(fx, "Piece" + i, AwardSprites.Confetti, 14 + i % 3 * 3, 9, new Vector3(x, 330f, 0f), 10);
            piece.color = confettiColors[i % confettiColors.Length];
            TweenPosition fall = piece.gameObject.AddComponent<TweenPosition>();
            fall.from = new Vector3(x, 340f, 0f);
            fall.to = new Vector3(x + (i % 2 == 0 ? 40f : -40f), -340f, 0f);
            // Four fall times from 2.2 to 3.25 seconds, so the pieces drift out of step as they
            // loop.
            fall.duration = 2.2f + i % 4 * 0.35f;
            fall.delay = lag;
            fall.style = UITweener.Style.Loop;
            Spin(piece.gameObject, 180f + i * 23f);
        }
        // The tweens are set up in full first; activating this one node shows all the confetti.
        fx.SetActive(false);
    }

    /// <summary>
    /// A full turn ends in the orientation it began with, so the loop has no visible jump. The
    /// speed must be above zero, since it divides 360 to give the duration.
    /// </summary>
    static void Spin(GameObject go, float degreesPerSecond)
    {
        TweenRotation spin = go.AddComponent<TweenRotation>();
        spin.from = Vector3.zero;
        spin.to = new Vector3(0f, 0f, -360f);
        spin.duration = 360f / degreesPerSecond;
        spin.style = UITweener.Style.Loop;
    }
}
