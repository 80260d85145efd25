/*
 * Checks when coroutines and delayed calls of a behaviour run, by stepping a headless engine and
 * reading the log that the behaviour's own methods write. Make builds the engine and a Host
 * component and steps once, so a test starts with an object that has already lived a frame. Time
 * then moves through host.Step or host.Run, and the log shows what ran and in what order.
 */
namespace Podium.Engine.Tests.Time;

public class RoutineTests
{
    sealed class Host : Behaviour
    {
        public readonly List<string> log = new();
        public void Ping() => log.Add("ping@" + Engine.Time.frameCount);

        public IEnumerator WaitGame(float s) { yield return new WaitForSeconds(s); log.Add("game"); }
        public IEnumerator WaitReal(float s) { yield return new WaitForSecondsRealtime(s); log.Add("real"); }
        public IEnumerator Frames() { log.Add("f0"); yield return null; log.Add("f1"); yield return new WaitForEndOfFrame(); log.Add("eof"); }
    }

    static (HeadlessHost, Host) Make()
    {
        var host = new HeadlessHost();
        var h = new GameObject("h").AddComponent<Host>();
        host.Step();
        return (host, h);
    }

    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(1e-6f, false, true)]
    [InlineData(0.1f, false, true)]
    [InlineData(1f, true, true)]
    public void Game_time_waits_follow_the_time_scale_real_time_waits_do_not(float scale, bool gameDone, bool realDone)
    {
        // Both waits ask for 0.5 s and the run lasts 0.6 s of real time. At scale 0.1 that is 0.06
        // s of game time, so just the real-time wait ends.
        var (host, h) = Make();
        Engine.Time.timeScale = scale;
        h.StartCoroutine(h.WaitGame(0.5f));
        h.StartCoroutine(h.WaitReal(0.5f));
        host.Run(0.6f);
        Assert.Equal(gameDone, h.log.Contains("game"));
        Assert.Equal(realDone, h.log.Contains("real"));
    }

    [Fact]
    public void Routine_runs_to_its_first_wait_at_once_then_per_frame()
    {
        var (host, h) = Make();
        h.StartCoroutine(h.Frames());
        Assert.Equal(new[] { "f0" }, h.log);
        // One step resumes the null wait and then reaches the end of that same frame, so f1 and
        // eof arrive together.
        host.Step();
        Assert.Equal(new[] { "f0", "f1", "eof" }, h.log);
    }

    [Fact]
    public void Routines_die_when_the_object_deactivates()
    {
        var (host, h) = Make();
        h.StartCoroutine(h.WaitGame(0.1f));
        h.gameObject.SetActive(false);
        h.gameObject.SetActive(true);
        host.Run(0.5f);
        Assert.Empty(h.log);
    }

    [Fact]
    public void Delayed_calls_by_name_fire_on_game_time_and_can_be_cancelled()
    {
        var (host, h) = Make();
        h.Invoke("Ping", 0.1f);
        Assert.True(h.IsInvoking("Ping"));
        Engine.Time.timeScale = 0f;
        host.Run(1f);
        Assert.Empty(h.log);
        Engine.Time.timeScale = 1f;
        host.Run(0.2f);
        Assert.Single(h.log);
        Assert.False(h.IsInvoking("Ping"));

        h.InvokeRepeating("Ping", 0f, 0.1f);
        host.Run(0.35f);
        int n = h.log.Count;
        // The log still holds the earlier ping. Calls due at 0, 0.1, 0.2 and 0.3 s make it five,
        // and the range leaves one either way for frame timing.
        Assert.InRange(n, 4, 6);
        h.CancelInvoke("Ping");
        host.Run(0.5f);
        Assert.Equal(n, h.log.Count);
    }

    [Fact]
    public void Invoking_a_missing_method_is_logged()
    {
        var (host, h) = Make();
        h.Invoke("Nope", 0f);
        Assert.True(host.Log.Contains("Host.Nope couldn't be called"));
    }
}
