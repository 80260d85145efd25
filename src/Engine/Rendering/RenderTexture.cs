namespace Podium.Engine;

/// <summary>A texture a camera draws into; the host keeps the pixels.</summary>
public sealed class RenderTexture : Texture
{
    public int depth;
    public bool IsCreated { get; private set; }

    public RenderTexture(int width, int height, int depth) { this.width = width; this.height = height; this.depth = depth; }

    public bool Create() { IsCreated = true; return true; }
    public void Release() { IsCreated = false; }
}
