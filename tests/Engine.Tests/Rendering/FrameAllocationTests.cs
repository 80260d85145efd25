/*
 * Guards the frame loop against garbage: a scene with triggers, an animation event, a trail and
 * particles runs for 600 frames, during which the thread must allocate no bytes. Shuttle drives
 * the scene by swinging through the trigger box and counts the callbacks it receives. Those counts
 * then prove that the measured scene was really busy.
 */
using Podium.Engine.Tests.Support;

namespace Podium.Engine.Tests.Rendering;

using Animation = Podium.Engine.Animation;

[Collection(GarbageMeasureCollection.Name)]
public class FrameAllocationTests
{
    sealed class Shuttle : Behaviour
    {
        public float t;
        public int steps, touches;
        protected internal override void Update()
        {
            t += Engine.Time.deltaTime;
            // Swings between z -4 and 4 about every 2.1 s, passing the box at z 0 twice per swing,
            // so enters and exits keep coming.
            transform.position = new Vector3(0f, 0f, MathF.Sin(t * 3f) * 4f);
        }
        /// <summary>
        /// Called through the animation event, which refers to it by the string "Step"; renaming it
        /// means changing that string too.
        /// </summary>
        public void Step() => steps++;
        protected internal override void OnTriggerEnter(Collider other) => touches++;
        protected internal override void OnTriggerExit(Collider other) => touches++;
    }

    [Fact]
    public void A_running_scene_with_triggers_clips_particles_and_trails_allocates_nothing_per_frame()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        var run = new AnimationClip("paobu", 0.4f, WrapMode.Loop);
        run.AddEvent(new AnimationEvent(0.2f, "Step"));
        var line = new GameObject("line") { tag = "RaceEnd" };
        var box = line.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(3f, 3f, 0.5f);

        var runner = new GameObject("runner") { tag = "Player" };
        runner.AddComponent<CapsuleCollider>();
        runner.AddComponent<Rigidbody>().isKinematic = true;
        Shuttle shuttle = runner.AddComponent<Shuttle>();
        var anim = runner.AddComponent<Animation>();
        anim.AddClip(run, "paobu");
        anim.Play("paobu");
        runner.AddComponent<TrailRenderer>().time = 0.3f;

        var fx = new GameObject("fx").AddComponent<ParticleSystem>();
        fx.main.startLifetime = 0.5f;
        fx.emission.rateOverTime = 100f;
        fx.emission.bursts = new[] { new ParticleBurst(0.1f, 20) };
        fx.main.duration = 1f;

        // Warm-up, so that one-time costs such as first calls and growing buffers fall outside the
        // measurement.
        host.Step(240);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // An idle scene would pass the allocation check for nothing. The byte difference is taken
        // before this line, so the assertions don't count towards it.
        Assert.True(shuttle.steps > 20 && shuttle.touches > 10 && fx.particleCount > 0);
        Assert.Equal(0, allocated);
    }
}
