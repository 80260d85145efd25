namespace Podium.Engine;

/// <summary>
/// Pointer and keys as the game reads them: the mouse (buttons 0 and 1 both act as the finger),
/// positions in screen pixels with the origin at the bottom left; Escape is the back key.
/// There is no touch screen and no accelerometer on the desktop.
/// </summary>
public static class Input
{
    static InputState S => EngineRuntime.Current.Input;

    public static Vector3 mousePosition => S.mousePosition;
    public static bool GetMouseButton(int button) => S.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => S.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.GetMouseButtonUp(button);
    public static bool GetKey(KeyCode key) => S.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => S.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => S.GetKeyUp(key);
    public static bool anyKey => S.anyKey;
    public static bool anyKeyDown => S.anyKeyDown;
    public static int touchCount => 0;
    public static bool touchSupported => false;
    public static Vector3 acceleration => Vector3.zero;
    public static bool multiTouchEnabled { get; set; }
}
