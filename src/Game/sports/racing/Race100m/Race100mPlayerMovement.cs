namespace Podium.Game;

/// <summary>A runner of a straight race: it finishes on entering the finish volume near the race distance.</summary>
public sealed class Race100mPlayerMovement : RacePlayerMovement
{
    /// <summary>How far from the race distance a touch of the finish volume still counts.</summary>
    public const float finishTolerance = 10f;

    /// <summary>The race director, which counts the places; it wires itself at its start.</summary>
    public Race100mPlayer director;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other || !other.CompareTag(endLineTag) || IsEnded) return;
        if (Distance <= finishTolerance || MathF.Abs(RaceDistance - Distance) >= finishTolerance) return;
        SetEnd();
        onFinished?.Invoke(Index);
        if (director) SetRank(director.Rank);
        PlayShootAnim();
    }
}
