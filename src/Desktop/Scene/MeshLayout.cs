namespace Podium.Desktop.Scene;

/// <summary>How a mesh is laid out for drawing: indexed when its vertices fit 16-bit indices, else one vertex per corner.</summary>
public readonly struct MeshLayout
{
    public readonly int VertexCount, TriangleCount;
    public readonly bool Indexed;

    public MeshLayout(int vertexCount, int triangleCount, bool indexed)
    {
        VertexCount = vertexCount;
        TriangleCount = triangleCount;
        Indexed = indexed;
    }

    public int IndexCount => Indexed ? TriangleCount * 3 : 0;
    public bool IsEmpty => TriangleCount == 0;
}
