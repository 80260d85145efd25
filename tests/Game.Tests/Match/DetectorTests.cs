/*
 * Moves a collider by hand through trigger zones and checks the flag and the callbacks of each
 * kind of detector, then checks the marker that follows a world point on the screen. Zone and
 * Athlete build the two sides of a contact, MoveTo shifts the athlete and runs a frame so that the
 * contact is noticed, and Watch logs entries and exits in order. Each test makes its own host
 * first, because the objects are created in its world.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Match;

/// <summary>The trigger zones the athlete runs through, and the marker over the user's head.</summary>
public class DetectorTests
{
    /// <summary>
    /// Clear of the zones, which reach 1 unit to each side of z = 0, 5 or 10.
    /// </summary>
    static readonly Vector3 outside = new(0f, 0f, -20f);

    /// <summary>
    /// The box is sized and made a trigger before the detector is added, so the detector starts on
    /// a finished collider.
    /// </summary>
    static T Zone<T>(string name, Vector3 at) where T : Behaviour, new()
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(2f, 2f, 2f);
        box.isTrigger = true;
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Trigger contacts need a rigidbody on one side; a kinematic one supplies it without gravity
    /// or forces moving the athlete away from where the test puts it.
    /// </summary>
    static GameObject Athlete(string tag = TriggerDetector.PlayerTag)
    {
        var go = new GameObject("Athlete") { tag = tag };
        go.transform.position = outside;
        go.AddComponent<SphereCollider>().radius = 0.3f;
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go;
    }

    /// <summary>
    /// Setting the position reports nothing by itself. Each move needs its own frame, or a move in
    /// and out again would pass unseen.
    /// </summary>
    static void MoveTo(GameTestHost game, GameObject athlete, Vector3 at)
    {
        athlete.transform.position = at;
        game.Step();
    }

    /// <summary>
    /// Assigns the callbacks, replacing whatever the zone had, and returns the list they write to.
    /// </summary>
    static List<string> Watch(TriggerDetector zone, string name)
    {
        var calls = new List<string>();
        zone.onEnter = () => calls.Add(name + " enter");
        zone.onExit = () => calls.Add(name + " exit");
        return calls;
    }

    [Fact]
    public void Each_zone_keeps_its_own_flag_and_reports_one_entry_and_one_exit_per_stay()
    {
        var game = new GameTestHost();
        TriggerDetector takeOff = Zone<TriggerDetector>("TakeOff", Vector3.zero);
        TriggerDetector landing = Zone<TriggerDetector>("Landing", new Vector3(0f, 0f, 10f));
        List<string> calls = Watch(takeOff, "take-off");
        landing.onEnter = () => calls.Add("landing enter");
        GameObject athlete = Athlete(), second = Athlete();
        game.Step();

        MoveTo(game, athlete, Vector3.zero);
        // At x = 0.5 the second athlete overlaps the zone together with the first, yet the log
        // below has one entry and one exit for both.
        MoveTo(game, second, new Vector3(0.5f, 0f, 0f));
        Assert.True(takeOff.IsReady);
        Assert.False(landing.IsReady);
        MoveTo(game, second, outside);
        MoveTo(game, athlete, new Vector3(0f, 0f, 10f));
        Assert.True(landing.IsReady);

        Assert.Equal(new[] { "take-off enter", "take-off exit", "landing enter" }, calls);
    }

    [Fact]
    public void A_flag_cleared_while_the_athlete_is_inside_swallows_its_exit_and_the_next_entry_counts_again()
    {
        var game = new GameTestHost();
        TriggerDetector zone = Zone<TriggerDetector>("TakeOff", Vector3.zero);
        List<string> calls = Watch(zone, "zone");
        GameObject athlete = Athlete();
        game.Step();
        MoveTo(game, athlete, Vector3.zero);

        // Clearing the flag calls nothing, and leaving with a cleared flag is not reported. The
        // log therefore has two entries in a row with no exit between them.
        TriggerDetector.ResetAll();
        MoveTo(game, athlete, outside);
        MoveTo(game, athlete, Vector3.zero);
        Assert.Equal(new[] { "zone enter", "zone enter" }, calls);
    }

    [Fact]
    public void Every_attempt_and_every_new_game_clear_the_flags_and_a_new_scene_starts_clear()
    {
        var game = new GameTestHost();
        TriggerDetector zone = Zone<TriggerDetector>("TakeOff", Vector3.zero);
        GameObject athlete = Athlete();
        var match = MatchScene.Add<TestEvent>();
        game.Step();
        MoveTo(game, athlete, Vector3.zero);
        Assert.True(zone.IsReady);
        match.OnReady();
        Assert.False(zone.IsReady);

        // The flag is set by hand because the athlete is still inside, so no new entry would set
        // it.
        zone.IsReady = true;
        match.NewGame(false);
        Assert.False(zone.IsReady);

        zone.IsReady = true;
        // The flag is left true on purpose: the zone of the new scene must still report its entry.
        // It does so by renaming itself, which can be read from outside the scene's builder.
        EngineScenes.RegisterScene("Jump", () =>
        {
            TriggerDetector next = Zone<TriggerDetector>("TakeOff", Vector3.zero);
            next.onEnter = () => next.name = "entered";
            Athlete().transform.position = Vector3.zero;
        });
        game.LoadScene("Jump");
        game.Step(2);
        Assert.Equal("entered", EngineObject.FindObjectOfType<TriggerDetector>().name);
    }

    [Fact]
    public void Colliders_with_another_tag_change_nothing_in_any_zone()
    {
        var game = new GameTestHost();
        TriggerDetector zone = Zone<TriggerDetector>("TakeOff", Vector3.zero);
        ShootDetector board = Zone<ShootDetector>("Board", new Vector3(0f, 0f, 5f));
        BoostDetector boost = Zone<BoostDetector>("Boost", new Vector3(0f, 0f, 10f));
        List<string> calls = Watch(zone, "zone");
        board.callback = started => calls.Add("board");
        GameObject ball = Athlete("Ball");
        game.Step();
        // Visits the three zones in turn, one frame in each.
        foreach (float z in new[] { 0f, 5f, 10f }) MoveTo(game, ball, new Vector3(0f, 0f, z));
        MoveTo(game, ball, outside);

        Assert.Empty(calls);
        Assert.False(zone.IsReady || board.IsReady || boost.IsReady);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_take_off_board_reports_the_arrow_state_on_entering_or_only_on_leaving(bool onEnter)
    {
        var game = new GameTestHost();
        ShootDetector board = Zone<ShootDetector>("Board", Vector3.zero);
        board.isOnEnter = onEnter;
        Emitter arrow = new GameObject("Emitter").AddComponent<Emitter>();
        var reports = new List<bool>();
        board.callback = reports.Add;
        GameObject athlete = Athlete();
        game.Step();

        MoveTo(game, athlete, Vector3.zero);
        Assert.True(board.IsReady);
        // The arrow counts as started from its first run on, even once that run is over.
        arrow.Play();
        arrow.Stop();
        MoveTo(game, athlete, outside);
        Assert.False(board.IsReady);

        // When reporting on entry, the callback runs before the arrow has ever played and gives
        // false. When reporting on exit, it runs after Play and gives true. One report is expected
        // either way.
        Assert.Equal(new[] { !onEnter }, reports);
    }

    [Fact]
    public void The_boost_zone_only_records_whether_the_athlete_is_inside()
    {
        var game = new GameTestHost();
        BoostDetector boost = Zone<BoostDetector>("Boost", Vector3.zero);
        GameObject athlete = Athlete();
        game.Step();
        MoveTo(game, athlete, Vector3.zero);
        Assert.True(boost.IsReady);
        MoveTo(game, athlete, outside);
        Assert.False(boost.IsReady);
    }

    [Fact]
    public void The_player_tip_stands_over_the_screen_point_of_the_head_as_the_camera_moves()
    {
        var game = new GameTestHost();
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.AddComponent<Camera>();
        UIRoot ui = UIRoot.Create("Match UI");
        var tip = UITools.AddWidget<UISprite>(ui.gameObject, "Tip").gameObject.AddComponent<PlayerTip>();
        game.Step();

        // The camera stands at the origin looking along z, so this point is on its axis and the
        // tip belongs in the middle of the UI.
        tip.OnUpdate(new Vector3(0f, 0f, 10f));
        Near.Equal(Vector3.zero, tip.transform.position, 0.01f);
        tip.OnUpdate(new Vector3(2f, 1f, 10f));
        Vector3 rightUp = tip.transform.position;
        // The tip moves in UI units, so it goes much further than the 2 and 1 of the world point,
        // while the depth of 10 must not reach its z.
        Assert.True(rightUp.x > 10f && rightUp.y > 5f);
        Assert.Equal(0f, rightUp.z);

        // The camera shifts by the same 2 and 1, which puts the point back on its axis and the tip
        // back in the middle.
        cameraObject.transform.position = new Vector3(2f, 1f, 0f);
        tip.OnUpdate(new Vector3(2f, 1f, 10f));
        Near.Equal(Vector3.zero, tip.transform.position, 0.01f);
    }
}
