namespace Podium.Engine;

public sealed class Texture2D : Texture
{
    /// <summary>The image file behind the texture, when it came from one.</summary>
    public string filePath;

    public Texture2D(int width, int height) { this.width = width; this.height = height; }
}
