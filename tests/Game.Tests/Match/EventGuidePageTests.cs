using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>Every event has a tutorial page, and its guide steps take turns in a ring while it shows.</summary>
public class EventGuidePageTests
{
    public static TheoryData<int> Levels()
    {
        var game = new GameTestHost();
        var levels = new TheoryData<int>();
        for (int i = 0; i < GlobalData.SportNum; i++)
            if (GlobalData.GetLvData(i) != null) levels.Add(i);
        return levels;
    }

    /// <summary>The tutorial page of the event at the level, shown on a screen of its own in a fresh game.</summary>
    static GameObject OpenPage(int level, out GameTestHost game)
    {
        game = new GameTestHost();
        GlobalData.Current = level;
        string path = TutorialManager.GuidePath + GlobalData.GetGuideName();
        GameObject template = Resources.Load<GameObject>(path);
        Assert.True(template, path + " is missing");
        GameObject go = EngineObject.Instantiate(template, UIRoot.Create().transform);
        PageTweens.SetActiveDeep(go);
        return go;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_page_of_an_event_plays_each_of_its_steps_in_turn_and_comes_round_again(int level)
    {
        GameObject go = OpenPage(level, out GameTestHost game);
        UITutorial page = go.GetComponent<UITutorial>();
        Assert.NotEmpty(page.guideNode);
        game.Step();

        var finished = new int[page.guideNode.Length];
        for (int i = 0; i < page.guideNode.Length; i++)
        {
            int step = i;
            Action next = page.guideNode[i].onFinished;
            Assert.NotNull(next);
            page.guideNode[i].onFinished = () =>
            {
                finished[step]++;
                next();
            };
        }
        page.ShowPage(null);
        game.Run(7f * page.guideNode.Length);
        Assert.All(finished, count => Assert.InRange(count, 1, 10));

        game.Host.Tap(240f, 148f);
        int[] stopped = (int[])finished.Clone();
        game.Run(6f);
        Assert.Equal(stopped, finished);
    }

    /// <summary>
    /// While the steps play, everything they draw (hands, balls, saucers, sights) stays on the card and on the
    /// drawing's own ground, nothing they draw runs over the lines that tell the event (the step's words, its keys
    /// and the page's note), and a hand leaves the labels of the controls it taps readable.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_drawings_of_a_page_stay_on_its_card_and_off_its_words(int level)
    {
        GameObject go = OpenPage(level, out GameTestHost game);
        UITutorial page = go.GetComponent<UITutorial>();
        Rect card = WidgetBounds.World(go.transform.Find("Card/BG").GetComponent<UIWidget>());
        var words = new List<UILabel>();
        foreach (Transform child in go.transform.Find("Card"))
            if (child.GetComponent<UILabel>() is UILabel caption && (child.name.StartsWith("Info", StringComparison.Ordinal) || child.name.StartsWith("Keys", StringComparison.Ordinal) || child.name == "Note")) words.Add(caption);
        UILabel[] captions = page.guideNode.SelectMany(step => step.GetComponentsInChildren<UILabel>()).ToArray();
        game.Step();
        page.ShowPage(null);
        const float slack = 2f;
        for (float t = 0f; t < 7f * page.guideNode.Length; t += 0.1f)
        {
            game.Run(0.1f);
            foreach (SportGuide step in page.guideNode)
                foreach (UIWidget w in step.GetComponentsInChildren<UIWidget>())
                {
                    if (!w.isVisible || w is UILabel) continue;
                    Rect r = WidgetBounds.World(w);
                    Assert.True(r.xMin >= card.xMin - slack && r.xMax <= card.xMax + slack && r.yMin >= card.yMin - slack && r.yMax <= card.yMax + slack,
                        $"{WidgetBounds.PathOf(w)} at {r} leaves the card {card} at {t:F1} s");
                    // A drawing on its own ground (a court, a range, the sky) keeps its pieces on it; the hand and its flashes may leave it.
                    Transform ground = step.transform.Find("Backdrop");
                    if (ground && w.transform != ground && w.name != "Pointer" && w.name != "Effect")
                    {
                        Rect g = WidgetBounds.World(ground.GetComponent<UIWidget>());
                        Assert.True(r.xMin >= g.xMin - slack && r.xMax <= g.xMax + slack && r.yMin >= g.yMin - slack && r.yMax <= g.yMax + slack,
                            $"{WidgetBounds.PathOf(w)} leaves the drawing's ground at {t:F1} s");
                    }
                    foreach (UILabel caption in w.name == "Pointer" ? words.Concat(captions) : words)
                        Assert.False(WidgetBounds.Overlap(Shrunk(r, slack), WidgetBounds.Printed(caption)),
                            $"{WidgetBounds.PathOf(w)} at {Span(r)} covers \"{caption.text}\" at {Span(WidgetBounds.Printed(caption))} at {t:F1} s");
                }
        }
    }

    /// <summary>The title keeps the card's margin (the words' margin at its sides) below the card's top edge, clear of what the card shows.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_title_keeps_the_card_s_margin_under_its_top_edge_and_clear_of_the_rest(int level)
    {
        GameObject go = OpenPage(level, out GameTestHost game);
        game.Step();
        Transform card = go.transform.Find("Card");
        UIWidget back = card.Find("BG").GetComponent<UIWidget>();
        UILabel title = card.Find("Title").GetComponent<UILabel>();
        Rect edge = WidgetBounds.World(back), text = WidgetBounds.Printed(title);
        float margin = (edge.width - WidgetBounds.World(title).width) * 0.5f;

        Assert.True(margin >= 10f, "the words have no margin: " + margin);
        Assert.True(edge.yMax - text.yMax >= margin - 0.5f, $"\"{title.text}\" ends {edge.yMax - text.yMax:F1} under the card's top edge, its margin {margin:F1}");
        foreach (UIWidget w in card.GetComponentsInChildren<UIWidget>())
            if (w.isVisible && w != back && w != title)
                Assert.False(WidgetBounds.Overlap(text, WidgetBounds.Shown(w)), $"\"{title.text}\" runs into {WidgetBounds.PathOf(w)}");
    }

    static string Span(Rect r) => $"x {r.xMin:F0}..{r.xMax:F0}, y {r.yMin:F0}..{r.yMax:F0}";

    static Rect Shrunk(Rect r, float by) => new(r.x + by, r.y + by, MathF.Max(0f, r.width - 2f * by), MathF.Max(0f, r.height - 2f * by));

    [Theory]
    [InlineData(Sport.Skeet, 1)]
    [InlineData(Sport.DoubleSkeet, 2)]
    public void The_skeet_page_taps_one_saucer_or_a_pair(Sport sport, int saucers)
    {
        var game = new GameTestHost();
        for (int i = 0; i < GlobalData.SportNum; i++)
            if (GlobalData.GetSport(i) == sport) GlobalData.Current = i;
        GameObject go = EngineObject.Instantiate(Resources.Load<GameObject>(TutorialManager.GuidePath + "SkeetGuide"), UIRoot.Create().transform);
        PageTweens.SetActiveDeep(go);
        SkeetGuide guide = (SkeetGuide)go.GetComponent<UITutorial>().guideNode[0];
        game.Step();
        int flashes = 0;
        TweenAlpha flash = guide.effect;
        guide.Play();
        bool wasOn = false;
        int shown = 0;
        for (float t = 0f; t < 2.6f; t += 1f / 60f)
        {
            game.Step();
            if (flash.enabled && !wasOn) flashes++;
            wasOn = flash.enabled;
            int visible = guide.ball.Count(b => b.alpha > 0f);
            shown = Math.Max(shown, visible);
        }
        Assert.Equal(saucers, flashes);
        Assert.Equal(saucers, shown);
    }
}
