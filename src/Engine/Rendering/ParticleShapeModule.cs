namespace Podium.Engine;

/// <summary>The shape particles start from; when disabled they start at the origin and fly up +y.</summary>
[Serializable]
public sealed class ParticleShapeModule
{
    public bool enabled = true;
    public ParticleShapeType shapeType = ParticleShapeType.Cone;
    /// <summary>Opening half-angle of the cone, degrees.</summary>
    public float angle = 25f;
    public float radius = 1f;
    /// <summary>Size of the box.</summary>
    public Vector3 scale = Vector3.one;
}
