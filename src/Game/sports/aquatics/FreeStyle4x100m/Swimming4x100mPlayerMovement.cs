namespace Podium.Game;

/// <summary>
/// A relay swimmer: it swims its leg like any swimmer, and at the end of the leg hands over to the lane's next
/// swimmer, who dives in; 10 s later it is readied on the block for its next leg, or goes to stand by the pool
/// after its last. The lane's fourth leg is the team's finish.
/// </summary>
public sealed class Swimming4x100mPlayerMovement : SwimmingPlayerMovement
{
    public const float nextLegDelay = 10f;
    public const int lastLeg = 3;

    /// <summary>The body of the same lane that swims the next leg.</summary>
    public Swimming4x100mPlayerMovement NextPlayer;
    /// <summary>The leg this body swims, 0 to 3.</summary>
    public int RelayIndex;
    /// <summary>Whether the body stands on the block readied for its leg and has not dived yet.</summary>
    public bool IsOnBlock;
    /// <summary>The relay's director, wired by the scene builder.</summary>
    public Swimming4x100mPlayer director;

    public void SetNextPlayer(Swimming4x100mPlayerMovement next) => NextPlayer = next;

    public void SetRelayIndex(int relayIndex) => RelayIndex = relayIndex;

    public void PlayStandAnim() => Fade(standAnim);

    public override void TurnBack()
    {
        SetRunning(false);
        if (!IsFinishWall())
        {
            PlayTurnAnim();
            return;
        }
        PlayFinishAnim();
        if (RelayIndex < lastLeg)
        {
            if (director) director.HandOver(this);
            Invoke(nameof(SetNextNextPlayer), nextLegDelay);
            return;
        }
        IsEnded = true;
        onFinished?.Invoke(Index);
        PlayFinishAnim();
    }

    /// <summary>10 s after its hand-over: back on the block for the leg after next, or to the standing spot after leg 2.</summary>
    public void SetNextNextPlayer()
    {
        SetRunning(false);
        ResetData();
        if (!director) return;
        if (RelayIndex > 1)
        {
            Init(director.GetEndPos(Track), originRot);
            PlayStandAnim();
            return;
        }
        if (NextPlayer) NextPlayer.NextPlayer = this;
        // A fast next leg may already have handed back to this body, readied at that hand-over.
        if (!director.IsLegUnderWay(Track, RelayIndex + 2)) director.InitNextPlayer(this, RelayIndex + 2, Track, Index);
    }
}
