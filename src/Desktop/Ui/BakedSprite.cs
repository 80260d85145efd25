using Podium.Engine;

namespace Podium.Desktop.Ui;

/// <summary>
/// A sprite's baked texture and the geometry and scale it was baked from. Whether the sprite draws is decided
/// afresh every frame: a bar emptied to nothing keeps its texture for when it fills again, but must not show it.
/// A sprite that changed since the last frame is drawn from its triangles and baked only once it holds: a gauge
/// that moves with every tap would otherwise be baked again frame after frame, each a drawing pass of its own.
/// </summary>
internal sealed class BakedSprite : BakedTexture
{
    const float RebuildBelow = 0.8f, RebuildAbove = 1.25f;
    public const int Pad = 1, MaxSide = 2048;

    public int stamp = -1;
    /// <summary>The texture's pixels per local unit: the scale asked for, less for a sprite too big for one texture.</summary>
    public float scale;
    public float minX, minY, maxX, maxY;
    // The scale the sprite showed at when baked, which the next frames' scales are held against.
    float askedScale;
    // Last frame's geometry and scale, to tell a sprite that holds from one that keeps changing.
    int seenStamp = -1;
    float seenScale;
    bool current;

    /// <summary>Whether this frame's geometry draws anything; nothing is drawn from the texture otherwise.</summary>
    public bool shows;

    /// <summary>
    /// Takes this frame's geometry and scale; true when the texture must be baked again from them now: at once when
    /// <paramref name="now"/> (a sprite that can only be drawn from its texture), else once they held since the last frame.
    /// </summary>
    public bool Update(UIGeometry g, float scale, bool now)
    {
        bool held = g.stamp == seenStamp && Close(scale, seenScale);
        seenStamp = g.stamp;
        seenScale = scale;
        shows = g.vertexCount >= 3 && scale > 1e-6f;
        if (!shows) return false;
        current = stamp == g.stamp && Close(scale, askedScale);
        return !current && (now || held);
    }

    static bool Close(float scale, float to)
    {
        float ratio = to > 0f ? scale / to : 0f;
        return ratio >= RebuildBelow && ratio <= RebuildAbove;
    }

    /// <summary>Whether the texture shows this frame's geometry; else the sprite is drawn from its triangles.</summary>
    public bool Current => current && drawable;

    /// <summary>
    /// Takes the geometry and scale about to be baked: the bounds, the texture's scale and size (with a pixel of
    /// padding round it), fitted into one texture's largest side.
    /// </summary>
    public void Baking(UIGeometry g, float scale, out int textureWidth, out int textureHeight)
    {
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        IReadOnlyList<Vector2> pos = g.Positions;
        for (int i = 0; i < pos.Count; i++)
        {
            Vector2 p = pos[i];
            if (p.x < minX) minX = p.x;
            if (p.x > maxX) maxX = p.x;
            if (p.y < minY) minY = p.y;
            if (p.y > maxY) maxY = p.y;
        }
        askedScale = scale;
        current = true;
        this.scale = scale * MathF.Min(1f, (MaxSide - 2 * Pad) / MathF.Max(1e-3f, MathF.Max(maxX - minX, maxY - minY) * scale));
        stamp = g.stamp;
        // The fitted side may round a pixel over.
        textureWidth = Math.Min(MaxSide, (int)MathF.Ceiling((maxX - minX) * this.scale) + 2 * Pad);
        textureHeight = Math.Min(MaxSide, (int)MathF.Ceiling((maxY - minY) * this.scale) + 2 * Pad);
    }

    /// <summary>Whether there is a texture to draw this frame.</summary>
    public bool drawable => shows && width > 0;
}
