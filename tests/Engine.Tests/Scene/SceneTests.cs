/*
 * Checks when a scene change takes effect, what survives it and how failures are reported. Scenes
 * are registered as callbacks that build their objects, then loaded by the host, by a behaviour in
 * the middle of a frame, or asynchronously. The tests step the host and look at the active scene's
 * name, the objects that can be found and the log.
 */
using Podium.Engine.SceneManagement;

namespace Podium.Engine.Tests.Scene;

public class SceneTests
{
    sealed class Marker : Behaviour
    {
        /// <summary>
        /// Static because the count has to be read after the marker's scene is gone. It also
        /// outlives a test, so a test has to reset it before use.
        /// </summary>
        public static int destroyed;
        protected internal override void OnDestroy() => destroyed++;
    }

    /// <summary>
    /// Asks for a scene once from Update, then records whether the same object still got its
    /// LateUpdate.
    /// </summary>
    sealed class Loader : Behaviour
    {
        public string next;
        public bool ranAfterRequest;
        protected internal override void Update()
        {
            if (next == null) return;
            SceneManager.LoadScene(next);
            // Cleared so that a later Update does not request the scene again.
            next = null;
            ranAfterRequest = true;
        }
        protected internal override void LateUpdate() { if (ranAfterRequest) lateAfterRequest = true; }
        public bool lateAfterRequest;
    }

    [Fact]
    public void A_load_takes_effect_after_the_frame_and_keeps_objects_kept_across_loads()
    {
        var host = new HeadlessHost();
        Marker.destroyed = 0;
        GameObject kept = null;
        SceneManager.RegisterScene("A", () =>
        {
            new GameObject("inA").AddComponent<Marker>();
            kept = new GameObject("kept");
            // Takes the object out of the scene's fate: it is still found once B has replaced A,
            // while inA is destroyed.
            EngineObject.DontDestroyOnLoad(kept);
        });
        SceneManager.RegisterScene("B", () => new GameObject("inB"));
        host.LoadScene("A");
        Assert.Equal("A", SceneManager.GetActiveScene().name);

        // Made after A is active, so it belongs to A and shows how the old scene's objects finish
        // the frame.
        var loader = new GameObject("loader").AddComponent<Loader>();
        loader.next = "B";
        host.Step();
        // The loader's scene has been replaced by now, but its plain fields can still be read
        // through the C# reference. True means the frame ran to its end before the load.
        Assert.True(loader.lateAfterRequest);
        Assert.Equal("B", SceneManager.GetActiveScene().name);
        Assert.Equal(1, Marker.destroyed);
        Assert.NotNull(GameObject.Find("kept"));
        Assert.NotNull(GameObject.Find("inB"));
        Assert.Null(GameObject.Find("inA"));
    }

    [Fact]
    public void Async_load_reports_progress_and_finishes_on_a_later_frame()
    {
        var host = new HeadlessHost();
        SceneManager.RegisterScene("Big", () => new GameObject("big"));
        AsyncOperation op = SceneManager.LoadSceneAsync("Big");
        var seen = new List<float>();
        // The limit of ten ends the loop if the load never completes, and the isDone check below
        // then fails.
        while (!op.isDone && seen.Count < 10)
        {
            seen.Add(op.progress);
            host.Step();
        }
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        // Two readings mean the load was still unfinished after at least one step.
        Assert.True(seen.Count >= 2);
        // Progress stays at 0.9 or below while loading and reads 1 only once the load is done, so
        // 1 can be taken as finished.
        Assert.All(seen, p => Assert.InRange(p, 0f, 0.9f));
        Assert.Equal("Big", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Unknown_scene_is_logged_not_thrown()
    {
        var host = new HeadlessHost();
        SceneManager.LoadScene("Nowhere");
        host.Step();
        // Neither the request nor the step may throw; the log names the missing scene, so a
        // misspelt name can be traced.
        Assert.True(host.Log.Contains("Nowhere"));
    }
}
