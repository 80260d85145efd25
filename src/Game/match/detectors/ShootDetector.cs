namespace Podium.Game;

/// <summary>
/// The take-off board zone: when the user's athlete enters it (or leaves it, with <see cref="isOnEnter"/> false) it
/// reports whether the release arrow had already started at that moment.
/// </summary>
public sealed class ShootDetector : Singleton<ShootDetector>
{
    public bool isOnEnter = true;
    public Action<bool> callback;

    public bool IsReady { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other || !other.CompareTag(TriggerDetector.PlayerTag)) return;
        IsReady = true;
        if (isOnEnter) Report();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other || !other.CompareTag(TriggerDetector.PlayerTag)) return;
        IsReady = false;
        if (!isOnEnter) Report();
    }

    void Report() => callback?.Invoke(Emitter.Instance.IsStarted);
}
