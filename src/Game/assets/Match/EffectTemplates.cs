/*
 * Registers a factory for each effect under its "FX/" path, so no particle system is built until a
 * template is asked for. All of them go through Burst, which differs only by colour, count, speed,
 * lifetime and size.
 */
namespace Podium.Game;

/// <summary>The pooled effects of the event scenes ("FX/" + name): a burst of sand at a landing, a wider one for the hammer, clay shards for a hit target, spray where a swimmer enters the water.</summary>
public static class EffectTemplates
{
    public const string Sand = "Sand", HammerSand = "Hsand", Skeet = "Skeet", Splash = "Splash";

    static readonly Color sand = new(0.86f, 0.74f, 0.5f, 1f), clay = new(0.95f, 0.45f, 0.12f, 1f), spray = new(0.85f, 0.95f, 1f, 1f);

    public static void Register()
    {
        Resources.RegisterTemplate("FX/" + Sand, () => Burst(Sand, sand, 40, 3f, 0.7f, 0.12f));
        Resources.RegisterTemplate("FX/" + HammerSand, () => Burst(HammerSand, sand, 60, 4.5f, 0.9f, 0.16f));
        Resources.RegisterTemplate("FX/" + Skeet, () => Burst(Skeet, clay, 30, 6f, 0.8f, 0.1f));
        Resources.RegisterTemplate("FX/" + Splash, () => Burst(Splash, spray, 60, 4f, 0.9f, 0.14f));
    }

    static GameObject Burst(string name, Color color, int count, float speed, float lifetime, float size)
    {
        var go = new GameObject(name);
        // Switched off before any component is added, and returned that way, so the burst can't
        // play before it is fully set up; whoever takes it has to activate it.
        go.SetActive(false);
        ParticleSystem ps = go.AddComponent<ParticleSystem>();
        ps.main.loop = false;
        ps.main.duration = 0.2f;
        ps.main.startLifetime = lifetime;
        ps.main.startSpeed = speed;
        ps.main.startSize = size;
        ps.main.startColor = color;
        ps.main.gravityModifier = 1f;
        // Particles already thrown stay where they are in the world if the effect object is moved.
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        // With no steady rate, all particles come from the single burst at time 0.
        ps.emission.rateOverTime = 0f;
        ps.emission.bursts = new[] { new ParticleBurst(0f, count) };
        ps.shape.shapeType = ParticleShapeType.Cone;
        ps.shape.angle = 40f;
        ps.shape.radius = 0.2f;
        ps.colorOverLifetime.enabled = true;
        ps.colorOverLifetime.startColor = color;
        // Keeps the same red, green and blue and drops only alpha, so particles fade out without
        // darkening.
        ps.colorOverLifetime.endColor = new Color(color.r, color.g, color.b, 0f);
        go.AddComponent<FXSystem>().particle = ps;
        return go;
    }
}
