/*
 * Feeds TennisDrag hand-made points with their times and checks what it keeps. Recorder builds a
 * camera, a drag and the target's place on screen, and the tests give their points as pixel
 * offsets from that place. Play must come first, since it sets the time from which the recording
 * is counted.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racket;

/// <summary>The swipe recorder: only upward or level steps are kept, and a swipe crosses a point only near a kept step.</summary>
public class TennisDragTests
{
    static readonly Vector3 Shuttle = new(0f, 2f, 0f);

    /// <summary>
    /// The camera stands 8 units in front of the target, at the same height, and looks straight at
    /// it.
    /// </summary>
    static (GameTestHost host, TennisDrag drag, Vector2 shuttle) Recorder()
    {
        var host = new GameTestHost();
        var go = new GameObject("Eyes");
        Camera camera = go.AddComponent<Camera>();
        camera.nearClipPlane = 0.3f;
        go.transform.position = new Vector3(0f, 2f, 8f);
        go.transform.rotation = Quaternion.LookRotation(Vector3.back);
        TennisDrag drag = new GameObject("Drag").AddComponent<TennisDrag>();
        drag.ballRadius = drag.width = 0.0065f;
        drag.minDistance = 0.0004f;
        drag.SetCamera(camera);
        Vector3 s = camera.WorldToScreenPoint(Shuttle);
        return (host, drag, new Vector2(s.x, s.y));
    }

    [Theory]
    // from, to (pixels from the shuttle on screen), points kept, crossed
    [InlineData(0f, -200f, 0f, 200f, 2, true)]
    [InlineData(-200f, -200f, 200f, 200f, 2, true)]
    [InlineData(-100f, -200f, -100f, 200f, 2, false)]
    [InlineData(0f, -200f, 0f, -120f, 2, false)]
    [InlineData(0f, 200f, 0f, -200f, 1, false)]
    [InlineData(0f, 10f, 0f, -200f, 1, true)]
    [InlineData(0f, 0f, 0f, 0f, 1, true)]
    public void Downward_steps_are_dropped_and_only_kept_points_cross_the_shuttle(float x0, float y0, float x1, float y1, int kept, bool crossed)
    {
        var (_, drag, s) = Recorder();
        drag.Play(0f);
        drag.AddPoint(s + new Vector2(x0, y0), 0f);
        drag.AddPoint(s + new Vector2(x1, y1), 0.1f);
        // The first point is kept whatever follows, so a downward swipe still counts 1.
        Assert.Equal(kept, drag.Count);
        // A swipe from 10 pixels above crosses by its first point alone, while one starting 200
        // above does not, although its dropped step passes over the target.
        Assert.Equal(crossed, drag.IsCollision2D(Shuttle));
    }

    [Fact]
    public void Points_after_the_recording_time_are_ignored_and_the_swipe_times_out_at_its_life_time()
    {
        var (_, drag, s) = Recorder();
        drag.Play(1f);
        drag.AddPoint(s + new Vector2(0f, -200f), 1f);
        // This point lies right on the target, so it would give a crossing if it were recorded.
        drag.AddPoint(s, 1.5f);
        Assert.Equal(1, drag.Count);
        Assert.False(drag.IsCollision2D(Shuttle));
        Assert.False(drag.IsLifeTimeOut(1.49f));
        // Play began at 1, so the life time is 0.5 s and its end counts as timed out.
        Assert.True(drag.IsLifeTimeOut(1.5f));
        drag.Stop();
        Assert.Equal(0, drag.Count);
        Assert.False(drag.IsPlaying);
    }
}
