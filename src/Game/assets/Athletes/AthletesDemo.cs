/*
 * Plays a looping show on the track from per-lane timers. Update advances each lane's clock and
 * hands the lane to Race if its speed is above zero, otherwise to Cycle. Both change stage only
 * through Begin, which stores the stage, restarts the clock and cross-fades to the matching clip.
 * Race then moves the body itself, toward lower z. LateUpdate places the camera after those moves,
 * so the tracking view uses this frame's positions.
 */
namespace Podium.Game;

/// <summary>
/// Drives the athletes' demonstration: the outer lanes race down the straight over and over (set, start, run,
/// dip at the line, victory for the faster and defeat for the slower, back to the marks); the inner lanes go
/// through every clip on their marks. The camera cycles through a start view, a side view tracking the race,
/// a close-up of the runners on their marks and an overview.
/// </summary>
public sealed class AthletesDemo : Behaviour
{
    public AthleteRig[] runners = new AthleteRig[TrackLayout.LaneCount];
    /// <summary>Running speed per lane in m/s; lanes with 0 stay on their marks.</summary>
    public float[] speeds = { 8.5f, 0f, 0f, 10.5f };
    public float raceDistance = 100f;
    public float viewSeconds = 6f;
    public Transform cameraTransform;

    const float SetTime = 2f, StartToRun = 0.733333f, LeanTime = 0.8f, ResultHold = 3.5f, JogSpeed = 2f;
    /// <summary>
    /// Paired by index with CycleTimes: clip n plays for CycleTimes[n] seconds, so both arrays must
    /// keep the same length.
    /// </summary>
    static readonly string[] CycleClips = { AthleteClips.Idle, AthleteClips.Ready, AthleteClips.Start, AthleteClips.Run, AthleteClips.Shoot, AthleteClips.Success };
    static readonly float[] CycleTimes = { 2.5f, 2.5f, StartToRun, 3f, LeanTime, 3f };

    /// <summary>
    /// The meaning depends on the lane: 0 to 4 are the race's steps, while a lane on its marks uses
    /// it as an index into CycleClips.
    /// </summary>
    readonly int[] stage = new int[TrackLayout.LaneCount];
    readonly float[] clock = new float[TrackLayout.LaneCount];
    readonly float[] current = new float[TrackLayout.LaneCount];
    float viewClock;

    protected override void Start()
    {
        for (int lane = 0; lane < runners.Length; lane++) if (runners[lane] != null) Begin(lane, 0);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        for (int lane = 0; lane < runners.Length; lane++)
        {
            if (runners[lane] == null) continue;
            clock[lane] += dt;
            if (speeds[lane] > 0f) Race(lane, dt);
            else Cycle(lane);
        }
    }

    protected override void LateUpdate()
    {
        if (cameraTransform == null) return;
        viewClock += Time.deltaTime;
        // With 6 seconds a view, 13 s gives 13 / 6 = 2.17, so view 2, and 24 s wraps to view 0.
        // The 0.5 floor keeps a zero or negative setting from breaking the division.
        int view = (int)(viewClock / Math.Max(0.5f, viewSeconds)) % 4;
        Vector3 start = StadiumBuilder.GetStartPosition(1, raceDistance);
        Vector3 eye, target;
        switch (view)
        {
            case 0:
                eye = StadiumBuilder.GetReadyCameraPosition(raceDistance);
                target = StadiumBuilder.GetReadyCameraTarget(raceDistance);
                break;
            case 1:
                Vector3 lead = Leader();
                eye = new Vector3(TrackLayout.HomeCenterX + 6.5f, 1.7f, lead.z - 3f);
                target = new Vector3(TrackLayout.HomeCenterX, 0.9f, lead.z);
                break;
            case 2:
                eye = new Vector3(TrackLayout.HomeCenterX + 3.5f, 1.4f, start.z - 3.5f);
                target = new Vector3(TrackLayout.HomeCenterX, 0.8f, start.z);
                break;
            default:
                eye = new Vector3(-5f, 24f, 60f);
                target = new Vector3(TrackLayout.HomeCenterX, 0f, -10f);
                break;
        }
        cameraTransform.position = eye;
        cameraTransform.LookAt(target);
    }

    Vector3 Leader()
    {
        // The fallback when no racing lane has passed this point; lower z is further ahead.
        Vector3 best = StadiumBuilder.GetStartPosition(0, raceDistance);
        for (int lane = 0; lane < runners.Length; lane++)
            if (runners[lane] != null && speeds[lane] > 0f && runners[lane].transform.position.z < best.z) best = runners[lane].transform.position;
        return best;
    }

    /// <summary>Marks, start, run, dip, result, and back to the marks.</summary>
    void Race(int lane, float dt)
    {
        Transform body = runners[lane].transform;
        // Measured before this frame's move, so a crossing of the line is noticed on the next
        // frame.
        float covered = StadiumBuilder.GetStartPosition(lane, raceDistance).z - body.position.z;
        switch (stage[lane])
        {
            case 0:
                if (clock[lane] >= SetTime) Begin(lane, 1);
                break;
            case 1:
                if (clock[lane] >= StartToRun) Begin(lane, 2);
                break;
            case 2:
                if (covered >= raceDistance) Begin(lane, 3);
                break;
            case 3:
                // Over the 0.8 s dip this sheds about 4.8 m/s: 10.5 falls to about 5.7, and stage
                // 4 then sets jog speed outright.
                current[lane] = Mathf.MoveTowards(current[lane], JogSpeed, dt * 6f);
                if (clock[lane] >= LeanTime) Begin(lane, 4);
                break;
            default:
                // The runner jogs on for 2.3 s, about 4.6 m, then stands until the result has been
                // held for 3.5 s.
                if (clock[lane] >= 2.3f) current[lane] = 0f;
                if (clock[lane] >= ResultHold) Begin(lane, 0);
                break;
        }
        body.position += body.forward * (current[lane] * dt);
    }

    void Cycle(int lane)
    {
        if (clock[lane] >= CycleTimes[stage[lane]]) Begin(lane, (stage[lane] + 1) % CycleClips.Length);
    }

    /// <summary>
    /// The runner must not be null; Start and Update check that before any call gets here.
    /// </summary>
    void Begin(int lane, int next)
    {
        stage[lane] = next;
        clock[lane] = 0f;
        Animation clips = runners[lane].GetComponent<Animation>();
        if (speeds[lane] <= 0f)
        {
            string clip = CycleClips[next];
            // In the last slot of the cycle, even lanes show defeat, so both results can be seen.
            if (clip == AthleteClips.Success && lane % 2 == 0) clip = AthleteClips.Fail;
            clips.CrossFade(clip, 0.3f, PlayMode.StopAll);
            return;
        }
        switch (next)
        {
            case 0:
                StadiumBuilder.PlaceOnStart(runners[lane].transform, lane, raceDistance);
                current[lane] = 0f;
                clips.CrossFade(AthleteClips.Ready, 0.3f, PlayMode.StopAll);
                break;
            case 1:
                // Full speed applies from the start clip on, without a ramp.
                current[lane] = speeds[lane];
                clips.CrossFade(AthleteClips.Start, 0.3f, PlayMode.StopAll);
                break;
            case 2:
                clips.CrossFade(AthleteClips.Run, 0.3f, PlayMode.StopAll);
                break;
            case 3:
                clips.CrossFade(AthleteClips.Shoot, 0.3f, PlayMode.StopAll);
                break;
            default:
                current[lane] = JogSpeed;
                clips.CrossFade(IsFastest(lane) ? AthleteClips.Success : AthleteClips.Fail, 0.3f, PlayMode.StopAll);
                break;
        }
    }

    /// <summary>
    /// Compares set speeds, not arrivals, so the result is known as soon as a lane finishes; lanes
    /// tied for the top speed all celebrate.
    /// </summary>
    bool IsFastest(int lane)
    {
        for (int other = 0; other < speeds.Length; other++)
            if (speeds[other] > speeds[lane]) return false;
        return true;
    }
}
