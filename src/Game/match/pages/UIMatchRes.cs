namespace Podium.Game;

/// <summary>
/// The result page after an attempt of a pair or after a race: it writes the scores or times, pulses the winner's
/// row and then runs its close action (the caller's close hides it). It plays once per showing, so the match it
/// reports goes on once.
/// </summary>
public class UIMatchRes : UIPage
{
    const float pairHold = 0.4f, raceHold = 0.6f;

    public TournamentType tournamentType = TournamentType.None;
    public Tournament tournament;
    /// <summary>Two slots on the pair's page, four on the race's.</summary>
    public UIPlayerScore[] player = Array.Empty<UIPlayerScore>();
    public UITweener[] tweenScale = Array.Empty<UITweener>();

    protected override void Awake()
    {
        base.Awake();
        tournamentType = TournamentType.None;
        tweenScale = new UITweener[player.Length];
        for (int i = 0; i < player.Length; i++)
            if (player[i]) tweenScale[i] = player[i].GetComponent<TweenScale>();
    }

    public virtual void SetTournament(Tournament tournament, TournamentType type)
    {
        this.tournament = tournament;
        tournamentType = type;
        for (int i = 0; i < player.Length; i++)
            if (player[i] && tournament is not null && i < tournament.Count) player[i].Init(tournament.GetPlayer(i));
    }

    public override void ShowPage(Action onFinished)
    {
        StopAllCoroutines();
        for (int i = 0; i < tweenScale.Length; i++)
            if (tweenScale[i]) tweenScale[i].ResetToBeginningExtension();
        base.ShowPage(onFinished);
    }

    /// <summary>
    /// The scores of the pair. Higher is better: the user's row wins only when the rival's score is smaller.
    /// Lower is better: the rival's row wins only when its score is smaller.
    /// </summary>
    public virtual void PlayScore(float masterScore, float otherScore, bool descenting)
    {
        if (isLock) return;
        Write(0, ScoreText.General(masterScore));
        Write(1, ScoreText.General(otherScore));
        int winner = descenting ? (otherScore < masterScore ? 1 : 0) : (otherScore < masterScore ? 0 : 1);
        Pulse(winner, pairHold);
    }

    /// <summary>Every seat's time from the tournament in hundredths, as the clocks show it ("-" for one never set); the fastest pulses, the first on ties.</summary>
    public virtual void PlayScore()
    {
        if (isLock) return;
        int winner = -1;
        float best = MatchProgress.MaxTime;
        for (int i = 0; i < player.Length; i++)
        {
            if (tournament is null || i >= tournament.Count) continue;
            float score = tournament.GetScore(i);
            Write(i, score > MatchProgress.MaxTime ? "-" : ScoreText.TwoDecimal(score));
            if (score < best)
            {
                best = score;
                winner = i;
            }
        }
        Pulse(winner < 0 ? 0 : winner, raceHold);
    }

    void Write(int i, string text)
    {
        if (i < player.Length && player[i]) player[i].SetScore(text);
    }

    void Pulse(int winner, float hold)
    {
        isLock = true;
        UITweener tween = winner < tweenScale.Length ? tweenScale[winner] : null;
        if (gameObject.activeInHierarchy) StartCoroutine(PulseRow(tween, hold));
        else onClose?.Invoke();
    }

    // On game time, so a pause holds the result where it is.
    IEnumerator PulseRow(UITweener tween, float hold)
    {
        if (tween)
        {
            tween.onFinished.Clear();
            tween.PlayForward();
            yield return new WaitForSeconds(tween.duration);
            tween.PlayReverse();
            while (tween.enabled) yield return null;
        }
        yield return new WaitForSeconds(hold);
        if (tween) tween.ResetToBeginningExtension();
        onClose?.Invoke();
    }
}
