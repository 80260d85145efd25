using Raylib_cs;
using Color = Podium.Engine.Color;
using NMatrix = System.Numerics.Matrix4x4;
using RlMesh = Raylib_cs.Mesh;

namespace Podium.Desktop.Scene;

/// <summary>
/// Gathers the objects of one pass by mesh and draws each mesh once for all its instances: software
/// rendering pays for every draw call, and a stadium of boxes is hundreds of them. A closed mesh is drawn without
/// its faces turned away from the camera, its mirrored instances (a negative scale) apart from the others.
/// </summary>
internal sealed class InstanceBatches
{
    // How the batch's triangles turn on the screen: two-sided, as the mesh's outside, or mirrored.
    const int BothSides = 0, AsWound = 1, Mirrored = 2;
    // raylib's names for the face glCullFace leaves out.
    const int CullFront = 0, CullBack = 1;

    sealed class Batch
    {
        public RlMesh mesh;
        public int sides;
        public NMatrix[] instances = new NMatrix[16];
        public int count;
    }

    readonly Dictionary<ulong, Batch> byArray = new();
    readonly List<Batch> inUse = new();

    /// <summary>Adds one instance: its world matrix in raylib space, its colour and its mesh's winding (0: both sides drawn).</summary>
    public void Add(in RlMesh mesh, NMatrix world, Color color, int winding)
    {
        int sides = winding == 0 ? BothSides : (winding < 0) ^ (world.GetDeterminant() < 0f) ? Mirrored : AsWound;
        ulong key = (ulong)mesh.VaoId << 2 | (uint)sides;
        if (!byArray.TryGetValue(key, out Batch b))
        {
            b = new Batch { sides = sides };
            byArray.Add(key, b);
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

    /// <summary>
    /// Draws every gathered instance, through a view that mirrors or not; returns the triangles drawn, and leaves
    /// both sides drawn. Meshes are turned into raylib's space by mirroring z, so a mesh's outside turns clockwise there.
    /// </summary>
    public int DrawAll(Raylib_cs.Material material, bool mirroredView)
    {
        int triangles = 0;
        for (int i = 0; i < inUse.Count; i++)
        {
            Batch b = inUse[i];
            if (b.sides == BothSides) Rlgl.DisableBackfaceCulling();
            else
            {
                Rlgl.EnableBackfaceCulling();
                Rlgl.SetCullFace((b.sides == Mirrored) ^ mirroredView ? CullBack : CullFront);
            }
            Raylib.DrawMeshInstanced(b.mesh, material, b.instances, b.count);
            triangles += b.mesh.TriangleCount * b.count;
            b.count = 0;
        }
        inUse.Clear();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        return triangles;
    }
}
