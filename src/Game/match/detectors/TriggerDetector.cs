namespace Podium.Game;

/// <summary>
/// A take-off or landing zone: the user's athlete (tagged "Player") entering it calls <see cref="onEnter"/>, leaving
/// it <see cref="onExit"/>, once per stay. The flag belongs to each zone and starts clear at its creation, at every
/// attempt and at every new game, so a flag left over from an earlier scene or attempt never swallows an entry.
/// </summary>
public sealed class TriggerDetector : Singleton<TriggerDetector>
{
    public const string PlayerTag = "Player";

    public Action onEnter;
    public Action onExit;

    /// <summary>The athlete is inside this zone.</summary>
    public bool IsReady { get; set; }

    protected override void Awake() => IsReady = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsReady || !other || !other.CompareTag(PlayerTag)) return;
        IsReady = true;
        onEnter?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsReady || !other || !other.CompareTag(PlayerTag)) return;
        IsReady = false;
        onExit?.Invoke();
    }

    public void ResetState() => IsReady = false;

    /// <summary>Clears the flag of every zone in the loaded scenes.</summary>
    public static void ResetAll()
    {
        TriggerDetector[] zones = FindObjectsOfType<TriggerDetector>(true);
        for (int i = 0; i < zones.Length; i++) zones[i].ResetState();
    }
}
