using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The versus page: the players of the stage before play, and their result after it. This is the heat of four;
/// <see cref="UIPanelVS2P"/> is the pair. Its OK button acts once per showing.
/// </summary>
public class UIPanelVS4P : UIPage
{
    public UISprite sportSprite;
    public UILabel sportLabel;
    /// <summary>Stage captions: element k shows for the stage type k + 1 (Final, SemiFinal, ConsolationFinal).</summary>
    public GameObject[] typeGo = Array.Empty<GameObject>();
    /// <summary>Before play (true) or the result (false).</summary>
    public bool isIntro;
    public TournamentType tournamentType = TournamentType.None;
    public Tournament tournament;
    public UIPlayerName[] player = Array.Empty<UIPlayerName>();
    public UILabel[] playerWinLabel = Array.Empty<UILabel>();
    /// <summary>The event's icon in each player's result place, shown before play.</summary>
    public GameObject[] eventIcons = Array.Empty<GameObject>();
    public UITweener[] tweenPos = Array.Empty<UITweener>();
    /// <summary>The VS mark, shown once the page has slid in before play.</summary>
    public GameObject vs;
    public GameObject yesButton;
    EventDelegate.Callback showEnded, hideEnded;
    Action pendingHide;

    protected override void Awake()
    {
        base.Awake();
        if (sportLabel) sportLabel.text = GlobalData.GetSportName();
        if (sportSprite) sportSprite.spriteName = GlobalData.GetSport().ToString();
        tournamentType = TournamentType.None;
        if (yesButton) UIEventListener.Get(yesButton).onClick += CloseOnce;
        showEnded = ActiveVS;
        hideEnded = HideEnded;
    }

    public void SetTournament(Tournament tournament, TournamentType type)
    {
        this.tournament = tournament;
        tournamentType = type;
    }

    public void Init(bool isIntro)
    {
        if (vs) vs.SetActive(false);
        this.isIntro = isIntro;
        if (isIntro && tournament is not null)
            for (int i = 0; i < player.Length && i < tournament.Count; i++)
                if (player[i]) player[i].Init(tournament.GetPlayer(i));
        for (int k = 0; k < typeGo.Length; k++)
            if (typeGo[k]) typeGo[k].SetActive((int)tournamentType == k + 1);
        for (int k = 0; k < eventIcons.Length; k++)
            if (eventIcons[k]) eventIcons[k].SetActive(isIntro);
        InitMedal();
    }

    /// <summary>The result labels: hidden before play; the ranks 1..4 after a semi-final.</summary>
    public virtual void InitMedal()
    {
        for (int i = 0; i < playerWinLabel.Length; i++)
        {
            UILabel label = playerWinLabel[i];
            if (!label) continue;
            if (isIntro) label.gameObject.SetActive(false);
            else if (tournamentType == TournamentType.SemiFinal && tournament is not null && i < tournament.Count)
            {
                label.gameObject.SetActive(true);
                label.text = tournament.GetRank(i).ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    protected void SetLabel(int i, bool shown, string text)
    {
        if (i >= playerWinLabel.Length || !playerWinLabel[i]) return;
        playerWinLabel[i].gameObject.SetActive(shown);
        if (shown) playerWinLabel[i].text = text;
    }

    public override void ShowPage(Action onFinished)
    {
        PageTweens.SetActiveDeep(gameObject);
        isLock = false;
        pendingHide = null;
        PageTweens.Play(tweenPos, true, showEnded);
    }

    void ActiveVS()
    {
        if (vs && isIntro) vs.SetActive(true);
    }

    public override void HidePage(Action onFinished)
    {
        pendingHide = onFinished;
        if (vs) vs.SetActive(false);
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
