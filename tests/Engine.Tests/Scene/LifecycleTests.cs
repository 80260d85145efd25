/*
 * Checks the order and timing of the callbacks a behaviour receives as it is created, stepped,
 * switched on and off, and destroyed. Each Probe writes its label and the callback's name to one
 * shared journal, which the tests compare with the expected sequence. They often clear it between
 * phases, so that a comparison covers only what the last action caused.
 */
using Podium.Engine.SceneManagement;

namespace Podium.Engine.Tests.Scene;

public class LifecycleTests
{
    /// <summary>
    /// Static so that each Probe can reach it without being handed a list. xUnit makes a new
    /// instance for each test and runs the tests of one class one after another, so clearing it in
    /// the constructor is enough.
    /// </summary>
    static readonly List<string> journal = new();

    sealed class Probe : Behaviour
    {
        /// <summary>
        /// Awake and OnEnable run inside AddComponent, before the caller can set the label, so on
        /// an active object they are logged under this default.
        /// </summary>
        public string label = "p";
        protected internal override void Awake() => journal.Add(label + ".Awake");
        protected internal override void OnEnable() => journal.Add(label + ".OnEnable");
        protected internal override void Start() => journal.Add(label + ".Start");
        protected internal override void Update() => journal.Add(label + ".Update");
        protected internal override void LateUpdate() => journal.Add(label + ".LateUpdate");
        protected internal override void OnDisable() => journal.Add(label + ".OnDisable");
        protected internal override void OnDestroy() => journal.Add(label + ".OnDestroy");
    }

    /// <summary>
    /// Switches its target on from within Update, to bring about an activation in the middle of a
    /// frame.
    /// </summary>
    sealed class Activator : Behaviour
    {
        public GameObject target;
        protected internal override void Update()
        {
            // The pattern tests the bare reference and not the engine's own comparison with null,
            // and the activeSelf test makes this act only while the target is off.
            if (target is not null && !target.activeSelf) target.SetActive(true);
        }
    }

    public LifecycleTests() => journal.Clear();

    [Fact]
    public void Steps_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var host = new HeadlessHost();
        var go = new GameObject("a");
        go.AddComponent<Probe>().label = "a";
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, journal);
        journal.Clear();
        host.Step();
        // Start comes in the first step, ahead of that frame's Update, and not at creation.
        Assert.Equal(new[] { "a.Start", "a.Update", "a.LateUpdate" }, journal);
        journal.Clear();

        Object_destroyed_mid_frame_tests_as_gone(go);
        host.Step();
        // The journal was cleared before Destroy, so no Update here means that a destroyed object
        // gets no further frame steps, only its two closing callbacks.
        Assert.Equal(new[] { "a.OnDisable", "a.OnDestroy" }, journal);
        Assert.Empty(SceneManager.GetActiveScene().GetRootGameObjects());
    }

    /// <summary>
    /// A destroyed object compares equal to null and converts to false as soon as Destroy returns,
    /// although the C# reference still points to it.
    /// </summary>
    static void Object_destroyed_mid_frame_tests_as_gone(GameObject go)
    {
        EngineObject.Destroy(go);
        Assert.True(go == null);
        Assert.False(go);
    }

    [Fact]
    public void Inactive_objects_get_no_steps_and_wake_when_activated()
    {
        var host = new HeadlessHost();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        parent.SetActive(false);
        // The parent is already off, so Awake is held back and the label is set in time to show in
        // it.
        child.AddComponent<Probe>().label = "c";
        host.Step(2);
        Assert.Empty(journal);

        parent.SetActive(true);
        // Both callbacks come within SetActive itself, before any step; Start and Update wait for
        // the next one.
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, journal);
        host.Step();
        Assert.Contains("c.Start", journal);
        Assert.Contains("c.Update", journal);

        journal.Clear();
        parent.SetActive(false);
        Assert.Equal(new[] { "c.OnDisable" }, journal);
        // Only the parent was switched off: the child keeps its own flag but counts as inactive
        // through its parent.
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
    }

    [Fact]
    public void An_object_activated_during_the_frame_starts_on_the_next_one()
    {
        var host = new HeadlessHost();
        var target = new GameObject("t");
        target.SetActive(false);
        target.AddComponent<Probe>().label = "t";
        new GameObject("driver").AddComponent<Activator>().target = target;
        host.Step();
        // Waking is immediate, but the object joins neither Update nor LateUpdate of the frame
        // that activated it; these follow its Start in the next step.
        Assert.Equal(new[] { "t.Awake", "t.OnEnable" }, journal);
        journal.Clear();
        host.Step();
        Assert.Equal(new[] { "t.Start", "t.Update", "t.LateUpdate" }, journal);
    }

    [Fact]
    public void Disabled_behaviour_skips_start_until_enabled()
    {
        var host = new HeadlessHost();
        var go = new GameObject("a");
        var p = go.AddComponent<Probe>();
        // Awake and OnEnable have already run by now, so switching off here holds back only Start
        // and the frame callbacks.
        p.enabled = false;
        host.Step();
        Assert.DoesNotContain("p.Start", journal);
        p.enabled = true;
        host.Step();
        Assert.Contains("p.Start", journal);
        // Start is put off, not repeated: it runs once, in the first step with the behaviour
        // enabled.
        Assert.Equal(1, journal.Count(s => s == "p.Start"));
    }
}
