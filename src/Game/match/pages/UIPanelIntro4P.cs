namespace Podium.Game;

/// <summary>
/// The intro bracket: the four competitors of the match with the medal at stake, the stage caption and the lines of
/// the pairing being played. Its four slots are bound once per scene, at the first intro (the semi-final in entry
/// order); the final and the consolation final mark the pairing by the opponent's entry sequence.
/// </summary>
public sealed class UIPanelIntro4P : UIPage
{
    const int highDepth = 6, plainDepth = 5, pairPlainDepth = 4;
    static readonly Vector3 pairVs = new(-104f, -22f, 0f), finalVs = new(8f, 40f, 0f), heatVs = new(8f, -22f, 0f);

    public UISprite sportSprite;
    public UILabel sportLabel;
    /// <summary>Stage captions: element k shows for the stage type k + 1 (Final, SemiFinal, ConsolationFinal).</summary>
    public GameObject[] typeGo = Array.Empty<GameObject>();
    public UISprite medalSprite;
    public TournamentType tournamentType = TournamentType.None;
    public Tournament tournament;
    public UIPlayerName[] player = Array.Empty<UIPlayerName>();
    /// <summary>The two bracket layouts: 0 pairs, 1 one heat of four.</summary>
    public GameObject[] vs24 = Array.Empty<GameObject>();
    public UISprite[] vsLine = Array.Empty<UISprite>();
    public UITweener vsTween;
    public Transform vsTweenTrans;
    /// <summary>Covers over the slots 1..n that are not in play.</summary>
    public GameObject[] fg = Array.Empty<GameObject>();
    public string[] spriteName = { "BG_lianjietiao", "BG_lianjietiao2" };
    public UITweener[] tweenPos = Array.Empty<UITweener>();
    public GameObject yesButton;
    EventDelegate.Callback hideEnded;
    Action pendingHide;

    protected override void Awake()
    {
        base.Awake();
        if (sportLabel) sportLabel.text = GlobalData.GetSportName();
        if (sportSprite) sportSprite.spriteName = GlobalData.GetSport().ToString();
        tournamentType = TournamentType.None;
        if (yesButton) UIEventListener.Get(yesButton).onClick += CloseOnce;
        if (vsTween) vsTweenTrans = vsTween.transform;
        hideEnded = HideEnded;
    }

    public UIPanelIntro4P SetTournament(Tournament tournament, TournamentType type)
    {
        this.tournament = tournament;
        tournamentType = type;
        // A match starts at its semi-final: its seats are drawn anew, and the bracket keeps them through the finals.
        if (type == TournamentType.SemiFinal) isInit = false;
        return this;
    }

    public void Init()
    {
        if (!isInit && tournament is not null)
        {
            isInit = true;
            for (int i = 0; i < player.Length && i < tournament.Count; i++)
                if (player[i]) player[i].Init(tournament.GetPlayer(i));
        }
        for (int k = 0; k < typeGo.Length; k++)
            if (typeGo[k]) typeGo[k].SetActive((int)tournamentType == k + 1);
        switch (tournamentType)
        {
            case TournamentType.Final:
            case TournamentType.ConsolationFinal:
                SetMedal(tournamentType == TournamentType.Final ? MedalSprite.Gold : MedalSprite.Bronze);
                Player opponent = tournament?.Count > 1 ? tournament.GetPlayer(1) : null;
                SetVsLine(opponent?.sequence ?? -1);
                break;
            case TournamentType.SemiFinal:
                SetMedal(MedalSprite.Gold);
                InitSemiFinal();
                break;
        }
    }

    void SetMedal(string name)
    {
        if (medalSprite) medalSprite.spriteName = name;
    }

    void InitSemiFinal()
    {
        if (RankingSystem.Instance.IsMultiPlayer)
        {
            ShowLayout(false);
            SetVsPosition(heatVs);
        }
        else
        {
            ShowLine(4, true);
            ShowLine(5, true);
            ShowLayout(true);
            for (int i = 0; i < vsLine.Length; i++) SetLine(i, i < 2, pairPlainDepth);
            SetVsPosition(pairVs);
        }
        for (int i = 0; i < fg.Length; i++)
            if (fg[i]) fg[i].SetActive(false);
    }

    /// <summary>Marks the pairing of the user (slot 0) with the opponent whose entry sequence is s (1..3).</summary>
    public void SetVsLine(int s)
    {
        ShowLayout(true);
        for (int k = 1; k <= fg.Length; k++)
            if (fg[k - 1]) fg[k - 1].SetActive(k != s);
        SetLine(0, true, plainDepth);
        if (s == 1)
        {
            ShowLine(4, false);
            ShowLine(5, false);
            SetLine(1, true, plainDepth);
            SetLine(2, false, plainDepth);
            SetLine(3, false, plainDepth);
            SetVsPosition(pairVs);
        }
        else if (s == 2 || s == 3)
        {
            ShowLine(4, true);
            ShowLine(5, true);
            SetLine(4, true, plainDepth);
            SetLine(5, true, plainDepth);
            SetLine(1, false, plainDepth);
            SetLine(s, true, plainDepth);
            SetLine(5 - s, false, plainDepth);
            SetVsPosition(finalVs);
        }
    }

    void ShowLayout(bool pairs)
    {
        if (vs24.Length > 0 && vs24[0]) vs24[0].SetActive(pairs);
        if (vs24.Length > 1 && vs24[1]) vs24[1].SetActive(!pairs);
    }

    void ShowLine(int i, bool state)
    {
        if (i < vsLine.Length && vsLine[i]) vsLine[i].gameObject.SetActive(state);
    }

    void SetLine(int i, bool highlighted, int plain)
    {
        if (i >= vsLine.Length || !vsLine[i]) return;
        vsLine[i].spriteName = spriteName[highlighted ? 0 : 1];
        vsLine[i].depth = highlighted ? highDepth : plain;
    }

    void SetVsPosition(Vector3 position)
    {
        if (vsTweenTrans) vsTweenTrans.localPosition = position;
    }

    public override void ShowPage(Action onFinished)
    {
        gameObject.SetActive(true);
        isLock = false;
        pendingHide = null;
        PageTweens.Play(tweenPos, true, null);
        if (!vsTween) return;
        vsTween.ResetToBeginningExtension();
        vsTween.PlayForward();
    }

    public override void HidePage(Action onFinished)
    {
        pendingHide = onFinished;
        PageTweens.Play(tweenPos, false, hideEnded);
    }

    void HideEnded()
    {
        Action next = pendingHide;
        pendingHide = null;
        isLock = false;
        gameObject.SetActive(false);
        next?.Invoke();
    }
}
