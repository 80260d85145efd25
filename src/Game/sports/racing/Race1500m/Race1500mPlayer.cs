namespace Podium.Game;

/// <summary>
/// The 1500 m race director: the user sets the pace on the slider, whose energy drains above the threshold pace;
/// the runners run as a pack, each pushed out by a runner close ahead of it; the computer runners change speed every
/// 10 s; the clock runs at four times the game's time.
/// </summary>
public sealed class Race1500mPlayer : LaneRacePlayer<Race1500mPlayer>
{
    /// <summary>A runner ahead within this cone (tan 30 degrees) to the right of straight ahead pushes.</summary>
    const float pushCone = 0.577367f;
    const float startPaceLow = 3.5f, startPaceHigh = 4.5f;
    const float thresholdBase = 5f, paceByEquipment = 0.5f;
    /// <summary>
    /// The energy's pace on the slider: flat out, a full tank lasts about the last lap; at the slowest pace it comes
    /// back half as fast as it went, so that running in bursts above the threshold is slower than holding it, and
    /// saving energy for the last lap pays.
    /// </summary>
    const float drainEase = 10f, refillEase = 20f;

    public float comfortDist = 1.5f;
    public float annoyDist = 1f;
    public float multiplierInsideAnnoyDist = 3f;
    public float sqrComfortDist, sqrAnnoyDist;
    /// <summary>The multiplier of the pace values: the threshold and the starting pace.</summary>
    public float speedRatio = 4f;
    /// <summary>The pace slider, wired by the scene builder; a director built without it finds it at its start.</summary>
    public SpeedController pace;

    public Race1500mPlayer()
    {
        aiDeltaTime = 10f;
        raceDistance = 1500f;
        clockFactor = 4f;
        aiNudgeMin = 0f;
    }

    protected override bool UsesTaps => false;

    protected override bool StartsOnFirstTap => false;

    protected override float UserBaseSpeed => pace ? pace.ThresSpeed : base.UserBaseSpeed;

    int EquipLevel => equip ? equip.EquipLevel : 0;

    protected override void OnStarted()
    {
        if (!pace) pace = SpeedController.Instance;
        pace.upEnergySpeed = drainEase;
        pace.downEnergSpeed = refillEase;
        pace.SetOnSpeedUpdate(OnSpeedUpdate);
        sqrComfortDist = comfortDist * comfortDist;
        sqrAnnoyDist = annoyDist * annoyDist;
        for (int t = 0; t < laneCount; t++)
            if (player[t] is Race1500mPlayerMovement runner) runner.pack = this;
    }

    protected override void OnHeatSetUp()
    {
        if (!User) return;
        pace.SetSpeed(User.MinSpeed, User.MaxSpeed, speedRatio * (thresholdBase + paceByEquipment * EquipLevel));
    }

    protected override void OnHolding()
    {
        pace.Init(speedRatio * (GameRandom.Range(startPaceLow, startPaceHigh) + paceByEquipment * EquipLevel));
        OnSpeedUpdate();
    }

    /// <summary>The user's runner takes the slider's pace at once.</summary>
    public void OnSpeedUpdate()
    {
        if (User) User.SetTargetSpeed(pace.Speed);
    }

    /// <summary>At the gun the user's runner leaves with the others.</summary>
    protected override void OnGun() => PlayerRun();

    protected override void Update()
    {
        if (IsReady && sporting && sporting.IsPlaying && isReadyToRun && !IsFinished && User && !User.IsEnded) pace.OnUpdate();
        base.Update();
    }

    /// <summary>The crowding push on a lane's runner: to its right for each runner close ahead of it, harder when very close.</summary>
    public Vector3 GetForce(int track)
    {
        Vector3 force = Vector3.zero;
        if (track < 0 || track >= laneCount || !player[track]) return force;
        RacePlayerMovement self = player[track];
        Transform frame = self.MTrans;
        for (int i = 0; i < playerNum; i++)
        {
            RacePlayerMovement other = player[i];
            if (i == track || !other) continue;
            float sqr = (other.Position - self.Position).sqrMagnitude;
            if (sqr >= sqrComfortDist) continue;
            Vector3 local = frame.InverseTransformPoint(other.Position);
            if (local.z <= 0f || local.x >= local.z * pushCone) continue;
            force += sqr < sqrAnnoyDist ? frame.right * multiplierInsideAnnoyDist : frame.right;
        }
        return force;
    }
}
