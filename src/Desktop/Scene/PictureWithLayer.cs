using Raylib_cs;

namespace Podium.Desktop.Scene;

/// <summary>
/// A camera's kept picture with the interface's still layer laid over it, the window's size, shown whole while
/// neither changes. Under a page that stands still the window is then one copy instead of a copy with the page's
/// boxes blended over it, which software rendering pays for at every pixel. It is made again from the kept picture
/// when the picture (a redrawn or another camera's picture comes with <see cref="Forget"/> or its own id) or the layer changed.
/// </summary>
internal sealed class PictureWithLayer : IDisposable
{
    RenderTexture2D target;
    uint picture;
    int layer;
    bool stale = true;

    /// <summary>The picture or the layer changed in a way only a new composition shows.</summary>
    public void Forget() => stale = true;

    /// <summary>
    /// Copies the picture (laid at x, y from the window's top left) with the layer over it into the window; the layer
    /// is laid again only when <paramref name="layerVersion"/> or the picture changed since it last was.
    /// </summary>
    public void Show(in RenderTexture2D kept, int x, int y, int windowWidth, int windowHeight, int layerVersion, Action layLayer)
    {
        if (target.Id == 0 || target.Texture.Width != windowWidth || target.Texture.Height != windowHeight)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(windowWidth, windowHeight);
            stale = true;
        }
        if (stale || picture != kept.Id || layer != layerVersion)
        {
            Compose(kept, x, y, windowWidth, windowHeight, layLayer);
            picture = kept.Id;
            layer = layerVersion;
            stale = false;
        }
        FramebufferCopy.ToWindow(target, 0, 0, windowHeight);
    }

    void Compose(in RenderTexture2D kept, int x, int y, int windowWidth, int windowHeight, Action layLayer)
    {
        int w = kept.Texture.Width, h = kept.Texture.Height;
        // Where the picture leaves the window's edges, the window shows its black.
        if (x > 0 || y > 0 || w < windowWidth || h < windowHeight)
        {
            Raylib.BeginTextureMode(target);
            FullClear.To(Raylib_cs.Color.Black);
            Raylib.EndTextureMode();
        }
        FramebufferCopy.Into(kept, target.Id, x, y, windowHeight);
        Raylib.BeginTextureMode(target);
        layLayer();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
