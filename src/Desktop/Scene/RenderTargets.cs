using Raylib_cs;

namespace Podium.Desktop.Scene;

/// <summary>
/// The raylib render texture kept for each engine RenderTexture a camera draws into, sampled through its copy.
/// Its pixels are stored bottom-up, as OpenGL renders: draw it with a source rectangle of negative height.
/// </summary>
public static class RenderTargets
{
    const int MaxSide = 4096;

    static readonly Dictionary<RenderTexture, CopiedRenderTexture> targets = new(ReferenceEqualityComparer.Instance);
    static readonly HashSet<RenderTexture> refused = new(ReferenceEqualityComparer.Instance);
    static readonly List<RenderTexture> unused = new();

    /// <summary>The texture an engine render texture was last drawn into; none before its camera first drew.</summary>
    public static readonly Func<RenderTexture, Raylib_cs.Texture2D?> Lookup = Find;

    public static Raylib_cs.Texture2D? Find(RenderTexture texture) =>
        texture is not null && targets.TryGetValue(texture, out CopiedRenderTexture t) ? t.Texture : null;

    /// <summary>The target to draw into, made or remade at the texture's size (filtered when smooth); false for a size that cannot be.</summary>
    internal static bool TryGet(RenderTexture texture, bool smooth, out CopiedRenderTexture target)
    {
        int w = texture.width, h = texture.height;
        if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide)
        {
            if (refused.Add(texture)) Debug.LogWarning($"Render texture '{texture.name}' of {w} x {h} cannot be drawn into");
            target = default;
            return false;
        }
        if (!targets.TryGetValue(texture, out target))
        {
            target = new CopiedRenderTexture();
            targets[texture] = target;
        }
        target.Resize(w, h, smooth);
        return true;
    }

    /// <summary>Unloads the targets no camera draws into any more (after a scene change).</summary>
    internal static void Sweep(IReadOnlyList<Camera> cameras)
    {
        foreach (RenderTexture t in targets.Keys)
        {
            bool used = false;
            for (int i = 0; i < cameras.Count && !used; i++) used = ReferenceEquals(cameras[i].targetTexture, t);
            if (!used) unused.Add(t);
        }
        for (int i = 0; i < unused.Count; i++)
        {
            targets[unused[i]].Unload();
            targets.Remove(unused[i]);
        }
        unused.Clear();
        refused.Clear();
    }

    internal static void UnloadAll()
    {
        foreach (CopiedRenderTexture t in targets.Values) t.Unload();
        targets.Clear();
        refused.Clear();
    }
}
