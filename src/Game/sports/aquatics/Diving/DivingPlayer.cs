namespace Podium.Game;

/// <summary>
/// The diver: a tap starts the run-up; the release arrow in slow motion sets the take-off score; in the air the
/// hold button spins the diver fast and letting go slows it; at the water the dive is scored from the take-off, the
/// first turn, the entry angle, the extra turns and the equipment, capped at 100. Then it sinks, surfaces and swims
/// away, both dives are posted, and 2 s later the next round begins.
/// </summary>
public sealed class DivingPlayer : FieldAthlete<DivingPlayer>
{
    public const float WorldGravity = -4f, DefaultGravity = -9.81f;
    public const float NextCountTime = 2f, MaxScore = 100f, TurnBonus = 8.5f;
    /// <summary>The sink stops this deep; the swim surfaces to <see cref="SwimHeight"/>.</summary>
    public const float SinkDepth = -1f, SwimHeight = -0.38f, SurfaceSpeed = 0.5f, SwimSpeed = 1f;
    const float fade = 0.2f, spinFade = 0.4f;

    public int layerMask;
    public InputProvider inputProvider;
    public bool isPressed;
    public bool isCorrected;
    /// <summary>The jump at take-off: [0] springboard, [1] platform.</summary>
    public Vector3[] offset = { DiverMotion.BoardTakeOff, DiverMotion.PlatformTakeOff };
    /// <summary>The scene's height, the platform when true.</summary>
    public bool isDiving10m;
    public Animation plankAnim;
    public float fallDeltaSpeed = 2f;
    public float maxFallSpeed = 1f;
    public float minFallSpeed = -3f;
    /// <summary>The slowest sink after the entry, so that a diver entering on its way up still goes down.</summary>
    public float minSinkSpeed = 0.5f;
    public float maxForwardSpeed = 2f;
    public float fallSpeed;
    public bool isRotating;
    public bool isFinished;
    public bool isRotFinished;
    public float rotAng;
    public float rotSpeed;
    public float minRotSpeed = 100f;
    public float maxRotSpeed = 500f;
    public float score;
    public Rigidbody rb;
    public float firstCircleRatio = 40f;
    public string readyAnim = DiverClips.Ready, runAnim = DiverClips.RunUp, fallAnim = DiverClips.Fall, rotAnim = DiverClips.Spin, swimAnim = DiverClips.Swim;
    public bool isSwimming;
    public Quaternion endRot = Quaternion.Euler(80f, 180f, 0f);
    public Ripple ripple;
    public Diving sporting;

    // Collaborators, wired by the scene builder.
    public HoldMenu holdMenu;
    public Emitter emitter;
    /// <summary>The water's entry zone.</summary>
    public TriggerDetector water;

    Action realReady;

    protected override void Awake()
    {
        base.Awake();
        IsReady = false;
        realReady = RealReady;
        rb = GetComponent<Rigidbody>();
        layerMask = 1 << LayerMask.UI;
        if (!mAnimation) return;
        Utils.SetLayer(mAnimation, runAnim, 1, WrapMode.Once);
        Utils.SetLayer(mAnimation, readyAnim, 0, WrapMode.Loop);
        Utils.SetLayer(mAnimation, fallAnim, 2, WrapMode.ClampForever);
        Utils.SetLayer(mAnimation, rotAnim, 3, WrapMode.Loop);
        Utils.SetLayer(mAnimation, swimAnim, 4, WrapMode.Loop);
    }

    protected override void Start()
    {
        inputProvider = InputSystem.Instance.InputProvider;
        Physics.gravity = new Vector3(0f, WorldGravity, 0f);
        if (!ripple) ripple = FindObjectOfType<Ripple>();
        SetKinematic(true);
        if (mAnimation)
        {
            if (isDiving10m)
            {
                AddEvent(runAnim, nameof(Jump), 0f);
                AddEvent(runAnim, nameof(Rotate), DiverMotion.PlatformTakeOffTime);
            }
            else
            {
                AddEvent(runAnim, nameof(Jump), 2f);
                AddEvent(runAnim, nameof(PlayPlank), DiverMotion.BoardLandTime);
                AddEvent(runAnim, nameof(Rotate), DiverMotion.BoardTakeOffTime);
            }
            Fade(readyAnim, fade);
        }
        emitter.SetRatio(0.25f, 1f).SetAutoDisable(true);
        holdMenu.onPress = OnPress;
        water.onEnter = OnRotFinished;
        water.ResetState();
    }

    protected override void OnDisable() => Physics.gravity = new Vector3(0f, DefaultGravity, 0f);

    public override void Bind(AttemptEvent controller) => sporting = (Diving)controller;

    /// <summary>The user's suit and skin on the body, once per scene; divers wear no hair.</summary>
    public override void InitGame(Tournament heat)
    {
        Player p = heat?.GetPlayer(0);
        if (p is null || !playerRenderer) return;
        playerRenderer.Dress(p.clothes, CountryFlags.ForCountry(p.index));
        playerRenderer.SetSkin(p.color);
        playerRenderer.SetHair(-1);
    }

    public override void InitRound() => ResetData();

    /// <summary>The round's dive prepared on the board, then the round notice; its close gives the user control.</summary>
    public override void SetHolding()
    {
        isPressed = isCorrected = isRotating = isFinished = isRotFinished = isSwimming = false;
        score = 0f;
        rotAng = 0f;
        rotSpeed = minRotSpeed;
        fallSpeed = maxFallSpeed;
        if (ripple) ripple.ResetState();
        water.ResetState();
        SetKinematic(true);
        sporting.RoundNotify(realReady);
    }

    public void RealReady()
    {
        IsReady = true;
        GameManager.SetPausable(true);
        sporting.IsRestart = false;
        if (holdMenu.Tap) holdMenu.Tap.Play();
    }

    protected override void Update()
    {
        if (!IsReady || sporting.CurState != InGameState.Play) return;
        float dt = Time.deltaTime;
        if (!isPressed && ScreenTap.Began(inputProvider)) StartRunUp();
        if (isCorrected) TakeOff();
        if (isRotating) Spin(dt);
        if (isFinished) Sink(dt);
        if (isSwimming) Swim(dt);
    }

    void StartRunUp()
    {
        isPressed = true;
        if (holdMenu.Tap) holdMenu.Tap.Stop();
        FollowCamera(true);
        Fade(runAnim, fade);
    }

    void TakeOff()
    {
        isCorrected = false;
        if (mAnimation) mAnimation.Play(fallAnim, PlayMode.StopAll);
        mTrans.position += offset[isDiving10m ? 1 : 0];
        SetKinematic(false);
        rb.AddForce(new Vector3(0f, maxFallSpeed, maxForwardSpeed), ForceMode.VelocityChange);
    }

    void Spin(float dt)
    {
        rotAng += dt * rotSpeed;
        mTrans.rotation = Quaternion.Euler(rotAng, 0f, 0f);
        if (fallSpeed > minFallSpeed) fallSpeed = MathF.Max(minFallSpeed, fallSpeed - dt * fallDeltaSpeed);
    }

    void Sink(float dt)
    {
        if (mTrans.position.y > SinkDepth)
        {
            mTrans.position += new Vector3(0f, fallSpeed * dt, 0f);
            return;
        }
        EndDive();
    }

    void Swim(float dt)
    {
        Vector3 at = mTrans.position;
        if (at.y < SwimHeight) at.y = MathF.Min(SwimHeight, at.y + SurfaceSpeed * dt);
        at.z -= SwimSpeed * dt;
        mTrans.position = at;
        mTrans.rotation = Quaternion.Lerp(mTrans.rotation, endRot, 2f * dt);
    }

    /// <summary>Sunk to the bottom of the dive: it swims away and both dives are posted.</summary>
    void EndDive()
    {
        Fade(swimAnim, 0.3f);
        isSwimming = true;
        isFinished = false;
        GameManager.SetPausable(false);
        PostScores(sporting, score, false);
        Invoke(nameof(NextCount), NextCountTime);
    }

    /// <summary>Clip event of the run-up: the release arrow swings in slow motion.</summary>
    public void Jump() => emitter.Play();

    /// <summary>Clip event of the springboard's run-up: the board bends under the landing.</summary>
    public void PlayPlank()
    {
        if (plankAnim) plankAnim.Play();
    }

    /// <summary>Clip event of the run-up, once per dive: the take-off next frame, its score from the arrow, and the hold button.</summary>
    public void Rotate()
    {
        if (isRotating || isRotFinished) return;
        isRotating = isCorrected = true;
        score += emitter.Released * 40f;
        holdMenu.Play();
    }

    public void OnPress(bool pressed)
    {
        if (isRotFinished || !isRotating) return;
        if (pressed)
        {
            rotSpeed = maxRotSpeed;
            Fade(rotAnim, spinFade, PlayMode.StopSameLayer);
            return;
        }
        rotSpeed = minRotSpeed;
        Fade(fallAnim, spinFade);
    }

    /// <summary>The water's entry, once per dive: the score is fixed and the diver sinks.</summary>
    public void OnRotFinished()
    {
        if (isRotFinished || !isRotating || !IsReady) return;
        isRotFinished = true;
        isRotating = false;
        isFinished = true;
        SetKinematic(true);
        holdMenu.Stop();
        cameraManager.Follow(false, 0f, 1f, 1f);
        score = Score(score, rotAng, firstCircleRatio, equip.GetEquip());
        // Entered before the fall speed turned downward, it would rise for ever: it sinks at a bounded speed instead.
        fallSpeed = Math.Clamp(fallSpeed, minFallSpeed, -minSinkSpeed);
        Fade(fallAnim, spinFade);
    }

    /// <summary>
    /// The dive's score from the take-off score, the spin in degrees, the first turn's points and the equipment: the
    /// take-off and the first turn times the entry angle's factor, the extra turns and the equipment on top, capped
    /// at 100 and rounded to the hundredth (a tie to the even one).
    /// </summary>
    public static float Score(float takeOff, float rotAng, float firstCircleRatio, float equipment)
    {
        float s = takeOff + (rotAng <= 360f ? firstCircleRatio * rotAng / 360f : firstCircleRatio);
        s *= GetRatio(rotAng);
        if (rotAng > 360f) s += (rotAng - 360f) / 360f * TurnBonus;
        return MathF.Round(MathF.Min(s + equipment, MaxScore), 2, MidpointRounding.ToEven);
    }

    /// <summary>The entry angle's factor: 0.6 feet first (within a quarter turn of upright), up to 1.2 head first.</summary>
    public static float GetRatio(float ang)
    {
        float a = ang % 360f;
        if (a < 0f) a += 360f;
        if (a <= 90f || a >= 270f) return 0.6f;
        if (a <= 180f) return 0.6f + (a - 90f) / 150f;
        return 0.6f + (270f - a) / 150f;
    }

    /// <summary>The end of the dive, 2 s after it was posted: back on the board, and the next round unless the match was restarted.</summary>
    public void NextCount()
    {
        IsReady = false;
        ResetData();
        if (ripple) ripple.ResetState();
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    /// <summary>Back on the board, still, in the stance; moved out of the water, the entry zone hears the diver leave.</summary>
    public void ResetData()
    {
        if (mAnimation) mAnimation.Stop();
        SetKinematic(true);
        mTrans.SetPositionAndRotation(originPos, originRot);
        isRotating = isFinished = isCorrected = isSwimming = isRotFinished = isPressed = false;
        Fade(readyAnim, fade);
    }

    public override void NewGame()
    {
        IsReady = false;
        CancelInvoke();
        emitter.Stop();
        ResetData();
        if (holdMenu.Tap) holdMenu.Tap.Stop();
        holdMenu.Stop();
        if (ripple) ripple.ResetState();
        water.ResetState();
        cameraManager.Follow(false, 0f, 1f, 1f);
        cameraManager.ResetPos();
    }

    /// <summary>Stops the spin and freezes the fall.</summary>
    public void Pause()
    {
        isRotating = false;
        AnimationState state = mAnimation ? mAnimation[fallAnim] : null;
        if (state != null) state.speed = 0f;
    }

    void SetKinematic(bool state)
    {
        if (!rb) return;
        rb.isKinematic = state;
        rb.useGravity = !state;
    }
}
