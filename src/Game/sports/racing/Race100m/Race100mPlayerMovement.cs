namespace Podium.Game;

/// <summary>A runner of a straight race: it finishes on entering the finish volume near the race distance.</summary>
public sealed class Race100mPlayerMovement : RacePlayerMovement
{
    /// <summary>How far from the race distance a touch of the finish volume still counts.</summary>
    public const float finishTolerance = 10f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other || !other.CompareTag(endLineTag) || IsEnded) return;
        if (Distance <= finishTolerance || MathF.Abs(RaceDistance - Distance) >= finishTolerance) return;
        Finish();
    }
}
