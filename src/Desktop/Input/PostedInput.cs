namespace Podium.Desktop.Input;

/// <summary>The one way the host hands input to the engine, from the frame loop and from the display's watch alike.</summary>
internal sealed class PostedInput
{
    readonly InputState input;
    volatile bool fullScreenAsked;

    public PostedInput(InputState input) => this.input = input;

    public void Move(Vector2 screenPos) => input.PostMove(screenPos);

    public void Button(int button, bool pressed, Vector2 screenPos) => input.PostButton(button, pressed, screenPos);

    public void Key(KeyCode key, bool pressed) => input.PostKey(key, pressed);

    /// <summary>F11 was pressed: the host toggles full screen, the game never sees it.</summary>
    public void AskFullScreen() => fullScreenAsked = true;

    /// <summary>Whether F11 was pressed since the last ask.</summary>
    public bool TakeFullScreenAsk()
    {
        bool asked = fullScreenAsked;
        fullScreenAsked = false;
        return asked;
    }
}
