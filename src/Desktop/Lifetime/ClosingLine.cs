using System.IO;

namespace Podium.Desktop.Lifetime;

/// <summary>
/// The one line the game prints as it ends on something that happened to it, saying whether the progress was saved.
/// A terminal that is gone (the one that sent the hang-up) takes no line, and that must not stop the end.
/// </summary>
internal static class ClosingLine
{
    public const string Saved = ": progress saved, closing";
    public const string NotSaved = ": the progress could not be saved, closing";

    public static string For(string what, bool saved) => what + (saved ? Saved : NotSaved);

    public static void Write(string what, bool saved) => Print(Console.Error, For(what, saved));

    /// <summary>Prints the line where a console still takes it.</summary>
    public static void Print(TextWriter to, string line)
    {
        try
        {
            to.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }
}
