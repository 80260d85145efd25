using System.Text.RegularExpressions;

namespace Podium.Engine;

/// <summary>Writes the log to the console, as plain text: a terminal shows rich-text tags as they are.</summary>
public sealed partial class ConsoleLogSink : ILogSink
{
    public LogLevel MinimumLevel = LogLevel.Info;

    public void Write(LogLevel level, string message, EngineObject context)
    {
        if (level < MinimumLevel) return;
        string prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
        string where = context is not null ? $" ({context.name})" : "";
        var writer = level == LogLevel.Error ? Console.Error : Console.Out;
        try
        {
            writer.WriteLine(prefix + PlainText(message) + where);
        }
        catch (System.IO.IOException)
        {
            // The terminal is gone (closed, or the remote session dropped): the game goes on, and ends, without its log.
        }
    }

    /// <summary>The message without its colour, size, bold and italic tags.</summary>
    public static string PlainText(string message) =>
        string.IsNullOrEmpty(message) || message.IndexOf('<') < 0 ? message ?? "" : RichTags().Replace(message, "");

    [GeneratedRegex(@"</?(?:color|size|b|i)(?:=[^<>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex RichTags();
}
