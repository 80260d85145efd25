namespace Podium.Game;

/// <summary>
/// The score bar across the top during play: each competitor's flag and score, and the pause button. It holds no
/// score of its own: the event binds a writer to its scoring callback and the bar shows what it is given.
/// </summary>
public class UIPanelTop : UIPage
{
    enum Form { None, General, Whole, OneDecimal, TwoDecimal }
    const string noTime = "-";

    public TournamentType tournamentType = TournamentType.None;
    public Tournament tournament;
    /// <summary>Slot i shows the tournament's player i; slot 0 is the user.</summary>
    public UIPlayerScore[] player = Array.Empty<UIPlayerScore>();
    public GameObject returnButton;
    Form[] shownForm = Array.Empty<Form>();
    float[] shownValue = Array.Empty<float>();

    protected override void Awake()
    {
        base.Awake();
        tournamentType = TournamentType.None;
        shownForm = new Form[player.Length];
        shownValue = new float[player.Length];
        if (returnButton) UIEventListener.Get(returnButton).onClick += OnReturn;
    }

    // Opens the pause page whatever the pausable flag says; a second press while it shows changes nothing.
    void OnReturn(GameObject go) => mainMenu?.ShowPage(InGameWinID.Pause, null);

    public virtual void InitGame(Tournament tournament, TournamentType type)
    {
        this.tournament = tournament;
        tournamentType = type;
        for (int i = 0; i < player.Length; i++)
        {
            if (!player[i]) continue;
            if (tournament is not null && i < tournament.Count) player[i].Init(tournament.GetPlayer(i));
            else player[i].SetScore("0");
            shownForm[i] = Form.None;
        }
    }

    public void SetScore(int i, string text)
    {
        if (!Valid(i)) return;
        shownForm[i] = Form.None;
        player[i].SetScore(text);
    }

    public void SetScore(int i) => Write(i, TournamentScore(i), Form.General);

    public void SetOneDecimalScore(int i) => Write(i, TournamentScore(i), Form.OneDecimal);

    public void SetTwoDecimalScore(int i) => Write(i, TournamentScore(i), Form.TwoDecimal);

    public void PlayScore() => WriteAll(Form.General);

    public void PlayIntScore() => WriteAll(Form.Whole);

    public void PlayOneDecimalScore() => WriteAll(Form.OneDecimal);

    public void PlayTwoDecimalScore() => WriteAll(Form.TwoDecimal);

    public void PlayScore(float masterScore, float otherScore) => WritePair(masterScore, otherScore, Form.General);

    public void PlayOneDecimalScore(float masterScore, float otherScore) => WritePair(masterScore, otherScore, Form.OneDecimal);

    public void PlayTwoDecimalScore(float masterScore, float otherScore) => WritePair(masterScore, otherScore, Form.TwoDecimal);

    public void PlayScore(string masterScore, string otherScore)
    {
        SetScore(0, masterScore);
        SetScore(1, otherScore);
    }

    /// <summary>Every slot shows "0".</summary>
    public void Clear()
    {
        for (int i = 0; i < player.Length; i++) SetScore(i, "0");
    }

    float TournamentScore(int i) => tournament is not null && i < tournament.Count ? tournament.GetScore(i) : 0f;

    void WriteAll(Form form)
    {
        for (int i = 0; i < player.Length; i++) Write(i, TournamentScore(i), form);
    }

    void WritePair(float master, float other, Form form)
    {
        Write(0, master, form);
        Write(1, other, form);
    }

    // A live clock writes every frame: the text is made only when what it shows changes.
    void Write(int i, float value, Form form)
    {
        if (!Valid(i)) return;
        if (shownForm[i] == form && shownValue[i].Equals(value)) return;
        shownForm[i] = form;
        shownValue[i] = value;
        // A time never set shows as none, as on the result page.
        if (form == Form.TwoDecimal && value > MatchProgress.MaxTime)
        {
            player[i].SetScore(noTime);
            return;
        }
        player[i].SetScore(form switch
        {
            Form.Whole => ScoreText.Whole(value),
            Form.OneDecimal => ScoreText.OneDecimal(value),
            Form.TwoDecimal => ScoreText.TwoDecimal(value),
            _ => ScoreText.General(value),
        });
    }

    bool Valid(int i) => i >= 0 && i < player.Length && player[i];
}
