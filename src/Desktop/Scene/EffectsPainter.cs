using System;
using Podium.Engine;
using Raylib_cs;
using EColor = Podium.Engine.Color;
using EVector3 = Podium.Engine.Vector3;
using ETransform = Podium.Engine.Transform;

namespace Podium.Desktop.Scene;

/// <summary>
/// Draws particle systems as camera-facing quads and trails as ribbons turned toward the camera, for the effects
/// on layers the camera sees; called inside that camera's 3D pass. Effects are see-through: they test depth but do
/// not write it, and both faces show.
/// </summary>
public static class EffectsPainter
{
    public static void Draw(EngineRuntime runtime, Camera camera)
    {
        if (runtime is null || camera == null) return;
        RenderRegistry registry = runtime.Rendering;
        ETransform view = camera.transform;
        EVector3 right = view.right, up = view.up, eye = view.position;
        float now = runtime.Time.time;

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        try
        {
            for (int i = 0; i < registry.ParticleSystems.Count; i++)
            {
                ParticleSystem ps = registry.ParticleSystems[i];
                if (ps.isActiveAndEnabled && Sees(camera, ps.gameObject)) DrawParticles(ps, right, up);
            }
            for (int i = 0; i < registry.Trails.Count; i++)
            {
                TrailRenderer trail = registry.Trails[i];
                if (trail.IsShown && Sees(camera, trail.gameObject)) DrawTrail(trail, eye, now);
            }
        }
        finally
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
        }
    }

    static bool Sees(Camera camera, GameObject go) => (camera.cullingMask & (1 << (go.layer & 31))) != 0;

    static void DrawParticles(ParticleSystem ps, EVector3 right, EVector3 up)
    {
        ReadOnlySpan<Particle> live = ps.Live;
        for (int i = 0; i < live.Length; i++)
        {
            ref readonly Particle p = ref live[i];
            if (p.size <= 0f || p.color.a <= 0f) continue;
            EVector3 c = ps.WorldPosition(p);
            EVector3 r = right * (p.size * 0.5f), u = up * (p.size * 0.5f);
            Quad(c - r - u, c + r - u, c + r + u, c - r + u, p.color, p.color, p.color, p.color);
        }
    }

    /// <summary>The recorded points oldest first, then the object itself while the trail emits.</summary>
    static void DrawTrail(TrailRenderer trail, EVector3 eye, float now)
    {
        int n = trail.positionCount + (trail.emitting ? 1 : 0);
        if (n < 2) return;
        Point(trail, 0, n, eye, now, out EVector3 leftA, out EVector3 rightA, out EColor colorA);
        for (int i = 1; i < n; i++)
        {
            Point(trail, i, n, eye, now, out EVector3 leftB, out EVector3 rightB, out EColor colorB);
            Quad(leftA, rightA, rightB, leftB, colorA, colorA, colorB, colorB);
            leftA = leftB;
            rightA = rightB;
            colorA = colorB;
        }
    }

    static EVector3 At(TrailRenderer trail, int i) => i < trail.positionCount ? trail.GetPosition(i) : trail.transform.position;

    static float Age(TrailRenderer trail, int i, float now) => i < trail.positionCount ? now - trail.GetStamp(i) : 0f;

    /// <summary>The ribbon's two edges at point i: across the trail's direction and the line of sight, the point's width apart.</summary>
    static void Point(TrailRenderer trail, int i, int n, EVector3 eye, float now, out EVector3 left, out EVector3 right, out EColor color)
    {
        EVector3 p = At(trail, i);
        EVector3 along = At(trail, Math.Min(i + 1, n - 1)) - At(trail, Math.Max(i - 1, 0));
        EVector3 side = EVector3.Cross(along, eye - p).normalized;
        float age = Age(trail, i, now);
        EVector3 half = side * (trail.WidthAt(age) * 0.5f);
        left = p - half;
        right = p + half;
        color = trail.ColorAt(age);
    }

    static void Quad(EVector3 a, EVector3 b, EVector3 c, EVector3 d, EColor ca, EColor cb, EColor cc, EColor cd)
    {
        Rlgl.CheckRenderBatchLimit(6);
        Rlgl.Begin(DrawMode.Triangles);
        Vertex(a, ca);
        Vertex(b, cb);
        Vertex(c, cc);
        Vertex(a, ca);
        Vertex(c, cc);
        Vertex(d, cd);
        Rlgl.End();
    }

    /// <summary>The world is left-handed and raylib right-handed: z flips here and nowhere else in the effects.</summary>
    static void Vertex(EVector3 p, EColor c)
    {
        Rlgl.Color4ub(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));
        Rlgl.Vertex3f(p.x, p.y, -p.z);
    }

    static byte Byte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
