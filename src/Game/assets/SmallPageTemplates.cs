/*
 * Builds the object trees of five pages in code from the shared kit. Every builder follows one
 * order: a dimmed root at a fixed panel depth, the "BG" group that pops, the card and its
 * contents, and last the page's own component on the root, when the children already exist. The
 * card's pop tween is left switched off; only the rating page attaches a component to handle it.
 * Depths decide the overlap: rating lies above the level and arena pages, and those above the
 * top-of-mode page.
 */
namespace Podium.Game;

/// <summary>
/// The small pages that open over the award and standings pages: level up, grade up, a new arena, the
/// rating request and the top of a mode. Each is a card that pops open over the dimmed page below; only the new
/// arena's OK is a way back too (Escape presses it), the other cards wait for their button.
/// </summary>
public static class SmallPageTemplates
{
    // Above the guide overlay of the pages after a match: a page that opens over the award covers the guide's hand.
    public const int LevelDepth = GuideInGameTemplate.PanelDepth + 48, RateDepth = GuideInGameTemplate.PanelDepth + 50,
        MaxLevelDepth = GuideInGameTemplate.PanelDepth + 44;
    static readonly Color levelInk = Color.white;

    public static GameObject BuildLevelUp()
    {
        GameObject root = PostMatchKit.Page("UILevelUp", LevelDepth);
        // PopGroup also sets the group's scale to 0.4, so the 400 by 440 card stays at 160 by 176
        // until its tween plays.
        GameObject bg = PostMatchKit.PopGroup(root, Vector3.zero, 0.4f);
        PostMatchKit.Card(bg, 400, 440, Vector3.zero);
        // The ribbon is 64 high and centred 20 below the card's top edge (220 - 20 = 200), so it
        // stands 12 above the card. The other headers here keep that offset when the card's height
        // differs.
        PostMatchKit.Header(bg, "Title", "LEVEL UP!", 300, new Vector3(0f, 200f, 0f));
        GameObject reward = TemplateKit.Node(bg, "Reward", Vector3.zero);
        PostMatchKit.Icon(reward, "LogoDisc", ShopSprites.Level, 124, 124, new Vector3(0f, 100f, 0f), 2);
        // Depth 3 puts the logo over its disc at depth 2, with a 16 unit rim showing around it.
        PostMatchKit.Icon(reward, "LOGO", "", 92, 92, new Vector3(0f, 100f, 0f), 3);
        GameObject name = TemplateKit.Node(reward, "Name", new Vector3(0f, 24f, 0f));
        PostMatchKit.Text(name, "Label", "", 30, 320, 38, Vector3.zero, PageSprites.CardInk);
        // Both numbers read "1" as built. The scales make the second disc larger: 74 units against
        // 96.
        LevelDisc(reward, "L", new Vector3(-96f, -62f, 0f), 0.85f);
        PostMatchKit.Icon(reward, "Arrow", ShopSprites.Arrow, 56, 42, new Vector3(0f, -62f, 0f));
        LevelDisc(reward, "R", new Vector3(96f, -62f, 0f), 1.1f);
        TemplateKit.Main(PostMatchKit.Button(reward, "Btn_OK", PageSprites.ButtonGreen, "GREAT!", 200, 68, new Vector3(0f, -170f, 0f)));
        root.AddComponent<UILevelUp>();
        return root;
    }

    /// <summary>A level number on a blue disc; the label is the named child, the disc sits behind it.</summary>
    static void LevelDisc(GameObject parent, string name, Vector3 at, float scale)
    {
        // The casts cut fractions off: at scale 0.85 the disc is 74 (from 74.8) and the font 39
        // (from 39.1).
        int size = (int)(88 * scale);
        PostMatchKit.Icon(parent, name + "Disc", ShopSprites.Level, size, size, at, 3);
        UILabel level = PostMatchKit.Text(parent, name, "1", (int)(46 * scale), size, size - 20, at, levelInk, 5);
        // Text drops the effect only from colours whose channels total under 1.5; white totals 3,
        // and the outline is set explicitly here.
        level.effectStyle = UILabel.Effect.Outline;
        level.effectColor = new Color(0.05f, 0.15f, 0.45f, 1f);
    }

    public static GameObject BuildArenaUp()
    {
        GameObject root = PostMatchKit.Page("UIArenaUp", LevelDepth);
        GameObject bg = PostMatchKit.PopGroup(root, Vector3.zero, 0.4f);
        PostMatchKit.Card(bg, 400, 420, Vector3.zero);
        PostMatchKit.Header(bg, "Top", "", 320, new Vector3(0f, 190f, 0f));
        PostMatchKit.Text(bg, "Caption", "LEAGUE GRADE UP!", 30, 340, 40, new Vector3(0f, 120f, 0f), PageSprites.CardInk);
        GameObject reward = TemplateKit.Node(bg, "Reward", Vector3.zero);
        // The two badges take the first two entries of arenaGrade, so that list needs at least
        // two.
        PostMatchKit.Icon(reward, "L", UIArena.arenaGrade[0], 90, 100, new Vector3(-100f, 20f, 0f));
        PostMatchKit.Icon(reward, "Arrow", ShopSprites.Arrow, 56, 42, new Vector3(0f, 20f, 0f));
        UISprite next = PostMatchKit.Icon(reward, "R", UIArena.arenaGrade[1], 112, 124, new Vector3(100f, 24f, 0f));
        // PopIn returns its tween switched off, so it is enabled here to run by itself: a 0.3
        // second wait, then 0.5 seconds of growth.
        PostMatchKit.PopIn(next.gameObject, 0.5f, 0.3f).enabled = true;
        PostMatchKit.Text(reward, "Bonus", "LEAGUE REWARDS +25%", 26, 340, 34, new Vector3(0f, -70f, 0f), new Color(0.85f, 0.45f, 0.02f));
        TemplateKit.Main(PostMatchKit.Button(reward, "Btn_OK", PageSprites.ButtonGreen, "OK", 180, 66, new Vector3(0f, -150f, 0f)));
        root.AddComponent<UIArenaUp>();
        return root;
    }

    public static GameObject BuildUnlockArena()
    {
        GameObject root = PostMatchKit.Page("UIUnlockArena", LevelDepth);
        GameObject bg = PostMatchKit.PopGroup(root, Vector3.zero, 0.4f);
        PostMatchKit.Card(bg, 400, 420, Vector3.zero);
        UISprite trophy = PostMatchKit.Icon(bg, "Trophy", ShopSprites.Trophy, 110, 126, new Vector3(0f, 100f, 0f), 3);
        // Half the 1.4 second period goes each way, so the trophy swells to 1.06 in 0.7 seconds
        // and shrinks back in another 0.7.
        PostMatchKit.Pulse(trophy.gameObject, 0.06f, 1.4f).enabled = true;
        PostMatchKit.Text(bg, "Caption", "NEW ARENA UNLOCKED", 30, 360, 40, new Vector3(0f, 4f, 0f), PageSprites.SoftInk);
        PostMatchKit.Text(bg, "Label", "", 38, 360, 46, new Vector3(0f, -50f, 0f), new Color(0.1f, 0.3f, 0.75f));
        GameObject btns = TemplateKit.Node(bg, "Btns", Vector3.zero);
        // Main's result is handed on to Back, giving one button both roles.
        TemplateKit.Back(TemplateKit.Main(PostMatchKit.Button(btns, "Btn_OK", PageSprites.ButtonGreen, "OK", 180, 66, new Vector3(0f, -150f, 0f))));
        root.AddComponent<UIUnlockArena>();
        return root;
    }

    public static GameObject BuildRate()
    {
        GameObject root = PostMatchKit.Page("UIRate", RateDepth);
        GameObject bg = PostMatchKit.PopGroup(root, Vector3.zero, 0.5f);
        // Needs the tween that PopGroup has just put on the group, so it must follow that call.
        root.AddComponent<UIPopOnEnable>().pop = bg.GetComponent<TweenScale>();
        PostMatchKit.Card(bg, 400, 400, Vector3.zero);
        PostMatchKit.Header(bg, "Title", "ENJOYING PODIUM?", 330, new Vector3(0f, 180f, 0f));
        for (int i = 0; i < 5; i++)
        {
            // Five stars 64 apart starting at -128 end at 128, centred on the card; another count
            // needs another start.
            UISprite star = PostMatchKit.Icon(bg, "Star" + i, AwardSprites.Star, 56, 56, new Vector3(-128f + i * 64f, 90f, 0f), 3);
            // Each star starts 0.08 seconds after the one before: the first at 0.15, the last at
            // 0.47, finishing at 0.82.
            PostMatchKit.PopIn(star.gameObject, 0.35f, 0.15f + i * 0.08f).enabled = true;
        }
        UILabel ask = PostMatchKit.Text(bg, "Ask", "Tell us what you think:\nrate the game in the store!", 24, 340, 64,
            new Vector3(0f, 14f, 0f), PageSprites.CardInk);
        ask.fontStyle = FontStyle.Normal;
        TemplateKit.Main(PostMatchKit.Button(bg, "Btn_Rate", PageSprites.ButtonOrange, "RATE NOW", 220, 68, new Vector3(0f, -80f, 0f)));
        // Gets neither the Main nor the Back role. Its caption is also smaller, 25 against 34, as
        // Button limits the font to half the height.
        PostMatchKit.Button(bg, "Btn_Later", PageSprites.ButtonGrey, "LATER", 160, 50, new Vector3(0f, -150f, 0f));
        root.AddComponent<UIRate>();
        return root;
    }

    public static GameObject BuildMaxLevel()
    {
        GameObject root = PostMatchKit.Page("UIMaxLevel", MaxLevelDepth);
        GameObject bg = PostMatchKit.PopGroup(root, Vector3.zero, 0.4f);
        PostMatchKit.Card(bg, 420, 480, Vector3.zero);
        PostMatchKit.Icon(bg, "Trophy", ShopSprites.Trophy, 96, 110, new Vector3(0f, 170f, 0f), 3);
        GameObject reward = TemplateKit.Node(bg, "Reward", Vector3.zero);
        // The tall box leaves room for several lines: it reaches down to -116, and the button's
        // top edge is at -147.
        UILabel info = PostMatchKit.Text(reward, "Label", "", 24, 360, 240, new Vector3(0f, 4f, 0f), PageSprites.CardInk);
        info.alignment = TextAlignment.Left;
        info.fontStyle = FontStyle.Normal;
        TemplateKit.Main(PostMatchKit.Button(reward, "Btn_OK", PageSprites.ButtonGreen, "OK", 180, 66, new Vector3(0f, -180f, 0f)));
        root.AddComponent<UIMaxLevel>();
        return root;
    }
}
