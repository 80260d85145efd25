namespace Podium.Game.Tests.Match.PostMatch;

/// <summary>A running event that only counts the new matches it is asked for.</summary>
public sealed class CountingEvent : Sporting
{
    public readonly List<bool> newGames = new();

    public override void NewGame(bool state) => newGames.Add(state);
}
