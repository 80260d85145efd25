namespace Podium.Game;

/// <summary>
/// What an in-match page knows of the scene's page host: it loads, shows and hides pages by id. A page that
/// is not shown cannot be hidden, and the finishing action of such a hide is dropped.
/// </summary>
public interface IPageHost
{
    /// <summary>Shows the page; none when it is already shown or cannot be loaded.</summary>
    UIPage ShowPage(InGameWinID id, Action onFinished);

    /// <summary>Hides a shown page, which runs the finishing action when its closing ends.</summary>
    void HidePage(InGameWinID id, Action onFinished);

    /// <summary>The loaded page of the id, or none.</summary>
    UIPage GetInGameWindow(InGameWinID id);
}
