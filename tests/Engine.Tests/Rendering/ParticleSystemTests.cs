/*
 * Checks the particle system's emission, lifetime, play state, shapes, seeding and changes over
 * life by stepping a host and reading counts or particle copies. Effect supplies a quiet system
 * that emits nothing by itself, so each test turns on just the source it needs: Emit, bursts or a
 * steady rate. Particles age with the host's game time, whether or not the system is playing.
 * NewHost has to come before Effect in each test.
 */
namespace Podium.Engine.Tests.Rendering;

public class ParticleSystemTests
{
    static HeadlessHost NewHost() => new(new RuntimeOptions { RethrowExceptions = true });

    /// <summary>
    /// The object is inactive while the component is added and set up, so that playOnAwake already
    /// has its intended value when activation wakes the system. Particles live 1 s unless a test
    /// changes that.
    /// </summary>
    static ParticleSystem Effect(string name = "fx", bool playOnAwake = false)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.main.playOnAwake = playOnAwake;
        ps.main.startLifetime = 1f;
        ps.emission.rateOverTime = 0f;
        go.SetActive(true);
        return ps;
    }

    [Fact]
    public void Emitted_particles_live_their_lifetime_and_keep_the_system_alive()
    {
        var host = NewHost();
        ParticleSystem ps = Effect();
        ps.main.maxParticles = 8;

        ps.Emit(5);
        Assert.Equal(5, ps.particleCount);
        Assert.True(ps.IsAlive());
        // Emit works without Play, so a system can be alive through its particles and yet not be
        // playing.
        Assert.False(ps.isPlaying);
        ps.Emit(5);
        // Only three of the second five fit under the limit of 8; the surplus is dropped and the
        // living particles are kept.
        Assert.Equal(8, ps.particleCount);

        host.Run(0.9f);
        Assert.Equal(8, ps.particleCount);
        host.Run(0.2f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.IsAlive());
    }

    /// <summary>
    /// Particles live 1.25 s and a cycle lasts 1 s. At 1.05 s the looping system has fired its
    /// first burst again (15 + 10 = 25). By 1.3 s the first ten have died, leaving 5 or 15. By 1.9
    /// s the burst of 0.5 s is gone too: the single cycle is empty, and the loop holds 10 + 5 from
    /// its second cycle.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 10, 15, 15, 5, 0 }, false)]
    [InlineData(true, new[] { 10, 15, 25, 15, 15 }, true)]
    public void Bursts_fire_once_per_cycle_and_a_single_cycle_ends_when_its_last_particle_dies(bool loop, int[] counts, bool playingAtEnd)
    {
        var host = NewHost();
        ParticleSystem ps = Effect();
        ps.main.duration = 1f;
        ps.main.loop = loop;
        ps.main.startLifetime = 1.25f;
        ps.emission.bursts = new[] { new ParticleBurst(0f, 10), new ParticleBurst(0.5f, 5) };

        ps.Play();
        var seen = new List<int>();
        host.Step();
        seen.Add(ps.particleCount);
        foreach (float t in new[] { 0.55f, 1.05f, 1.3f, 1.9f })
        {
            host.RunUntil(() => Engine.Time.time >= t, 5f);
            seen.Add(ps.particleCount);
        }

        Assert.Equal(counts, seen);
        Assert.Equal(playingAtEnd, ps.isPlaying);
        Assert.Equal(playingAtEnd, ps.IsAlive());
    }

    [Fact]
    public void A_steady_rate_emits_its_count_per_second_of_game_time()
    {
        var host = NewHost();
        ParticleSystem ps = Effect();
        // Longer than the whole test, so no particle dies and the count equals the number emitted.
        ps.main.startLifetime = 10f;
        ps.emission.rateOverTime = 30f;
        ps.Play();
        host.Run(1f);
        Assert.InRange(ps.particleCount, 29, 30);

        Engine.Time.timeScale = 0.1f;
        host.Run(1f);
        // One real second at scale 0.1 is 0.1 s of game time and adds 3 particles. The ranges
        // allow for one that is not quite due yet.
        Assert.InRange(ps.particleCount, 32, 33);
        Engine.Time.timeScale = 0f;
        host.Run(1f);
        Assert.InRange(ps.particleCount, 32, 33);
    }

    [Fact]
    public void A_parent_is_alive_while_an_active_child_has_particles_and_stops_and_clears_its_children()
    {
        var host = NewHost();
        ParticleSystem parent = Effect("splash");
        ParticleSystem child = Effect("drops");
        child.transform.SetParent(parent.transform, false);
        child.emission.rateOverTime = 50f;

        parent.Play();
        host.Run(0.2f);
        Assert.True(child.isPlaying);
        // Stop reaches the child and ends its emission, but particles already emitted live on. The
        // parent has none of its own, so it counts as alive only through the child, and
        // IsAlive(false) leaves children out.
        parent.Stop();
        host.Run(0.2f);
        Assert.True(parent.isStopped);
        Assert.True(child.isStopped);
        Assert.True(child.particleCount > 0);
        Assert.True(parent.IsAlive());
        Assert.False(parent.IsAlive(false));

        // An inactive child no longer keeps its parent alive. It is switched on again before
        // Clear, and as playOnAwake is off it doesn't start emitting by itself.
        child.gameObject.SetActive(false);
        Assert.False(parent.IsAlive());
        child.gameObject.SetActive(true);
        parent.Clear();
        Assert.Equal(0, child.particleCount);
        Assert.False(parent.IsAlive());
    }

    [Fact]
    public void A_pooled_effect_plays_afresh_each_time_it_is_activated()
    {
        var host = NewHost();
        ParticleSystem ps = Effect("sand", playOnAwake: true);
        // The system has been playing since activation, but no frame has run yet, so these
        // settings still apply to its first cycle, including the burst at time 0.
        ps.main.loop = false;
        ps.main.duration = 0.2f;
        ps.emission.bursts = new[] { new ParticleBurst(0f, 12) };
        Assert.True(ps.isPlaying);
        host.Step();
        Assert.Equal(12, ps.particleCount);
        host.Run(1.5f);
        Assert.False(ps.IsAlive());

        // Switching off and on is how a pool reuses the effect. playOnAwake must restart the cycle
        // from zero, so the burst of 12 fires again although the single cycle had ended.
        ps.gameObject.SetActive(false);
        ps.gameObject.SetActive(true);
        host.Step();
        Assert.Equal(12, ps.particleCount);
    }

    /// <summary>
    /// The buffer is sized from the live count, so it has no empty entries that could make two runs
    /// look alike.
    /// </summary>
    static Vector3[] Positions(ParticleSystem ps)
    {
        var buffer = new Particle[ps.particleCount];
        ps.GetParticles(buffer);
        return buffer.Select(p => p.position).ToArray();
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        // Uses a new host for each run and sets the seed before Play, so that the first burst
        // already draws from it.
        Vector3[] Run(uint seed, bool auto)
        {
            var host = NewHost();
            ParticleSystem ps = Effect();
            ps.useAutoRandomSeed = auto;
            ps.randomSeed = seed;
            ps.shape.shapeType = ParticleShapeType.Sphere;
            ps.emission.bursts = new[] { new ParticleBurst(0f, 20) };
            ps.Play();
            host.Run(0.3f);
            return Positions(ps);
        }

        Assert.Equal(Run(7, false), Run(7, false));
        Assert.NotEqual(Run(7, false), Run(8, false));
        // Even the automatic seed has to repeat from one fresh host to the next, which keeps whole
        // runs reproducible.
        Assert.Equal(Run(0, true), Run(0, true));
    }

    [Theory]
    [InlineData(ParticleShapeType.Cone)]
    [InlineData(ParticleShapeType.Sphere)]
    [InlineData(ParticleShapeType.Box)]
    [InlineData(ParticleShapeType.Circle)]
    public void Particles_start_inside_their_shape_and_fly_its_way(ParticleShapeType type)
    {
        var host = NewHost();
        ParticleSystem ps = Effect();
        ps.shape.shapeType = type;
        ps.shape.radius = 2f;
        ps.shape.angle = 30f;
        ps.shape.scale = new Vector3(1f, 2f, 3f);
        ps.main.startSpeed = 1f;
        // No step follows, so the particles are read exactly where and as they were emitted. All
        // 200 must exist: an unfilled buffer entry would have speed 0 and fail the check for speed
        // 1.
        ps.Emit(200);

        var buffer = new Particle[200];
        ps.GetParticles(buffer);
        foreach (Particle p in buffer)
        {
            Vector3 at = p.position, dir = p.velocity;
            Assert.Equal(1f, dir.magnitude, 3);
            switch (type)
            {
                case ParticleShapeType.Cone:
                    // Cone particles start on a flat disc at y 0 and lean at most 30 degrees from
                    // up; the extra 0.01 absorbs rounding.
                    Assert.True(at.y == 0f && new Vector2(at.x, at.z).magnitude <= 2f);
                    Assert.True(Vector3.Angle(Vector3.up, dir) <= 30.01f);
                    break;
                case ParticleShapeType.Sphere:
                    Assert.True(at.magnitude <= 2f);
                    // Sphere particles fly straight out from the centre. Very near the centre that
                    // direction can't be measured reliably, so the angle is not checked there.
                    Assert.True(at.magnitude < 1e-4f || Vector3.Angle(at, dir) < 0.1f);
                    break;
                case ParticleShapeType.Box:
                    // The box is centred, so the scale of 1, 2, 3 gives limits of 0.5, 1 and 1.5.
                    Assert.True(MathF.Abs(at.x) <= 0.5f && MathF.Abs(at.y) <= 1f && MathF.Abs(at.z) <= 1.5f);
                    Assert.Equal(Vector3.up, dir);
                    break;
                default:
                    // The remaining case is the circle, whose particles both start and fly in the
                    // plane y 0.
                    Assert.True(at.y == 0f && at.magnitude <= 2f && dir.y == 0f);
                    break;
            }
        }
    }

    [Fact]
    public void Particles_fall_with_their_gravity_share_and_change_colour_and_size_over_their_life()
    {
        var host = NewHost();
        ParticleSystem ps = Effect();
        ps.shape.enabled = false;
        ps.main.startSpeed = 0f;
        ps.main.startSize = 2f;
        ps.main.startColor = new Color(1f, 1f, 1f, 0.5f);
        ps.main.gravityModifier = 0.5f;
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.startColor = Color.red;
        ps.colorOverLifetime.endColor = new Color(0f, 0f, 1f, 0f);
        ps.sizeOverLifetime.enabled = true;
        ps.sizeOverLifetime.startFactor = 1f;
        ps.sizeOverLifetime.endFactor = 0f;
        ps.Emit(1);

        // Half of the 1 s lifetime, so each change over life is at its midpoint.
        host.Run(0.5f);

        var buffer = new Particle[1];
        ps.GetParticles(buffer);
        Assert.Equal(-9.81f * 0.5f * 0.5f, buffer[0].velocity.y, 2);
        Assert.Equal(1f, buffer[0].size, 2);
        Assert.Equal(0.5f, buffer[0].color.r, 2);
        Assert.Equal(0.5f, buffer[0].color.b, 2);
        // The start colour multiplies the gradient: its alpha of 0.5 times the gradient's midpoint
        // of 0.5 gives 0.25. Size works the same way, 2 * 0.5 = 1.
        Assert.Equal(0.25f, buffer[0].color.a, 2);
    }

    [Theory]
    [InlineData(ParticleSystemSimulationSpace.Local, 10f)]
    [InlineData(ParticleSystemSimulationSpace.World, 0f)]
    public void Local_particles_move_with_their_object_world_particles_stay(ParticleSystemSimulationSpace space, float expectedX)
    {
        var host = NewHost();
        ParticleSystem ps = Effect();
        ps.shape.enabled = false;
        ps.main.startSpeed = 0f;
        ps.main.simulationSpace = space;
        ps.Emit(1);
        // Moved only after the particle exists. With no speed and no shape offset, its world x
        // shows just the effect of the simulation space: 10 if it follows the object, 0 if it
        // stays behind.
        ps.transform.position = new Vector3(10f, 0f, 0f);
        host.Step();
        Assert.Equal(expectedX, ps.WorldPosition(ps.Live[0]).x, 3);
    }
}
