/*
 * Stores only the pose relative to the parent; world values are worked out by walking up the
 * parent chain on each read, and their setters convert back to local values. Nothing is cached, so
 * moving a parent needs no update of its children. SetParent changes the link in both directions
 * and then informs the UI events, the scene registry and the lifecycle, in that order. Searches
 * and enumeration follow the order of the children list, which is also the sibling order.
 */
namespace Podium.Engine;

/// <summary>Position, rotation and scale of an object, relative to its parent, with ordered children.</summary>
public sealed class Transform : Component
{
    Vector3 localPos;
    Quaternion localRot = Quaternion.identity;
    Vector3 localScl = Vector3.one;
    Transform parentTransform;
    /// <summary>
    /// Must agree with each child's parentTransform, so the two are changed together in SetParent
    /// and DetachFromParentForDestroy.
    /// </summary>
    internal readonly List<Transform> children = new();

    public Transform parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root { get { Transform t = this; while (t.parentTransform is not null) t = t.parentTransform; return t; } }
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector3 localPosition { get => localPos; set => localPos = value; }
    /// <summary>
    /// Normalizing keeps rounding errors from building up when Rotate multiplies onto the old value
    /// again and again.
    /// </summary>
    public Quaternion localRotation { get => localRot; set => localRot = value.normalized; }
    public Vector3 localScale { get => localScl; set => localScl = value; }
    public Vector3 localEulerAngles { get => localRot.eulerAngles; set => localRot = Quaternion.Euler(value); }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            Matrix4x4 m = Matrix4x4.TRS(localPos, localRot, localScl);
            // The parent's matrix stands on the left, so a point passes through the local pose
            // first. With a parent at x = 10 and scale 2, a child at local x = 1 lies at 10 + 2 *
            // 1 = 12.
            return parentTransform is null ? m : parentTransform.localToWorldMatrix * m;
        }
    }

    public Matrix4x4 worldToLocalMatrix => localToWorldMatrix.inverse;

    public Vector3 position
    {
        get => parentTransform is null ? localPos : parentTransform.TransformPoint(localPos);
        set => localPos = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parentTransform is null ? localRot : parentTransform.rotation * localRot;
        // Solves parent rotation * local = value for the local part, hence the inverse on the
        // left.
        set => localRot = (parentTransform is null ? value : Quaternion.Inverse(parentTransform.rotation) * value).normalized;
    }

    public Vector3 eulerAngles { get => rotation.eulerAngles; set => rotation = Quaternion.Euler(value); }

    /// <summary>
    /// Multiplies the scales axis by axis and ignores rotation, so it is not exact below a turned
    /// parent with uneven scale.
    /// </summary>
    public Vector3 lossyScale => parentTransform is null ? localScl : Vector3.Scale(parentTransform.lossyScale, localScl);

    public Vector3 forward { get => rotation * Vector3.forward; set => rotation = Quaternion.LookRotation(value); }
    /// <summary>
    /// The rotation is built anew from the world axis, so an earlier roll about the object's own
    /// axis is lost. The same holds for up.
    /// </summary>
    public Vector3 right { get => rotation * Vector3.right; set => rotation = Quaternion.FromToRotation(Vector3.right, value); }
    public Vector3 up { get => rotation * Vector3.up; set => rotation = Quaternion.FromToRotation(Vector3.up, value); }

    public void SetPositionAndRotation(Vector3 p, Quaternion r) { position = p; rotation = r; }

    public Vector3 TransformPoint(Vector3 p) => localToWorldMatrix.MultiplyPoint3x4(p);
    public Vector3 InverseTransformPoint(Vector3 p) => worldToLocalMatrix.MultiplyPoint3x4(p);
    public Vector3 TransformDirection(Vector3 d) => rotation * d;
    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(rotation) * d;
    /// <summary>
    /// Includes scale but not position, whereas TransformDirection only rotates. At scale 2 without
    /// rotation, (1, 0, 0) becomes (2, 0, 0) here and stays (1, 0, 0) there.
    /// </summary>
    public Vector3 TransformVector(Vector3 v) => localToWorldMatrix.MultiplyVector(v);
    public Vector3 InverseTransformVector(Vector3 v) => worldToLocalMatrix.MultiplyVector(v);

    public void Translate(Vector3 translation, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.World) position += translation;
        else position += TransformDirection(translation);
    }

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        Quaternion q = Quaternion.Euler(eulers);
        // Multiplying on the right turns about the object's own axes; on the left, as below, about
        // the world's.
        if (relativeTo == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.Self) localRotation = localRot * Quaternion.AngleAxis(angle, axis);
        else rotation = Quaternion.AngleAxis(angle, axis) * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        Quaternion q = Quaternion.AngleAxis(angle, axis);
        // Turns the offset from the point, then adds the point back. With the point at x = 1, the
        // object at x = 3 and half a turn about up, the offset 2 becomes -2 and x ends at -1.
        position = point + q * (position - point);
        rotation = q * rotation;
    }

    public void LookAt(Transform target) => LookAt(target.position, Vector3.up);
    public void LookAt(Transform target, Vector3 worldUp) => LookAt(target.position, worldUp);
    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.up);

    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        Vector3 dir = worldPosition - position;
        // Closer than about one millionth of a unit there is no usable direction, so the rotation
        // stays as it is.
        if (dir.sqrMagnitude > 1e-12f) rotation = Quaternion.LookRotation(dir, worldUp);
    }

    /// <summary>
    /// Moves the object under a new parent. With worldPositionStays the object keeps its place, turn and
    /// size in the world; otherwise its local values are kept as they are.
    /// </summary>
    public void SetParent(Transform newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parentTransform)) return;
        // IsChildOf also returns true for the object itself. Either case would close a loop in the
        // parent chain, and root and the world getters would never finish.
        if (newParent is not null && (newParent.isDestroyed || newParent.IsChildOf(this)))
        {
            Debug.LogError("Cannot make an object a child of itself or of its own child", this);
            return;
        }
        if (newParent is not null && newParent.gameObject.InScene != gameObject.InScene)
        {
            Debug.LogError("Cannot parent a scene object under a template or the other way round", this);
            return;
        }
        // World values must be read before the link changes, since the getters go through the
        // current parent.
        Vector3 wp = position;
        Quaternion wr = rotation;
        Vector3 ws = lossyScale;
        parentTransform?.children.Remove(this);
        parentTransform = newParent;
        newParent?.children.Add(this);
        EngineRuntime.Current?.UIEvents.StructureChanged();
        if (worldPositionStays)
        {
            position = wp;
            rotation = wr;
            Vector3 ps = newParent is null ? Vector3.one : newParent.lossyScale;
            // Divides the old world scale by the new parent's: 6 under a parent of 2 gives a local
            // 3. On an axis where the parent's scale is zero the world value is used, to avoid
            // dividing by zero.
            localScl = new Vector3(ps.x != 0f ? ws.x / ps.x : ws.x, ps.y != 0f ? ws.y / ps.y : ws.y, ps.z != 0f ? ws.z / ps.z : ws.z);
        }
        // Both calls need the new link in place, as the registry reads the parent to choose the
        // root list and scene.
        EngineRuntime.Current.Scenes.OnParentChanged(gameObject);
        EngineRuntime.Current.Lifecycle.RefreshHierarchy(gameObject);
    }

    public bool IsChildOf(Transform other)
    {
        for (Transform t = this; t is not null; t = t.parentTransform) if (ReferenceEquals(t, other)) return true;
        return false;
    }

    /// <summary>The child at a slash path such as "BG/Btn_OK"; none when any step is missing.</summary>
    public Transform Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        Transform t = this;
        int start = 0;
        while (start <= path.Length)
        {
            // For "BG/Btn_OK" the first pass compares characters 0 to 1, then start becomes 3 and
            // the rest is the last step. The first match at each step is final; later siblings of
            // the same name are not tried.
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            Transform next = null;
            for (int i = 0; i < t.children.Count; i++)
            {
                Transform c = t.children[i];
                // Comparing inside the path avoids cutting out a substring. The length test is
                // needed because "BGround" also begins with "BG".
                if (!c.isDestroyed && string.CompareOrdinal(c.gameObject.name, 0, path, start, end - start) == 0 && c.gameObject.name.Length == end - start)
                {
                    next = c;
                    break;
                }
            }
            if (next is null) return null;
            t = next;
            if (slash < 0) return t;
            start = slash + 1;
        }
        return t;
    }

    /// <summary>The first descendant of that name, depth first in child order.</summary>
    public Transform FindDeep(string childName)
    {
        for (int i = 0; i < children.Count; i++)
        {
            Transform c = children[i];
            if (c.isDestroyed) continue;
            if (c.gameObject.name == childName) return c;
            Transform found = c.FindDeep(childName);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Roots take their index from the scene's list, which gives -1 for a root without a scene.
    /// </summary>
    public int GetSiblingIndex() => parentTransform is null ? EngineRuntime.Current.Scenes.RootIndex(gameObject) : parentTransform.children.IndexOf(this);

    /// <summary>
    /// Has no effect on a root.
    /// </summary>
    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null) return;
        List<Transform> list = parentTransform.children;
        list.Remove(this);
        // The count is read after the removal, so the largest index appends. Of three children two
        // remain, and int.MaxValue is clamped to 2, the end.
        list.Insert(Mathf.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void DetachChildren()
    {
        // SetParent removes each child from this list, so going backwards keeps the remaining
        // indexes valid.
        for (int i = children.Count - 1; i >= 0; i--) children[i].SetParent(null, true);
    }

    /// <summary>
    /// Only unlinks: no world pose is kept, and neither the scene registry nor the lifecycle is
    /// told.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        parentTransform?.children.Remove(this);
        parentTransform = null;
    }

    /// <summary>
    /// foreach accepts this by its shape, without an interface, so the struct is not boxed.
    /// </summary>
    public ChildEnumerator GetEnumerator() => new(this);

    /// <summary>Walks the children without allocating; tolerates no changes while walking.</summary>
    public struct ChildEnumerator
    {
        readonly Transform owner;
        int index;

        /// <summary>
        /// Starts before the first child, so Current may be read only after MoveNext has returned
        /// true.
        /// </summary>
        internal ChildEnumerator(Transform owner) { this.owner = owner; index = -1; }

        public Transform Current => owner.children[index];
        public bool MoveNext() => ++index < owner.children.Count;
    }
}
