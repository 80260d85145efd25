using Podium.Desktop.X11;

namespace Podium.Desktop.Tests;

public class FailedRequestTests
{
    // The game's connection owns the ids 0x400000 to 0x5fffff; its window is 0x400007.
    const ulong Base = 0x400000, Mask = 0x1fffff, GameWindow = 0x400007;

    [Theory]
    [InlineData(3, 0x200001ul, FailedRequestKind.OtherProgram)]   // a drag's source window, gone
    [InlineData(9, 0x600010ul, FailedRequestKind.OtherProgram)]   // another program's drawable
    [InlineData(150, 0x200003ul, FailedRequestKind.OtherProgram)] // an extension's resource of another program
    [InlineData(3, GameWindow, FailedRequestKind.GameWindowGone)]
    [InlineData(9, GameWindow, FailedRequestKind.GameWindowGone)]
    [InlineData(3, 0x400002ul, FailedRequestKind.OwnResource)]    // another window of the game's own
    [InlineData(13, 0x400001ul, FailedRequestKind.OwnResource)]   // the game's graphics context
    [InlineData(2, GameWindow, FailedRequestKind.NoResource)]     // a bad value that looks like an id
    [InlineData(8, GameWindow, FailedRequestKind.NoResource)]     // a mismatch, on the game's window
    [InlineData(3, 0ul, FailedRequestKind.NoResource)]            // no window at all
    public void A_failed_request_is_sorted_by_whose_resource_it_named(byte errorCode, ulong resource, FailedRequestKind kind)
    {
        Assert.Equal(kind, FailedRequest.Classify(errorCode, (nuint)resource, (nuint)Base, (nuint)Mask, (nuint)GameWindow));
    }
}
