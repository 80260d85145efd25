using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The round table of the events played in attempts: the latest attempts of the user and the rival, their best or
/// total, and at the end of the stage a medal beside the winner. It stays bound to the players of one stage until
/// <see cref="ResetData"/>. Hiding it runs its close action.
/// </summary>
public sealed class UIPanelRoundResult : UIPage
{
    public const int itemNum = 4;
    const string rowPath = "Rank/Item";

    public UISprite sportSprite;
    public UILabel sportLabel;
    public Sport curSport = Sport.None;
    /// <summary>Slot 0 the user, slot 1 the rival.</summary>
    public UIPlayerName[] player = Array.Empty<UIPlayerName>();
    public GameObject[] medalGo = Array.Empty<GameObject>();
    readonly UILabel[] masterRoundLb = new UILabel[itemNum];
    readonly UILabel[] otherRoundLb = new UILabel[itemNum];
    readonly UILabel[] masterScoreLb = new UILabel[itemNum];
    readonly UILabel[] otherScoreLb = new UILabel[itemNum];
    /// <summary>The attempt rows; the last row holds the best or the total, so at most 3.</summary>
    public int maxRound = 3;

    protected override void SetWindowId() => id = InGameWinID.RoundResult;

    protected override void Awake()
    {
        base.Awake();
        if (sportLabel) sportLabel.text = GlobalData.GetSportName();
        curSport = GlobalData.GetSport();
        if (sportSprite) sportSprite.spriteName = curSport.ToString();
        for (int k = 0; k < itemNum; k++)
        {
            Transform row = transform.Find(rowPath + k.ToString(CultureInfo.InvariantCulture));
            if (!row) continue;
            masterRoundLb[k] = Child(row, "MRound");
            masterScoreLb[k] = Child(row, "MScore");
            otherRoundLb[k] = Child(row, "ORound");
            otherScoreLb[k] = Child(row, "OScore");
        }
    }

    static UILabel Child(Transform row, string name)
    {
        Transform t = row.Find(name);
        return t ? t.GetComponent<UILabel>() : null;
    }

    /// <summary>Fills the table with the stage's attempts so far and the two points; the winner's points pop.</summary>
    public void Init(List<float> masterScoreList, List<float> otherScoreList, float masterPoint, float otherPoint, bool isEndGame, bool descenting)
    {
        masterScoreList ??= new List<float>();
        otherScoreList ??= new List<float>();
        if (!isInit)
        {
            Tournament stage = RankingSystem.Instance.GetCurTournament();
            for (int i = 0; i < player.Length; i++)
                if (player[i] && stage is not null && i < stage.Count) player[i].Init(stage.GetPlayer(i));
            ClearLabels();
            isInit = true;
        }
        string unit = GlobalData.GetSportUnit();
        int winner = GetWinner(masterPoint, otherPoint, descenting);
        for (int i = 0; i < medalGo.Length; i++)
            if (medalGo[i]) medalGo[i].SetActive(isEndGame && i == winner);
        int rows = Math.Clamp(maxRound, 0, itemNum - 1);
        int n = masterScoreList.Count;
        int first = n > rows ? n - rows : 0;
        for (int r = 0; r < Math.Min(rows, n); r++)
        {
            int e = first + r;
            string caption = (e + 1).ToString(CultureInfo.InvariantCulture) + " - ";
            SetText(masterRoundLb[r], caption);
            SetText(otherRoundLb[r], caption);
            SetText(masterScoreLb[r], Attempt(masterScoreList, e, unit));
            SetText(otherScoreLb[r], Attempt(otherScoreList, e, unit));
        }
        string total = GlobalData.GetLvData()?.isRecord == true ? "BEST:" : "TOTAL:";
        const int last = itemNum - 1;
        SetText(masterRoundLb[last], total);
        SetText(otherRoundLb[last], total);
        SetText(masterScoreLb[last], ScoreText.General(masterPoint) + unit);
        SetText(otherScoreLb[last], ScoreText.General(otherPoint) + unit);
        Pop(winner == 0 ? masterScoreLb[last] : otherScoreLb[last]);
    }

    string Attempt(List<float> list, int e, string unit)
    {
        float score = e < list.Count ? list[e] : 0f;
        if (score > 0f) return ScoreText.General(score) + unit;
        return curSport is Sport.HighJump or Sport.PoleVault or Sport.WeightLifting ? "-" : "0" + unit;
    }

    static void SetText(UILabel label, string text)
    {
        if (label) label.text = text;
    }

    /// <summary>The label grows from nothing to 110 % and settles at full size, on game time.</summary>
    static void Pop(UILabel label)
    {
        if (!label) return;
        label.transform.localScale = Vector3.zero;
        TweenScale tween = label.GetComponent<TweenScale>();
        if (!tween)
        {
            tween = label.gameObject.AddComponent<TweenScale>();
            tween.from = Vector3.zero;
            tween.to = Vector3.one;
            tween.duration = 0.5f;
            tween.delay = 0.1f;
            tween.ignoreTimeScale = false;
            tween.animationCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 1f), new Keyframe(0.4f, 1.1f, 5f, 5f), new Keyframe(1f, 1f, 0f, 0f));
        }
        tween.ResetToBeginningExtension();
        tween.PlayForward();
    }

    /// <summary>The table binds its players again at its next stage.</summary>
    public void ResetData()
    {
        isInit = false;
        ClearLabels();
    }

    void ClearLabels()
    {
        for (int k = 0; k < itemNum; k++)
        {
            SetText(masterRoundLb[k], "");
            SetText(otherRoundLb[k], "");
            SetText(masterScoreLb[k], "");
            SetText(otherScoreLb[k], "");
        }
    }

    /// <summary>0 when the user's value is strictly better, else 1 (a tie goes to the rival).</summary>
    public static int GetWinner(float masterScore, float otherScore, bool descenting) => Sporting.GetWinner(masterScore, otherScore, descenting);

    /// <summary>Switched off first, so that a close action showing the next table keeps it shown; then the close action runs.</summary>
    public override void HidePage(Action onFinished)
    {
        isLock = false;
        gameObject.SetActive(false);
        onClose?.Invoke();
    }
}
