/*
 * Turns a shape's settings and random draws into one start point and one direction, which the
 * particle system then scales by speed and may move to world space. The generator is passed by
 * reference so that each draw advances the caller's sequence. Changing the number or order of
 * draws therefore changes what a given seed produces.
 */
namespace Podium.Engine;

/// <summary>Draws a particle's start point and flight direction from a shape, in the system's local frame.</summary>
internal static class ParticleShapeSampler
{
    public static void Sample(ParticleShapeModule shape, ref SeededRandom random, out Vector3 position, out Vector3 direction)
    {
        // These defaults serve a missing or disabled shape, and the box keeps the upward
        // direction.
        position = Vector3.zero;
        direction = Vector3.up;
        if (shape is null || !shape.enabled) return;
        float radius = MathF.Max(0f, shape.radius);
        switch (shape.shapeType)
        {
            case ParticleShapeType.Sphere:
            {
                Vector3 u = random.OnUnitSphere();
                // Volume grows with the cube of the radius, so the cube root keeps points from
                // crowding the centre: a draw of 0.125 lands at half the radius.
                position = u * (radius * MathF.Cbrt(random.Value()));
                direction = u;
                break;
            }
            case ParticleShapeType.Box:
            {
                Vector3 s = shape.scale;
                position = new Vector3(random.Range(-0.5f, 0.5f) * s.x, random.Range(-0.5f, 0.5f) * s.y, random.Range(-0.5f, 0.5f) * s.z);
                break;
            }
            case ParticleShapeType.Circle:
            {
                Vector3 disc = random.InsideUnitDisc();
                position = disc * radius;
                float len = disc.magnitude;
                // A point almost at the centre has no usable outward direction, and dividing by
                // its length could give NaN, so a random heading is drawn instead.
                if (len > 1e-6f) direction = disc / len;
                else
                {
                    float a = random.Range(0f, 2f * MathF.PI);
                    direction = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
                }
                break;
            }
            default:
                Cone(shape, radius, ref random, out position, out direction);
                break;
        }
    }

    /// <summary>Particles from the rim of the base lean out by the full angle, those from its centre fly straight up.</summary>
    static void Cone(ParticleShapeModule shape, float radius, ref SeededRandom random, out Vector3 position, out Vector3 direction)
    {
        float angle = Mathf.Clamp(shape.angle, 0f, 90f) * Mathf.Deg2Rad;
        if (radius > 0f)
        {
            Vector3 disc = random.InsideUnitDisc();
            position = disc * radius;
            float f = disc.magnitude;
            Vector3 outward = f > 1e-6f ? disc / f : Vector3.zero;
            // Tilt grows with distance from the centre: at angle 25 and half the radius it is 12.5
            // degrees.
            float tilt = angle * f;
            direction = Vector3.up * MathF.Cos(tilt) + outward * MathF.Sin(tilt);
            return;
        }
        position = Vector3.zero;
        // Without a base disc, drawing the cosine evenly spreads directions evenly over the cone's
        // cap; drawing the angle would crowd them around the axis.
        float cosT = random.Range(MathF.Cos(angle), 1f);
        float sinT = MathF.Sqrt(MathF.Max(0f, 1f - cosT * cosT));
        float az = random.Range(0f, 2f * MathF.PI);
        direction = new Vector3(sinT * MathF.Cos(az), cosT, sinT * MathF.Sin(az));
    }
}
