namespace Podium.Game;

/// <summary>
/// The relay's director: each lane is a team of two bodies that take turns over four legs; the user taps the
/// alternating buttons for every leg of its team, the clock runs at four times game time, and a team's time is
/// its fourth swimmer's touch. A hand-over in the user's lane glides the camera onto the next swimmer.
/// </summary>
public sealed class Swimming4x100mPlayer : TapSwimDirector<Swimming4x100mPlayer>
{
    public const float clockRatio = 4f;
    public const float secondReadyTime = 15f;
    const float lookAtRate = 0.5f;
    public static readonly Vector3 localLookAtPos = new(0f, 0.6f, 0f);
    /// <summary>The head marker sits on the swimmer's hips, as in the other races, so it stays over the body it names.</summary>
    public static readonly Vector3 localHeadPos = Vector3.zero;

    /// <summary>The eight bodies: lane t owns bodies t and t + 4.</summary>
    public Swimming4x100mPlayerMovement[] playerInstance = new Swimming4x100mPlayerMovement[2 * laneCount];
    public AthleteRig[] instanceRenderer = new AthleteRig[2 * laneCount];
    public readonly Vector3[] relayPosition = new Vector3[laneCount];
    bool isInitEvent, isRelayPositionSet;
    Coroutine readySecond, lookAt;

    public float MeanSpeed => meanSpeed;

    protected override float ClockRatio => clockRatio;
    protected override float AiDrift => 0.3f;
    protected override bool ResetsAtEnd => false;
    protected override bool DriftsWhenEnded => false;
    protected override float LatestDecidedTime => 16f * aiScore.y;
    /// <summary>A team has left the start once its first leg is swum: a later swimmer still on its dive is racing.</summary>
    protected override bool UserHasStarted => User is Swimming4x100mPlayerMovement body && (body.IsStarted || body.RelayIndex > 0);

    public Swimming4x100mPlayer() => aiDeltaTime = 5f;

    protected override void Start()
    {
        IsReady = false;
        for (int i = 0; i < playerInstance.Length; i++)
        {
            if (!playerInstance[i]) continue;
            playerInstance[i].onFinished = OnFinished;
            playerInstance[i].onGameEnd = OnGameEnd;
            playerInstance[i].director = this;
        }
        countdown.onFinished = OnStartSignal;
        taps.onFinished = AdjustPlayerSpeed;
    }

    Swimming4x100mPlayerMovement First(int lane) => playerInstance[lane];
    Swimming4x100mPlayerMovement Second(int lane) => playerInstance[lane + laneCount];

    public override void InitGame(Tournament heat)
    {
        for (int t = 0; t < laneCount; t++)
        {
            if (!First(t) || !Second(t)) continue;
            player[t] = First(t);
            First(t).NextPlayer = Second(t);
            if (!isRelayPositionSet) relayPosition[t] = First(t).OriginPos;
            First(t).ResetPosition();
            Second(t).ResetPosition();
            playerRenderer[t] = instanceRenderer[t];
        }
        isRelayPositionSet = true;
        if (!isInitEvent && First(playerTrack))
        {
            First(playerTrack).InitEvent();
            isInitEvent = true;
        }
        base.InitGame(heat);
        for (int t = 0; t < laneCount; t++)
        {
            Swimming4x100mPlayerMovement second = Second(t);
            if (!second) continue;
            second.gameObject.SetActive(t < playerNum);
            if (t >= playerNum) continue;
            Swimming4x100mPlayerMovement first = First(t);
            second.SetMinSpeed(first.MinSpeed).SetMaxSpeed(first.MaxSpeed).SetDeltaSpeed(first.deltaSpeed);
            playerRenderer[t] = instanceRenderer[t + laneCount];
            DressLane(t, IndexOfTrack(t));
            playerRenderer[t] = instanceRenderer[t];
        }
        if (menu)
        {
            if (First(playerTrack)) First(playerTrack).onChangeSpeed = menu.SetSpeed;
            if (Second(playerTrack)) Second(playerTrack).onChangeSpeed = menu.SetSpeed;
        }
    }

    public override void InitRound()
    {
        taps.ResetData();
        CancelRelayCalls();
        for (int t = 0; t < playerNum; t++)
        {
            if (!First(t)) continue;
            player[t] = First(t);
            First(t).RelayIndex = 0;
            First(t).IsOnBlock = true;
            if (Second(t)) Second(t).IsOnBlock = false;
        }
        base.InitRound();
        AttachCamera(User, true);
        readySecond = StartCoroutine(ReadySecondSwimmers());
    }

    /// <summary>A restart or a new round leaves no relay call pending.</summary>
    void CancelRelayCalls()
    {
        if (readySecond != null) StopCoroutine(readySecond);
        if (lookAt != null) StopCoroutine(lookAt);
        readySecond = lookAt = null;
        for (int i = 0; i < playerInstance.Length; i++)
            if (playerInstance[i]) playerInstance[i].CancelInvoke();
    }

    void AttachCamera(SwimmingPlayerMovement swimmer, bool inPlace)
    {
        if (!swimmer) return;
        if (LookAtTrans) LookAtTrans.SetParent(swimmer.transform, !inPlace);
        if (playerHead) playerHead.SetParent(HeadAnchor(swimmer), !inPlace);
        if (!inPlace) return;
        if (LookAtTrans)
        {
            LookAtTrans.localPosition = localLookAtPos;
            LookAtTrans.localRotation = Quaternion.identity;
        }
        if (playerHead)
        {
            playerHead.localPosition = localHeadPos;
            playerHead.localRotation = Quaternion.identity;
        }
    }

    static Transform HeadAnchor(SwimmingPlayerMovement swimmer)
    {
        AthleteRig rig = swimmer.GetComponent<AthleteRig>();
        return rig && rig.hips ? rig.hips : swimmer.transform;
    }

    IEnumerator ReadySecondSwimmers()
    {
        yield return new WaitForSeconds(secondReadyTime);
        for (int t = 0; t < playerNum; t++)
            if (Second(t) && !IsLegUnderWay(t, 1)) InitNextPlayer(Second(t), 1, t, player[t].Index);
        readySecond = null;
    }

    /// <summary>Whether the lane's leg has been readied or swum already.</summary>
    public bool IsLegUnderWay(int lane, int leg)
    {
        if (lane < 0 || lane >= laneCount) return false;
        for (int i = 0; i < 2; i++)
        {
            Swimming4x100mPlayerMovement body = playerInstance[lane + i * laneCount];
            if (body && body.RelayIndex >= leg && (body.IsOnBlock || body.IsStarted)) return true;
        }
        return false;
    }

    /// <summary>A body readied on the lane's block for a leg.</summary>
    public void InitNextPlayer(Swimming4x100mPlayerMovement body, int relayIndex, int lane, int seat)
    {
        if (!body || lane < 0 || lane >= laneCount) return;
        body.CancelInvoke();
        trackOfIndex[seat] = lane;
        body.ResetData();
        body.PlayReadyAnim();
        body.SetIndex(lane, seat);
        body.SetRaceDistance(raceDistance);
        body.SetPlayerDecreaseSpeed(lane == playerTrack ? decreaseSpeed : 0f);
        if (lane == playerTrack) body.SetPlayerBaseSpeed(minSpeed);
        body.RelayIndex = relayIndex;
        body.IsOnBlock = true;
        body.Init(relayPosition[lane], body.originRot);
    }

    /// <summary>The leg's end: the lane's next body, readied now if a fast leg came before its call, dives in.</summary>
    public void HandOver(Swimming4x100mPlayerMovement from)
    {
        int lane = from.Track;
        Swimming4x100mPlayerMovement next = lane >= 0 && lane < laneCount ? (from == First(lane) ? Second(lane) : First(lane)) : null;
        if (!next) return;
        int leg = from.RelayIndex + 1;
        if (!next.IsOnBlock || next.RelayIndex != leg) InitNextPlayer(next, leg, lane, from.Index);
        from.NextPlayer = next;
        SetPlayer(lane, next);
        next.IsOnBlock = false;
        next.SetStartSpeed(meanSpeed);
        next.PlayStartAnim();
        if (from.Index == 0) SmoothLookAt(next);
    }

    public void SetPlayer(int lane, Swimming4x100mPlayerMovement body)
    {
        if (lane < 0 || lane >= laneCount || !body) return;
        player[lane] = body;
        if (lane == playerTrack && menu) body.onChangeSpeed = menu.SetSpeed;
    }

    /// <summary>The lane's standing spot: where its second body was made.</summary>
    public Vector3 GetEndPos(int lane) => Second(lane) ? Second(lane).OriginPos : relayPosition[lane];

    void SmoothLookAt(SwimmingPlayerMovement target)
    {
        if (lookAt != null) StopCoroutine(lookAt);
        lookAt = StartCoroutine(GlideOnto(target));
    }

    IEnumerator GlideOnto(SwimmingPlayerMovement target)
    {
        AttachCamera(target, false);
        Vector3 look = LookAtTrans ? LookAtTrans.localPosition : Vector3.zero, head = playerHead ? playerHead.localPosition : Vector3.zero;
        if (LookAtTrans) LookAtTrans.localRotation = Quaternion.identity;
        if (playerHead) playerHead.localRotation = Quaternion.identity;
        float t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(1f, t + Time.deltaTime * lookAtRate);
            if (LookAtTrans) LookAtTrans.localPosition = Vector3.Lerp(look, localLookAtPos, t);
            if (playerHead) playerHead.localPosition = Vector3.Lerp(head, localHeadPos, t);
            yield return null;
        }
        lookAt = null;
    }

    /// <summary>Every body of the heat back: the first ones on their blocks, the second ones at their standing spots.</summary>
    void ResetBodies()
    {
        for (int t = 0; t < playerNum; t++)
        {
            for (int i = 0; i < 2; i++)
            {
                Swimming4x100mPlayerMovement body = playerInstance[t + i * laneCount];
                if (!body) continue;
                body.StopAnim();
                body.ResetData();
                body.ResetPosition();
                body.IsOnBlock = false;
                if (i == 0) body.PlayReadyAnim();
                else body.PlayStandAnim();
            }
            if (First(t)) player[t] = First(t);
        }
    }

    public override void NextRound()
    {
        CancelRelayCalls();
        ResetBodies();
        if (menu) menu.ResetData();
        cameraManager.ResetPos();
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    public override void NewGame()
    {
        CancelRelayCalls();
        base.NewGame();
        ResetBodies();
        if (menu) menu.ResetData();
    }
}
