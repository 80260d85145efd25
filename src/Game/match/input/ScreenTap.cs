namespace Podium.Game;

/// <summary>
/// A tap on the screen itself: a press that began in this frame and did not land on an interface control, or
/// Space pressed on no button while nothing covers the match.
/// </summary>
public static class ScreenTap
{
    public static bool Began(InputProvider provider) =>
        (provider && provider.IsBegan() && !UICamera.IsOverUI(Where(provider))) || MatchKeys.PressBegan();

    /// <summary>A click pressed and released within one frame is no longer pressing: it landed where the pointer is.</summary>
    static Vector2 Where(InputProvider provider) => provider.IsPressing() ? provider.TouchPos() : (Vector2)Input.mousePosition;
}
