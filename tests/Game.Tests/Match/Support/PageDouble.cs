namespace Podium.Game.Tests.Match.Support;

/// <summary>Stands in for a page another part of the game provides (award, league result): it counts its shows.</summary>
public sealed class PageDouble : UIPage
{
    public int shows;

    public override void ShowPage(Action onFinished)
    {
        shows++;
        base.ShowPage(onFinished);
    }

    /// <summary>Registers the double under the path the page host loads for the id.</summary>
    public static void Register(InGameWinID id) => MatchScene.RegisterPage<PageDouble>(id);
}
