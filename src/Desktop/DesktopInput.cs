using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// Reads the window's mouse and keys once a frame and posts them to the engine in design pixels.
/// raylib's pressed and released queries are used so a click that starts and ends between two
/// frames still reaches the engine as both.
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

    Vector2 lastPointer = new(float.NaN, float.NaN);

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
        for (int i = 0; i < Keys.Length; i++)
        {
            if (Raylib.IsKeyPressed(Keys[i].key)) input.PostKey(Keys[i].code, true);
            if (Raylib.IsKeyReleased(Keys[i].key)) input.PostKey(Keys[i].code, false);
        }
    }
}
