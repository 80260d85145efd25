namespace Podium.Game;

/// <summary>
/// The pursuit's director: the user and the computer start on opposite sides of the track, the clock shows twice
/// the real seconds, and a rider who draws level with the other ends the ride at once, winning by one second.
/// </summary>
public sealed class BicyclePursuitPlayer : TwoRiderPlayer<BicyclePursuitPlayer>
{
    public const float startSnapShot = 0.5f;
    /// <summary>How close along the catching rider's forward axis the other must be to count as caught.</summary>
    public const float levelDist = 0.5f;
    public const float catchMargin = 1f;

    protected override void OnRun() => PursuitSnapShot.Take(cameraManager, User ? User.CurSpeed : 0f, startSnapShot);

    /// <summary>
    /// Two riders level within the comfort distance end the ride: the one behind has caught the one ahead. A rider
    /// that has finished can neither be caught nor catch.
    /// </summary>
    protected override bool Caught()
    {
        BicyclePlayerMovement first = player[0], second = player[1];
        if (first.IsEnded || second.IsEnded) return false;
        if ((second.MTrans.position - first.MTrans.position).sqrMagnitude >= sqrComfortDist) return false;
        float along = first.MTrans.InverseTransformPoint(second.MTrans.position).z;
        if (MathF.Abs(along) >= levelDist) return false;
        IsFinished = true;
        float t = Utils.Get2Decimal(GetElapsedTime());
        timeScore[0] = along > 0f ? t : t + catchMargin;
        timeScore[1] = along > 0f ? t + catchMargin : t;
        onPlayScore?.Invoke(timeScore[0], timeScore[1]);
        EndGame();
        return true;
    }
}
