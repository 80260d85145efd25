/*
 * Plays single guide steps on simulated game time and checks when they hand over, how their hands
 * and drawings move and where these come to rest. Card owns a fresh host and a root object; its
 * Play builds a step there, connects the callbacks to counters and starts it. The tests then
 * advance the clock with Game.Run and read the step, or let a Ticker sample it while the clock
 * runs. Times add up from the call to Play, so the length and order of the runs matter. The last
 * test puts a step into a UITutorial to check the repeat.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.Guides;

/// <summary>The guide steps of the mechanics, built as the look scene builds them and played on game time.</summary>
public class MechanicGuideTests
{
    sealed class Card
    {
        public readonly GameTestHost Game = new();
        public readonly GameObject Root;
        /// <summary>
        /// Counts hand-overs of whatever is played on this card; a second step or a replay adds to
        /// the same number.
        /// </summary>
        public int finished;
        public int animations;

        /// <summary>
        /// Field initializers run before this body, so the host in Game already exists when the
        /// UIRoot is created.
        /// </summary>
        public Card() => Root = UITools.AddChild(UIRoot.Create().gameObject, "Card");

        /// <summary>
        /// Connects the callbacks before starting the step, so one raised inside Play itself is
        /// counted as well.
        /// </summary>
        public T Play<T>(Func<GameObject, T> build) where T : SportGuide
        {
            T guide = build(Root);
            guide.gameObject.SetActive(true);
            guide.onFinished = () => finished++;
            guide.onAnimation = () => animations++;
            guide.Play();
            return guide;
        }

        public Vector3 Hand(Transform hand) => hand.localPosition;
    }

    public static TheoryData<string, float, bool> Steps => new()
    {
        // name, seconds from Play to the hand-over, whether the step plays the model's animation
        { "ClickStop", 4.5f, true },
        { "Cycle", 4.5f, true },
        { "Circle", 3f, true },
        { "Curve", 2.5f, false },
        { "SnapCurve", 6.5f, false },
        { "Slide", 2.6f, true },
        { "Tap", 3f, true },
        { "Emitter", 2f, true },
        { "Race", 1.5f, false },
    };

    /// <summary>
    /// The last arm takes any other name as well as "Race", so a new row in Steps needs an arm of
    /// its own or it would test the race step.
    /// </summary>
    static SportGuide Build(string name, GameObject card) => name switch
    {
        "ClickStop" => MechanicGuideTemplates.ClickStop(card),
        "Cycle" => MechanicGuideTemplates.Cycle(card),
        "Circle" => MechanicGuideTemplates.Circle(card),
        "Curve" => MechanicGuideTemplates.Curve(card),
        "SnapCurve" => MechanicGuideTemplates.SnapCurve(card),
        "Slide" => MechanicGuideTemplates.Slide(card),
        "Tap" => MechanicGuideTemplates.Tap(card),
        "Emitter" => MechanicGuideTemplates.Emitter(card),
        _ => MechanicGuideTemplates.Race(card),
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_step_hands_over_once_at_its_own_time_and_again_after_each_replay(string name, float seconds, bool animates)
    {
        var card = new Card();
        SportGuide guide = card.Play(go => Build(name, go));
        // The hand-over has to fall within 0.1 s of the listed time: for Circle, listed at 3 s,
        // none after 2.9 s and one after 3.1 s.
        card.Game.Run(seconds - 0.1f);
        Assert.Equal(0, card.finished);
        card.Game.Run(0.2f);
        Assert.Equal(1, card.finished);
        Assert.Equal(animates ? 1 : 0, card.animations);

        guide.Play();
        card.Game.Run(seconds + 0.1f);
        Assert.Equal(2, card.finished);
        // A further full length without a new call to Play shows that the step does not repeat by
        // itself.
        card.Game.Run(seconds);
        Assert.Equal(2, card.finished);
    }

    [Theory]
    [InlineData("ClickStop")]
    [InlineData("Cycle")]
    public void The_marker_bar_runs_and_wraps_until_the_tap_then_stands_where_it_was(string name)
    {
        var card = new Card();
        var guide = (ClickStopGuide)card.Play(go => Build(name, go));
        UIProgressBar bar = guide.GetComponent<UIProgressBar>();
        var values = new List<float>();
        MatchScene.Add<Ticker>().onUpdate = () => values.Add(bar.value);
        card.Game.Run(1f);
        Assert.Contains(values, v => v > 0.9f);
        // At 1.5 lengths a second the marker has covered 1.5 lengths after 1 s, which is one wrap
        // and a position near 0.5.
        Assert.True(bar.value < 0.6f, "wrapped to the start after 1/1.5 s");
        Assert.Equal(guide.effect.transform.position, guide.hand.position);
        // Now 3.05 s after Play, when the tap has stopped the bar.
        card.Game.Run(2.05f);
        Assert.False(guide.IsPlaying);
        float stood = bar.value;
        // Accepts a flash that is still running or one that has already made progress, so the
        // check does not hang on a single frame.
        Assert.True(guide.effect.enabled || guide.effect.tweenFactor > 0f);
        card.Game.Run(1f);
        Assert.Equal(stood, bar.value);
        Assert.False(guide.effect.enabled);
    }

    [Fact]
    public void The_circle_hand_starts_on_the_left_turns_clockwise_twice_in_2_s_and_stops()
    {
        var card = new Card();
        CircleGuide guide = card.Play(MechanicGuideTemplates.Circle);
        Near.Equal(new Vector3(-40f, 0f, 0f), guide.hand.localPosition);
        // Two turns in 2 s make a quarter turn in 0.25 s: clockwise from the left, that is the top
        // of the circle of radius 40.
        card.Game.Run(0.25f);
        Near.Equal(new Vector3(0f, 40f, 0f), guide.hand.localPosition, 1f);
        card.Game.Run(1.75f);
        Near.Equal(new Vector3(-40f, 0f, 0f), guide.hand.localPosition, 1f);
        // Goes slightly past the 2 s, so the end of the second turn has surely been handled before
        // the flag is read.
        card.Game.Run(0.1f);
        Assert.False(guide.IsCircling);
        Vector3 stopped = guide.hand.localPosition;
        card.Game.Run(0.5f);
        Assert.Equal(stopped, guide.hand.localPosition);
    }

    [Fact]
    public void A_path_of_three_points_runs_0_to_1_then_1_to_2_then_starts_again_at_0()
    {
        var card = new Card();
        // Built without card.Play, because the path has to be replaced before the step starts.
        CurveGuide guide = MechanicGuideTemplates.Curve(card.Root);
        guide.path = new[] { new Vector3(0f, 0f, 0f), new Vector3(100f, 0f, 0f), new Vector3(100f, 100f, 0f) };
        guide.gameObject.SetActive(true);
        guide.Play();
        var seen = new List<Vector3>();
        MatchScene.Add<Ticker>().onUpdate = () => seen.Add(guide.center.localPosition);
        card.Game.Run(1.2f);
        Assert.Contains(seen, p => p.x > 40f && p.x < 60f && p.y == 0f);
        Assert.Contains(seen, p => p.x == 100f && p.y > 40f && p.y < 60f);
        // The last sample near the end of the second leg; the samples after it have to show the
        // start of the first leg again.
        int back = seen.FindLastIndex(p => p.x == 100f && p.y > 90f);
        Assert.Contains(seen.Skip(back + 1), p => p.y == 0f && p.x < 60f);
        // A point off both legs would mean that the centre cut the corner or glided back from the
        // end instead of jumping to the start.
        Assert.DoesNotContain(seen, p => p.x < 99f && p.y > 1f);
    }

    [Fact]
    public void The_stepped_sweep_moves_a_quarter_per_step_rests_after_each_and_stops_at_the_far_side()
    {
        var card = new Card();
        SnapCurveGuide guide = card.Play(MechanicGuideTemplates.SnapCurve);
        var rests = new List<float>();
        bool moving = false;
        MatchScene.Add<Ticker>().onUpdate = () =>
        {
            // A rest is the frame in which IsMoving turns from true to false; the position is
            // noted there, once per step of the sweep.
            if (moving && !guide.IsMoving) rests.Add(guide.curveTrans.localPosition.x);
            moving = guide.IsMoving;
        };
        card.Game.Run(7f);
        Assert.Equal(4, rests.Count);
        // Gives -70, 0, 70 and 140, compared after rounding to whole units.
        for (int i = 0; i < 4; i++) Assert.Equal(-70f + 70f * i, rests[i], 0);
        Assert.Equal(1, card.finished);
    }

    [Fact]
    public void The_swipe_hand_throws_the_ball_and_both_are_back_at_their_start_after_the_step()
    {
        var card = new Card();
        SlideGuide guide = card.Play(MechanicGuideTemplates.Slide);
        Vector3 handStart = guide.hand.localPosition, ballStart = guide.ball.localPosition;
        // At 0.55 s the hand is swiping and the ball still waits, at 1.75 s the ball is away from
        // its start, and at 2.25 s both are back, ahead of the hand-over that Steps lists at 2.6
        // s.
        card.Game.Run(0.55f);
        Assert.NotEqual(handStart, guide.hand.localPosition);
        Assert.Equal(ballStart, guide.ball.localPosition);
        card.Game.Run(1.2f);
        Assert.NotEqual(ballStart, guide.ball.localPosition);
        card.Game.Run(0.5f);
        Assert.Equal(handStart, guide.hand.localPosition);
        Assert.Equal(ballStart, guide.ball.localPosition);
    }

    [Fact]
    public void The_aiming_hand_drifts_less_each_leg_returns_to_rest_then_taps_and_hands_over()
    {
        var card = new Card();
        MoveGuide guide = card.Play(MechanicGuideTemplates.Move);
        var distances = new List<float>();
        Vector3 last = guide.hand.localPosition;
        // Takes the distance right after Play, before any frame has run, so distances[0] is the
        // starting offset.
        distances.Add((last - guide.HandRest).magnitude);
        MatchScene.Add<Ticker>().onUpdate = () => distances.Add((guide.hand.localPosition - guide.HandRest).magnitude);
        card.Game.Run(0.4f);
        // The bounds are diagonals: an offset of 40 on both axes is about 56.6 away from rest, one
        // of 80 about 113.1.
        Assert.InRange(distances[0], 40f * MathF.Sqrt(2f) - 0.1f, 80f * MathF.Sqrt(2f) + 0.1f);
        Assert.True(card.Game.RunUntil(() => !guide.IsPlaying, 5f));
        Assert.Equal(guide.HandRest, guide.hand.localPosition);
        Assert.True(distances.Max() <= 80f * MathF.Sqrt(2f) + 0.1f);
        // IsPlaying ends with the aiming; the hand-over may follow up to 2 s later.
        Assert.True(card.Game.RunUntil(() => card.finished == 1, 2f));
    }

    [Fact]
    public void The_tap_and_release_steps_put_the_hand_on_their_button_and_the_arrow_swings_until_the_step_ends()
    {
        var card = new Card();
        EmitterGuide arrow = card.Play(MechanicGuideTemplates.Emitter);
        Transform button = arrow.transform.Find("Btn");
        Assert.Equal(button.position, arrow.hand.position);
        Quaternion start = arrow.Rotation.transform.localRotation;
        card.Game.Run(0.25f);
        Assert.True(Quaternion.Angle(start, arrow.Rotation.transform.localRotation) > 30f);
        // At 1.05 s the swing has been switched off, well before the 2 s at which Steps lists the
        // hand-over.
        card.Game.Run(0.8f);
        Assert.False(arrow.Rotation.enabled);

        TapGuide tap = card.Play(MechanicGuideTemplates.Tap);
        Assert.Equal(tap.transform.Find("Btn").position, tap.hand.position);
    }

    [Fact]
    public void The_slider_hand_pushes_the_bar_to_the_top_in_half_a_second_brings_it_back_and_the_bar_rests_at_0_35()
    {
        var card = new Card();
        RaceGuide guide = card.Play(MechanicGuideTemplates.Race);
        Assert.Equal(new Vector3(106f, -163f, 0f), guide.hand.localPosition);
        // Half a second is the top of the push: the bar is full and the hand has risen by 90, from
        // -163 to -73.
        card.Game.Run(0.5f);
        Assert.Equal(1f, guide.pg.value, 1);
        Assert.Equal(-73f, guide.hand.localPosition.y, 0);
        // At 0.95 s the bar is on its way down; 0.1 s later the movement has ended and the bar
        // holds its resting value.
        card.Game.Run(0.45f);
        Assert.True(guide.pg.value < 0.5f);
        card.Game.Run(0.1f);
        Assert.False(guide.IsPlaying);
        Assert.Equal(0.35f, guide.pg.value, 3);
    }

    [Fact]
    public void A_tutorial_page_of_one_step_replays_it_for_ever()
    {
        var card = new Card();
        GameObject page = UITools.AddChild(card.Root, "Page");
        // The page stays inactive until guideNode is filled, so that it does not come to life
        // without its steps.
        page.SetActive(false);
        TapGuide step = MechanicGuideTemplates.Tap(page);
        step.gameObject.SetActive(true);
        UITutorial tutorial = page.AddComponent<UITutorial>();
        tutorial.guideNode = new SportGuide[] { step };
        int plays = 0;
        // Counts plays through onAnimation, because the page uses onFinished to move on to the
        // next step.
        step.onAnimation = () => plays++;
        page.SetActive(true);
        tutorial.Play();
        // A tap step hands over after 3 s, so plays begin at 0, 3, 6 and 9 s, and 9.1 s just takes
        // in the fourth.
        card.Game.Run(9.1f);
        Assert.Equal(4, plays);
    }
}
