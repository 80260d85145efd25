using System.Runtime.InteropServices;
using Raylib_cs;

namespace Podium.Desktop.Scene;

/// <summary>
/// Copies a render texture's pixels one to one, into the window or another framebuffer. A software renderer pays
/// for every pixel of a textured quad (a filtered fetch each); a copy of the same size takes its cheapest way.
/// </summary>
internal static partial class FramebufferCopy
{
    const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    const int ColorBuffer = 0x4000;

    /// <summary>Copies the whole texture into the window box (x, y from the top left, in pixels of the texture's size).</summary>
    public static void ToWindow(in RenderTexture2D source, int x, int y, int windowHeight) => Into(source, 0, x, y, windowHeight);

    /// <summary>Copies the whole texture into a framebuffer of the window's height at x, y from its top left.</summary>
    public static void Into(in RenderTexture2D source, uint destination, int x, int y, int windowHeight)
    {
        int w = source.Texture.Width, h = source.Texture.Height;
        Copy(source.Id, destination, w, h, x, windowHeight - (y + h));
    }

    /// <summary>Copies the first framebuffer's pixels into the second, of the same size.</summary>
    public static void Between(uint source, uint destination, int w, int h) => Copy(source, destination, w, h, 0, 0);

    /// <summary>Copies a w x h framebuffer into another at (x, bottom), then leaves the window's bound.</summary>
    static void Copy(uint source, uint destination, int w, int h, int x, int bottom)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, source);
        Rlgl.BindFramebuffer(DrawFramebuffer, destination);
        rlBlitFramebuffer(0, 0, w, h, x, bottom, x + w, bottom + h, ColorBuffer);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
    }

    // The binding's own BlitFramebuffer takes no arguments; the library's function takes the two boxes (corners) and the buffers.
    [LibraryImport("raylib")]
    private static partial void rlBlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}
