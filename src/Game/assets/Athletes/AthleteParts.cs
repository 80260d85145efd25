namespace Podium.Game;

/// <summary>Drawn pieces of a body: a low-poly shape with a material and no collider, so only the body's own collider meets trigger volumes.</summary>
public static class AthleteParts
{
    public static GameObject Add(Transform parent, string name, PrimitiveType shape, Material material, Vector3 position, Vector3 scale) =>
        Add(parent, name, shape, material, position, scale, Quaternion.identity);

    public static GameObject Add(Transform parent, string name, PrimitiveType shape, Material material, Vector3 position, Vector3 scale, Quaternion rotation) =>
        Add(parent, name, BodyShapes.Current.For(shape), material, position, scale, rotation);

    /// <summary>A small round detail of a face, coarser at the low graphics level.</summary>
    public static GameObject AddDetail(Transform parent, string name, Material material, Vector3 position, Vector3 scale) =>
        Add(parent, name, BodyShapes.Current.Detail, material, position, scale, Quaternion.identity);

    static GameObject Add(Transform parent, string name, Mesh mesh, Material material, Vector3 position, Vector3 scale, Quaternion rotation)
    {
        var go = new GameObject(name);
        Transform t = go.transform;
        if (parent != null) t.SetParent(parent, false);
        t.localPosition = position;
        t.localRotation = rotation;
        t.localScale = scale;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = material;
        return go;
    }

    /// <summary>An empty joint under the parent.</summary>
    public static Transform Joint(Transform parent, string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        return go.transform;
    }
}
