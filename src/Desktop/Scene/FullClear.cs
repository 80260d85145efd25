using System.Runtime.InteropServices;
using Raylib_cs;

namespace Podium.Desktop.Scene;

/// <summary>
/// Clears colour, depth and stencil in one go. The window's depth buffer holds a stencil too, and a software
/// renderer clears the depth alone by keeping every pixel's stencil bits, a read and a write each; raylib's own
/// clear leaves the stencil out. Without the GL function at hand it falls back to raylib's.
/// </summary>
internal static unsafe class FullClear
{
    const uint ColorBit = 0x4000, DepthBit = 0x100, StencilBit = 0x400;

    // raylib keeps each GL function it loaded in an exported pointer, filled once the window opens.
    static readonly IntPtr slot = FindSlot();

    public static void To(Raylib_cs.Color color)
    {
        var clear = slot == IntPtr.Zero ? null : (delegate* unmanaged<uint, void>)Marshal.ReadIntPtr(slot);
        if (clear == null)
        {
            Raylib.ClearBackground(color);
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        clear(ColorBit | DepthBit | StencilBit);
    }

    static IntPtr FindSlot() =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out IntPtr library) &&
        NativeLibrary.TryGetExport(library, "glad_glClear", out IntPtr found) ? found : IntPtr.Zero;
}
