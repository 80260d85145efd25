/*
 * Maps the Add and Remove handle types to words for EventManager's mismatch error.
 */
namespace Podium.Game;

/// <summary>Texts of the bus's messages.</summary>
public static class EventSystemDefine
{
    public static readonly Dictionary<int, string> dicHandleType = new()
    {
        { (int)HandleType.Add, "Add" },
        { (int)HandleType.Remove, "Remove" },
    };
}
