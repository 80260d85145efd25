namespace Podium.Game;

/// <summary>The root of a pooled effect: each time it is enabled it watches its particles and goes back to the pool once they have all died out.</summary>
public class FXSystem : Behaviour
{
    public ParticleSystem particle;
    Transform trans;
    bool isInit;
    bool isDespawned;

    public Transform mTrans => trans;

    protected override void Awake() => Init();

    protected override void OnEnable()
    {
        isDespawned = false;
        StartCoroutine(Watch());
    }

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        trans = transform;
        if (!particle) particle = GetComponent<ParticleSystem>();
    }

    public virtual bool IsFinished() => !particle || !particle.IsAlive(true);

    public void Despawn()
    {
        if (isDespawned) return;
        isDespawned = true;
        FXManager.Instance.Despawn(this);
    }

    IEnumerator Watch()
    {
        Init();
        while (!IsFinished()) yield return null;
        Despawn();
    }
}
