namespace Podium.Game;

/// <summary>
/// The running scores of the user (side 0) and the rival (side 1): per-round history, best rounds, set points,
/// the score bar's reports and the two-player result page between attempts.
/// </summary>
public class ScoringSystem : Behaviour
{
    static readonly SceneInstance<ScoringSystem> _instance = new();

    public float PreMasterScore { get; set; }
    public float PreOtherScore { get; set; }
    public float CurMasterScore { get; set; }
    public float CurOtherScore { get; set; }
    public float MasterRecord { get; set; }
    public float OtherRecord { get; set; }
    public readonly List<float> otherScoreList = new();
    public readonly List<float> masterScoreList = new();
    public int PreMasterPoint { get; set; }
    public int PreOtherPoint { get; set; }
    public int CurMasterPoint { get; set; }
    public int CurOtherPoint { get; set; }
    public Action<float, float> onPlayScore;
    public int LastWinner { get; set; }
    public Sporting sporting;
    public bool descenting;

    public static ScoringSystem Instance => _instance.Value;

    public List<float> MasterScoreList => masterScoreList;
    public List<float> OtherScoreList => otherScoreList;
    public float MasterTotalScore => Sum(masterScoreList);
    public float OtherTotalScore => Sum(otherScoreList);

    /// <summary>The marks are hundredths at most, so their total is one too, not a float's sum of them.</summary>
    static float Sum(List<float> list)
    {
        float total = 0f;
        for (int i = 0; i < list.Count; i++) total += list[i];
        return Utils.Get2Decimal(total);
    }

    protected override void Awake() => _instance.Register(this);

    protected override void OnDestroy()
    {
        _instance.Unregister(this);
        if (gameObject) Destroy(gameObject);
    }

    public void OnInit(Sporting sporting, bool descenting)
    {
        this.sporting = sporting;
        this.descenting = descenting;
    }

    /// <summary>A new stage: no rounds, no set points, no scores.</summary>
    public virtual void InitGame()
    {
        masterScoreList.Clear();
        otherScoreList.Clear();
        PreMasterPoint = PreOtherPoint = CurMasterPoint = CurOtherPoint = 0;
        PreMasterScore = PreOtherScore = CurMasterScore = CurOtherScore = 0f;
        MasterRecord = OtherRecord = 0f;
    }

    /// <summary>A new round: the score bar shows zeros on a reset, else the best rounds so far.</summary>
    public virtual void InitRound(bool isReset)
    {
        CurMasterScore = CurOtherScore = 0f;
        if (isReset) onPlayScore?.Invoke(0f, 0f);
        else onPlayScore?.Invoke(MasterRecord, OtherRecord);
    }

    public void AddScore(int i, float score, bool isPlayScore)
    {
        if (i != 0) CurOtherScore += score;
        else CurMasterScore += score;
        LastWinner = i;
        if (isPlayScore) onPlayScore?.Invoke(CurMasterScore, CurOtherScore);
    }

    /// <summary>Closes a round: best rounds, history and set points (none where lower scores are better).</summary>
    public virtual void CalcSetPoint()
    {
        MasterRecord = MathF.Max(MasterRecord, CurMasterScore);
        OtherRecord = MathF.Max(OtherRecord, CurOtherScore);
        masterScoreList.Add(CurMasterScore);
        otherScoreList.Add(CurOtherScore);
        PreMasterPoint = CurMasterPoint;
        PreOtherPoint = CurOtherPoint;
        if (descenting) return;
        if (CurMasterScore > CurOtherScore) CurMasterPoint += 2;
        else if (CurOtherScore > CurMasterScore) CurOtherPoint += 2;
        else
        {
            CurMasterPoint++;
            CurOtherPoint++;
        }
    }

    /// <summary>
    /// The step between attempts: pausing off, then the result page (when asked) whose close goes on with
    /// nextRound, or nextRound at once. During a restart the abandoned attempt goes no further.
    /// </summary>
    public void PlayResultScore(Action nextRound, bool isPlayMatchRes)
    {
        PreMasterScore = CurMasterScore;
        PreOtherScore = CurOtherScore;
        GameManager.SetPausable(false);
        if (sporting && sporting.IsRestart) return;
        if (isPlayMatchRes && ShowResult(nextRound)) return;
        nextRound?.Invoke();
    }

    bool ShowResult(Action nextRound)
    {
        BaseMenu host = sporting ? sporting.mainMenu : null;
        if (!host) return false;
        UIPage page = host.ShowPage(InGameWinID.MatchRes2P, null);
        if (page is null) return false;
        if (page is not UIMatchRes result)
        {
            Debug.LogWarning("ScoringSystem: the page " + InGameWinID.MatchRes2P + " is not a result page");
            host.HidePage(InGameWinID.MatchRes2P, null);
            return false;
        }
        // The close action is set before the scores play, so a page that closes at once still goes on.
        result.onClose = () => host.HidePage(InGameWinID.MatchRes2P, nextRound);
        result.SetTournament(sporting.Tournament, sporting.TournamentType);
        result.PlayScore(CurMasterScore, CurOtherScore, descenting);
        return true;
    }
}
