namespace Podium.Game;

/// <summary>
/// The scene's pool of one particle effect, loaded from "FX/" + its name; events fire it at a point. Copies
/// return to the pool by themselves when their particles have died out. A low-end device has no pool.
/// </summary>
public sealed class FXManager : Singleton<FXManager>
{
    const string folder = "FX/";

    ObjectPool<FXSystem> pool;
    GameObject fxPrefab;

    public int Spawned => pool?.Count ?? 0;

    protected override void Awake()
    {
        if (Performance.IsLowGraphics) return;
        pool = new ObjectPool<FXSystem>();
        pool.SetParent(transform);
    }

    public void Init(string fxName)
    {
        if (pool is null) return;
        fxPrefab = Resources.Load<GameObject>(folder + fxName);
        if (!fxPrefab) return;
        FXSystem fx = fxPrefab.GetComponent<FXSystem>();
        if (fx is null)
        {
            Debug.LogWarning("FXManager.Init: " + folder + fxName + " has no FXSystem at its root");
            fxPrefab = null;
            return;
        }
        pool.Init(fx, 1);
    }

    public FXSystem Spawn(Vector3 pos, Quaternion rot)
    {
        if (pool is null || !fxPrefab) return null;
        FXSystem fx = pool.Spawn();
        if (!fx) return null;
        fx.transform.SetPositionAndRotation(pos, rot);
        return fx;
    }

    public FXSystem Spawn(Vector3 pos) => Spawn(pos, Quaternion.identity);

    public void Despawn(FXSystem fx)
    {
        if (pool is null || !fx || !pool.IsSpawned(fx)) return;
        pool.Despawn(fx);
    }
}
