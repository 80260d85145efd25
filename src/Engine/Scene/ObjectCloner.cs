/*
 * Copies a game object tree in two passes. CopyTree first makes every object and component and
 * records each original with its copy in a map; CopyFields then fills the components, using the
 * map to turn references inside the tree into references to the copies. The lifecycle is suspended
 * during both passes and resumed afterwards, so objects are not brought to life half filled.
 * FieldsOf decides which component fields take part and caches the answer per type, while
 * CopyValue handles each value and recurses into containers.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Podium.Engine;

/// <summary>
/// Deep copies of objects and templates. A copy takes over public and [SerializeField] fields;
/// references to objects inside the copied tree point at their copies, other references stay.
/// Arrays, lists and [Serializable] classes are copied; delegates and other fields start fresh.
/// </summary>
internal static class ObjectCloner
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();

    public static T Instantiate<T>(T original, Transform parent, bool worldPositionStays, Vector3? position, Quaternion? rotation) where T : EngineObject
    {
        if (!original)
        {
            Debug.LogError("The Object you want to instantiate is null.");
            return null;
        }
        // A component is cloned by cloning its whole game object; the matching component of the
        // copy is looked up in the map at the end.
        GameObject source = original as GameObject ?? (original as Component)?.gameObject;
        if (source is null)
        {
            Debug.LogError("Only objects and components can be instantiated: " + original.name);
            return null;
        }
        EngineRuntime rt = EngineRuntime.Current;
        // Keys are matched by identity, so an Equals override on an engine object cannot merge two
        // entries.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        bool intoTemplate = rt.Scenes.buildingTemplate > 0;
        rt.Lifecycle.Suspend();
        GameObject copy;
        try
        {
            copy = CopyTree(source, map);
            // This must wait until the whole tree exists, since a field may refer to a component
            // created later. CopyValue only reads the map, which keeps this enumeration valid.
            foreach (var pair in map) if (pair.Key is Component c) CopyFields(c, (Component)pair.Value, map);
            copy.name = source.name + "(Clone)";
            Transform t = copy.transform;
            // Transform has no public or [SerializeField] fields, so the field pass leaves its
            // pose alone and it is set by hand.
            t.localPosition = source.transform.localPosition;
            t.localRotation = source.transform.localRotation;
            t.localScale = source.transform.localScale;
            if (parent is not null)
            {
                // The copy has no parent yet, so its local values act as world values here. With
                // worldPositionStays they are kept in the world, otherwise they become relative to
                // the new parent.
                if (worldPositionStays) t.SetParent(parent, true);
                else t.SetParent(parent, false);
            }
            // World position and rotation come after parenting, because their setters convert to
            // local values through the current parent.
            if (position.HasValue) t.position = position.Value;
            if (rotation.HasValue) t.rotation = rotation.Value;
        }
        finally
        {
            // Resuming in finally pairs every Suspend with a Resume, even if a constructor or
            // field copy throws.
            rt.Lifecycle.Resume(Array.Empty<GameObject>());
        }
        if (!intoTemplate) rt.Lifecycle.RefreshHierarchy(copy);
        if (original is GameObject) return copy as T;
        return (T)(object)map[original];
    }

    /// <summary>
    /// Builds the copy of one object and recurses into its children. Destroyed components and
    /// children get no map entry, so a field referring to one keeps the original reference.
    /// </summary>
    static GameObject CopyTree(GameObject source, Dictionary<EngineObject, EngineObject> map)
    {
        var copy = new GameObject(source.name) { tag = source.tag, layer = source.layer };
        if (!source.activeSelf) copy.SetActive(false);
        map[source] = copy;
        map[source.transform] = copy.transform;
        foreach (Component c in source.components)
        {
            // The new game object already has its transform, which was mapped above; creating
            // another would break that pairing.
            if (c is Transform || c.isDestroyed) continue;
            var made = (Component)Activator.CreateInstance(c.GetType());
            copy.AttachComponent(made);
            if (c is Behaviour sb && made is Behaviour mb && !sb.enabled) mb.enabled = false;
            map[c] = made;
        }
        for (int i = 0; i < source.transform.childCount; i++)
        {
            Transform child = source.transform.GetChild(i);
            if (child.isDestroyed) continue;
            GameObject cc = CopyTree(child.gameObject, map);
            // Parenting comes first and the local pose is written afterwards, so the child ends
            // with the same values relative to its copied parent.
            cc.transform.SetParent(copy.transform, false);
            cc.transform.localPosition = child.localPosition;
            cc.transform.localRotation = child.localRotation;
            cc.transform.localScale = child.localScale;
        }
        return copy;
    }

    static FieldInfo[] FieldsOf(Type type) => fieldCache.GetOrAdd(type, t =>
    {
        var list = new List<FieldInfo>();
        // Each level is read with DeclaredOnly because reflection does not return inherited
        // private fields; this way a private [SerializeField] field of a base class is found too.
        for (Type k = t; k != null && k != typeof(Component) && k != typeof(EngineObject) && k != typeof(object); k = k.BaseType)
            foreach (FieldInfo f in k.GetFields(Flags))
            {
                // Skipped fields keep whatever the constructor of the new component gave them.
                if (f.IsInitOnly || f.IsLiteral || f.IsDefined(typeof(NonSerializedAttribute), false)) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                if (!f.IsPublic && f.GetCustomAttribute<SerializeFieldAttribute>() == null) continue;
                list.Add(f);
            }
        return list.ToArray();
    });

    static void CopyFields(object from, object to, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (FieldInfo f in FieldsOf(from.GetType()))
            f.SetValue(to, CopyValue(f.GetValue(from), map, 0));
    }

    /// <summary>
    /// Returns the value to store in the copy. Plain objects are not entered in the map, so two
    /// fields sharing one list end up with two separate lists.
    /// </summary>
    static object CopyValue(object v, Dictionary<EngineObject, EngineObject> map, int depth)
    {
        switch (v)
        {
            case null: return null;
            case string: return v;
            case EngineObject eo: return map.TryGetValue(eo, out EngineObject m) ? m : eo;
            // FieldsOf already drops fields of delegate type, so this serves array and list
            // elements, nested fields and fields of a wider type such as object.
            case Delegate: return null;
        }
        Type t = v.GetType();
        if (t.IsPrimitive || t.IsEnum) return v;
        // Ends the recursion for objects that refer to themselves. In a chain of [Serializable]
        // nodes the field's own node has depth 0, so nine nodes are copied and the tenth is shared
        // with the original.
        if (depth > 8) return v;
        if (v is Array arr)
        {
            var copy = Array.CreateInstance(t.GetElementType(), arr.Length);
            for (int i = 0; i < arr.Length; i++) copy.SetValue(CopyValue(arr.GetValue(i), map, depth + 1), i);
            return copy;
        }
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
        {
            var src = (IList)v;
            // The count is passed as the starting capacity, so the list need not grow while it is
            // filled.
            var copy = (IList)Activator.CreateInstance(t, src.Count);
            foreach (object item in src) copy.Add(CopyValue(item, map, depth + 1));
            return copy;
        }
        if (t.IsValueType)
        {
            // A struct without [Serializable] is taken whole, so references inside it are not
            // redirected to copies.
            if (!t.IsDefined(typeof(SerializableAttribute), false)) return v;
            // SetValue has to write into the box; given an unboxed struct it would change only a
            // temporary.
            object boxed = v;
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (!f.IsInitOnly) f.SetValue(boxed, CopyValue(f.GetValue(v), map, depth + 1));
            return boxed;
        }
        // Unlike component fields, private fields here need no [SerializeField]. A class lacking
        // the attribute or a public parameterless constructor is shared with the original.
        if (t.IsDefined(typeof(SerializableAttribute), false) && t.GetConstructor(Type.EmptyTypes) != null)
        {
            object copy = Activator.CreateInstance(t);
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (!f.IsInitOnly && !f.IsDefined(typeof(NonSerializedAttribute), false)) f.SetValue(copy, CopyValue(f.GetValue(v), map, depth + 1));
            return copy;
        }
        return v;
    }
}
