using Raylib_cs;

namespace Podium.Desktop.Scene;

/// <summary>
/// The last picture of each camera that may be drawn at a lower resolution or rate: kept in a texture of its
/// own and redrawn only when its interval has passed, its size changed or it was hidden in between, or, for a
/// picture kept only while the camera stands still, when the camera has moved.
/// </summary>
internal sealed class CameraPictures : IDisposable
{
    sealed class Picture
    {
        public RenderTexture2D target;
        public double drawnAt = double.NegativeInfinity;
        public int shownFrame;
        public Vector3 position;
        public Quaternion rotation;
        public float fieldOfView;
    }

    readonly Dictionary<Camera, Picture> pictures = new(ReferenceEqualityComparer.Instance);
    readonly List<Camera> gone = new();
    int frame;

    public static bool Wanted(float scale, float interval) => scale < 0.999f || interval > 0f;

    /// <summary>
    /// The texture to draw into now and show, or only to show when the kept picture is still good: at the scale of
    /// the window's pixels, redrawn after the interval, and always when the camera moved if it must stand still.
    /// </summary>
    public RenderTexture2D Get(Camera c, int width, int height, double now, float resolutionScale, float interval, bool whileStill, out bool redraw)
    {
        float scale = Math.Clamp(float.IsNaN(resolutionScale) ? 1f : resolutionScale, 0.1f, 1f);
        int w = Math.Max(1, (int)MathF.Round(width * scale)), h = Math.Max(1, (int)MathF.Round(height * scale));
        if (!pictures.TryGetValue(c, out Picture p))
        {
            p = new Picture();
            pictures.Add(c, p);
        }
        Podium.Engine.Transform t = c.transform;
        bool moved = t.position != p.position || t.rotation != p.rotation || c.fieldOfView != p.fieldOfView;
        redraw = p.shownFrame != frame - 1 || now - p.drawnAt >= interval || now < p.drawnAt || whileStill && moved;
        if (p.target.Id == 0 || p.target.Texture.Width != w || p.target.Texture.Height != h)
        {
            if (p.target.Id != 0) Raylib.UnloadRenderTexture(p.target);
            p.target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(p.target.Texture, TextureFilter.Bilinear);
            redraw = true;
        }
        if (redraw)
        {
            p.drawnAt = now;
            p.position = t.position;
            p.rotation = t.rotation;
            p.fieldOfView = c.fieldOfView;
        }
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
