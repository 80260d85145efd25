namespace Podium.Game;

/// <summary>Whether a listener is being added or removed; named in the type errors.</summary>
public enum HandleType
{
    Add = 0,
    Remove = 1,
}
