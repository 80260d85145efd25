using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Podium.Desktop.Windowing;

/// <summary>
/// raylib's own warnings and errors, in the program's log. While the window opens, the message of a platform
/// failure ends the program at once with the window refusal, before raylib crashes on; its plain messages are
/// read then only for the graphics driver's renderer name.
/// </summary>
internal static unsafe class RaylibLog
{
    public const string WindowRefusal = "Podium could not open its window: no usable display or graphics driver.";
    const int MessageBytes = 1024;
    const string RendererLabel = "Renderer:";

    static delegate* unmanaged<byte*, nuint, sbyte*, sbyte*, int> format;
    static bool opening;

    /// <summary>The renderer the graphics driver named while the window opened; empty when it named none.</summary>
    public static string Renderer { get; private set; } = "";

    /// <summary>Takes raylib's log over before the window opens; Opened ends the watch for start-up failures.</summary>
    public static void Install()
    {
        format = LoadFormatter();
        opening = true;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Write);
    }

    public static void Opened()
    {
        opening = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Write(int level, sbyte* text, sbyte* args)
    {
        string message = Format(text, args);
        if (level < (int)TraceLogLevel.Warning)
        {
            int at = message.IndexOf(RendererLabel, StringComparison.Ordinal);
            if (at >= 0) Renderer = message[(at + RendererLabel.Length)..].Trim();
            return;
        }
        bool error = level >= (int)TraceLogLevel.Error;
        (error ? Console.Error : Console.Out).WriteLine((error ? "[error] raylib: " : "[warn] raylib: ") + message);
        if (!opening || !WindowStartFailure.IsFatal(message)) return;
        Console.Error.WriteLine(WindowRefusal);
        Console.Out.Flush();
        Console.Error.Flush();
        // Nothing is open yet: the window comes before the saved progress.
        Environment.Exit(2);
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
