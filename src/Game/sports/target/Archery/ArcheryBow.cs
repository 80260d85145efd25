namespace Podium.Game;

/// <summary>
/// The bow below the view, carried by the camera: it bobs while the archer holds and trembles while drawing,
/// more the longer the arrow has been up. Decoration only: the arrow always leaves from the camera.
/// </summary>
public sealed class ArcheryBow : Singleton<ArcheryBow>
{
    const float bobSpeed = 2f;

    public Transform parent;
    public Transform mTrans;
    public Vector3 localOriginPos;
    public Quaternion localOriginRot = Quaternion.identity;
    public bool isDrawing;
    public float countTime;
    public float maxTime = 6.2831855f;
    public float scaler = 0.01f;
    public Vector3 shakeVal;
    public bool isInit;

    /// <summary>The seconds spent on this arrow: the tremble grows with them.</summary>
    public float Amplitude { get; set; }

    protected override void Awake()
    {
        base.Awake();
        mTrans = transform;
        localOriginPos = mTrans.localPosition;
        localOriginRot = mTrans.localRotation;
    }

    public void Init()
    {
        isDrawing = false;
        countTime = 0f;
        Amplitude = 0f;
        isInit = true;
        if (!parent && CameraManager.Instance) parent = CameraManager.Instance.MTrans;
        if (parent) mTrans.SetParent(parent, false);
        mTrans.localPosition = localOriginPos;
        mTrans.localRotation = localOriginRot;
    }

    public void ResetData()
    {
        isInit = false;
        isDrawing = false;
        mTrans.SetParent(null, false);
        mTrans.localPosition = localOriginPos;
        mTrans.localRotation = localOriginRot;
    }

    protected override void Update()
    {
        if (!isInit) return;
        float dt = Time.deltaTime;
        if (isDrawing)
        {
            shakeVal = InsideUnitSphere();
            mTrans.localPosition = localOriginPos + new Vector3(shakeVal.x, shakeVal.y, 0f) * (dt * scaler * Amplitude);
            return;
        }
        countTime += dt * bobSpeed;
        if (countTime >= maxTime) countTime = 0f;
        mTrans.localPosition = localOriginPos + Vector3.up * (MathF.Sin(countTime) * scaler);
    }

    static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f));
            if (p.sqrMagnitude <= 1f) return p;
        }
    }
}
