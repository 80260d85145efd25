namespace Podium.Game;

/// <summary>A zone that only records whether the user's athlete is inside it.</summary>
public sealed class BoostDetector : Singleton<BoostDetector>
{
    public bool IsReady { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsReady && other && other.CompareTag(TriggerDetector.PlayerTag)) IsReady = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsReady && other && other.CompareTag(TriggerDetector.PlayerTag)) IsReady = false;
    }
}
