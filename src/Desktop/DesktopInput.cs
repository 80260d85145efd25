using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// Reads the window's mouse and keys once a frame and posts them to the engine in design pixels.
/// Buttons use raylib's pressed and released queries. Keys come from raylib's queue of presses, which
/// keeps a tap shorter than a frame, and are released once raylib no longer holds them down.
/// </summary>
internal sealed class DesktopInput
{
    static readonly (KeyboardKey key, KeyCode code)[] Keys =
    {
        (KeyboardKey.Escape, KeyCode.Escape),
        (KeyboardKey.Enter, KeyCode.Return),
        (KeyboardKey.KpEnter, KeyCode.Return),
        (KeyboardKey.Space, KeyCode.Space),
        (KeyboardKey.Backspace, KeyCode.Backspace),
        (KeyboardKey.Tab, KeyCode.Tab),
        (KeyboardKey.Up, KeyCode.UpArrow),
        (KeyboardKey.Down, KeyCode.DownArrow),
        (KeyboardKey.Left, KeyCode.LeftArrow),
        (KeyboardKey.Right, KeyCode.RightArrow),
    };

    static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right };

    readonly bool[] keyHeld = new bool[Keys.Length];
    Vector2 lastPointer = new(float.NaN, float.NaN);

    /// <summary>F11 was pressed since the last poll: the host toggles full screen.</summary>
    public bool FullScreenAsked { get; private set; }

    public void Poll(InputState input, in DesignViewport viewport)
    {
        System.Numerics.Vector2 mouse = Raylib.GetMousePosition();
        Vector2 p = viewport.ToDesign(mouse.X, mouse.Y);
        if (p.x != lastPointer.x || p.y != lastPointer.y)
        {
            input.PostMove(p);
            lastPointer = p;
        }
        for (int b = 0; b < Buttons.Length; b++)
        {
            if (Raylib.IsMouseButtonPressed(Buttons[b])) input.PostButton(b, true, p);
            if (Raylib.IsMouseButtonReleased(Buttons[b])) input.PostButton(b, false, p);
        }
        FullScreenAsked = false;
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (k == KeyboardKey.F11) FullScreenAsked = true;
            for (int i = 0; i < Keys.Length; i++)
                if (Keys[i].key == k && !keyHeld[i])
                {
                    keyHeld[i] = true;
                    input.PostKey(Keys[i].code, true);
                }
        }
        for (int i = 0; i < Keys.Length; i++)
            if (keyHeld[i] && !Raylib.IsKeyDown(Keys[i].key))
            {
                keyHeld[i] = false;
                input.PostKey(Keys[i].code, false);
            }
    }
}
