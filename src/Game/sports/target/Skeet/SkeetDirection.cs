namespace Podium.Game;

/// <summary>The trap a saucer is thrown from; sides travel as plain integers, -1 for none chosen yet.</summary>
public enum SkeetDirection
{
    Left = 0,
    Right = 1,
    Mid = 2,
}
