namespace Podium.Engine;

/// <summary>A tint blended from the start to the end colour over each particle's life, times its start colour.</summary>
[Serializable]
public sealed class ParticleColorOverLifetimeModule
{
    public bool enabled;
    public Color startColor = Color.white;
    public Color endColor = Color.white;
}
