namespace Podium.Game;

/// <summary>Reusable copies of one template: spawned copies are active, despawned ones wait inactive for reuse.</summary>
public class ObjectPool<T> where T : Component
{
    T template;
    Transform parent;
    List<T> _spawned = new();
    List<T> _despawned = new();

    public void SetParent(Transform newParent) => parent = newParent;

    /// <summary>Keeps the template and makes initialSize inactive copies ready.</summary>
    public void Init(T prefab, int initialSize)
    {
        template = prefab;
        _spawned = new List<T>();
        _despawned = new List<T>();
        if (!prefab)
        {
            Debug.LogWarning("ObjectPool<" + typeof(T).Name + ">: no template to copy");
            return;
        }
        for (int i = 0; i < initialSize; i++) AllocateInstance();
    }

    protected virtual T AllocateInstance()
    {
        T inst = EngineObject.Instantiate(template, parent);
        Utils.SetActive(inst.gameObject, false);
        _despawned.Add(inst);
        return inst;
    }

    public int Count => _spawned.Count;

    /// <summary>The spawned copy at index, in spawn order; none outside 0..Count-1.</summary>
    public T this[int index]
    {
        get
        {
            if (index >= 0 && index < _spawned.Count) return _spawned[index];
            Debug.LogWarning("ObjectPool<" + typeof(T).Name + ">: index " + index + " out of range");
            return null;
        }
    }

    public bool IsSpawned(T inst) => _spawned.Contains(inst);

    /// <summary>Reuses the last despawned copy or makes a new one; either way it comes out active.</summary>
    public T Spawn()
    {
        T inst;
        if (_despawned.Count == 0)
        {
            if (!template)
            {
                Debug.LogWarning("ObjectPool<" + typeof(T).Name + ">: Spawn before Init");
                return null;
            }
            inst = EngineObject.Instantiate(template, parent);
        }
        else
        {
            inst = _despawned[^1];
            _despawned.RemoveAt(_despawned.Count - 1);
        }
        Utils.SetActive(inst.gameObject, true);
        _spawned.Add(inst);
        return inst;
    }

    public T Spawn(Vector3 position) => Spawn(position, Quaternion.identity);

    public T Spawn(Vector3 position, Quaternion rotation)
    {
        T inst = Spawn();
        if (inst) inst.transform.SetPositionAndRotation(position, rotation);
        return inst;
    }

    /// <summary>Deactivates a spawned copy and returns its former index; -1 when it was not spawned.</summary>
    public int Despawn(T inst)
    {
        int i = _spawned.IndexOf(inst);
        if (i < 0) return -1;
        Release(i);
        return i;
    }

    public T DespawnAt(int index)
    {
        if (index < 0) return null;
        if (index >= _spawned.Count)
        {
            Debug.LogWarning("ObjectPool<" + typeof(T).Name + ">: index " + index + " out of range");
            return null;
        }
        T inst = _spawned[index];
        Release(index);
        return inst;
    }

    void Release(int index)
    {
        T inst = _spawned[index];
        Utils.SetActive(inst.gameObject, false);
        _despawned.Add(inst);
        _spawned.RemoveAt(index);
    }

    /// <summary>Despawns every copy, last spawned first, so the first spawned is reused first.</summary>
    public void Clear()
    {
        for (int i = _spawned.Count - 1; i >= 0; i--)
        {
            Utils.SetActive(_spawned[i].gameObject, false);
            _despawned.Add(_spawned[i]);
        }
        _spawned.Clear();
    }

    /// <summary>Destroys the pooled component of every copy (their objects stay) and forgets them.</summary>
    public void Destroy()
    {
        foreach (T inst in _spawned) EngineObject.Destroy(inst);
        foreach (T inst in _despawned) EngineObject.Destroy(inst);
        _spawned.Clear();
        _despawned.Clear();
    }
}
