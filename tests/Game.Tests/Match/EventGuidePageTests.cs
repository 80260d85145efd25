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

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_page_of_an_event_plays_each_of_its_steps_in_turn_and_comes_round_again(int level)
    {
        var game = new GameTestHost();
        GlobalData.Current = level;
        string path = TutorialManager.GuidePath + GlobalData.GetGuideName();
        GameObject template = Resources.Load<GameObject>(path);
        Assert.True(template, path + " is missing");
        GameObject go = EngineObject.Instantiate(template, UIRoot.Create().transform);
        PageTweens.SetActiveDeep(go);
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
