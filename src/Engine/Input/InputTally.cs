using System.Globalization;
using System.Text;

namespace Podium.Engine;

/// <summary>
/// Counts the presses and releases the host handed to the input state, keys by name, so what a window was sent
/// can be set beside what reached the game. Counted as they arrive, before the frame turns them into state.
/// </summary>
internal sealed class InputTally
{
    readonly int[] keyPresses = new int[(int)KeyCode.Mouse2 + 1];
    int keyReleases, buttonPresses, buttonReleases;

    public void Key(KeyCode key, bool pressed)
    {
        if (!pressed) keyReleases++;
        else if (key >= 0 && (int)key < keyPresses.Length) keyPresses[(int)key]++;
    }

    public void Button(bool pressed)
    {
        if (pressed) buttonPresses++;
        else buttonReleases++;
    }

    /// <summary>
    /// "input: 3 key presses (Space 2, LeftArrow 1), 3 key releases, 4 button presses, 4 button releases":
    /// the keys in the order of their codes.
    /// </summary>
    public string Line()
    {
        var keys = new StringBuilder();
        int total = 0;
        for (int k = 0; k < keyPresses.Length; k++)
        {
            if (keyPresses[k] == 0) continue;
            keys.Append(keys.Length == 0 ? " (" : ", ").Append((KeyCode)k).Append(' ').Append(keyPresses[k].ToString(CultureInfo.InvariantCulture));
            total += keyPresses[k];
        }
        if (keys.Length > 0) keys.Append(')');
        return string.Format(CultureInfo.InvariantCulture,
            "input: {0} key presses{1}, {2} key releases, {3} button presses, {4} button releases",
            total, keys, keyReleases, buttonPresses, buttonReleases);
    }
}
