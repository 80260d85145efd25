namespace Podium.Game;

/// <summary>
/// The match camera's director: follow, glide, turn, zoom, drift and look-at modes, run after every per-frame
/// step of the scene in the order they were switched on, so the camera sees each object where the frame left it.
/// </summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    public delegate void VoidDelegate();

    const float maxTime = 1f;
    const float defaultZoomInSpeed = 10f, defaultZoomInFov = 20f;
    static readonly Vector3 snapShotPos = new(-27.82f, 6.26f, -0.6f);
    static readonly Vector3 snapShotEuler = new(22f, 85.67f, 0f);

    public Transform target;
    Transform mTrans;
    bool isAnim;
    event VoidDelegate mLateUpdate;

    bool isFollowing;
    /// <summary>The follow step is in the chain; a snapshot pauses the follow without taking it out.</summary>
    bool isFollowStep;
    float followSpeed = 30f;
    float delayTime = 1f;
    public float offsetDelay = 6f;
    Vector3 offset = Vector3.one;
    public Vector3 startOffset;
    public Vector3 endOffset;
    /// <summary>The follow offsets are in the target's own frame, so the camera swings round with a runner on a bend.</summary>
    public bool offsetAlongTarget;
    // The end of the offset blend for the follow under way: the scene's endOffset with its side chosen by that
    // follow's sign. endOffset itself never changes, so repeated follows do not mirror it again and again.
    Vector3 followEndOffset;
    float offsetSpeed = 1f;
    float offsetTime;
    bool isOffsetChange;

    bool isFloating;
    public Vector3 floatingSpeed = Vector3.one;
    Vector3 ratioRange;
    Vector3 mVelocity;

    bool isRotating;
    float rotateTime;
    float rotateSpeed = 10f;
    Quaternion lastRotation;
    Quaternion targetRotation;
    Action rotateCallback;

    Vector4 maxMoveDeltaPos = new(-0.8f, 0.8f, 0.6f, 2.2f);

    bool isMoving;
    float moveTime;
    float moveSpeed = 1f;
    Vector3 lastPos;
    Vector3 targetPos;
    Action moveCallback;

    bool isLookAt;
    bool isLookAtOn;
    Transform lookedAt;
    bool isUpdateLookPos;
    public Vector3 startLookPos;
    public Vector3 endLookPos;

    bool isZooming;
    float zoomTime;
    float zoomSpeed = 3f;
    float lastFov = 30f;
    float targetFov = 10f;
    Action zoomCallback;

    Camera mainCamera;
    Vector3 originPos;
    Quaternion originRot;

    VoidDelegate followStep, floatingStep, rotateStep, moveStep, zoomInStep, zoomOutStep, lookAtStep;

    protected override void Awake()
    {
        mTrans = transform;
        originPos = mTrans.position;
        originRot = mTrans.rotation;
        mainCamera = GetComponent<Camera>() ?? Camera.main;
        if (mainCamera) lastFov = mainCamera.fieldOfView;
        followStep = OnFollowing;
        floatingStep = OnFloating;
        rotateStep = OnRotating;
        moveStep = OnMoving;
        zoomInStep = OnZoomingIn;
        zoomOutStep = OnZoomingOut;
        lookAtStep = OnLookingAt;
    }

    protected override void LateUpdate()
    {
        if (isAnim) mLateUpdate?.Invoke();
    }

    public Transform MTrans => mTrans;
    public Camera MainCamera => mainCamera;
    public Vector3 OriginPos => originPos;
    public Quaternion OriginRot => originRot;

    public Vector3 Position
    {
        get => mTrans.position;
        set => mTrans.position = value;
    }

    internal bool IsAnim => isAnim;
    internal bool IsLookAt => isLookAt;
    internal bool IsMoving => isMoving;
    internal bool IsFollowing => isFollowing;
    internal float FollowSpeed => followSpeed;
    internal Vector3 Offset => offset;
    internal Quaternion LastRotation => lastRotation;

    void AddStep(VoidDelegate step) => mLateUpdate += step;

    // A mode that leaves the chain empty ends the animation and the look-at with it.
    void RemoveStep(VoidDelegate step)
    {
        mLateUpdate -= step;
        if (mLateUpdate is not null) return;
        isAnim = false;
        isLookAt = false;
    }

    public void ResetPos() => mTrans.SetPositionAndRotation(originPos, originRot);

    public void SetPos(Vector3 pos) => mTrans.position = pos;

    public void SetPos(Vector3 pos, Quaternion rot) => mTrans.SetPositionAndRotation(pos, rot);

    /// <summary>A point beside the start pose: x 0.4..0.6 and y 0..0.2 to either side, z 0.</summary>
    public Vector3 GetRandomPos()
    {
        float x = originPos.x + RandomSign() * GameRandom.Range(0.4f, 0.6f);
        float y = originPos.y + RandomSign() * GameRandom.Range(0f, 0.2f);
        return new Vector3(x, y, 0f);
    }

    static float RandomSign() => GameRandom.Range(0f, 1f) < 0.5f ? 1f : -1f;

    /// <summary>The box of Move: x minimum, x maximum, y minimum, y maximum.</summary>
    public void SetMaxMoveDeltaPos(Vector4 box) => maxMoveDeltaPos = box;

    public void Move(Vector3 delta)
    {
        Vector3 p = mTrans.position + delta;
        p.x = Mathf.Clamp(p.x, maxMoveDeltaPos.x, maxMoveDeltaPos.y);
        p.y = Mathf.Clamp(p.y, maxMoveDeltaPos.z, maxMoveDeltaPos.w);
        mTrans.position = p;
    }

    public void SetFov(float fov)
    {
        if (mainCamera && !mainCamera.orthographic) mainCamera.fieldOfView = fov;
    }

    void SetFieldOfView(float fov)
    {
        if (mainCamera) mainCamera.fieldOfView = fov;
    }

    float CurrentFov => mainCamera ? mainCamera.fieldOfView : lastFov;

    public void SetFollowTarget(Transform t)
    {
        target = t;
        isLookAt = t;
    }

    public void SetFollowSpeed(float speed) => followSpeed = speed;

    /// <summary>
    /// Follows the target at target + offset × weight. With offsetdelay above 0 the offset blends from startOffset
    /// to endOffset (its x times sign) at offsetSpeed per second while the weight grows from 0 at offsetdelay per second.
    /// </summary>
    public void Follow(bool state, float offsetdelay, float offsetSpeed, float sign)
    {
        // A snapshot's pending resume must never switch a follow back on that was switched off meanwhile.
        CancelInvoke(nameof(ResumeFollowing));
        if (!state)
        {
            isFollowing = false;
            if (!isFollowStep) return;
            isFollowStep = false;
            RemoveStep(followStep);
            return;
        }
        if (isFollowing) return;
        isFollowing = true;
        isAnim = true;
        isOffsetChange = offsetdelay > 0f;
        delayTime = offsetdelay > 0f ? 0f : 1f;
        offsetDelay = offsetdelay;
        offsetTime = 0f;
        this.offsetSpeed = offsetSpeed;
        offset = startOffset;
        followEndOffset = new Vector3(endOffset.x * sign, endOffset.y, endOffset.z);
        if (isFollowStep) return;
        isFollowStep = true;
        AddStep(followStep);
    }

    /// <summary>While following: holds the fixed overview pose for a moment, then follows again.</summary>
    public void SnapShot(float duration) => SnapShot(snapShotPos, Quaternion.Euler(snapShotEuler), duration);

    public void SnapShot(Vector3 pos, Quaternion rot, float duration)
    {
        if (!isFollowing) return;
        isFollowing = false;
        mTrans.SetPositionAndRotation(pos, rot);
        Invoke(nameof(ResumeFollowing), duration);
    }

    public void ResumeFollowing() => isFollowing = true;

    public void MoveTo(Vector3 endPos, Action callback) => MoveTo(endPos, 1f, null, false, callback);

    public void MoveTo(Vector3 endPos, float speed, Action callback) => MoveTo(endPos, speed, null, false, callback);

    public void MoveTo(Vector3 endPos, Transform lookAt, Action callback) => MoveTo(endPos, 1f, lookAt, false, callback);

    public void MoveTo(Vector3 endPos, float speed, Transform lookAt, Action callback) => MoveTo(endPos, speed, lookAt, false, callback);

    public void MoveTo(Vector3 endPos, Transform lookAt, bool isUpdateLookPos, Action callback) =>
        MoveTo(endPos, 1f, lookAt, isUpdateLookPos, callback);

    /// <summary>Glides to endPos in 1 / speed seconds, then calls back once; ignored while a move runs.</summary>
    public void MoveTo(Vector3 endPos, float speed, Transform lookAt, bool isUpdateLookPos, Action callback)
    {
        if (isMoving) return;
        isMoving = isAnim = true;
        moveTime = 0f;
        moveSpeed = speed;
        lastPos = mTrans.position;
        targetPos = endPos;
        lookedAt = lookAt;
        isLookAt = lookAt;
        this.isUpdateLookPos = isUpdateLookPos;
        if (isUpdateLookPos && lookAt) lookAt.position = startLookPos;
        moveCallback = callback;
        AddStep(moveStep);
    }

    /// <summary>Ends the move where the camera stands; its callback fires now, once, and never later.</summary>
    public void StopMoveTo()
    {
        if (!isMoving) return;
        isMoving = false;
        Action callback = moveCallback;
        moveCallback = null;
        RemoveStep(moveStep);
        callback?.Invoke();
    }

    /// <summary>Abandons the move where the camera stands without calling back, as a restart needs.</summary>
    public void CancelMoveTo()
    {
        if (!isMoving) return;
        isMoving = false;
        moveCallback = null;
        RemoveStep(moveStep);
    }

    public void RotateTo(Quaternion endRot, float speed) => RotateTo(endRot, speed, null);

    public void RotateTo(Quaternion endRot, Action callback) => RotateTo(endRot, 1f, callback);

    public void RotateTo(Quaternion endRot, float speed, Action callback)
    {
        if (isRotating) return;
        isRotating = isAnim = true;
        rotateTime = 0f;
        rotateSpeed = speed;
        lastRotation = mTrans.rotation;
        targetRotation = endRot;
        rotateCallback = callback;
        AddStep(rotateStep);
    }

    public void ZoomIn(Action callback) => ZoomIn(defaultZoomInSpeed, defaultZoomInFov, callback);

    public void ZoomIn(float speed, float targetFov, Action callback)
    {
        if (isZooming) return;
        isZooming = isAnim = true;
        zoomTime = 0f;
        zoomSpeed = speed;
        lastFov = CurrentFov;
        this.targetFov = targetFov;
        zoomCallback = callback;
        AddStep(zoomInStep);
    }

    /// <summary>Never ends narrower than the view before the last zoom.</summary>
    public void ZoomOut(float speed, float targetFov, Action callback)
    {
        if (isZooming) return;
        zoomTime = 0f;
        zoomSpeed = speed;
        isZooming = isAnim = true;
        this.targetFov = MathF.Max(targetFov, lastFov);
        lastFov = CurrentFov;
        zoomCallback = callback;
        AddStep(zoomOutStep);
    }

    public void SetFloating(Transform target, Vector3 ratioRange)
    {
        this.target = target;
        this.ratioRange = ratioRange;
        mVelocity = Vector3.zero;
    }

    public void Floating(bool state)
    {
        if (state == isFloating) return;
        isFloating = state;
        if (state)
        {
            isAnim = true;
            AddStep(floatingStep);
        }
        else RemoveStep(floatingStep);
    }

    public void SetLookAt(Transform t) => lookedAt = t;

    public void LookAt(bool state)
    {
        if (state == isLookAtOn) return;
        isLookAtOn = state;
        isLookAt = state;
        if (state)
        {
            isAnim = true;
            AddStep(lookAtStep);
        }
        else RemoveStep(lookAtStep);
    }

    void OnFollowing()
    {
        if (!isFollowing) return;
        float dt = Time.deltaTime;
        if (isOffsetChange)
        {
            if (offsetTime < maxTime)
            {
                offsetTime += dt * offsetSpeed;
                offset = Vector3.Lerp(startOffset, followEndOffset, offsetTime);
                // The weight stops at 1: it scales the offset and must never push the camera past it.
                delayTime = delayTime < 1f ? MathF.Min(1f, delayTime + dt * offsetDelay) : 1f;
            }
            else
            {
                isOffsetChange = false;
                offset = followEndOffset;
                delayTime = 1f;
            }
        }
        if (!target) return;
        Vector3 along = offset * delayTime;
        targetPos = target.position + (offsetAlongTarget ? target.rotation * along : along);
        mTrans.position = targetPos;
        if (isLookAt) mTrans.LookAt(target);
    }

    void OnMoving()
    {
        if (!isMoving) return;
        if (moveTime < maxTime)
        {
            moveTime += Time.deltaTime * moveSpeed;
            mTrans.position = Vector3.Lerp(lastPos, targetPos, moveTime);
            if (!isLookAt || !lookedAt) return;
            if (isUpdateLookPos) lookedAt.position = Vector3.Lerp(startLookPos, endLookPos, moveTime);
            mTrans.LookAt(lookedAt);
            return;
        }
        isMoving = false;
        mTrans.position = targetPos;
        if (isLookAt && isUpdateLookPos && lookedAt) lookedAt.position = endLookPos;
        Action callback = moveCallback;
        moveCallback = null;
        RemoveStep(moveStep);
        callback?.Invoke();
    }

    void OnRotating()
    {
        if (!isRotating) return;
        if (rotateTime < maxTime)
        {
            rotateTime += Time.deltaTime * rotateSpeed;
            mTrans.rotation = Quaternion.Slerp(mTrans.rotation, targetRotation, rotateTime);
            return;
        }
        isRotating = false;
        Action callback = rotateCallback;
        rotateCallback = null;
        RemoveStep(rotateStep);
        callback?.Invoke();
    }

    void OnZoomingIn() => Zoom(zoomInStep, false);

    void OnZoomingOut() => Zoom(zoomOutStep, true);

    void Zoom(VoidDelegate step, bool settle)
    {
        if (!isZooming) return;
        if (zoomTime < maxTime)
        {
            zoomTime += Time.deltaTime * zoomSpeed;
            SetFieldOfView(Mathf.Lerp(lastFov, targetFov, zoomTime));
            return;
        }
        isZooming = false;
        if (settle) SetFieldOfView(targetFov);
        Action callback = zoomCallback;
        zoomCallback = null;
        RemoveStep(step);
        callback?.Invoke();
    }

    void OnFloating()
    {
        if (!isFloating || !target) return;
        float dt = Time.deltaTime;
        Vector3 t = target.position;
        mVelocity.x += (t.x * ratioRange.x - mVelocity.x) * dt * floatingSpeed.x;
        mVelocity.y += (t.y * ratioRange.y - mVelocity.y) * dt * floatingSpeed.y;
        mVelocity.z += (t.z * ratioRange.z - mVelocity.z) * dt * floatingSpeed.z;
        mTrans.position = originPos + mVelocity;
    }

    void OnLookingAt()
    {
        if (isLookAt && lookedAt) mTrans.LookAt(lookedAt);
    }
}
