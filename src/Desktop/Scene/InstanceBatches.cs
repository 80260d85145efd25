using Raylib_cs;
using Color = Podium.Engine.Color;
using NMatrix = System.Numerics.Matrix4x4;
using RlMesh = Raylib_cs.Mesh;

namespace Podium.Desktop.Scene;

/// <summary>
/// Gathers the objects of one pass by mesh and draws each mesh once for all its instances: software
/// rendering pays for every draw call, and a stadium of boxes is hundreds of them.
/// </summary>
internal sealed class InstanceBatches
{
    sealed class Batch
    {
        public RlMesh mesh;
        public NMatrix[] instances = new NMatrix[16];
        public int count;
    }

    readonly Dictionary<uint, Batch> byArray = new();
    readonly List<Batch> inUse = new();

    /// <summary>Adds one instance: its world matrix in raylib space and its colour.</summary>
    public void Add(in RlMesh mesh, NMatrix world, Color color)
    {
        if (!byArray.TryGetValue(mesh.VaoId, out Batch b))
        {
            b = new Batch();
            byArray.Add(mesh.VaoId, b);
        }
        if (b.count == 0) inUse.Add(b);
        // Vertex arrays are reused once freed, so the mesh is taken afresh each time.
        b.mesh = mesh;
        if (b.count == b.instances.Length) Array.Resize(ref b.instances, b.count * 2);
        world.M41 = color.r;
        world.M42 = color.g;
        world.M43 = color.b;
        world.M44 = color.a;
        b.instances[b.count++] = world;
    }

    /// <summary>Draws every gathered instance; returns the triangles drawn.</summary>
    public int DrawAll(Raylib_cs.Material material)
    {
        int triangles = 0;
        for (int i = 0; i < inUse.Count; i++)
        {
            Batch b = inUse[i];
            Raylib.DrawMeshInstanced(b.mesh, material, b.instances, b.count);
            triangles += b.mesh.TriangleCount * b.count;
            b.count = 0;
        }
        inUse.Clear();
        return triangles;
    }
}
