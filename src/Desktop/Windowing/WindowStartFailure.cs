namespace Podium.Desktop.Windowing;

/// <summary>
/// Which of raylib's messages while the window opens mean that no window can follow: raylib carries on
/// after its platform layer failed and crashes, so these must end the start instead.
/// </summary>
public static class WindowStartFailure
{
    const string GlfwError = "GLFW: Error: ";
    const int GlfwPlatformError = 65544;

    static readonly string[] platformFailures = { "GLFW: Failed to initialize", "PLATFORM: Failed to initialize" };
    // Not initialised, API, version and pixel format unavailable, no platform.
    static readonly int[] windowlessErrors = { 65537, 65542, 65543, 65545, 65550 };

    public static bool IsFatal(string message)
    {
        foreach (string failure in platformFailures)
            if (message.StartsWith(failure, StringComparison.Ordinal)) return true;
        if (!message.StartsWith(GlfwError, StringComparison.Ordinal)) return false;
        int end = message.IndexOf(' ', GlfwError.Length);
        if (end < 0 || !int.TryParse(message.AsSpan(GlfwError.Length, end - GlfwError.Length), out int code)) return false;
        // Most platform errors pass (a broken gamma ramp); one that fails to create the window does not.
        return Array.IndexOf(windowlessErrors, code) >= 0 ||
            code == GlfwPlatformError && message.Contains("Failed to create", StringComparison.Ordinal);
    }
}
