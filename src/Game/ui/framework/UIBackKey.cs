namespace Podium.Game;

/// <summary>
/// The back key on the way back of a page of a match (MENU, CLOSE, NO THANKS ...): Escape presses the control as a
/// click does, while nothing covers it and the game takes the back key (a guide step switches it off).
/// </summary>
public sealed class UIBackKey : UIKeyBinding
{
    public UIBackKey() => keys = new[] { KeyCode.Escape };

    public override bool Listens(KeyCode key) => base.Listens(key) && (key != KeyCode.Escape || GameManager.IsEscapable);
}
