namespace Podium.Engine;

/// <summary>A factor of each particle's start size, blended from the start to the end factor over its life.</summary>
[Serializable]
public sealed class ParticleSizeOverLifetimeModule
{
    public bool enabled;
    public float startFactor = 1f;
    public float endFactor = 1f;
}
