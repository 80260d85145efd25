namespace Podium.Game;

/// <summary>A tap on the screen itself: a press that began in this frame and did not land on an interface control.</summary>
public static class ScreenTap
{
    public static bool Began(InputProvider provider) =>
        provider && provider.IsBegan() && !UICamera.IsOverUI(provider.TouchPos());
}
