using Podium.Desktop.Windowing;
using Raylib_cs;

namespace Podium.Desktop.Input;

/// <summary>
/// Reads the window's pointer, and its buttons and keys where no watch of the display reads them, and posts them
/// to the engine in design pixels. raylib keeps only each button's and key's state as of its last event poll and
/// one queue of key presses per poll, which the next poll empties, so the host reads after every poll, its own
/// (between its stages and while it waits for the next frame) and the one that ends each frame's drawing; every
/// change of a button is posted, in order, as a press or release. Keys come from the queue of presses (which
/// holds no repeats of a held key), and are released once raylib no longer holds them down; a key pressed again
/// before the host saw it go up was released in between.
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

    /// <summary>False while a watch of the display reads the buttons instead.</summary>
    public bool ReadsButtons = true;

    /// <summary>False while a watch of the display reads the keys instead.</summary>
    public bool ReadsKeys = true;

    /// <summary>
    /// The window was asked to close (its close button). raylib keeps that ask only until its next event poll, and
    /// the host polls several times a frame, so it is kept here once seen.
    /// </summary>
    public bool CloseAsked { get; private set; }

    /// <summary>Has the window deliver its pending events, then reads them.</summary>
    public void PollNow(PostedInput input, in DesignViewport viewport)
    {
        Raylib.PollInputEvents();
        Poll(input, viewport);
    }

    /// <summary>Reads what the window's last event poll left.</summary>
    public void Poll(PostedInput input, in DesignViewport viewport)
    {
        CloseAsked |= Raylib.WindowShouldClose();
        System.Numerics.Vector2 mouse = Raylib.GetMousePosition();
        Vector2 p = viewport.ToDesign(mouse.X, mouse.Y);
        if (p.x != lastPointer.x || p.y != lastPointer.y)
        {
            input.Move(p);
            lastPointer = p;
        }
        for (int b = 0; b < Buttons.Length && ReadsButtons; b++)
        {
            bool down = Raylib.IsMouseButtonDown(Buttons[b]);
            if (down == buttonHeld[b]) continue;
            buttonHeld[b] = down;
            input.Button(b, down, p);
        }
        if (ReadsKeys) PollKeys(input);
    }

    void PollKeys(PostedInput input)
    {
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (k == KeyboardKey.F11) input.AskFullScreen();
            for (int i = 0; i < Keys.Length; i++)
            {
                if (Keys[i].key != k) continue;
                if (keyHeld[i]) input.Key(Keys[i].code, false);
                keyHeld[i] = true;
                input.Key(Keys[i].code, true);
            }
        }
        for (int i = 0; i < Keys.Length; i++)
            if (keyHeld[i] && !Raylib.IsKeyDown(Keys[i].key))
            {
                keyHeld[i] = false;
                input.Key(Keys[i].code, false);
            }
    }
}
