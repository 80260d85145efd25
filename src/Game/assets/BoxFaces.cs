namespace Podium.Game;

/// <summary>Which faces of a built box to emit; front is +z, right is +x.</summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    Top = 1,
    Bottom = 2,
    Front = 4,
    Back = 8,
    Right = 16,
    Left = 32,
    Sides = Front | Back | Right | Left,
    All = Top | Bottom | Sides,
}
