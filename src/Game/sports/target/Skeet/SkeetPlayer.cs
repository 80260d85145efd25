namespace Podium.Game;

/// <summary>
/// The shooter director: a round's saucers, bullets and hits, the computer shooters' hits as they fall due, and the
/// end of the round once every saucer thrown has ended.
/// </summary>
public sealed class SkeetPlayer : Singleton<SkeetPlayer>
{
    const float roundEndDelay = 1f;
    public const string NoBulletMsg = "No Bullet";

    public Transform lookAtTrans;
    public bool IsReady;
    public Sporting sporting;
    public Tournament tournament;
    public int playerNum = 2;
    public bool isDoubleSkeet;
    public float saucerSpeed;
    public int maxSaucer, saucerCount, deadSaucer, successRoundShot;
    public int bulletCount, extraBulletCount;
    public Action<int> onCounting, onExtraCounting;
    public Action onPlayScore;
    public SkeetLevelSystem levels;
    public SkeetSaucerManager saucers;
    public SkeetFire fire;
    public readonly SkeetAISystem ai = new();
    Action realReady;

    protected override void Awake()
    {
        base.Awake();
        realReady = RealReady;
    }

    public void OnInit(Sporting controller) => sporting = controller;

    /// <summary>A new heat: every seat at 0 and the equipment's extra bullets for the whole heat.</summary>
    public void InitGame(Tournament heat)
    {
        tournament = heat;
        if (heat is not null)
            for (int i = 0; i < heat.Count; i++) heat.SetScore(i, 0f);
        EquipSystem equip = EquipSystem.Instance;
        extraBulletCount = equip ? Math.Max(0, (int)equip.GetEquip()) : 0;
    }

    public void InitRound()
    {
        deadSaucer = 0;
        saucerSpeed = levels ? levels.speed : 10f;
        int perRound = levels ? levels.saucerNum : 3;
        maxSaucer = isDoubleSkeet ? perRound * 2 : perRound;
        saucerCount = bulletCount = maxSaucer;
        onCounting?.Invoke(bulletCount);
        onExtraCounting?.Invoke(extraBulletCount);
    }

    /// <summary>The camera is at the station: the round is announced and its notice's close starts the throws.</summary>
    public void SetHolding()
    {
        playerNum = tournament is null ? 2 : tournament.Count;
        successRoundShot = 0;
        if (sporting) sporting.RoundNotify(realReady);
        else RealReady();
    }

    public void RealReady()
    {
        IsReady = true;
        GameManager.SetPausable(true);
        if (sporting) sporting.IsRestart = false;
        if (saucers) saucers.Play(saucerSpeed);
        if (fire) fire.Play();
    }

    protected override void Update()
    {
        if (!IsReady || !sporting || !sporting.IsPlaying) return;
        if (saucers) saucers.OnUpdate();
        if (fire) fire.OnUpdate();
        for (int seat = 1; seat < playerNum && IsReady; seat++)
            if (ai.IsHit(seat - 1)) AddScore(seat);
    }

    public void AddScore(int seat)
    {
        if (seat == 0) successRoundShot++;
        if (tournament is not null) tournament.SetScore(seat, tournament.GetScore(seat) + 1f);
        onPlayScore?.Invoke();
    }

    /// <summary>Spends a bullet of the round, else an extra one; false when both are gone.</summary>
    public bool IsRemainBullet()
    {
        if (bulletCount <= 0 && extraBulletCount <= 0) return false;
        if (bulletCount > 0) onCounting?.Invoke(--bulletCount);
        else onExtraCounting?.Invoke(--extraBulletCount);
        return true;
    }

    /// <summary>A flight has ended; the last of the round ends the round and a second later the match moves on.</summary>
    public void KillSaucer()
    {
        deadSaucer++;
        if (!IsReady || deadSaucer < maxSaucer || saucerCount > 0) return;
        IsReady = false;
        GameManager.SetPausable(false);
        Debug.LogVerbose("score=" + successRoundShot + ", maxSaucer=" + maxSaucer);
        if (successRoundShot == maxSaucer && sporting) sporting.Notify(GlobalData.stateStr[0], GlobalData.stateRect[0]);
        if (saucers) saucers.Clear();
        Invoke(nameof(FinishRound), roundEndDelay);
    }

    void FinishRound()
    {
        if (sporting && !sporting.IsRestart) sporting.UpdateRound();
    }

    public void NewGame()
    {
        CancelInvoke();
        IsReady = false;
        if (saucers) saucers.Clear();
    }
}
