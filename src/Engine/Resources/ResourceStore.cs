/*
 * Turns a path into a resource through one cache per kind: templates, texts, clips and textures.
 * Both Load methods check the path first, then hand it to a loader that looks in its cache and, on
 * a miss, runs a registered builder, reads or locates a file, or asks the audio system. Successes
 * are cached and misses are not, so a path that failed is tried afresh on the next call.
 */
using System.IO;

namespace Podium.Engine;

/// <summary>
/// Resources by path: text files under the resource folder, object templates from registered
/// builders, audio clips and textures. Loaded once and cached; a missing resource is none.
/// </summary>
public sealed class ResourceStore
{
    /// <summary>
    /// Tried in order, so "Data/a" finds "Data/a.txt" before "Data/a.json". The empty entry comes
    /// last and matches a path that already carries its extension.
    /// </summary>
    static readonly string[] textExtensions = { ".txt", ".csv", ".bytes", ".json", "" };

    readonly EngineRuntime runtime;
    readonly Dictionary<string, Func<GameObject>> templateBuilders = new(StringComparer.Ordinal);
    readonly Dictionary<string, GameObject> templates = new(StringComparer.Ordinal);
    readonly Dictionary<string, TextAsset> texts = new(StringComparer.Ordinal);
    readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);

    /// <summary>The folder that holds "Data/" and any other file resources.</summary>
    public string Root;

    internal ResourceStore(EngineRuntime runtime, string root)
    {
        this.runtime = runtime;
        Root = root;
    }

    public void RegisterTemplate(string path, Func<GameObject> build)
    {
        // Dropping the built template makes the next load run the new builder; callers that hold
        // the old template keep it.
        templateBuilders[path] = build;
        templates.Remove(path);
    }

    public bool HasTemplate(string path) => path != null && templateBuilders.ContainsKey(path);

    /// <summary>Whether a path may be looked up: relative, inside the resource folder.</summary>
    public static bool IsSafe(string path)
    {
        if (string.IsNullOrEmpty(path)) return false;
        if (Path.IsPathRooted(path) || path.Contains('\\') || path.Contains(':') || path.Contains('\0')) return false;
        // Only a whole ".." segment is refused: "a/../b" fails, while "a..b/c" passes. Backslashes
        // are already ruled out above, so splitting on "/" sees each segment.
        foreach (string part in path.Split('/'))
            if (part == "..") return false;
        return true;
    }

    bool Check(string path)
    {
        if (IsSafe(path)) return true;
        Debug.LogWarning("Resource path refused: " + path);
        return false;
    }

    public T Load<T>(string path) where T : class
    {
        if (!Check(path)) return null;
        // The exact type picks the loader. Another T is sought as a template: GameObject gives the
        // template itself, a component type gives that component on it.
        Type t = typeof(T);
        if (t == typeof(TextAsset)) return LoadText(path) as T;
        if (t == typeof(AudioClip)) return LoadClip(path) as T;
        if (t == typeof(Texture2D) || t == typeof(Texture)) return LoadTexture(path) as T;
        GameObject template = LoadTemplate(path);
        if (template is null) return null;
        if (template is T same) return same;
        return template.GetComponent<T>();
    }

    public EngineObject Load(string path)
    {
        if (!Check(path)) return null;
        // A template wins over a text file at the same path.
        return (EngineObject)LoadTemplate(path) ?? LoadText(path);
    }

    GameObject LoadTemplate(string path)
    {
        // A destroyed template converts to false here, so it is built again rather than returned.
        if (templates.TryGetValue(path, out GameObject cached) && cached) return cached;
        if (!templateBuilders.TryGetValue(path, out Func<GameObject> build)) return null;
        // Being a count, this stays above zero when a builder loads another template: the inner
        // load takes it from 2 back to 1. The finally block lowers it even when the builder
        // throws.
        runtime.Scenes.buildingTemplate++;
        GameObject made;
        try
        {
            made = build();
        }
        catch (Exception e)
        {
            runtime.Report(e, null);
            made = null;
        }
        finally
        {
            runtime.Scenes.buildingTemplate--;
        }
        if (made is not null) templates[path] = made;
        return made;
    }

    TextAsset LoadText(string path)
    {
        if (texts.TryGetValue(path, out TextAsset cached)) return cached;
        foreach (string ext in textExtensions)
        {
            string file = Path.Combine(Root, path + ext);
            if (!File.Exists(file)) continue;
            try
            {
                // Cached under the path as requested, so "a" and "a.txt" can yield two separate
                // assets from one file.
                var asset = new TextAsset(Path.GetFileNameWithoutExtension(path), File.ReadAllText(file));
                texts[path] = asset;
                return asset;
            }
            catch (IOException e)
            {
                Debug.LogWarning($"Resource {path} could not be read: {e.Message}");
                return null;
            }
            catch (UnauthorizedAccessException e)
            {
                Debug.LogWarning($"Resource {path} could not be read: {e.Message}");
                return null;
            }
        }
        return null;
    }

    AudioClip LoadClip(string path)
    {
        if (clips.TryGetValue(path, out AudioClip cached)) return cached;
        AudioClip clip = runtime.Audio.CreateClip(path, Root);
        if (clip is not null) clips[path] = clip;
        return clip;
    }

    Texture2D LoadTexture(string path)
    {
        if (textures.TryGetValue(path, out Texture2D cached)) return cached;
        foreach (string ext in new[] { ".png", ".jpg" })
        {
            string file = Path.Combine(Root, path + ext);
            if (File.Exists(file))
            {
                // No pixels are read here: the size stays 0 by 0 and only the file's path is
                // recorded. A .png is preferred to a .jpg of the same name.
                var tex = new Texture2D(0, 0) { name = Path.GetFileName(path), filePath = file };
                textures[path] = tex;
                return tex;
            }
        }
        return null;
    }
}
