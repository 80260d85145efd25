using Podium.Engine;

namespace Podium.Desktop.Ui;

/// <summary>Draws the widget panels of the loaded scenes over the 3D view, by panel depth.</summary>
public static class UiPainter
{
    public static void Draw(EngineRuntime runtime, DesignViewport viewport) { }
}
