namespace Podium.Game.Tests.Match.Support;

/// <summary>
/// The director of the flow event: announces each round, hands the user control, then posts the scripted marks
/// of the attempt and shows the pair's result page, whose close counts the attempt.
/// </summary>
public sealed class FlowDirector : Behaviour, IAttemptAthlete
{
    public const float AttemptSeconds = 0.5f;

    public FlowEvent sporting;
    /// <summary>The marks of the user and the rival for the stage and the attempt number within it.</summary>
    public Func<TournamentType, int, (float master, float other)> marks = static (_, _) => (8f, 7f);
    public int attempts;
    public readonly List<(TournamentType stage, float master, float other)> posted = new();

    public bool IsReady { get; private set; }

    public Transform LookAtTrans => transform;

    public void Bind(AttemptEvent controller) => sporting = (FlowEvent)controller;

    public void InitGame(Tournament heat) => attempts = 0;

    public void InitRound() { }

    public void SetHolding() => sporting.RoundNotify(RealReady);

    void RealReady()
    {
        IsReady = true;
        GameManager.SetPausable(true);
        sporting.IsRestart = false;
        Invoke(nameof(Attempt), AttemptSeconds);
    }

    void Attempt()
    {
        var (master, other) = marks(sporting.TournamentType, attempts++);
        posted.Add((sporting.TournamentType, master, other));
        ScoringSystem scoring = sporting.mainScoringSystem;
        scoring.AddScore(0, master, false);
        scoring.AddScore(1, other, true);
        scoring.PlayResultScore(EndAttempt, true);
    }

    void EndAttempt()
    {
        IsReady = false;
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    public void NewGame()
    {
        IsReady = false;
        CancelInvoke();
        StopAllCoroutines();
    }
}
