namespace Podium.Engine;

/// <summary>The screen the game draws to: the 480 x 800 design screen unless a host says otherwise.</summary>
public sealed class ScreenInfo
{
    public int width = 480, height = 800;
    public float dpi;
}
