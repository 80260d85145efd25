/*
 * Start copies the widget's four corners once, pushed out by pixelOffset, and Update then moves
 * the object from corner to corner for good. The path doesn't follow a later resize of the widget.
 * On low-end graphics the object destroys itself instead.
 */
namespace Podium.Game;

/// <summary>A sparkle that runs round the edge of its interface widget, one edge per 1 / speed seconds, a little outside it when asked.</summary>
public sealed class UIRoundParticle : Behaviour
{
    public float speed = 1f;
    public int pixelOffset;
    readonly float maxTime = 1f;
    float countTime;
    int previous;
    int current = 1;
    readonly int maxNum = 4;
    Transform mTrans;
    readonly Vector3[] localCorners = new Vector3[4];

    public Vector3[] Corners => localCorners;

    protected override void Start()
    {
        if (Performance.IsLowGraphics)
        {
            Destroy(gameObject);
            return;
        }
        mTrans = transform;
        UIWidget widget = GetComponent<UIWidget>() ?? (transform.parent ? transform.parent.GetComponent<UIWidget>() : null);
        if (!widget)
        {
            Debug.LogError("there should be one UIWidget on it!");
            return;
        }
        Vector3[] corners = widget.localCorners;
        float p = pixelOffset;
        // The signs push each corner away from the middle: with pixelOffset 5, a bottom-left
        // corner at (-50, -20) becomes (-55, -25).
        localCorners[0] = corners[0] + new Vector3(-p, -p, 0f);
        localCorners[1] = corners[1] + new Vector3(-p, p, 0f);
        localCorners[2] = corners[2] + new Vector3(p, p, 0f);
        localCorners[3] = corners[3] + new Vector3(p, -p, 0f);
        ResetData();
    }

    public void ResetData()
    {
        previous = 0;
        current = 1;
        countTime = 0f;
        if (mTrans) mTrans.localPosition = localCorners[0];
    }

    protected override void Update()
    {
        if (!mTrans) return;
        // Time is counted per edge, not per distance, so the sparkle moves faster along a longer
        // edge.
        countTime += Time.deltaTime * speed;
        if (countTime < maxTime)
        {
            mTrans.localPosition = Vector3.Lerp(localCorners[previous], localCorners[current], Mathf.Clamp01(countTime));
            return;
        }
        countTime = 0f;
        previous = current;
        // After corner 3 the target wraps to 0, so the fourth edge, 3 to 0, closes the loop.
        current = current + 1 >= maxNum ? 0 : current + 1;
    }
}
