/*
 * Stores shader settings by exact, case-sensitive name, with a separate dictionary for each value
 * type, so one name can hold both a colour and a float. The color and mainTexture shortcuts read
 * and write those same dictionaries under "_Color" and "_MainTex". Reading a name that was not set
 * gives a default instead of failing, and HasProperty tells a stored value from such a default.
 */
namespace Podium.Engine;

/// <summary>How a renderer is drawn: a colour, a main texture and named shader parameters such as "_SkinColor".</summary>
public sealed class Material : EngineObject
{
    string matName = "Material";
    readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> tags = new(StringComparer.Ordinal);

    public string shader = "Standard";
    public int renderQueue = 2000;
    /// <summary>Where the main texture starts, in texture widths and heights.</summary>
    public Vector2 mainTextureOffset;

    /// <summary>
    /// Storing white changes no colour read, but makes HasProperty("_Color") true from the start.
    /// </summary>
    public Material() { colors["_Color"] = Color.white; }

    /// <summary>
    /// Entries are copied one by one, so a later Set on either material leaves the other alone,
    /// while the textures themselves stay shared references. Renderer.material makes its own copy
    /// through this constructor, so a field added to the class must be copied here too or it is
    /// lost there.
    /// </summary>
    public Material(Material source)
    {
        matName = source.matName;
        shader = source.shader;
        renderQueue = source.renderQueue;
        mainTextureOffset = source.mainTextureOffset;
        foreach (var p in source.colors) colors[p.Key] = p.Value;
        foreach (var p in source.floats) floats[p.Key] = p.Value;
        foreach (var p in source.textures) textures[p.Key] = p.Value;
        foreach (var p in source.vectors) vectors[p.Key] = p.Value;
        foreach (var p in source.tags) tags[p.Key] = p.Value;
    }

    public static Material Of(Color color) { var m = new Material(); m.color = color; return m; }

    public override string name { get => matName; set => matName = value ?? ""; }

    public Color color { get => GetColor("_Color"); set => SetColor("_Color", value); }
    public Texture mainTexture { get => GetTexture("_MainTex"); set => SetTexture("_MainTex", value); }

    public void SetColor(string property, Color value) => colors[property] = value;
    /// <summary>
    /// White is the neutral tint, whereas default(Color) would have every channel at zero.
    /// </summary>
    public Color GetColor(string property) => colors.TryGetValue(property, out Color c) ? c : Color.white;
    public void SetFloat(string property, float value) => floats[property] = value;
    public float GetFloat(string property) => floats.TryGetValue(property, out float f) ? f : 0f;
    public void SetTexture(string property, Texture value) => textures[property] = value;
    public Texture GetTexture(string property) => textures.TryGetValue(property, out Texture t) ? t : null;
    public void SetVector(string property, Vector4 value) => vectors[property] = value;
    public Vector4 GetVector(string property) => vectors.TryGetValue(property, out Vector4 v) ? v : default;
    /// <summary>A tag of the material's shader, such as the variant a shader supports; "" when it has none.</summary>
    public void SetOverrideTag(string tag, string value) => tags[tag] = value ?? "";
    public string GetTag(string tag, bool searchFallbacks) => tags.TryGetValue(tag, out string v) ? v : "";
    /// <summary>
    /// Looks for the key and not the value, so a texture set to null still counts; tags are not
    /// properties and are left out.
    /// </summary>
    public bool HasProperty(string property) =>
        colors.ContainsKey(property) || floats.ContainsKey(property) || textures.ContainsKey(property) || vectors.ContainsKey(property);
}
