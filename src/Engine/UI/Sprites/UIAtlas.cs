namespace Podium.Engine;

/// <summary>
/// Named sprites. The game registers each sprite's art by name at start-up; a sprite asked for under a name the
/// atlas lacks draws a neutral placeholder and the name is logged once.
/// </summary>
public sealed class UIAtlas
{
    public static readonly UIAtlas Default = new("Interface");

    public readonly string name;
    readonly Dictionary<string, SpriteArt> sprites = new(StringComparer.Ordinal);
    readonly HashSet<string> reported = new(StringComparer.Ordinal);
    internal int version;
    // Runtimes on other threads share the default atlas: every access holds this gate.
    readonly object gate = new();

    static readonly Lazy<SpriteArt> placeholder = new(() => new SpriteArt(32, 32)
        .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.62f, 0.62f, 0.64f, 0.9f), 4f)
            .WithStroke(2f, new Color(0.42f, 0.42f, 0.45f, 1f)))
        .Add(SpriteShape.Glyph(new Rect(0f, 0f, 1f, 1f), "?", new Color(0.3f, 0.3f, 0.33f, 1f), FontStyle.Bold, 0.6f)));

    public UIAtlas(string name) { this.name = name ?? ""; }

    /// <summary>What a sprite the atlas lacks looks like.</summary>
    public static SpriteArt Placeholder => placeholder.Value;

    public int spriteCount
    {
        get { lock (gate) return sprites.Count; }
    }

    /// <summary>Adds or replaces the sprite of the name.</summary>
    public void Register(string spriteName, SpriteArt art)
    {
        if (string.IsNullOrEmpty(spriteName) || art == null)
        {
            Debug.LogError($"Atlas \"{name}\": a sprite needs a name and art; ignored \"{spriteName}\"");
            return;
        }
        lock (gate)
        {
            sprites[spriteName] = art;
            version++;
        }
    }

    public bool Contains(string spriteName)
    {
        if (spriteName == null) return false;
        lock (gate) return sprites.ContainsKey(spriteName);
    }

    /// <summary>The art of the sprite, none when the atlas lacks it.</summary>
    public SpriteArt GetSprite(string spriteName)
    {
        if (spriteName == null) return null;
        lock (gate) return sprites.TryGetValue(spriteName, out SpriteArt art) ? art : null;
    }

    public List<string> GetListOfSprites()
    {
        List<string> names;
        lock (gate) names = new List<string>(sprites.Keys);
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>The art to draw for the name: the sprite's, or the placeholder with the name logged once; none for no name.</summary>
    internal SpriteArt Resolve(string spriteName)
    {
        if (string.IsNullOrEmpty(spriteName)) return null;
        SpriteArt art = GetSprite(spriteName);
        if (art != null) return art;
        bool first;
        lock (gate) first = reported.Add(spriteName);
        if (first) Debug.LogWarning($"Sprite \"{spriteName}\" is not in the atlas \"{name}\"");
        return Placeholder;
    }
}
