namespace Podium.Game;

/// <summary>Base of the records a caller may hand to a window when showing it.</summary>
public class BaseWindowContextData
{
}
