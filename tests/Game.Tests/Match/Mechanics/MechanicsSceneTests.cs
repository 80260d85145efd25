/*
 * Plays through the mechanics scene as a user would, with clicks and taps sent to the test host.
 * MechanicsDriver holds the look on show, and Btn_Next moves on to the next one. The tests tour
 * all looks, stop the marker in the first, and play the run-up and jump in the fourth.
 */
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
        // Nine visits to eight looks: the last one must bring back the first title.
        for (int i = 0; i < 9; i++)
        {
            game.Run(1.5f);
            MechanicLook look = driver.Look;
            titles.Add(look.Title);
            SportGuide[] steps = GameObject.Find("GuideCard").GetComponentsInChildren<SportGuide>();
            Assert.NotEmpty(steps);
            // The card holds all steps of the guide, but just one may be active at a time.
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
        // Either word passes, because the test does not control where the marker stands when the
        // tap arrives.
        Assert.Contains(result.text, new[] { "HIT!", "MISS" });
    }

    [Fact]
    public void In_the_look_a_run_up_of_taps_takes_off_into_slow_motion_and_an_upright_release_is_the_best_jump()
    {
        var game = new GameTestHost();
        GameScenes.RegisterLooks();
        game.LoadScene(MechanicsScene.Name);
        game.Step();
        // The arrow look is the fourth, so three clicks on Next reach it.
        for (int i = 0; i < 3; i++)
        {
            Next(game);
            game.Step(2);
        }
        Assert.IsType<ArrowLook>(EngineObject.FindObjectOfType<MechanicsDriver>().Look);
        game.Run(1f);
        CrazyClick taps = CrazyClick.Instance;
        // Twelve clicks, alternating between the two buttons, complete the run-up; the tap phase
        // then ends and the arrow starts with time slowed to a tenth.
        for (int cycle = 0; cycle < 6; cycle++)
        {
            Clicker.Click(game.Host, taps.button[0]);
            Clicker.Click(game.Host, taps.button[1]);
        }
        Emitter arrow = Emitter.Instance;
        Assert.True(arrow.IsPlaying);
        Assert.False(taps.IsPlaying);
        Assert.Equal(0.1f, Time.timeScale, 5);

        // The click lands two frames after its press: the release comes a quarter second into the swing.
        game.Step(13);
        Clicker.Click(game.Host, arrow.holdButton);
        // The release must restore normal time, or everything after the jump would stay in slow
        // motion.
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1.2f, arrow.Ratio, 1);
        Assert.Equal("JUMP x1.20", GameObject.Find("Result").GetComponent<UILabel>().text);
    }
}
