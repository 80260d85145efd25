namespace Podium.Desktop.X11;

/// <summary>What a failed X request means for the game.</summary>
public enum FailedRequestKind
{
    /// <summary>It named a window or resource of another program, gone or never there: that program's business.</summary>
    OtherProgram,
    /// <summary>The game's window is gone: another program destroyed it.</summary>
    GameWindowGone,
    /// <summary>It named a resource of the game's own connection: the game's window or its drawing is broken.</summary>
    OwnResource,
    /// <summary>It named no resource (a bad value, atom or match): the request failed and nothing else.</summary>
    NoResource,
}

/// <summary>
/// Sorts a failed request by whose resource it named. The server gives each connection a range of resource ids, its
/// base and the mask of the bits it may choose, so the id in the error tells whose resource it was.
/// </summary>
internal static class FailedRequest
{
    public const byte BadWindow = 3, BadPixmap = 4, BadCursor = 6, BadFont = 7, BadDrawable = 9, BadColor = 12, BadGC = 13, BadIDChoice = 14;
    // Error codes from here up are the extensions' own, and theirs name a resource of the extension's kind.
    const byte FirstExtensionError = 128;

    public static FailedRequestKind Classify(byte errorCode, nuint resource, nuint clientBase, nuint clientMask, nuint gameWindow)
    {
        if (!NamesResource(errorCode) || resource == 0) return FailedRequestKind.NoResource;
        if ((resource & ~clientMask) != clientBase) return FailedRequestKind.OtherProgram;
        if (resource == gameWindow && errorCode is BadWindow or BadDrawable) return FailedRequestKind.GameWindowGone;
        return FailedRequestKind.OwnResource;
    }

    static bool NamesResource(byte errorCode) =>
        errorCode is BadWindow or BadPixmap or BadCursor or BadFont or BadDrawable or BadColor or BadGC or BadIDChoice
        || errorCode >= FirstExtensionError;

    /// <summary>The error's name, for the log.</summary>
    public static string Name(byte errorCode) => errorCode switch
    {
        1 => "BadRequest",
        2 => "BadValue",
        BadWindow => "BadWindow",
        BadPixmap => "BadPixmap",
        5 => "BadAtom",
        BadCursor => "BadCursor",
        BadFont => "BadFont",
        8 => "BadMatch",
        BadDrawable => "BadDrawable",
        10 => "BadAccess",
        11 => "BadAlloc",
        BadColor => "BadColor",
        BadGC => "BadGC",
        BadIDChoice => "BadIDChoice",
        15 => "BadName",
        16 => "BadLength",
        17 => "BadImplementation",
        _ => "error " + errorCode.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
