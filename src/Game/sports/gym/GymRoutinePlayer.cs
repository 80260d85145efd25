using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The user's gymnast of a swinging event: a tap starts the routine, the jump clip hands over to the looping swing,
/// each swing loop opens the power bar and its stop scores the swing (the rival's swing is drawn from the level's
/// range beside it), the fourth stop sends the gymnast off the apparatus to land or fall, and the end of that clip
/// posts both routine scores. Every clip event and the power bar's stop are dropped unless the routine they belong to
/// is still running, so a restart never carries a swing or a result into the new match.
/// </summary>
public abstract class GymRoutinePlayer<T> : Singleton<T>, IGymnast where T : GymRoutinePlayer<T>, new()
{
    public const int Swings = 4;
    public const float PerfectRatio = 0.8f, BaseGain = 0.5f, LandShare = 0.6f, TieMargin = 0.01f;
    public const float RotAnimSpeed = 1.33333f, ProgressSpeed = 1f;
    /// <summary>The swing clip's speeds a routine is drawn from, around <see cref="RotAnimSpeed"/>.</summary>
    public const float SlowestSwing = 1.15f, FastestSwing = 1.52f;
    const float fade = 0.2f, releaseFade = 0.35f;

    public bool isPressed;
    public int rotCount;
    public float peakScore;
    public float progressSpeed = ProgressSpeed;
    public float rotAnimSpeed = RotAnimSpeed;
    public readonly float[] score = new float[2];
    public Action<float, float> onPlayScore;
    public Vector2 aiScore;
    public Transform lookAtTrans;
    public AthleteRig playerRenderer;

    // Collaborators, wired by the scene builder.
    public GymRoutineEvent sporting;
    public ClickProgress power;
    public TapMenu menu;
    public CameraManager cameraManager;
    public EquipSystem equip;
    public LevelSystem levels;

    protected Animation mAnimation;
    protected Transform mTrans;
    protected Vector3 originPos;
    protected Quaternion originRot;
    InputProvider inputProvider;
    bool isDressed;
    Action nextCount, realReady;

    public bool IsReady { get; protected set; }
    public Transform LookAtTrans => lookAtTrans;
    public Action<float, float> OnPlayScore { set => onPlayScore = value; }

    /// <summary>The event's clip times.</summary>
    protected abstract GymnastTiming Timing { get; }

    /// <summary>Whether the reset between routines stops every clip before fading to the stance (the rings fade from the pose they are in).</summary>
    protected virtual bool ResetStopsClips => true;

    /// <summary>The gain of a swing stopped at that ratio with that equipment: two decimals, midpoints to even.</summary>
    public static float Gain(float ratio, float peak) => Utils.Get2Decimal(ratio * peak + BaseGain);

    /// <summary>The routine score from which the gymnast lands: six tenths of four best swings.</summary>
    public static float LandingScore(float peak) => (peak + BaseGain) * Swings * LandShare;

    protected override void Awake()
    {
        mTrans = transform;
        originPos = mTrans.position;
        originRot = mTrans.rotation;
        mAnimation = GetComponent<Animation>();
        nextCount = NextCount;
        realReady = RealReady;
        IsReady = false;
        if (!mAnimation) return;
        mAnimation.wrapMode = WrapMode.Once;
        SetClip(GymnastClips.Ready, 0, WrapMode.Loop);
        SetClip(GymnastClips.Run, 1, WrapMode.ClampForever);
        SetClip(GymnastClips.Rot, 2, WrapMode.Loop);
        SetClip(GymnastClips.Finish, 3, WrapMode.ClampForever);
        SetClip(GymnastClips.Success, 4, WrapMode.ClampForever);
        SetClip(GymnastClips.Fail, 4, WrapMode.ClampForever);
        GymnastTiming timing = Timing;
        Utils.AddEvent(mAnimation, GymnastClips.Run, nameof(PlayRotAnim), timing.run);
        Utils.AddEvent(mAnimation, GymnastClips.Rot, nameof(EnableProgress), timing.rot);
        Utils.AddEvent(mAnimation, GymnastClips.Finish, nameof(OnFinishAnimEnd), timing.finish);
        Utils.AddEvent(mAnimation, GymnastClips.Success, nameof(OnGameEnd), timing.success);
        Utils.AddEvent(mAnimation, GymnastClips.Fail, nameof(OnGameEnd), timing.fail);
        mAnimation.Play(GymnastClips.Ready, PlayMode.StopAll);
    }

    void SetClip(string clip, int layer, WrapMode wrap)
    {
        AnimationState state = mAnimation[clip];
        if (state is null) return;
        state.layer = layer;
        state.wrapMode = wrap;
    }

    protected override void Start()
    {
        inputProvider = InputSystem.Instance.InputProvider;
        if (power) power.SetRatio(0f, 1f).SetPingPong(false);
    }

    public void Bind(AttemptEvent controller) => sporting = (GymRoutineEvent)controller;

    public void InitGame(Tournament heat)
    {
        InitClothes(heat);
        peakScore = equip ? equip.GetEquip() : 0f;
        Vector2 range = levels ? levels.GetAiScore() : Vector2.zero;
        aiScore = range / Swings;
        if (power) power.ResetData();
    }

    /// <summary>
    /// Each routine swings at a pace of its own: with one fixed pace every power bar opened at a fixed time after the
    /// starting tap, and a beat tapped from that tap without looking stopped all of them near the middle.
    /// </summary>
    public virtual void InitRound()
    {
        rotAnimSpeed = GameRandom.Range(SlowestSwing, FastestSwing);
        AnimationState rot = mAnimation ? mAnimation[GymnastClips.Rot] : null;
        if (rot != null) rot.speed = rotAnimSpeed;
        ResetData();
        progressSpeed = ProgressSpeed;
        if (power) power.SetSpeed(progressSpeed);
    }

    public void SetHolding()
    {
        isPressed = false;
        score[0] = score[1] = 0f;
        rotCount = 0;
        sporting.RoundNotify(realReady);
    }

    public void RealReady()
    {
        IsReady = true;
        GameManager.SetPausable(true);
        sporting.IsRestart = false;
        if (menu && menu.Tap) menu.Tap.Play();
    }

    /// <summary>A tap on the field, not on a control, starts the routine.</summary>
    protected override void Update()
    {
        if (!IsReady || isPressed || !sporting || !sporting.IsPlaying || !ScreenTap.Began(inputProvider)) return;
        isPressed = true;
        if (menu && menu.Tap) menu.Tap.Stop();
        FollowCamera(true);
        Fade(GymnastClips.Run, fade);
    }

    public void PlayRotAnim()
    {
        if (isPressed && mAnimation) mAnimation.CrossFade(GymnastClips.Rot);
    }

    /// <summary>Each swing loop opens the power bar once, four times a routine; a bar still sweeping is left to finish.</summary>
    public void EnableProgress()
    {
        if (!isPressed || !IsReady || rotCount >= Swings || !power || power.IsPlaying) return;
        power.Play();
        rotCount++;
    }

    /// <summary>
    /// The power bar stopped: the swing's gain for the user and a drawn swing for the rival; a last swing that would
    /// leave the match totals level gives the user 0.01 more, so the heat never ties on it.
    /// </summary>
    public void OnClick()
    {
        if (!isPressed || !IsReady || !power) return;
        float ratio = power.Ratio;
        float gain = Gain(ratio, peakScore);
        score[0] += gain;
        score[1] += Utils.Get2Decimal(GameRandom.Range(aiScore.x, aiScore.y));
        bool last = rotCount >= Swings;
        if (last)
        {
            ScoringSystem s = sporting.mainScoringSystem;
            if (Marks.Level(s.MasterTotalScore + score[0], s.OtherTotalScore + score[1], Marks.Hundredths)) score[0] += TieMargin;
        }
        onPlayScore?.Invoke(score[0], score[1]);
        if (last) Fade(GymnastClips.Finish, releaseFade);
        if (ratio >= PerfectRatio) sporting.Notify(GlobalData.stateStr[0], GlobalData.stateRect[0]);
        sporting.Notify(InGameWinID.NotifyLabel, GainText(gain));
    }

    /// <summary>"+" and the gain as a float prints: up to seven significant digits, no trailing zeros.</summary>
    public static string GainText(float gain) => "+" + gain.ToString(CultureInfo.InvariantCulture);

    public void OnFinishAnimEnd()
    {
        if (!isPressed || !IsReady || !mAnimation) return;
        mAnimation.CrossFade(score[0] >= LandingScore(peakScore) ? GymnastClips.Success : GymnastClips.Fail);
    }

    /// <summary>The landing or the fall is over: both routine scores posted and the result page shown.</summary>
    public void OnGameEnd()
    {
        if (!isPressed || !IsReady) return;
        IsReady = false;
        FollowCamera(false);
        score[0] = Utils.Get2Decimal(score[0]);
        // The rival's swings are whole hundredths: its routine is one too, not a float's sum of them.
        score[1] = Utils.Get2Decimal(score[1]);
        ScoringSystem scoring = sporting.mainScoringSystem;
        scoring.AddScore(0, score[0], true);
        scoring.AddScore(1, score[1], true);
        scoring.PlayResultScore(nextCount, true);
    }

    /// <summary>The result page closed: back to the stance, and the next routine unless the match was restarted.</summary>
    public void NextCount()
    {
        isPressed = false;
        ResetData();
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    public void NewGame()
    {
        IsReady = false;
        isPressed = false;
        rotCount = 0;
        CancelInvoke();
        if (menu && menu.Tap) menu.Tap.Stop();
        if (power) power.ResetData();
        FollowCamera(false);
        if (cameraManager) cameraManager.ResetPos();
        ResetData();
    }

    public void ResetData()
    {
        if (mAnimation && ResetStopsClips) mAnimation.Stop();
        mTrans.SetPositionAndRotation(originPos, originRot);
        Fade(GymnastClips.Ready, fade);
    }

    /// <summary>The user's outfit, skin and hair, once per scene.</summary>
    void InitClothes(Tournament heat)
    {
        Player p = heat?.GetPlayer(0);
        if (isDressed || p is null || !playerRenderer) return;
        isDressed = true;
        playerRenderer.Dress(p.clothes, CountryFlags.ForCountry(p.index));
        playerRenderer.SetSkin(p.color);
        if (!Performance.IsLowGraphics) playerRenderer.SetHair(p.hair);
    }

    void Fade(string clip, float time)
    {
        if (mAnimation) mAnimation.CrossFade(clip, time, PlayMode.StopAll);
    }

    void FollowCamera(bool state)
    {
        if (!cameraManager) return;
        if (state) cameraManager.SetFollowTarget(lookAtTrans);
        cameraManager.Follow(state, 0f, 1f, 1f);
    }
}
