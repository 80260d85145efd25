namespace Podium.Game;

/// <summary>The touch blocker a window asks for; windows set it, the manager does not read it.</summary>
public enum UIWindowColliderMode
{
    None = 0,
    Normal = 1,
    WithBg = 2,
}
