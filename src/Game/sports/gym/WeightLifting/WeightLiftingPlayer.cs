namespace Podium.Game;

/// <summary>
/// The lifter: each lift is two stages of three good stops of the timing bar within 15 s, the lift to the shoulders
/// ("juqi") and the jerk overhead ("jieshu"). A good stop lights a star and tugs at the bar, a miss takes one back;
/// the third completes the stage. The bar's time-out fails the lift and the bar is dropped. The end of the lift's clip
/// posts both sides' results once, never for a lift a restart abandoned, and a good lift moves the target zone left.
/// </summary>
public sealed class WeightLiftingPlayer : Singleton<WeightLiftingPlayer>, IAttemptAthlete
{
    public const int maxSuccessClick = 3;
    public const float MaxTime = 15f, NoticeSeconds = 1.12f, StageResetSeconds = 1f, Fade = 0.2f;
    /// <summary>The clip times of the hold at the shoulders and of the ends of the lift and of the two failures.</summary>
    public const float FirstStageTime = 2.9667f, FinishEndTime = 2.4667f, FirstFailEndTime = 1.63333f, SecondFailEndTime = 2.8f;
    /// <summary>The interval the zone's place is drawn from at a heat's start, and its step left after each good lift.</summary>
    public const float MinRangeStart = 0.5f, MaxRangeStart = 0.9f, RangeStep = 0.1f;

    public int successClickCount;
    /// <summary>Stages completed in this lift: 0, 1 or 2.</summary>
    public int stage;
    public bool isFirstStageFinished, isFirstStageReady, isSecondStageReady;
    /// <summary>The star display: star index, lit or not.</summary>
    public Action<int, bool> onUpdateUI;
    public Transform lookAtTrans;
    public AthleteRig playerRenderer;
    public Barbell barbell;
    /// <summary>Where the zone sits on the bar at the next lift, 0 (left) to 1 (right), and the interval it is drawn from.</summary>
    public float rangeInitPos, minRange, maxRange;
    public WeightLifting sporting;

    // Collaborators, wired by the scene builder.
    public ClickStop stop;
    public ClickStopStageMenu stageMenu;
    public EquipSystem equip;
    public ChallengeLevelSystem levels;

    Animation mAnimation;
    bool isClothesLoaded;
    bool isLifting;
    Action realReady;

    public bool IsReady { get; private set; }
    public Transform LookAtTrans => lookAtTrans;
    /// <summary>A lift has started and its result is not posted yet.</summary>
    public bool IsLifting => isLifting;

    protected override void Awake()
    {
        IsReady = false;
        realReady = RealReady;
        mAnimation = GetComponent<Animation>();
        if (!mAnimation) return;
        mAnimation.wrapMode = WrapMode.Once;
        SetLayer(LifterClips.Lift, 2);
        SetLayer(LifterClips.Finish, 3);
        SetLayer(LifterClips.FirstTry, 4);
        SetLayer(LifterClips.SecondTry, 4);
        SetLayer(LifterClips.Hold, 5);
        SetLayer(LifterClips.FirstFail, 6);
        SetLayer(LifterClips.SecondFail, 6);
        Utils.AddEvent(mAnimation, LifterClips.Lift, nameof(FinishFirstStage), FirstStageTime);
        Utils.AddEvent(mAnimation, LifterClips.Finish, nameof(EndRound), FinishEndTime);
        Utils.AddEvent(mAnimation, LifterClips.FirstFail, nameof(EndRound), FirstFailEndTime);
        Utils.AddEvent(mAnimation, LifterClips.SecondFail, nameof(EndRound), SecondFailEndTime);
        mAnimation.CrossFade(LifterClips.Idle, Fade, PlayMode.StopAll);
    }

    void SetLayer(string clip, int layer)
    {
        AnimationState state = mAnimation[clip];
        if (state != null) state.layer = layer;
    }

    protected override void Update()
    {
        if (!IsReady) return;
        if (sporting && sporting.CurState == InGameState.Play && stop && stop.IsPlaying) stop.OnUpdate();
        // Back to the hold at the shoulders once a try there is over.
        if (isFirstStageFinished && mAnimation && !mAnimation.IsPlaying(LifterClips.SecondTry) && !mAnimation.IsPlaying(LifterClips.Hold))
            mAnimation.CrossFade(LifterClips.Hold, Fade);
    }

    /// <summary>
    /// The timing bar's stops and time-out come to the lifter, its clock and marker go to the stage panel, the stars
    /// follow the good stops; the bar hides until the first lift.
    /// </summary>
    public void Bind(AttemptEvent controller)
    {
        sporting = (WeightLifting)controller;
        stageMenu.OnInit();
        stop.onClick = OnClick;
        stop.onTimeOut = OnTimeOut;
        stop.onTiming = stageMenu.OnTiming;
        stop.onProgress = stageMenu.OnProgress;
        onUpdateUI = stageMenu.OnUpdateUI;
    }

    public void InitGame(Tournament heat)
    {
        InitClothes(heat);
        minRange = MinRangeStart;
        maxRange = MaxRangeStart;
        rangeInitPos = GameRandom.Range(minRange, maxRange);
    }

    /// <summary>The user's kit, skin and hair on the lifter, once per scene.</summary>
    void InitClothes(Tournament heat)
    {
        Player p = heat?.GetPlayer(0);
        if (isClothesLoaded || p is null || !playerRenderer) return;
        isClothesLoaded = true;
        playerRenderer.Dress(p.clothes, CountryFlags.ForCountry(p.index));
        playerRenderer.SetSkin(p.color);
        if (!Performance.IsLowGraphics) playerRenderer.SetHair(p.hair);
    }

    /// <summary>The 15 s limit, the zone as wide as the equipment and where the heat has moved it, the cursor at the level's speed, and the plates of the user's weight.</summary>
    public void InitRound()
    {
        stop.SetMaxTime(MaxTime);
        stageMenu.Init((int)equip.GetEquip(), rangeInitPos, levels.MaxSpeed);
        if (barbell) barbell.Load(sporting.Challenge(0));
    }

    /// <summary>A fresh lift, and the round's notice with the user's weight beside it.</summary>
    public void SetHolding()
    {
        isSecondStageReady = isFirstStageFinished = isFirstStageReady = false;
        successClickCount = 0;
        stage = 0;
        sporting.Notify("Round " + (sporting.mainRoundSystem.RoundCount + 1), NoticeSeconds, realReady);
        sporting.Notify(InGameWinID.ChallengeNotify, WeightText(sporting.Challenge(0)));
    }

    public static string WeightText(float kg) => kg.ToString(System.Globalization.CultureInfo.InvariantCulture) + WeightLifting.Unit;

    public void RealReady()
    {
        IsReady = true;
        isLifting = true;
        GameManager.SetPausable(true);
        sporting.IsRestart = false;
        stop.Play();
    }

    /// <summary>A stop of the timing bar: inside the zone a star lights, outside one goes out; the third good stop completes the stage.</summary>
    public void OnClick(bool isSuccess)
    {
        if (!IsReady) return;
        if (!isSuccess)
        {
            if (successClickCount > 0) successClickCount--;
            onUpdateUI?.Invoke(successClickCount, false);
            return;
        }
        onUpdateUI?.Invoke(successClickCount, true);
        successClickCount++;
        if (successClickCount < maxSuccessClick) PlayTry();
        else CompleteStage();
    }

    /// <summary>
    /// A tug at the bar, or a dip and push with it at the shoulders, for a good stop. During the rise to the shoulders
    /// the lift's own clip shows, for a try would snap the bar up to them; the hold there, on a higher layer than the
    /// tries, makes way while a try plays.
    /// </summary>
    void PlayTry()
    {
        if (!mAnimation || isSecondStageReady || (isFirstStageReady && !isFirstStageFinished)) return;
        string clip = isFirstStageReady ? LifterClips.SecondTry : LifterClips.FirstTry;
        if (isFirstStageReady) mAnimation.Stop(LifterClips.Hold);
        mAnimation.Stop(clip);
        mAnimation.Play(clip);
    }

    void CompleteStage()
    {
        stop.PauseForSeconds(StageResetSeconds);
        Invoke(nameof(ResetStars), StageResetSeconds);
        successClickCount = 0;
        stage++;
        if (stage == 1)
        {
            isFirstStageReady = true;
            CrossFade(LifterClips.Lift);
            return;
        }
        IsReady = false;
        GameManager.SetPausable(false);
        isSecondStageReady = true;
        stop.Stop();
        if (isFirstStageFinished) CrossFade(LifterClips.Finish);
    }

    void ResetStars() => stageMenu.ResetState();

    /// <summary>"juqi" reached the shoulders: the jerk follows at once when its stage is done, else the lifter holds the bar there.</summary>
    public void FinishFirstStage()
    {
        // A lift that has failed meanwhile (its clip fading out) stays failed.
        if (!isLifting || (!IsReady && !isSecondStageReady)) return;
        isFirstStageFinished = true;
        if (isSecondStageReady) CrossFade(LifterClips.Finish);
        else if (mAnimation) mAnimation.CrossFade(LifterClips.Hold);
    }

    /// <summary>The 15 s are up before the jerk was won: the lifter fails where it stands and drops the bar.</summary>
    public void OnTimeOut()
    {
        if (isSecondStageReady) return;
        IsReady = false;
        GameManager.SetPausable(false);
        stop.Stop();
        CrossFade(isFirstStageReady ? LifterClips.SecondFail : LifterClips.FirstFail);
    }

    /// <summary>
    /// The end of the lift's clip: both sides' results, posted once per lift and never for a lift that a restart
    /// abandoned; after a good lift a cheer and the zone one step further left; then the next round.
    /// </summary>
    public void EndRound()
    {
        if (!isLifting || sporting.IsRestart) return;
        isLifting = false;
        bool isSuccess = isSecondStageReady;
        sporting.PostRound(isSuccess, sporting.mainRoundSystem.IsMaxRound());
        if (isSuccess)
        {
            AudioManager.Instance.PlaySound(AudioManager.Cheer[GameRandom.Range(0, AudioManager.Cheer.Length)]);
            MoveZone();
        }
        NextRound();
    }

    /// <summary>
    /// The zone's interval steps left while its lower end is above 0; in single precision that end is still a hair
    /// above 0 after five steps, so the sixth takes it to -0.1 .. 0.3 (the zone at the bar's left end) and there it stays.
    /// </summary>
    void MoveZone()
    {
        if (minRange <= 0f) return;
        minRange -= RangeStep;
        maxRange -= RangeStep;
        rangeInitPos = GameRandom.Range(minRange, maxRange);
    }

    public void NextRound()
    {
        IsReady = false;
        CrossFade(LifterClips.Idle);
        sporting.UpdateRound();
    }

    /// <summary>A restart: the bar stopped, every clip on every layer stopped so none can end a lift, the star reset dropped, the stance.</summary>
    public void NewGame()
    {
        IsReady = false;
        isLifting = false;
        isSecondStageReady = isFirstStageFinished = isFirstStageReady = false;
        successClickCount = 0;
        stage = 0;
        CancelInvoke();
        if (stop) stop.Stop();
        if (stageMenu) stageMenu.ResetState();
        if (!mAnimation) return;
        mAnimation.Stop();
        mAnimation.Play(LifterClips.Idle, PlayMode.StopAll);
    }

    void CrossFade(string clip)
    {
        if (mAnimation) mAnimation.CrossFade(clip, Fade, PlayMode.StopAll);
    }
}
