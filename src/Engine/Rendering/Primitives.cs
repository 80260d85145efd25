/*
 * Builds an object for a primitive shape, giving it a mesh, a renderer with a new material of its
 * own, and a collider picked by shape.
 */
namespace Podium.Engine;

internal static class Primitives
{
    public static GameObject Create(PrimitiveType type)
    {
        var go = new GameObject(type.ToString());
        go.AddComponent<MeshFilter>().sharedMesh = Mesh.Primitive(type);
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material();
        switch (type)
        {
            case PrimitiveType.Sphere: go.AddComponent<SphereCollider>(); break;
            case PrimitiveType.Capsule: go.AddComponent<CapsuleCollider>(); break;
            case PrimitiveType.Cylinder: go.AddComponent<CapsuleCollider>(); break;
            // The flat shapes get boxes of zero thickness, along y for the plane and z for the
            // quad.
            case PrimitiveType.Plane: go.AddComponent<BoxCollider>().size = new Vector3(10f, 0f, 10f); break;
            case PrimitiveType.Quad: go.AddComponent<BoxCollider>().size = new Vector3(1f, 1f, 0f); break;
            default: go.AddComponent<BoxCollider>(); break;
        }
        return go;
    }
}
