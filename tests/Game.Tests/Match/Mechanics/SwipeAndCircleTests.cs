/*
 * Checks two pointer gestures: a swipe that is cut into points, and a wind-up that measures the
 * angle swept around the screen centre. The swipe tests use a Swipe, whose ticker updates the drag
 * system each frame and logs its start and end flags, while the test moves the pointer one frame
 * at a time. The wind-up test gets its angles from Sweep, and Circle turns them into pointer
 * positions, calling Detecting by hand after each frame.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.Mechanics;

/// <summary>The swipe tracker and the circular wind-up, driven by a scripted pointer one frame at a time.</summary>
public class SwipeAndCircleTests
{
    sealed class Swipe
    {
        public readonly GameTestHost Game = new();
        public readonly DragSystem Drag;
        public readonly List<string> events = new();

        public Swipe()
        {
            Drag = MatchScene.Add<DragSystem>();
            Game.Step();
            MatchScene.Add<Ticker>().onUpdate = () =>
            {
                Drag.OnUpdate();
                // The end is looked at before the start, so a frame that closes one swipe and
                // opens the next is logged in that order.
                if (Drag.IsDragEnd) events.Add("end");
                if (Drag.IsDragStart) events.Add("start");
            };
        }

        public void Down(float x, float y)
        {
            Game.Host.PointerDown(x, y);
            Game.Step();
        }

        public void Move(float x, float y)
        {
            Game.Host.PointerMove(x, y);
            Game.Step();
        }

        public void Up()
        {
            Game.Host.PointerUp();
            Game.Step();
        }
    }

    [Fact]
    public void Steps_shorter_than_30_px_add_no_point_and_after_5_s_of_them_the_swipe_starts_again()
    {
        var swipe = new Swipe();
        swipe.Down(100f, 100f);
        // The pointer hops between x = 129 and x = 100, 29 px each time, for 60 frames or one
        // second.
        for (int i = 0; i < 60; i++) swipe.Move(100f + (i % 2 == 0 ? 29f : 0f), 100f);
        Assert.Equal(1, swipe.Drag.PointCount);
        Assert.Equal(new[] { "start" }, swipe.events);

        // About 6 s have passed since the press by now: enough for one restart after 5 s, too
        // little for a second one at 10 s.
        swipe.Game.Run(5f);
        Assert.Equal(new[] { "start", "end", "start" }, swipe.events);
        Assert.True(swipe.Drag.IsDragging);
    }

    /// <summary>
    /// The last 40 px step is turned by the given angle. At 45 degrees it ends at about (208.3,
    /// 128.3), 111.9 px from the start, so a length over 100 proves the step was counted; without
    /// it the swipe would be 80 px long.
    /// </summary>
    [Theory]
    [InlineData(45f, 1, 100f)]
    [InlineData(90f, 2, 0f)]
    public void A_turn_of_45_degrees_is_accepted_and_a_right_angle_starts_a_new_swipe_at_the_corner(float turn, int swipes, float dirLength)
    {
        var swipe = new Swipe();
        swipe.Down(100f, 100f);
        swipe.Move(140f, 100f);
        swipe.Move(180f, 100f);
        float a = turn * MathF.PI / 180f;
        swipe.Move(180f + 40f * MathF.Cos(a), 100f + 40f * MathF.Sin(a));
        swipe.Up();

        Assert.Equal(swipes, swipe.events.FindAll(e => e == "start").Count);
        Assert.Equal(swipes, swipe.events.FindAll(e => e == "end").Count);
        if (turn < 90f) Assert.True(swipe.Drag.DragDir.magnitude > dirLength);
        else Assert.Equal(Vector2.zero, swipe.Drag.DragDir);
    }

    /// <summary>A swipe of 400 px up in a quarter of a second, sampled at the frame rate, is 400 px long.</summary>
    [Theory]
    [InlineData(20f)]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(90f)]
    [InlineData(144f)]
    public void The_same_swipe_is_as_long_at_any_frame_rate(float fps)
    {
        var swipe = new Swipe();
        swipe.Game.Host.FrameDelta = 1f / fps;
        swipe.Down(200f, 100f);
        // The number of moves follows the frame rate: 5 moves of 80 px at 20 fps, 15 of 26.7 px at
        // 60 fps, 36 of 11.1 px at 144 fps. Moves below the 30 px of a point must still add up to
        // the full length.
        int frames = (int)MathF.Round(0.25f * fps);
        // The last pass has i equal to frames and lands exactly on y = 500, which allows a
        // comparison without tolerance.
        for (int i = 1; i <= frames; i++) swipe.Move(200f, 100f + 400f * i / frames);
        swipe.Up();
        Assert.Equal(new Vector2(0f, 400f), swipe.Drag.DragDir);
    }

    [Fact]
    public void A_tap_without_movement_ends_with_no_direction()
    {
        var swipe = new Swipe();
        swipe.Down(200f, 300f);
        swipe.Up();
        Assert.Equal(new[] { "start", "end" }, swipe.events);
        Assert.Equal(Vector2.zero, swipe.Drag.DragDir);
        Assert.False(swipe.Drag.IsDragging);
    }

    /// <summary>Points on a circle of 150 px around the screen centre, at the given angles in degrees.</summary>
    static void Circle(GameTestHost game, GestureDetecting gesture, IEnumerable<float> degrees)
    {
        bool down = false;
        foreach (float d in degrees)
        {
            float a = d * MathF.PI / 180f;
            float x = 240f + 150f * MathF.Cos(a), y = 400f + 150f * MathF.Sin(a);
            if (!down)
            {
                game.Host.PointerDown(x, y);
                down = true;
            }
            else game.Host.PointerMove(x, y);
            game.Step();
            // Detecting is not called again after the pointer goes up, so the assertions see the
            // state left by the last point of the path.
            gesture.Detecting();
        }
        game.Host.PointerUp();
        game.Step();
    }

    static IEnumerable<float> Sweep(float from, float to, float step)
    {
        // The step is given as a positive number and takes its sign from the direction of the
        // sweep. The margin of 0.001 keeps the end angle in the sequence when repeated additions
        // drift slightly.
        float dir = to >= from ? step : -step;
        for (float d = from; dir > 0f ? d <= to + 1e-3f : d >= to - 1e-3f; d += dir) yield return d;
    }

    /// <summary>
    /// The score is the angle divided by the scale of 75: 360 gives 4.8 in either direction, and
    /// 1080 would give 14.4 but is capped at 10. The path there and back counts as 90, neither the
    /// 180 travelled nor the net 0; its return starts at 80 so that 90 is not repeated.
    /// </summary>
    public static TheoryData<string, float[], float, float> Gestures => new()
    {
        { "a full circle", Sweep(0f, 360f, 10f).ToArray(), 360f, 4.8f },
        { "a full circle the other way", Sweep(360f, 0f, 10f).ToArray(), 360f, 4.8f },
        { "a quarter there and back", Sweep(0f, 90f, 10f).Concat(Sweep(80f, 0f, 10f)).ToArray(), 90f, 1.2f },
        { "three circles, capped", Sweep(0f, 1080f, 10f).ToArray(), 1080f, 10f },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void The_wind_up_adds_the_angle_swept_around_the_centre_and_scores_it_up_to_the_cap(string path, float[] degrees, float angle, float score)
    {
        var game = new GameTestHost();
        var gesture = new GestureDetecting();
        gesture.Init();
        gesture.SetScale(75f).SetMaxScore(10f);
        int started = 0;
        gesture.onStarted = () => started++;

        Circle(game, gesture, degrees);

        Assert.True(MathF.Abs(gesture.Angle - angle) < 0.5f, path + ": " + gesture.Angle);
        Assert.Equal(score, gesture.Score, 2);
        // A wind-up reports its start once, however many points or circles follow.
        Assert.Equal(1, started);
        gesture.ResetState();
        Assert.Equal((false, 0f), (gesture.IsStarted, gesture.Score));
    }
}
