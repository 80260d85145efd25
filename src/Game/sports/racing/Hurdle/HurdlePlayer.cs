namespace Podium.Game;

/// <summary>
/// The hurdles' race director: the lane race over ten hurdles down the straight. The user's runner leaves at the
/// gun, the taps only speed it up, and the jump button clears the coming hurdle; the computer runners keep their
/// speed and clear the hurdles their pattern names. Every reset stands the hurdles up again.
/// </summary>
public sealed class HurdlePlayer : LaneRacePlayer<HurdlePlayer>
{
    Action clickJump;

    public HurdlePlayer()
    {
        raceDistance = 110f;
        // The computer hurdlers run the whole race at their drawn speed.
        aiDeltaTime = float.PositiveInfinity;
        minSpeed = 3f;
    }

    protected override bool StartsOnFirstTap => false;

    public override bool HasPlayerTip => false;

    HurdlePlayerMovement Hurdler => User as HurdlePlayerMovement;

    protected override void OnStarted()
    {
        var clearances = levels as HurdleLevelSystem;
        for (int t = 0; t < laneCount; t++)
            if (player[t] is HurdlePlayerMovement hurdler) hurdler.levels = clearances;
        if (menu is not HurdleMenu jumps) return;
        clickJump ??= OnClickJump;
        jumps.onClickJump = clickJump;
    }

    protected override void OnGun()
    {
        PlayerRun();
        if (menu is HurdleMenu jumps) jumps.Play();
    }

    // Like the tap buttons, the jump button must not show under the result.
    protected override void OnRaceClosed()
    {
        if (menu is HurdleMenu jumps) jumps.Stop();
    }

    public void OnClickJump()
    {
        if (Hurdler) Hurdler.PlayerTrigger();
    }

    /// <summary>The tutorial page shows the user's runner clearing a hurdle.</summary>
    public void TutorialJump()
    {
        if (Hurdler) Hurdler.PlayJumpAnim();
    }

    protected override void OnResetData()
    {
        foreach (HurdleTrigger hurdle in FindObjectsOfType<HurdleTrigger>()) hurdle.ResetData();
    }
}
