/*
 * Holds one country's row, one public field per table column.
 */
namespace Podium.Game;

/// <summary>A row of "Data/Country".</summary>
public sealed class CountryData
{
    public int index;
    public string name = "";
    public int color;
    public int clothes;
    public bool immutable;
}
