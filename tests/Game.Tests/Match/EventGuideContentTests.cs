/*
 * Checks what the tutorial pages contain by loading an event's guide page from resources and
 * reading its step objects, labels and tweens. The Page helper selects the event through the
 * static GlobalData.Current, so the page built is that of the event selected last, and the tests
 * create a GameTestHost before calling it. Some tests read the page as it was built; others call
 * Play on one step, advance the game frame by frame and sample the step after each frame.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>What the tutorial pages teach: each shows its own event's control, as the event plays it.</summary>
public class EventGuideContentTests
{
    /// <summary>
    /// Selects the event first, because GetGuideName is asked without an argument and follows
    /// GlobalData.Current. The page is then activated and given one frame, so callers read it after
    /// it has run once.
    /// </summary>
    static UITutorial Page(GameTestHost game, Sport sport)
    {
        GlobalData.Current = GlobalData.GetSportId(sport);
        GameObject go = EngineObject.Instantiate(Resources.Load<GameObject>(TutorialManager.GuidePath + GlobalData.GetGuideName()), UIRoot.Create().transform);
        PageTweens.SetActiveDeep(go);
        game.Step();
        return go.GetComponent<UITutorial>();
    }

    /// <summary>
    /// Passing true includes labels on inactive objects, so a caption that is merely hidden still
    /// counts as a word of the page.
    /// </summary>
    static string[] Words(UITutorial page) => page.GetComponentsInChildren<UILabel>(true).Select(l => l.text).ToArray();

    [Theory]
    [InlineData(Sport.TripleJump, new[] { typeof(ClickStopGuide), typeof(EmitterGuide) })]
    [InlineData(Sport.LongJump, new[] { typeof(CrazyClickGuide), typeof(EmitterGuide) })]
    [InlineData(Sport.Shot, new[] { typeof(MoveGuide), typeof(TapGuide) })]
    [InlineData(Sport.SnapShot, new[] { typeof(MoveGuide), typeof(PanTapGuide) })]
    [InlineData(Sport.Archery, new[] { typeof(JoystickGuide) })]
    [InlineData(Sport.Basket, new[] { typeof(SlideGuide), typeof(SlideGuide) })]
    public void Each_page_plays_the_controls_of_its_own_event_in_their_order(Sport sport, Type[] steps)
    {
        UITutorial page = Page(new GameTestHost(), sport);
        // GetType compares exact types, and the array comparison fixes number and order too:
        // Basket needs two SlideGuide steps, not one.
        Assert.Equal(steps, page.guideNode.Select(g => g.GetType()).ToArray());
    }

    [Theory]
    [InlineData(Sport.Shot)]
    [InlineData(Sport.SnapShot)]
    public void The_pistol_pages_show_no_fire_button_for_a_tap_anywhere_fires_and_name_Space_that_fires_too(Sport sport)
    {
        UITutorial page = Page(new GameTestHost(), sport);
        Assert.DoesNotContain(Words(page), w => w.Contains("FIRE", StringComparison.Ordinal));
        Assert.Contains(Words(page), w => w.Contains("Tap anywhere", StringComparison.Ordinal) || w.Contains("Tap once for each target", StringComparison.Ordinal));
        Assert.Equal(GuideKeys.Press, page.transform.Find("Card/Keys0").GetComponent<UILabel>().text);
    }

    [Fact]
    public void The_rapid_fire_page_has_its_own_five_targets_and_taps_once_as_the_sight_passes_each()
    {
        var game = new GameTestHost();
        // Page loads by guide name, so equal names here would give both events the same page.
        Assert.NotEqual(GlobalData.GetLvData(GlobalData.GetSportId(Sport.Shot)).guideName, GlobalData.GetLvData(GlobalData.GetSportId(Sport.SnapShot)).guideName);
        UITutorial page = Page(game, Sport.SnapShot);
        var shots = (PanTapGuide)page.guideNode[1];
        Assert.Equal(5, shots.GetComponentsInChildren<UISprite>().Count(s => s.spriteName == GuideSprites.TargetFace));
        int flashes = 0;
        bool wasOn = false;
        shots.Play();
        // Runs 0.2 s past the step's duration so that a flash at the very end is still counted.
        for (float t = 0f; t < shots.duration + 0.2f; t += 1f / 60f)
        {
            game.Step();
            // Counts changes from off to on: a flash that stays enabled for ten frames adds one,
            // and two flashes count as two if a sampled frame between them is off.
            if (shots.effect.enabled && !wasOn) flashes++;
            wasOn = shots.effect.enabled;
        }
        Assert.Equal(5, flashes);
    }

    [Fact]
    public void The_archery_sight_drifts_the_way_the_hand_slid_and_comes_to_rest_on_the_gold()
    {
        var game = new GameTestHost();
        var aim = (JoystickGuide)Page(game, Sport.Archery).guideNode[0];
        Vector3 rest = aim.hand.localPosition;
        aim.Play();
        Vector3 slid = Vector3.zero, drift = Vector3.zero, before = aim.sight.localPosition;
        // Stops at the first frame in which the sight moves, so both vectors belong to the same
        // moment. If the sight stays still for 3 s, both remain zero and the check on slid fails.
        for (float t = 0f; t < 3f && drift == Vector3.zero; t += 1f / 60f)
        {
            game.Step();
            if (aim.sight.localPosition != before)
            {
                slid = aim.hand.localPosition - rest;
                drift = aim.sight.localPosition - before;
            }
        }
        Assert.NotEqual(Vector3.zero, slid);
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.99
        // allows about 8 degrees.
        Assert.True(Vector3.Dot(slid.normalized, drift.normalized) > 0.99f);
        // The hand lets go (the flash) with the sight on the gold.
        for (float t = 0f; t < 3f && !aim.effect.enabled; t += 1f / 60f) game.Step();
        Assert.True(aim.effect.enabled);
        Assert.True((aim.sight.localPosition - aim.aim).magnitude < 1.5f);
    }

    [Fact]
    public void On_the_basketball_page_the_short_drag_drops_the_ball_short_of_the_rim_and_the_long_one_puts_it_through()
    {
        var game = new GameTestHost();
        UITutorial page = Page(game, Sport.Basket);
        var (short_, long_) = ((SlideGuide)page.guideNode[0], (SlideGuide)page.guideNode[1]);
        // Reads the drag length from the ends of the hand's tween, so neither step has to be
        // played.
        float Drag(SlideGuide g) => g.hand.GetComponent<TweenPosition>().to.y - g.hand.GetComponent<TweenPosition>().from.y;
        Assert.True(Drag(long_) > Drag(short_) * 2f);
        // The rim height comes from the long step and also serves for the short one, so both steps
        // must keep the rim at the same local height.
        float rim = long_.transform.Find("Rim").localPosition.y;
        Assert.True(short_.ball.GetComponent<TweenPosition>().to.y < rim - 20f);
        Assert.Equal(rim, long_.ball.GetComponent<TweenPosition>().to.y, 5f);
    }
}
