using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// raylib's own messages, warnings and errors, in the program's log. When its platform layer fails to
/// open the window, raylib goes on regardless and crashes a moment later, so while the window opens
/// the message of such a failure ends the program at once with the window refusal.
/// </summary>
internal static unsafe class RaylibLog
{
    public const string WindowRefusal = "Podium could not open its window: no usable display or graphics driver.";
    const int MessageBytes = 1024;

    const string GlfwError = "GLFW: Error: ";
    const int GlfwPlatformError = 65544;

    static readonly string[] platformFailures = { "GLFW: Failed to initialize", "PLATFORM: Failed to initialize" };
    // Not initialised, API, version and pixel format unavailable, no platform: no window can follow.
    static readonly int[] windowlessErrors = { 65537, 65542, 65543, 65545, 65550 };
    static delegate* unmanaged<byte*, nuint, sbyte*, sbyte*, int> format;
    static bool opening;

    /// <summary>Takes raylib's log over before the window opens; Opened ends the watch for start-up failures.</summary>
    public static void Install()
    {
        format = LoadFormatter();
        opening = true;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    public static void Opened() => opening = false;

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Write(int level, sbyte* text, sbyte* args)
    {
        string message = Format(text, args);
        bool error = level >= (int)TraceLogLevel.Error;
        (error ? Console.Error : Console.Out).WriteLine((error ? "[error] raylib: " : "[warn] raylib: ") + message);
        if (!opening || !EndsTheStart(message)) return;
        Console.Error.WriteLine(WindowRefusal);
        Console.Out.Flush();
        Console.Error.Flush();
        // Nothing is open yet: the window comes before the saved progress.
        Environment.Exit(2);
    }

    internal static bool EndsTheStart(string message)
    {
        foreach (string failure in platformFailures)
            if (message.StartsWith(failure, StringComparison.Ordinal)) return true;
        if (!message.StartsWith(GlfwError, StringComparison.Ordinal)) return false;
        int end = message.IndexOf(' ', GlfwError.Length);
        if (end < 0 || !int.TryParse(message.AsSpan(GlfwError.Length, end - GlfwError.Length), out int code)) return false;
        // Most platform errors are passing (a missing gamma ramp); one that fails to create the window is not.
        return Array.IndexOf(windowlessErrors, code) >= 0 ||
            code == GlfwPlatformError && message.Contains("Failed to create", StringComparison.Ordinal);
    }

    static string Format(sbyte* text, sbyte* args)
    {
        if (format == null) return new string(text);
        byte* buffer = stackalloc byte[MessageBytes];
        int length = format(buffer, MessageBytes, text, args);
        if (length < 0) return new string(text);
        return Marshal.PtrToStringUTF8((IntPtr)buffer, Math.Min(length, MessageBytes - 1));
    }

    static delegate* unmanaged<byte*, nuint, sbyte*, sbyte*, int> LoadFormatter()
    {
        string[] names = OperatingSystem.IsWindows() ? new[] { "msvcrt" } : new[] { "libc.so.6", "libc" };
        foreach (string name in names)
            if (NativeLibrary.TryLoad(name, out IntPtr lib) && NativeLibrary.TryGetExport(lib, "vsnprintf", out IntPtr f))
                return (delegate* unmanaged<byte*, nuint, sbyte*, sbyte*, int>)f;
        return null;
    }
}
