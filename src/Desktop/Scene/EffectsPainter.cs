using Podium.Engine;

namespace Podium.Desktop.Scene;

/// <summary>Draws particle systems and trails seen by a camera; called inside that camera's 3D pass.</summary>
public static class EffectsPainter
{
    public static void Draw(EngineRuntime runtime, Camera camera) { }
}
