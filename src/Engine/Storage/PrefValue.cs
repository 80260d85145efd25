/*
 * Holds one preference as a kind tag with a field per kind. The Of overloads fill the field that
 * Kind names and leave the others at 0 or null, so equality can compare them all.
 */
namespace Podium.Engine;

public enum PrefKind { Int, Float, String }

/// <summary>One typed entry of the preference store.</summary>
public readonly struct PrefValue : IEquatable<PrefValue>
{
    public readonly PrefKind Kind;
    public readonly int Int;
    public readonly float Float;
    public readonly string String;

    PrefValue(PrefKind kind, int i, float f, string s) { Kind = kind; Int = i; Float = f; String = s; }

    public static PrefValue Of(int v) => new(PrefKind.Int, v, 0f, null);
    public static PrefValue Of(float v) => new(PrefKind.Float, 0, v, null);
    /// <summary>
    /// Null is stored as an empty text, so the two compare equal afterwards.
    /// </summary>
    public static PrefValue Of(string v) => new(PrefKind.String, 0, 0f, v ?? "");

    /// <summary>
    /// Float.Equals counts NaN as equal to NaN, which == would not: setting NaN twice is no change.
    /// </summary>
    public bool Equals(PrefValue o) => Kind == o.Kind && Int == o.Int && Float.Equals(o.Float) && String == o.String;
    public override bool Equals(object obj) => obj is PrefValue p && Equals(p);
    public override int GetHashCode() => HashCode.Combine(Kind, Int, Float, String);
    public static bool operator ==(PrefValue a, PrefValue b) => a.Equals(b);
    public static bool operator !=(PrefValue a, PrefValue b) => !a.Equals(b);
}
