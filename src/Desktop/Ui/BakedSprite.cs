using Podium.Engine;

namespace Podium.Desktop.Ui;

/// <summary>
/// A sprite's baked texture and the geometry and scale it was baked from. Whether the sprite draws is decided
/// afresh every frame: a bar emptied to nothing keeps its texture for when it fills again, but must not show it.
/// </summary>
internal sealed class BakedSprite : BakedTexture
{
    const float RebuildBelow = 0.8f, RebuildAbove = 1.25f;

    public int stamp = -1;
    public float scale, minX, minY, maxX, maxY;

    /// <summary>Whether this frame's geometry draws anything; nothing is drawn from the texture otherwise.</summary>
    public bool shows;

    /// <summary>Takes this frame's geometry and scale; true when the texture must be baked again from them.</summary>
    public bool Update(UIGeometry g, float scale)
    {
        shows = g.vertexCount >= 3 && scale > 1e-6f;
        if (!shows) return false;
        float ratio = this.scale > 0f ? scale / this.scale : 0f;
        return stamp != g.stamp || ratio < RebuildBelow || ratio > RebuildAbove;
    }

    /// <summary>Whether there is a texture to draw this frame.</summary>
    public bool drawable => shows && width > 0;
}
