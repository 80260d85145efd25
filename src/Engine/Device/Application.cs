namespace Podium.Engine;

public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer, Android, IPhonePlayer }

public static class Application
{
    static EngineRuntime R => EngineRuntime.Current;

    public static bool isPlaying => true;
    public static bool isMobilePlatform => false;
    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer : RuntimePlatform.LinuxPlayer;
    public static string persistentDataPath => R.Device.dataPath;
    public static string version => R.Device.version;
    public static int targetFrameRate { get; set; } = 60;
    public static bool runInBackground { get; set; } = true;
    /// <summary>Whether the window has the focus; a window never told otherwise has it.</summary>
    public static bool isFocused => R.HasFocus;
    /// <summary>Whether the program is in the background: a minimised window.</summary>
    public static bool isInBackground => R.InBackground;

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => R.QuitRequested = true;

    /// <summary>Nothing opens pages on this machine; the request is only logged.</summary>
    public static void OpenURL(string url) => Debug.Log("OpenURL: " + url);
}
