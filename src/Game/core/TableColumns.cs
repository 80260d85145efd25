using System.Linq;
using System.Reflection;

namespace Podium.Game;

/// <summary>The columns of a row record: its public instance fields in declaration order.</summary>
internal static class TableColumns<T> where T : class, new()
{
    public static readonly FieldInfo[] Fields = typeof(T)
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .OrderBy(static f => f.MetadataToken)
        .ToArray();

    public static FieldInfo Find(string name)
    {
        foreach (FieldInfo f in Fields)
            if (f.Name == name) return f;
        return null;
    }
}
