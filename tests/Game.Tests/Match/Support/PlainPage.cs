namespace Podium.Game.Tests.Match.Support;

/// <summary>A page that is not a result page.</summary>
public sealed class PlainPage : UIPage
{
}
