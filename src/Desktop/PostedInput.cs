using System.Globalization;
using System.Threading;

namespace Podium.Desktop;

/// <summary>
/// The one way the host hands input to the engine, from the frame loop and from the display's watch alike;
/// it counts the presses and releases it passes on, so what was sent can be compared with what arrived.
/// </summary>
internal sealed class PostedInput
{
    readonly InputState input;
    int keyPresses, keyReleases, buttonPresses;
    volatile bool fullScreenAsked;

    public PostedInput(InputState input) => this.input = input;

    public void Move(Vector2 screenPos) => input.PostMove(screenPos);

    public void Button(int button, bool pressed, Vector2 screenPos)
    {
        if (pressed) Interlocked.Increment(ref buttonPresses);
        input.PostButton(button, pressed, screenPos);
    }

    public void Key(KeyCode key, bool pressed)
    {
        Interlocked.Increment(ref pressed ? ref keyPresses : ref keyReleases);
        input.PostKey(key, pressed);
    }

    /// <summary>F11 was pressed: the host toggles full screen, the game never sees it.</summary>
    public void AskFullScreen() => fullScreenAsked = true;

    /// <summary>Whether F11 was pressed since the last ask.</summary>
    public bool TakeFullScreenAsk()
    {
        bool asked = fullScreenAsked;
        fullScreenAsked = false;
        return asked;
    }

    public string ReportLine() => string.Format(CultureInfo.InvariantCulture,
        "input: {0} key presses, {1} key releases, {2} button presses",
        Volatile.Read(ref keyPresses), Volatile.Read(ref keyReleases), Volatile.Read(ref buttonPresses));
}
