using System.Globalization;
using System.Text;

namespace Podium.Game;

/// <summary>Clock and number texts, built on one reused builder.</summary>
public static class FormatString
{
    // One builder per thread: games running side by side never write into each other's text.
    [ThreadStatic]
    static StringBuilder builder;

    static StringBuilder sb => builder ??= new StringBuilder(20);

    public static void Clear() => sb.Clear();

    /// <summary>Hours (with isNeedHour), minutes and seconds, each at least two digits, joined by ":".</summary>
    public static string GetClockFormatTime(int time, bool isNeedHour)
    {
        time = Math.Max(0, time);
        sb.Clear();
        if (isNeedHour)
        {
            if (time < 36000) sb.Append('0');
            sb.Append(time / 3600).Append(':');
        }
        TwoDigits((time / 60) % 60).Append(':');
        TwoDigits(time % 60);
        return sb.ToString();
    }

    static StringBuilder TwoDigits(int value)
    {
        if (value < 10) sb.Append('0');
        return sb.Append(value);
    }

    /// <summary>"1H 2M " style: hours and minutes when not zero, seconds only below an hour.</summary>
    public static string GetHumanFormatTime(int time)
    {
        sb.Clear();
        int h = time / 3600;
        int m = time / 60 - h * 60;
        int s = time - time / 60 * 60;
        if (h != 0) sb.Append(h).Append('H').Append(' ');
        if (m != 0) sb.Append(m).Append('M').Append(' ');
        if (h == 0 && s != 0) sb.Append(s).Append('S');
        return sb.ToString();
    }

    /// <summary>The number's decimal text with "," between groups of three digits: 1,234,567.</summary>
    public static string GetFormatNumber<T>(T number) where T : IFormattable
    {
        string text = number.ToString(null, CultureInfo.InvariantCulture);
        sb.Clear();
        int start = text.Length > 0 && text[0] == '-' ? 1 : 0;
        int end = start;
        while (end < text.Length && char.IsAsciiDigit(text[end])) end++;
        sb.Append(text, 0, start);
        for (int i = start; i < end; i++)
        {
            if (i > start && (end - i) % 3 == 0) sb.Append(',');
            sb.Append(text[i]);
        }
        sb.Append(text, end, text.Length - end);
        return sb.ToString();
    }
}
