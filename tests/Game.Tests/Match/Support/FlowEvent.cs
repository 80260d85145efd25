namespace Podium.Game.Tests.Match.Support;

/// <summary>
/// A minimal attempt event over the shared heat loop; its director posts scripted marks. It records every state it
/// enters and can leave work pending, so tests see what a restart drops.
/// </summary>
public sealed class FlowEvent : AttemptEvent
{
    public const float ResultSeconds = RoundResultSeconds;

    public FlowDirector director;
    public bool descenting;
    public readonly List<InGameState> states = new();
    public readonly List<string> late = new();

    protected override IAttemptAthlete Athlete => director;
    protected override bool Descenting => descenting;
    protected override int RecordAchievement => 1;

    public override void OnUpdateChange(InGameState newState) => states.Add(newState);

    /// <summary>Work of the running attempt that must die with it on a restart: a delayed call and a routine.</summary>
    public void LeaveWorkPending(float seconds)
    {
        Invoke(nameof(Late), seconds);
        StartCoroutine(LateRoutine(seconds));
    }

    void Late() => late.Add("delayed call");

    IEnumerator LateRoutine(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        late.Add("routine");
    }
}
