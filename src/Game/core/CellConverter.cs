/*
 * Picks a parser by the type of the field that is to receive the cell, with enumerations handled
 * by TryEnum. Numbers are read with the invariant culture, so a table gives the same values
 * whatever the device's language. A cell that does not fit yields false and a reason, which the
 * caller is left to log.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>Turns one trimmed table cell into a value of a row field's type.</summary>
internal static class CellConverter
{
    /// <summary>
    /// Allows a sign but no spaces, group separators or exponents: "-12" converts, "1,000" and
    /// "1e3" do not.
    /// </summary>
    const NumberStyles IntegerStyle = NumberStyles.AllowLeadingSign;
    const NumberStyles RealStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;

    /// <summary>False with a reason when the cell does not convert; the caller leaves the field at zero.</summary>
    public static bool TryConvert(string cell, Type type, out object value, out string error)
    {
        value = null;
        error = null;
        CultureInfo inv = CultureInfo.InvariantCulture;
        if (type.IsEnum) return TryEnum(cell, type, out value, out error);
        if (type == typeof(string))
        {
            value = cell;
            return true;
        }
        if (type == typeof(int))
        {
            if (int.TryParse(cell, IntegerStyle, inv, out int i)) { value = i; return true; }
            error = "not a 32-bit integer";
            return false;
        }
        if (type == typeof(long))
        {
            if (long.TryParse(cell, IntegerStyle, inv, out long l)) { value = l; return true; }
            error = "not a 64-bit integer";
            return false;
        }
        if (type == typeof(float))
        {
            // Parsing can succeed with NaN or an infinity, so finiteness is tested as well.
            if (float.TryParse(cell, RealStyle, inv, out float f) && float.IsFinite(f)) { value = f; return true; }
            error = "not a decimal number";
            return false;
        }
        if (type == typeof(double))
        {
            if (double.TryParse(cell, RealStyle, inv, out double d) && double.IsFinite(d)) { value = d; return true; }
            error = "not a decimal number";
            return false;
        }
        if (type == typeof(bool))
        {
            if (bool.TryParse(cell, out bool b)) { value = b; return true; }
            error = "not True or False";
            return false;
        }
        error = "a column of type " + type.Name + " cannot be read from a table";
        return false;
    }

    /// <summary>
    /// Accepts a member's number or its exact name. For AudioEventType, "4" and "Clock" both give
    /// Clock, while "9" and "clock" are refused.
    /// </summary>
    static bool TryEnum(string cell, Type type, out object value, out string error)
    {
        value = null;
        error = null;
        if (int.TryParse(cell, IntegerStyle, CultureInfo.InvariantCulture, out int number))
        {
            // IsDefined is given an int, so the enumeration must have int as its underlying type.
            // Numbers without a member of their own are refused, including sums of flags.
            if (Enum.IsDefined(type, number))
            {
                value = Enum.ToObject(type, number);
                return true;
            }
            error = number + " is no value of " + type.Name;
            return false;
        }
        if (Enum.IsDefined(type, cell))
        {
            value = Enum.Parse(type, cell, false);
            return true;
        }
        error = "'" + cell + "' is no member of " + type.Name;
        return false;
    }

    /// <summary>The zero value of a field: 0, false, the member with value 0, or the empty text.</summary>
    public static object Zero(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type);
}
