using System.Collections.Concurrent;

namespace Podium.Engine;

/// <summary>
/// Named sprites. The game registers each sprite's art by name at start-up; a sprite asked for under a name the
/// atlas lacks draws a neutral placeholder and the name is logged once.
/// </summary>
public sealed class UIAtlas
{
    public static readonly UIAtlas Default = new("Interface");

    public readonly string name;
    // Runtimes on other threads share the default atlas: both tables are safe to read and write at once.
    readonly ConcurrentDictionary<string, SpriteArt> sprites = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<string, bool> reported = new(StringComparer.Ordinal);
    internal int version;

    static readonly Lazy<SpriteArt> placeholder = new(() => new SpriteArt(32, 32)
        .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.62f, 0.62f, 0.64f, 0.9f), 4f)
            .WithStroke(2f, new Color(0.42f, 0.42f, 0.45f, 1f)))
        .Add(SpriteShape.Glyph(new Rect(0f, 0f, 1f, 1f), "?", new Color(0.3f, 0.3f, 0.33f, 1f), FontStyle.Bold, 0.6f)));

    public UIAtlas(string name) { this.name = name ?? ""; }

    /// <summary>What a sprite the atlas lacks looks like.</summary>
    public static SpriteArt Placeholder => placeholder.Value;

    public int spriteCount => sprites.Count;

    /// <summary>Adds or replaces the sprite of the name.</summary>
    public void Register(string spriteName, SpriteArt art)
    {
        if (string.IsNullOrEmpty(spriteName) || art == null)
        {
            Debug.LogError($"Atlas \"{name}\": a sprite needs a name and art; ignored \"{spriteName}\"");
            return;
        }
        sprites[spriteName] = art;
        version++;
    }

    public bool Contains(string spriteName) => spriteName != null && sprites.ContainsKey(spriteName);

    /// <summary>The art of the sprite, none when the atlas lacks it.</summary>
    public SpriteArt GetSprite(string spriteName) => spriteName != null && sprites.TryGetValue(spriteName, out SpriteArt art) ? art : null;

    public List<string> GetListOfSprites()
    {
        var names = new List<string>(sprites.Keys);
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>The art to draw for the name: the sprite's, or the placeholder with the name logged once; none for no name.</summary>
    internal SpriteArt Resolve(string spriteName)
    {
        if (string.IsNullOrEmpty(spriteName)) return null;
        SpriteArt art = GetSprite(spriteName);
        if (art != null) return art;
        if (reported.TryAdd(spriteName, true)) Debug.LogWarning($"Sprite \"{spriteName}\" is not in the atlas \"{name}\"");
        return Placeholder;
    }
}
