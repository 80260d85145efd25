namespace Podium.Game;

/// <summary>The back key on the home window: closes a showing full-screen advert, else asks whether to quit.</summary>
public sealed class UIPopUpManager : Behaviour
{
    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || !GameManager.IsEscapable || !UIStateManager.TryAnswerBackKey(WindowID.Home)) return;
        if (Platform.IsFullScreenSmallShowing()) Platform.HideFullScreenSmall();
        else if (UICenterManager.Instance is { } manager) manager.ShowWindow(WindowID.Quit);
    }
}
