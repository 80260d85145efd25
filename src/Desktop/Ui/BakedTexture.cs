using Raylib_cs;

namespace Podium.Desktop.Ui;

/// <summary>A texture a widget was drawn into, kept while the widget shows.</summary>
internal class BakedTexture
{
    public RenderTexture2D target;
    public int width, height, lastFrame;

    /// <summary>Makes the texture the given size, keeping it when it already is.</summary>
    public void Resize(int w, int h, bool smooth)
    {
        if (width == w && height == h) return;
        if (width > 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(w, h);
        if (smooth) Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        width = w;
        height = h;
    }

    public void Unload()
    {
        if (width > 0) Raylib.UnloadRenderTexture(target);
        width = height = 0;
    }
}
