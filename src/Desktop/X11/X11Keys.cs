namespace Podium.Desktop.X11;

/// <summary>The keys the game listens to, by the X key symbol of their unshifted face.</summary>
internal static class X11Keys
{
    public const nuint FullScreen = 0xffc8;

    static readonly (nuint symbol, KeyCode code)[] Keys =
    {
        (0xff1b, KeyCode.Escape),
        (0xff0d, KeyCode.Return),
        (0xff8d, KeyCode.Return),
        (0x0020, KeyCode.Space),
        (0xff08, KeyCode.Backspace),
        (0xff09, KeyCode.Tab),
        (0xff52, KeyCode.UpArrow),
        (0xff54, KeyCode.DownArrow),
        (0xff51, KeyCode.LeftArrow),
        (0xff53, KeyCode.RightArrow),
        (0x0061, KeyCode.A),
        (0x0073, KeyCode.S),
        (0x0064, KeyCode.D),
        (0x0077, KeyCode.W),
    };

    public static int Count => Keys.Length;

    public static KeyCode Code(int slot) => Keys[slot].code;

    /// <summary>The slot of the key with this symbol, or -1 for a key the game does not use.</summary>
    public static int Slot(nuint symbol)
    {
        for (int i = 0; i < Keys.Length; i++)
            if (Keys[i].symbol == symbol) return i;
        return -1;
    }
}
