using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.Mechanics;

public class MechanicsSceneTests
{
    static void Next(GameTestHost game) => Clicker.Click(game.Host, GameObject.Find("Btn_Next"));

    [Fact]
    public void The_mechanics_look_shows_every_panel_in_turn_with_its_guide_playing_and_starts_over()
    {
        var game = new GameTestHost();
        GameScenes.RegisterLooks();
        game.LoadScene(MechanicsScene.Name);
        var driver = EngineObject.FindObjectOfType<MechanicsDriver>();
        var titles = new List<string>();
        for (int i = 0; i < 9; i++)
        {
            game.Run(1.5f);
            MechanicLook look = driver.Look;
            titles.Add(look.Title);
            SportGuide[] steps = GameObject.Find("GuideCard").GetComponentsInChildren<SportGuide>();
            Assert.NotEmpty(steps);
            Assert.Single(steps, s => s.gameObject.activeInHierarchy);
            Next(game);
            game.Step(2);
        }
        Assert.Equal(8, titles.Distinct().Count());
        Assert.Equal(titles[0], titles[8]);
        Assert.False(game.Log.Lines.Exists(l => l.level == LogLevel.Error));
    }

    [Fact]
    public void In_the_look_a_click_on_the_screen_stops_the_marker_and_says_how_it_went()
    {
        var game = new GameTestHost();
        GameScenes.RegisterLooks();
        game.LoadScene(MechanicsScene.Name);
        game.Run(2f);
        UILabel result = GameObject.Find("Result").GetComponent<UILabel>();
        Assert.Equal("", result.text);
        game.Host.Tap(240f, 250f);
        Assert.Contains(result.text, new[] { "HIT!", "MISS" });
    }
}
