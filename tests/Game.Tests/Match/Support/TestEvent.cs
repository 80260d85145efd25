namespace Podium.Game.Tests.Match.Support;

/// <summary>An event controller with nothing of its own, to hold the state the match systems read.</summary>
public sealed class TestEvent : Sporting
{
}
