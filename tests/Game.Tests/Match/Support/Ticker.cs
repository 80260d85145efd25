namespace Podium.Game.Tests.Match.Support;

/// <summary>Runs a test's step every frame, as an event's director would.</summary>
public sealed class Ticker : Behaviour
{
    public Action onUpdate;

    protected override void Update() => onUpdate?.Invoke();
}
