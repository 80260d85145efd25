/*
 * Both Notify overloads go through Bind, which activates the window and caches the bubble; when
 * either is missing the message is dropped.
 */
namespace Podium.Game;

/// <summary>The scene's text bubble: activates its window and forwards notices to the bubble in it.</summary>
public sealed class UINotifyManager : Singleton<UINotifyManager>
{
    public GameObject notifyWindow;
    public UINotifyLabel notifyLabel;

    public void Notify(string msg)
    {
        if (Bind()) notifyLabel.Notify(msg);
    }

    public void Notify(string msg, int fontSize)
    {
        if (Bind()) notifyLabel.Notify(msg, fontSize);
    }

    bool Bind()
    {
        if (!notifyWindow) return false;
        if (!notifyWindow.activeSelf) notifyWindow.SetActive(true);
        // Inactive children count too, since a finished bubble deactivates its clone.
        if (!notifyLabel) notifyLabel = notifyWindow.GetComponentInChildren<UINotifyLabel>(true);
        return notifyLabel;
    }

    public void DisableNotify()
    {
        // Ending the rise first clears isPlaying, so the next notice starts afresh.
        if (notifyLabel && notifyLabel.IsPlaying) notifyLabel.OnFinished();
        if (notifyWindow && notifyWindow.activeSelf) notifyWindow.SetActive(false);
    }
}
