/*
 * Maps layer names to indexes and back, and packs them into bit masks; a layer's index is its
 * position in names.
 */
namespace Podium.Engine;

/// <summary>Named layers; "UI" is the interface layer.</summary>
public static class LayerMask
{
    static readonly string[] names = { "Default", "TransparentFX", "Ignore Raycast", "", "Water", "UI" };

    public const int Default = 0;
    public const int UI = 5;
    public const int Everything = ~0;

    public static int NameToLayer(string name)
    {
        // The length check keeps zero-length entries from ever matching.
        for (int i = 0; i < names.Length; i++) if (names[i].Length > 0 && names[i] == name) return i;
        return -1;
    }

    public static string LayerToName(int layer) => layer >= 0 && layer < names.Length ? names[layer] : "";

    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (string n in layerNames)
        {
            int l = NameToLayer(n);
            // Unknown names add no bit. "Water" (4) and "UI" (5) give 16 + 32 = 48.
            if (l >= 0) mask |= 1 << l;
        }
        return mask;
    }
}
