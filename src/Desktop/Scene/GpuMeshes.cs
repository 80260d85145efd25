using Raylib_cs;
using Mesh = Podium.Engine.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace Podium.Desktop.Scene;

/// <summary>
/// The raylib meshes behind the engine's: one shared mesh per primitive, and one per built mesh,
/// uploaded again when its version changes and unloaded when it has not been drawn for a while.
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    const int UnusedFramesBeforeUnload = 300;

    sealed class Entry
    {
        public RlMesh mesh;
        public Bounds bounds;
        public bool empty;
        public int version, lastUsed, winding;
    }

    readonly RlMesh?[] primitives = new RlMesh?[Enum.GetValues<PrimitiveType>().Length];
    readonly Bounds[] primitiveBounds = new Bounds[Enum.GetValues<PrimitiveType>().Length];
    readonly int[] primitiveWinding = new int[Enum.GetValues<PrimitiveType>().Length];
    readonly bool coarse;
    readonly Dictionary<Mesh, Entry> built = new(ReferenceEqualityComparer.Instance);
    readonly List<Mesh> stale = new();
    int frame;

    /// <summary>Coarse primitives have a quarter of the triangles: for renderers that pay for each one.</summary>
    public GpuMeshes(bool coarse) { this.coarse = coarse; }

    /// <summary>
    /// The mesh to draw, its box in its own space and its winding (<see cref="MeshWinding"/>; 0 for a mesh rebuilt
    /// since it was first drawn, which may change every frame); false when it has nothing to draw.
    /// </summary>
    public bool TryGet(Mesh source, out RlMesh mesh, out Bounds bounds, out int winding)
    {
        if (source.primitive is PrimitiveType type && (uint)type < (uint)primitives.Length)
        {
            if (primitives[(int)type] is null)
            {
                Mesh shape = PrimitiveShapes.Create(type, coarse);
                primitiveBounds[(int)type] = shape.bounds;
                primitiveWinding[(int)type] = MeshWinding.Of(shape.vertices, shape.triangles);
                primitives[(int)type] = Upload(shape, out _);
            }
            mesh = primitives[(int)type].Value;
            bounds = primitiveBounds[(int)type];
            winding = primitiveWinding[(int)type];
            return true;
        }
        if (!built.TryGetValue(source, out Entry e))
        {
            e = new Entry { version = source.version, bounds = source.bounds, winding = MeshWinding.Of(source.vertices, source.triangles) };
            e.mesh = Upload(source, out e.empty);
            built.Add(source, e);
        }
        else if (e.version != source.version)
        {
            if (!e.empty) Raylib.UnloadMesh(e.mesh);
            e.mesh = Upload(source, out e.empty);
            e.version = source.version;
            e.bounds = source.bounds;
            e.winding = 0;
        }
        e.lastUsed = frame;
        mesh = e.mesh;
        bounds = e.bounds;
        winding = e.winding;
        return !e.empty;
    }

    /// <summary>Once a frame: forgets built meshes nobody drew lately.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % UnusedFramesBeforeUnload != 0) return;
        foreach (KeyValuePair<Mesh, Entry> p in built)
            if (frame - p.Value.lastUsed >= UnusedFramesBeforeUnload) stale.Add(p.Key);
        for (int i = 0; i < stale.Count; i++)
        {
            Entry e = built[stale[i]];
            if (!e.empty) Raylib.UnloadMesh(e.mesh);
            built.Remove(stale[i]);
        }
        stale.Clear();
    }

    static RlMesh Upload(Mesh source, out bool empty)
    {
        MeshLayout layout = MeshGeometry.Measure(source);
        empty = layout.IsEmpty;
        if (empty) return default;
        var m = new RlMesh { VertexCount = layout.VertexCount, TriangleCount = layout.TriangleCount };
        m.Vertices = Raylib.New<float>((uint)(layout.VertexCount * 3));
        m.Normals = Raylib.New<float>((uint)(layout.VertexCount * 3));
        m.TexCoords = Raylib.New<float>((uint)(layout.VertexCount * 2));
        m.Colors = Raylib.New<byte>((uint)(layout.VertexCount * 4));
        if (layout.Indexed) m.Indices = Raylib.New<ushort>((uint)layout.IndexCount);
        MeshGeometry.Fill(source, layout,
            new Span<float>(m.Vertices, layout.VertexCount * 3),
            new Span<float>(m.Normals, layout.VertexCount * 3),
            new Span<float>(m.TexCoords, layout.VertexCount * 2),
            new Span<byte>(m.Colors, layout.VertexCount * 4),
            layout.Indexed ? new Span<ushort>(m.Indices, layout.IndexCount) : Span<ushort>.Empty);
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    public void Dispose()
    {
        for (int i = 0; i < primitives.Length; i++)
            if (primitives[i] is RlMesh p) Raylib.UnloadMesh(p);
        foreach (Entry e in built.Values)
            if (!e.empty) Raylib.UnloadMesh(e.mesh);
        built.Clear();
    }
}
