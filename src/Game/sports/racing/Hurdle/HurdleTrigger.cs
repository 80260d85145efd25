namespace Podium.Game;

/// <summary>One hurdle: struck, it topples forward along the running direction; a reset stands it up again.</summary>
public sealed class HurdleTrigger : Behaviour
{
    public bool isTriggered;
    public Transform mTrans;
    public float startRot;
    public float endRot;
    public Vector3 startPos;
    public Vector3 endPos;
    float rate, phase;

    protected override void Awake()
    {
        mTrans = transform;
        startRot = mTrans.eulerAngles.x;
        endRot = startRot - 90f;
        startPos = mTrans.position;
    }

    public void FallDown()
    {
        if (isTriggered) return;
        isTriggered = true;
        endPos = startPos - new Vector3(0f, 0f, GameRandom.Range(0.1f, 0.3f));
        rate = GameRandom.Range(1.3f, 1.6f);
        phase = 0f;
    }

    // The fall is stepped here rather than in a routine, so a hurdle struck in a race makes no garbage.
    protected override void Update()
    {
        if (!isTriggered) return;
        if (phase >= 1f)
        {
            mTrans.rotation = Quaternion.Euler(endRot, 0f, 0f);
            isTriggered = false;
            return;
        }
        phase += Time.deltaTime * rate;
        float k = Mathf.Clamp01(phase);
        mTrans.SetPositionAndRotation(Vector3.Lerp(startPos, endPos, k), Quaternion.Euler(Mathf.Lerp(startRot, endRot, k), 0f, 0f));
    }

    /// <summary>Stands the hurdle up; a fall under way stops, so it cannot knock the hurdle down again.</summary>
    public void ResetData()
    {
        isTriggered = false;
        mTrans.SetPositionAndRotation(startPos, Quaternion.Euler(startRot, 0f, 0f));
    }
}
