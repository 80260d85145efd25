/*
 * Hangs a trail renderer on a child of the ball, so the trail follows wherever the ball's
 * transform moves.
 */
namespace Podium.Game;

/// <summary>The short fading trail behind a racket game's ball.</summary>
public static class RallyTrails
{
    public static TrailRenderer Build(Transform ball, string name, Color color, float width)
    {
        var go = new GameObject(name);
        go.transform.SetParent(ball, false);
        TrailRenderer trail = go.AddComponent<TrailRenderer>();
        trail.time = 0.35f;
        trail.startWidth = width;
        trail.endWidth = 0f;
        trail.startColor = color;
        // Same colour at zero alpha, so the tail fades without changing hue.
        trail.endColor = new Color(color.r, color.g, color.b, 0f);
        trail.minVertexDistance = 0.05f;
        return trail;
    }
}
