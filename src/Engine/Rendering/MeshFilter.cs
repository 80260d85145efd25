/*
 * Holds the object's mesh; both names give the same reference, uncopied.
 */
namespace Podium.Engine;

public sealed class MeshFilter : Component
{
    public Mesh sharedMesh;
    public Mesh mesh { get => sharedMesh; set => sharedMesh = value; }
}
