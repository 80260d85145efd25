namespace Podium.Game;

/// <summary>
/// The keys that play a match beside the mouse. The buttons of a control carry their keys (a key press is a tap
/// on the button); Space pressed on no button is a tap on the screen itself, as long as nothing covers the match.
/// </summary>
public static class MatchKeys
{
    public static readonly KeyCode[] First = { KeyCode.LeftArrow, KeyCode.A };
    public static readonly KeyCode[] Middle = { KeyCode.DownArrow, KeyCode.S };
    public static readonly KeyCode[] Last = { KeyCode.RightArrow, KeyCode.D };
    public static readonly KeyCode[] Jump = { KeyCode.Space, KeyCode.UpArrow, KeyCode.W };
    public static readonly KeyCode[] Press = { KeyCode.Space };
    public static readonly KeyCode[] PaceUp = { KeyCode.UpArrow, KeyCode.W };
    public static readonly KeyCode[] PaceDown = { KeyCode.DownArrow, KeyCode.S };

    /// <summary>The key of a press anywhere.</summary>
    public const KeyCode Space = KeyCode.Space;

    /// <summary>Space went down in this frame on no button, with nothing over the middle of the screen.</summary>
    public static bool PressBegan() => UICamera.FreeKeyPresses(Space) > 0 && !Covered();

    /// <summary>Space is held with nothing over the middle of the screen.</summary>
    public static bool PressHeld() => Input.GetKey(Space) && !Covered();

    /// <summary>A page or window stands over the match where a tap in the middle of the screen would land.</summary>
    static bool Covered() => UICamera.IsOverUI(new Vector2(Screen.width * 0.5f, Screen.height * 0.5f));
}
