namespace Podium.Game;

/// <summary>
/// A bar jumper: announces the round with the height of the user's bar, judges a jump against it strictly, posts
/// both sides' results by the challenge rules (the computer from its pattern, in a shoot-off the opposite of the
/// user), and drops a failed bar onto the mat.
/// </summary>
public abstract class BarJumper<T> : TapJumper<T> where T : BarJumper<T>, new()
{
    public const float NoticeSeconds = 1.12f;
    static readonly Vector3 barFallen = new(0f, 0.56f, -0.4f);

    /// <summary>The height of the current attempt, in metres.</summary>
    public float height = 2f;
    protected bool isShooted, isSuccess;
    readonly Bezier2 barPath = new();

    public Transform barTrans;
    public Vector3 barOriginPos;
    public BarEvent sporting;

    public bool IsShooted => isShooted;
    public bool IsSuccess => isSuccess;

    protected override Sporting Controller => sporting;

    /// <summary>Side i's bar to the centimetre.</summary>
    protected float Bar(int i) => sporting.Challenge(i);

    public override void Bind(AttemptEvent controller) => sporting = (BarEvent)controller;

    public override void InitRound()
    {
        base.InitRound();
        if (barTrans) barTrans.localPosition = new Vector3(0f, Bar(0), 0f);
    }

    /// <summary>The round's notice, and beside it the height of the user's bar.</summary>
    public override void SetHolding()
    {
        isShooted = false;
        isSuccess = false;
        sporting.Notify("Round " + (sporting.mainRoundSystem.RoundCount + 1), NoticeSeconds, realReady);
        sporting.Notify(InGameWinID.ChallengeNotify, BarText(Bar(0)));
    }

    public static string BarText(float bar) => bar.ToString(System.Globalization.CultureInfo.InvariantCulture) + BarEvent.Unit;

    /// <summary>The jump judged: both sides' results posted (in a shoot-off the computer does the opposite), a cheer for a clearance.</summary>
    protected void PostResults()
    {
        sporting.PostRound(isSuccess, sporting.mainRoundSystem.State == RoundSystem.RoundState.ShootOff);
        if (isSuccess) AudioManager.Instance.PlaySound(AudioManager.Cheer[GameRandom.Range(0, AudioManager.Cheer.Length)]);
    }

    /// <summary>Down on the mat: the attempt is scored and over, and pausing with it.</summary>
    protected void Landed()
    {
        IsReady = false;
        GameManager.SetPausable(false);
        emitter.Stop();
    }

    /// <summary>On a failure the bar falls off its pegs onto the mat.</summary>
    public void DropBar()
    {
        if (!isShooted || isSuccess || !barTrans) return;
        barOriginPos = barTrans.localPosition;
        Vector3 mid = (barOriginPos + barFallen) * 0.5f;
        mid.y *= 4f / 3f;
        barPath.Init(barOriginPos, mid, barFallen);
        StartCoroutine(DropBarCoroutine());
    }

    IEnumerator DropBarCoroutine()
    {
        for (float t = 0f; t < 1f; t += 2f * Time.deltaTime)
        {
            barTrans.localPosition = barPath.GetPoint(t);
            yield return null;
        }
        barTrans.localPosition = barFallen;
    }

    /// <summary>The body back on its mark and the bar back on its pegs.</summary>
    protected void ResetBody()
    {
        ResetPose();
        if (barTrans) barTrans.localPosition = barOriginPos;
    }
}
