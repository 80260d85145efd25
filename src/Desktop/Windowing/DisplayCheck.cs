namespace Podium.Desktop.Windowing;

/// <summary>Whether a window can be opened at all: Linux needs an X or Wayland display.</summary>
public static class DisplayCheck
{
    public static bool HasDisplay(bool isLinux, Func<string, string> environment) =>
        !isLinux || !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
}
