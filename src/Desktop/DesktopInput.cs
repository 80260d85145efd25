using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// Reads the window's mouse and keys and posts them to the engine in design pixels. raylib keeps only each
/// button's state as of its last event poll, so the host polls several times a frame (between its stages and
/// while it waits for the next frame) and every change of a button is posted, in order, as a press or release.
/// Keys come from raylib's queue of presses (which holds no repeats of a held key), and are released once raylib
/// no longer holds them down; a key pressed again before the host saw it go up was released in between.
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
        (KeyboardKey.A, KeyCode.A),
        (KeyboardKey.S, KeyCode.S),
        (KeyboardKey.D, KeyCode.D),
        (KeyboardKey.W, KeyCode.W),
    };

    static readonly MouseButton[] Buttons = { MouseButton.Left, MouseButton.Right };

    readonly bool[] keyHeld = new bool[Keys.Length];
    readonly bool[] buttonHeld = new bool[Buttons.Length];
    Vector2 lastPointer = new(float.NaN, float.NaN);
    bool fullScreenAsked;

    /// <summary>False while a watch of the display reads the buttons instead.</summary>
    public bool ReadsButtons = true;

    /// <summary>F11 was pressed since the last ask: the host toggles full screen.</summary>
    public bool TakeFullScreenAsk()
    {
        bool asked = fullScreenAsked;
        fullScreenAsked = false;
        return asked;
    }

    /// <summary>Has the window deliver its pending events, then reads them.</summary>
    public void PollNow(InputState input, in DesignViewport viewport)
    {
        Raylib.PollInputEvents();
        Poll(input, viewport);
    }

    /// <summary>Reads what the window's last event poll left.</summary>
    public void Poll(InputState input, in DesignViewport viewport)
    {
        System.Numerics.Vector2 mouse = Raylib.GetMousePosition();
        Vector2 p = viewport.ToDesign(mouse.X, mouse.Y);
        if (p.x != lastPointer.x || p.y != lastPointer.y)
        {
            input.PostMove(p);
            lastPointer = p;
        }
        for (int b = 0; b < Buttons.Length && ReadsButtons; b++)
        {
            bool down = Raylib.IsMouseButtonDown(Buttons[b]);
            if (down == buttonHeld[b]) continue;
            buttonHeld[b] = down;
            input.PostButton(b, down, p);
        }
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (k == KeyboardKey.F11) fullScreenAsked = true;
            for (int i = 0; i < Keys.Length; i++)
            {
                if (Keys[i].key != k) continue;
                if (keyHeld[i]) input.PostKey(Keys[i].code, false);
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
