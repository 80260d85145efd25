namespace Podium.Game;

/// <summary>
/// The relay's director: each lane is a team of two bodies that take turns over four legs with one baton; the user
/// taps for whichever body of its team runs, from the gun on. One clock runs over the whole relay, the computer
/// teams draw a speed for every leg, and an exchange in the user's lane glides the camera onto the new runner.
/// </summary>
public sealed class Race4x100mPlayer : LaneRacePlayer<Race4x100mPlayer>
{
    public const int legCount = 4;
    const float markerTime = 4f;
    const float lookAtRate = 0.5f;

    /// <summary>The eight bodies: lane t owns bodies t (legs 0 and 2) and t + 4 (legs 1 and 3).</summary>
    public Race4x100mPlayerMovement[] playerInstance = new Race4x100mPlayerMovement[2 * laneCount];
    public AthleteRig[] instanceRenderer = new AthleteRig[2 * laneCount];
    /// <summary>Where the runner of each leg waits, by lane.</summary>
    public Transform[] startRelayPoint = new Transform[laneCount], firstRelayPoint = new Transform[laneCount],
        secondRelayPoint = new Transform[laneCount], thirdRelayPoint = new Transform[laneCount];
    public GameObject[] baton = new GameObject[laneCount];
    Vector3 localLookAtPos, localHeadPos;
    /// <summary>How far the camera target and the tip have glided onto the new runner; 1 when they sit on it.</summary>
    float lookAtProgress = 1f;

    public Race4x100mPlayer()
    {
        aiDeltaTime = 2f;
        raceDistance = 400f;
        aiNudgeMin = 0f;
    }

    protected override bool StartsOnFirstTap => false;

    Race4x100mPlayerMovement First(int lane) => playerInstance[lane];
    Race4x100mPlayerMovement Second(int lane) => playerInstance[lane + laneCount];

    protected override void OnStarted()
    {
        if (LookAtTrans) localLookAtPos = LookAtTrans.localPosition;
        if (playerHead) localHeadPos = playerHead.localPosition;
        for (int i = 0; i < playerInstance.Length; i++)
        {
            Race4x100mPlayerMovement body = playerInstance[i];
            if (!body) continue;
            body.onFinished = OnFinished;
            body.onGameEnd = OnGameEnd;
            body.rankOfFinisher = () => Rank;
            body.director = this;
            if (menu && i % laneCount == playerTrack) body.onChangeSpeed = menu.SetSpeed;
        }
    }

    public override void InitGame(Tournament heat)
    {
        for (int t = 0; t < laneCount; t++)
        {
            if (!First(t) || !Second(t)) continue;
            player[t] = First(t);
            First(t).NextPlayer = Second(t);
            First(t).SetBaton(baton[t]);
            Place(First(t), startRelayPoint[t]);
        }
        base.InitGame(heat);
        for (int t = 0; t < laneCount; t++)
        {
            if (!First(t) || !Second(t)) continue;
            bool shown = t < playerNum;
            Second(t).gameObject.SetActive(shown);
            if (baton[t]) baton[t].SetActive(shown);
            if (!shown) continue;
            Second(t).SetMinSpeed(First(t).MinSpeed).SetMaxSpeed(First(t).MaxSpeed).SetDeltaSpeed(First(t).deltaSpeed);
            AthleteRig rig = playerRenderer[t];
            Transform head = Head[t];
            playerRenderer[t] = instanceRenderer[t + laneCount];
            Head[t] = playerRenderer[t] ? playerRenderer[t].head : null;
            InitClothes(t, IndexOfTrack(t));
            playerRenderer[t] = rig;
            Head[t] = head;
        }
    }

    public override void InitRound()
    {
        CancelRelayCalls();
        for (int t = 0; t < laneCount; t++)
        {
            if (!First(t)) continue;
            player[t] = First(t);
            First(t).RelayIndex = 0;
            First(t).SetBaton(baton[t]);
        }
        AttachCamera(First(playerTrack), true);
        base.InitRound();
        for (int t = 0; t < playerNum; t++)
        {
            if (!First(t) || !Second(t)) continue;
            Place(First(t), startRelayPoint[t]);
            InitNextPlayer(Second(t), 1, t, First(t).Index);
        }
        if (menu) menu.SetSpeed(minSpeed);
    }

    static void Place(RacePlayerMovement body, Transform point)
    {
        if (body && point) body.Init(point.position, point.rotation);
    }

    Transform RelayPoint(int leg, int lane) => leg switch
    {
        0 => startRelayPoint[lane],
        1 => firstRelayPoint[lane],
        2 => secondRelayPoint[lane],
        _ => thirdRelayPoint[lane],
    };

    /// <summary>A body waits at its lane's mark for a leg, at that leg's speed.</summary>
    public void InitNextPlayer(Race4x100mPlayerMovement body, int relayIndex, int lane, int index)
    {
        if (!body || lane < 0 || lane >= laneCount || relayIndex < 0 || relayIndex >= legCount)
        {
            Debug.LogWarning("Race4x100mPlayer: no leg " + relayIndex + " in lane " + lane + " to wait for");
            return;
        }
        body.ResetData();
        body.PlayReadyAnim();
        body.SetIndex(lane, index);
        body.SetRaceDistance(raceDistance);
        body.SetPlayerDecreaseSpeed(0f);
        if (lane == playerTrack) body.SetPlayerBaseSpeed(minSpeed);
        else
        {
            Vector2 ai = levels ? levels.GetAiScore() : Vector2.zero;
            float time = ai.x > 0f && ai.y >= ai.x ? GameRandom.Range(ai.x, ai.y) : raceDistance / body.MinSpeed;
            body.SetAIBaseSpeed(raceDistance / time);
        }
        body.RelayIndex = relayIndex;
        Place(body, RelayPoint(relayIndex, lane));
    }

    /// <summary>The exchange: the lane's next body runs on, and on the user's team the camera glides onto it.</summary>
    public void HandOver(Race4x100mPlayerMovement from, Race4x100mPlayerMovement next)
    {
        int lane = from.Track;
        if (lane < 0 || lane >= laneCount) return;
        player[lane] = next;
        if (from.Index != 0) return;
        AttachCamera(next, false);
        lookAtProgress = 0f;
    }

    void AttachCamera(RacePlayerMovement body, bool inPlace)
    {
        if (!body) return;
        AthleteRig rig = body.GetComponent<AthleteRig>();
        Transform head = rig ? rig.head : body.transform;
        if (LookAtTrans) LookAtTrans.SetParent(body.transform, !inPlace);
        if (playerHead) playerHead.SetParent(head, !inPlace);
        if (LookAtTrans) LookAtTrans.localRotation = Quaternion.identity;
        if (playerHead) playerHead.localRotation = Quaternion.identity;
        if (!inPlace) return;
        if (LookAtTrans) LookAtTrans.localPosition = localLookAtPos;
        if (playerHead) playerHead.localPosition = localHeadPos;
    }

    protected override void Update()
    {
        base.Update();
        GlideLookAt();
    }

    /// <summary>A frame of the glide onto the new runner, done in the frame loop so an exchange costs no routine.</summary>
    void GlideLookAt()
    {
        if (lookAtProgress >= 1f) return;
        lookAtProgress = MathF.Min(1f, lookAtProgress + Time.deltaTime * lookAtRate);
        if (LookAtTrans) LookAtTrans.localPosition = Vector3.Lerp(LookAtTrans.localPosition, localLookAtPos, lookAtProgress);
        if (playerHead) playerHead.localPosition = Vector3.Lerp(playerHead.localPosition, localHeadPos, lookAtProgress);
    }

    protected override void OnGun()
    {
        PlayerRun();
        Invoke(nameof(HideMarker), markerTime);
    }

    public void HideMarker()
    {
        if (startLine) startLine.SetActive(false);
    }

    /// <summary>A restart or a new round leaves no relay call pending, so nothing of an abandoned race moves a runner of the next.</summary>
    void CancelRelayCalls()
    {
        lookAtProgress = 1f;
        for (int i = 0; i < playerInstance.Length; i++)
        {
            Race4x100mPlayerMovement body = playerInstance[i];
            if (!body) continue;
            body.CancelInvoke();
            body.SetRunning(false);
            body.ResetData();
        }
    }

    protected override void OnResetData() => CancelRelayCalls();

    /// <summary>A runner called for a leg its team never ran stops where it is, with the others, once the result has shown.</summary>
    public override void NextRound()
    {
        CancelRelayCalls();
        base.NextRound();
    }
}
