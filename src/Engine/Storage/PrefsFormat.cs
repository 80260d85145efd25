/*
 * Turns preference entries into the bytes of the progress file and back. Encode writes the header
 * and the entry lines, hashes those bytes and appends the hash as the last line. TryDecode has
 * Check prove the frame and the hash first, then gives each line between to TryParseEntry;
 * PrefsText handles the quoted parts. One bad line refuses the whole file, so a caller gets all
 * the entries or none. What Encode writes and what TryParseEntry accepts must change together.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Podium.Engine;

/// <summary>
/// The text form of the progress file: a header line, one line per entry sorted by key
/// (<c>int "Coin" = 1200</c>, <c>float "Volume" = 0.75</c>, <c>string "Name" = "Ann"</c>),
/// and a closing line with the SHA-256 of everything above it, so a torn or edited file is caught.
/// </summary>
internal static class PrefsFormat
{
    public const string Header = "podium-prefs 1";
    const string ChecksumPrefix = "sha256 ";
    const int HashHexLength = 64;
    const string KeySeparator = " = ";

    /// <summary>
    /// Writes no byte order mark, which would break the header match, and throws on invalid text
    /// instead of replacing characters silently.
    /// </summary>
    static readonly UTF8Encoding strictUtf8 = new(false, true);
    static readonly byte[] headerLine = Encoding.ASCII.GetBytes(Header + "\n");

    public static byte[] Encode(IReadOnlyDictionary<string, PrefValue> entries)
    {
        var keys = new List<string>(entries.Keys);
        // Ordinal order does not depend on the culture, so equal entries give the same bytes and
        // the same checksum.
        keys.Sort(StringComparer.Ordinal);
        var sb = new StringBuilder(64 + keys.Count * 32);
        sb.Append(Header).Append('\n');
        foreach (string key in keys)
        {
            PrefValue v = entries[key];
            sb.Append(KindWord(v.Kind)).Append(' ');
            PrefsText.AppendQuoted(sb, key);
            sb.Append(KeySeparator);
            switch (v.Kind)
            {
                case PrefKind.Int: sb.Append(v.Int.ToString(CultureInfo.InvariantCulture)); break;
                // "R" writes enough digits for the same float to be read back; the invariant
                // culture keeps the decimal point a point.
                case PrefKind.Float: sb.Append(v.Float.ToString("R", CultureInfo.InvariantCulture)); break;
                default: PrefsText.AppendQuoted(sb, v.String ?? ""); break;
            }
            sb.Append('\n');
        }
        byte[] body = strictUtf8.GetBytes(sb.ToString());
        byte[] trailer = Encoding.ASCII.GetBytes(ChecksumPrefix + Convert.ToHexStringLower(SHA256.HashData(body)) + "\n");
        var all = new byte[body.Length + trailer.Length];
        body.CopyTo(all, 0);
        trailer.CopyTo(all, body.Length);
        return all;
    }

    /// <summary>The entries of a whole file, or false with what is wrong with it ("is empty", ...).</summary>
    public static bool TryDecode(byte[] bytes, out Dictionary<string, PrefValue> entries, out string problem)
    {
        entries = null;
        problem = Check(bytes, out int bodyLength);
        if (problem != null) return false;
        string body;
        try
        {
            body = strictUtf8.GetString(bytes, 0, bodyLength);
        }
        catch (DecoderFallbackException)
        {
            problem = "is not valid UTF-8 text";
            return false;
        }
        string[] lines = body.Split('\n');
        var read = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        // lines[0] is the header; the split leaves an empty text after the final line break.
        for (int n = 1; n < lines.Length - 1; n++)
        {
            // TryAdd fails on a key already read, so a duplicate counts as a bad entry rather than
            // overwriting the first.
            if (!TryParseEntry(lines[n], out string key, out PrefValue value) || !read.TryAdd(key, value))
            {
                problem = "has a bad entry on line " + (n + 1).ToString(CultureInfo.InvariantCulture);
                return false;
            }
        }
        entries = read;
        return true;
    }

    // Checks the frame of the file: header, closing checksum line, checksum. Gives the body's length.
    static string Check(byte[] bytes, out int bodyLength)
    {
        bodyLength = 0;
        if (bytes.Length == 0) return "is empty";
        // A file that stops inside the header, such as "podium-pre", is a prefix of it and counts
        // as truncated; other text is foreign.
        if (!bytes.AsSpan().StartsWith(headerLine))
            return headerLine.AsSpan().StartsWith(bytes) ? "is truncated" : "is not a progress file";
        if (bytes[^1] != (byte)'\n') return "is truncated";
        // The search starts before the final line break, so it finds the one that ends the body.
        // An empty store has 87 bytes: the break at 14 gives a body of 15 and a trailer of 87 - 1
        // - 15 = 71, which is 7 for the prefix and 64 for the hash.
        int lastBreak = Array.LastIndexOf(bytes, (byte)'\n', bytes.Length - 2);
        bodyLength = lastBreak + 1;
        int trailerLength = bytes.Length - 1 - bodyLength;
        if (bodyLength < headerLine.Length || trailerLength != ChecksumPrefix.Length + HashHexLength) return "is truncated";
        string trailer = Encoding.ASCII.GetString(bytes, bodyLength, trailerLength);
        if (!trailer.StartsWith(ChecksumPrefix, StringComparison.Ordinal)) return "is truncated";
        string expected = Convert.ToHexStringLower(SHA256.HashData(bytes.AsSpan(0, bodyLength)));
        return string.Equals(trailer.Substring(ChecksumPrefix.Length), expected, StringComparison.Ordinal) ? null : "fails its checksum";
    }

    static bool TryParseEntry(string line, out string key, out PrefValue value)
    {
        key = null;
        value = default;
        int space = line.IndexOf(' ', StringComparison.Ordinal);
        if (space < 0 || !TryKind(line.AsSpan(0, space), out PrefKind kind)) return false;
        int pos = space + 1;
        if (!PrefsText.TryReadQuoted(line, ref pos, out key)) return false;
        // The key's closing quote has set pos, so a key may itself contain " = ". A line that ends
        // here compares unequal and is refused.
        if (string.CompareOrdinal(line, pos, KeySeparator, 0, KeySeparator.Length) != 0) return false;
        pos += KeySeparator.Length;
        ReadOnlySpan<char> rest = line.AsSpan(pos);
        switch (kind)
        {
            case PrefKind.Int:
                // Only a leading sign and digits pass; spaces, trailing text and values beyond
                // int, such as 2147483648, refuse the line.
                if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int i)) return false;
                value = PrefValue.Of(i);
                return true;
            case PrefKind.Float:
                // This style accepts exponents, which "R" writes for large or tiny values, such as
                // 1E+10.
                if (!float.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out float f)) return false;
                value = PrefValue.Of(f);
                return true;
            default:
                // Text after the closing quote makes the entry bad.
                if (!PrefsText.TryReadQuoted(line, ref pos, out string s) || pos != line.Length) return false;
                value = PrefValue.Of(s);
                return true;
        }
    }

    static string KindWord(PrefKind kind) => kind switch { PrefKind.Int => "int", PrefKind.Float => "float", _ => "string" };

    static bool TryKind(ReadOnlySpan<char> word, out PrefKind kind)
    {
        kind = PrefKind.String;
        if (word.SequenceEqual("int")) kind = PrefKind.Int;
        else if (word.SequenceEqual("float")) kind = PrefKind.Float;
        else if (!word.SequenceEqual("string")) return false;
        return true;
    }
}
