using Podium.Desktop.Diagnostics;

namespace Podium.Desktop.Lifetime;

/// <summary>The one line the game prints as it ends on something that happened to it, saying whether the progress was saved.</summary>
internal static class ClosingLine
{
    public const string Saved = ": progress saved, closing";
    public const string NotSaved = ": the progress could not be saved, closing";

    public static string For(string what, bool saved) => what + (saved ? Saved : NotSaved);

    public static void Write(string what, bool saved) => SafeConsole.WriteLine(Console.Error, For(what, saved));
}
