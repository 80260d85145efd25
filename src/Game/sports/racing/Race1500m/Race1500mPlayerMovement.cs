namespace Podium.Game;

/// <summary>
/// A runner of the pack: it is not bound to a lane; the field pulls it toward the inside lane and the runners close
/// ahead of it push it out to pass. It crosses the finish volume on every lap and finishes only on the last.
/// </summary>
public sealed class Race1500mPlayerMovement : RacePlayerMovement
{
    /// <summary>How far from the race distance a crossing of the finish volume still counts.</summary>
    public const float finishTolerance = 50f;
    /// <summary>A crossing this early in the race never counts.</summary>
    public const float startWindow = 10f;
    /// <summary>A squared step this short leaves the runner where it stands.</summary>
    public const float stillStep = 0.00001f;

    /// <summary>The race director, which knows where the other runners are; set at its start.</summary>
    public Race1500mPlayer pack;

    public override void UpdatePos()
    {
        float dt = Time.deltaTime;
        curPos = mTrans.position;
        deltaDist = CurSpeed * dt;
        Distance += deltaDist;
        nextPos = curPos + mTrans.forward * deltaDist;
        Vector3 push = AthleticsField.GetForce(curPos);
        if (pack) push += pack.GetForce(Track);
        nextPos += push * dt;
        if ((nextPos - curPos).sqrMagnitude <= stillStep) return;
        nextRot = AthleticsField.GetNextRot(nextPos);
        mTrans.SetPositionAndRotation(nextPos, Quaternion.Euler(0f, nextRot, 0f));
        curPos = nextPos;
    }

    protected override void OnTriggerEnter(Collider other) => EnterLapLine(other, startWindow, finishTolerance);

    protected override void OnTriggerExit(Collider other) => isTriggered = false;
}
