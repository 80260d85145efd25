namespace Podium.Desktop;

/// <summary>Where the 480 x 800 design screen sits in the window: window pixels = offset + design pixels x scale.</summary>
public readonly struct DesignViewport
{
    public readonly float OffsetX, OffsetY, Scale;
    public readonly int WindowWidth, WindowHeight;

    public DesignViewport(float offsetX, float offsetY, float scale, int windowWidth, int windowHeight)
    {
        OffsetX = offsetX;
        OffsetY = offsetY;
        Scale = scale;
        WindowWidth = windowWidth;
        WindowHeight = windowHeight;
    }
}
