/*
 * Opens a menu window, or stays on Home for null, and checks that 120 further frames allocate
 * nothing on this thread.
 */
using Podium.Game.Tests.Screens.Support;

namespace Podium.Game.Tests.Screens;

[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class MenuGarbageTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("Center/Btn_Stage")]
    [InlineData("Center/Btn_Sport")]
    [InlineData("Center/Btn_Arena")]
    [InlineData("BottomRight/Btn_Mission")]
    [InlineData("BottomRight/Btn_Achieve")]
    public void A_shown_menu_window_makes_no_garbage_frame_after_frame(string open)
    {
        var menu = new MenuGame();
        if (open is not null) menu.Tap(WindowID.Home, open);
        menu.Game.Host.PointerMove(200f, 300f);
        // One second lets the opening and the pointer's move finish, so their allocations fall
        // outside the measured frames.
        menu.Run(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        menu.Game.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
