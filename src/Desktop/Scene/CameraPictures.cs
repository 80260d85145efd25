using Raylib_cs;

namespace Podium.Desktop.Scene;

/// <summary>
/// The last picture of each camera that may be drawn at a lower resolution or rate: kept in a texture of its
/// own and redrawn only when its interval has passed, its size changed or it was hidden in between.
/// </summary>
internal sealed class CameraPictures : IDisposable
{
    sealed class Picture
    {
        public RenderTexture2D target;
        public double drawnAt = double.NegativeInfinity;
        public int shownFrame;
    }

    readonly Dictionary<Camera, Picture> pictures = new(ReferenceEqualityComparer.Instance);
    readonly List<Camera> gone = new();
    int frame;

    public static bool Wanted(Camera c) => c.resolutionScale < 0.999f || c.refreshInterval > 0f;

    /// <summary>The texture to draw into now and show, or only to show when the kept picture is still good.</summary>
    public RenderTexture2D Get(Camera c, int width, int height, double now, out bool redraw)
    {
        float scale = Math.Clamp(float.IsNaN(c.resolutionScale) ? 1f : c.resolutionScale, 0.1f, 1f);
        int w = Math.Max(1, (int)MathF.Round(width * scale)), h = Math.Max(1, (int)MathF.Round(height * scale));
        if (!pictures.TryGetValue(c, out Picture p))
        {
            p = new Picture();
            pictures.Add(c, p);
        }
        redraw = p.shownFrame != frame - 1 || now - p.drawnAt >= c.refreshInterval || now < p.drawnAt;
        if (p.target.Id == 0 || p.target.Texture.Width != w || p.target.Texture.Height != h)
        {
            if (p.target.Id != 0) Raylib.UnloadRenderTexture(p.target);
            p.target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(p.target.Texture, TextureFilter.Bilinear);
            redraw = true;
        }
        if (redraw) p.drawnAt = now;
        p.shownFrame = frame;
        return p.target;
    }

    /// <summary>Once a frame: pictures of cameras gone give their textures back.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (Camera c in pictures.Keys)
            if (c.isDestroyed) gone.Add(c);
        for (int i = 0; i < gone.Count; i++)
        {
            Raylib.UnloadRenderTexture(pictures[gone[i]].target);
            pictures.Remove(gone[i]);
        }
        gone.Clear();
    }

    public void Dispose()
    {
        foreach (Picture p in pictures.Values)
            if (p.target.Id != 0) Raylib.UnloadRenderTexture(p.target);
        pictures.Clear();
    }
}
