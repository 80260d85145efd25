namespace Podium.Game;

/// <summary>
/// The shotgun: it swings toward every touch, and a touch off the interface fires at up to two fingers' points,
/// hitting every saucer in flight within the hit radius on screen. Taps closer than the cooldown fire nothing.
/// </summary>
public sealed class SkeetFire : Singleton<SkeetFire>
{
    const float aimDepth = 24f;
    const int maxFingers = 2;

    public Transform mTrans;
    public Camera mainCamera;
    public InputProvider inputProvider;
    public SkeetPlayer player;
    public SkeetSaucerManager pool;
    public FXManager fx;
    public Vector3 fromDir = new(0f, 0f, -1f);
    public Vector3 toDir;
    public Quaternion targetRotation = Quaternion.identity;
    public float rotateSpeed = 30f;
    public float lastFireTime, nextPressTime, nextBeganTime;
    public float pressDelay = 0.1f, beganDelay = 0.3f;
    public float checkDist;
    public float distRatio = 1f;
    public Action onNoBullet;

    protected override void Start()
    {
        if (!inputProvider && InputSystem.Instance) inputProvider = InputSystem.Instance.InputProvider;
        checkDist = HitRadius(Screen.dpi, Screen.height, distRatio);
        if (fx) fx.Init(EffectTemplates.Skeet);
    }

    /// <summary>Half an inch where the screen reports its dots per inch, else 90 of every 800 pixels of height.</summary>
    public static float HitRadius(float dpi, float screenHeight, float ratio) =>
        (dpi > 0f ? dpi * 0.5f : screenHeight * 90f / 800f) * ratio;

    /// <summary>A round starts: the first shot comes after the cooldown.</summary>
    public void Play() => Play(Time.time);

    public void Play(float now)
    {
        lastFireTime = now;
        nextPressTime = now + pressDelay;
        nextBeganTime = now + beganDelay;
    }

    public void OnUpdate()
    {
        if (mTrans) mTrans.rotation = Quaternion.Slerp(mTrans.rotation, targetRotation, rotateSpeed * Time.deltaTime);
        UpdateShoot();
    }

    public void UpdateShoot()
    {
        if (!inputProvider || !inputProvider.IsBegan() || !CanBegan()) return;
        IReadOnlyList<Vector2> touches = inputProvider.TouchArray();
        if (touches is null || touches.Count == 0)
        {
            Shoot(inputProvider.TouchPos());
            return;
        }
        int n = Math.Min(maxFingers, touches.Count);
        for (int i = 0; i < n; i++) Shoot(touches[i]);
    }

    public bool CanBegan() => CanBegan(Time.time);

    public bool CanBegan(float now)
    {
        if (now < nextBeganTime) return false;
        lastFireTime = now;
        nextPressTime = now + pressDelay;
        nextBeganTime = now + beganDelay;
        return true;
    }

    public void Shoot(Vector2 p)
    {
        if (UICamera.IsOverUI(p)) return;
        if (mainCamera && mTrans)
        {
            toDir = mainCamera.ScreenToWorldPoint(new Vector3(p.x, p.y, aimDepth)) - mTrans.position;
            targetRotation = Quaternion.FromToRotation(fromDir, toDir);
        }
        if (!player || !player.IsReady) return;
        if (!player.IsRemainBullet())
        {
            onNoBullet?.Invoke();
            return;
        }
        HitAround(p);
        AudioManager.Instance.PlaySound(AudioManager.Shot);
    }

    /// <summary>Every saucer within the radius of p is hit once, each with its burst; the loop runs over a copy since hits end flights.</summary>
    public int HitAround(Vector2 p)
    {
        if (!pool || !mainCamera) return 0;
        List<SkeetSaucer> flying = pool.CopyInFlight();
        int hits = 0;
        for (int i = 0; i < flying.Count; i++)
        {
            SkeetSaucer s = flying[i];
            if (!s.IsPlaying) continue;
            Vector3 screen = mainCamera.WorldToScreenPoint(s.Position);
            if (screen.z <= 0f || new Vector2(screen.x - p.x, screen.y - p.y).magnitude > checkDist) continue;
            Vector3 at = s.Position;
            s.Hit();
            if (fx) fx.Spawn(at);
            hits++;
        }
        return hits;
    }
}
