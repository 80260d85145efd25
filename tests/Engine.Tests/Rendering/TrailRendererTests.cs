/*
 * Checks how a trail gathers, ages and drops its points, and how its width and colour are worked
 * out. Ball builds a host with one object that carries a trail and a Slide, which moves it forward
 * at 3 units per second of engine time. The tests then run the host for a stretch of time and
 * compare the point count and positions with what speed, trail time and vertex distance allow. The
 * width and colour test asks the trail directly and runs no frames.
 */
namespace Podium.Engine.Tests.Rendering;

public class TrailRendererTests
{
    sealed class Slide : Behaviour
    {
        public float speed = 3f;
        protected internal override void Update() => transform.position += Vector3.forward * (speed * Engine.Time.deltaTime);
    }

    /// <summary>
    /// The host comes first and no frame has run on return, so the trail settings hold from the
    /// first point on.
    /// </summary>
    static (HeadlessHost, TrailRenderer, Slide) Ball()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        var go = new GameObject("ball");
        var trail = go.AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        trail.minVertexDistance = 0.09f;
        return (host, trail, go.AddComponent<Slide>());
    }

    [Fact]
    public void A_moving_object_leaves_points_that_drop_off_after_the_trail_time()
    {
        var (host, trail, slide) = Ball();
        host.Run(1f);

        // Half a second at 3 units per second is 1.5 units of path, so points about 0.1 apart,
        // just over the minimum distance, come to about 15.
        Assert.InRange(trail.positionCount, 14, 16);
        for (int i = 1; i < trail.positionCount; i++)
            Assert.True(trail.GetPosition(i).z - trail.GetPosition(i - 1).z >= 0.09f);
        // The object is near z = 3 after one second, and what it left more than 0.5 s ago lies
        // below z = 1.5; the 0.11 allows for about one gap between points.
        Assert.True(trail.GetPosition(0).z >= 1.5f - 0.11f);
        Assert.True(trail.GetPosition(trail.positionCount - 1).z <= slide.transform.position.z);

        slide.speed = 0f;
        // A standing object adds no points, so after 0.45 s only those from the last 0.05 s of
        // movement remain, and 0.1 s later these have expired too.
        host.Run(0.45f);
        Assert.True(trail.positionCount > 0);
        host.Run(0.1f);
        Assert.Equal(0, trail.positionCount);
    }

    [Fact]
    public void A_trail_that_stops_emitting_or_is_hidden_keeps_no_new_points()
    {
        var (host, trail, _) = Ball();
        host.Run(0.6f);
        int before = trail.positionCount;
        trail.emitting = false;
        host.Run(0.1f);
        // In 0.1 s the object covers 0.3 units, so about three old points expire and none replaces
        // them; at least two must be gone.
        Assert.InRange(trail.positionCount, 1, before - 2);

        trail.emitting = true;
        host.Run(0.2f);
        trail.gameObject.SetActive(false);
        host.Step();
        // Hiding drops the points at once instead of letting them age, so the trail restarts with
        // a single point when shown again.
        Assert.Equal(0, trail.positionCount);
        trail.gameObject.SetActive(true);
        host.Step();
        Assert.Equal(1, trail.positionCount);

        trail.Clear();
        Assert.Equal(0, trail.positionCount);
    }

    [Fact]
    public void Width_and_colour_run_from_the_start_at_the_newest_point_to_the_end_at_the_oldest()
    {
        var (_, trail, _) = Ball();
        trail.startWidth = 0.4f;
        trail.endWidth = 0f;
        trail.startColor = Color.white;
        trail.endColor = Color.clear;
        Assert.Equal(0.4f, trail.WidthAt(0f));
        // The argument is an age in seconds, not a fraction: 0.25 of the 0.5 s trail time is
        // halfway, so 0.4 becomes 0.2. An age past the trail time, such as 2, stays at the end
        // value.
        Assert.Equal(0.2f, trail.WidthAt(0.25f), 4);
        Assert.Equal(0f, trail.WidthAt(2f));
        Assert.Equal(0.5f, trail.ColorAt(0.25f).a, 4);
    }
}
