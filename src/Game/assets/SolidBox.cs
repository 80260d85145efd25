namespace Podium.Game;

/// <summary>A solid box of the scenery: a named child with a box collider and its surface.</summary>
public static class SolidBox
{
    public static GameObject Add(GameObject root, string name, Vector3 center, Vector3 size, float bounciness, float friction)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        go.transform.localPosition = center;
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.bounciness = bounciness;
        box.friction = friction;
        return go;
    }
}
