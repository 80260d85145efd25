namespace Podium.Game;

/// <summary>A bubble that rises 60 units and hides itself when its position tween ends.</summary>
public class UINotifyBase : Behaviour
{
    /// <summary>The object shown and hidden; the own object when not set.</summary>
    public GameObject clone;
    public TweenPosition tweenPos;
    public bool isPlaying;
    EventDelegate.Callback finished;

    public bool IsPlaying => isPlaying;

    protected override void Awake()
    {
        if (!clone) clone = gameObject;
        if (!tweenPos) tweenPos = GetComponent<TweenPosition>();
    }

    public virtual void SetTweenPosition() => SetTweenPosition(Vector3.zero, new Vector3(0f, 60f, 0f));

    public virtual void SetTweenPosition(Vector3 from, Vector3 to)
    {
        if (!tweenPos) return;
        tweenPos.from = from;
        tweenPos.to = to;
    }

    public void SetPosition(Vector3 from, Vector3 to) => SetTweenPosition(from, to);

    public virtual void Notify()
    {
        if (!isPlaying) SetTweenPosition();
        Play();
    }

    public virtual void Notify(string msg) => Notify();

    public virtual void Notify(string msg, int fontSize) => Notify();

    public void Play()
    {
        // A bubble that hid itself must show again for its tween to run.
        if (clone && !clone.activeSelf) clone.SetActive(true);
        if (!tweenPos) return;
        if (isPlaying) tweenPos.ResetToBeginningExtension();
        else
        {
            isPlaying = true;
            tweenPos.SetOnFinished(finished ??= OnFinished);
        }
        tweenPos.PlayForward();
    }

    public virtual void OnFinished()
    {
        if (clone) clone.SetActive(false);
        if (tweenPos) tweenPos.ResetToBeginningExtension();
        isPlaying = false;
    }

    public void DisableNotify()
    {
        if (isPlaying) OnFinished();
    }
}
