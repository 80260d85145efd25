namespace Podium.Game;

/// <summary>A window that opens and closes with an animation.</summary>
public interface IWindowAnimation
{
    void EnterAnimation(EventDelegate.Callback onFinished);
    void ExitAnimation(EventDelegate.Callback onFinished);
    void ResetAnimation();
}
