using Raylib_cs;
using Texture2D = Raylib_cs.Texture2D;

namespace Podium.Desktop.Scene;

/// <summary>
/// A texture drawn into through a framebuffer and sampled through a copy of it made after each drawing. Mesa's
/// software renderer keeps a finished pass, and the framebuffer it drew into, listed until it needs that slot again;
/// while it is listed, every draw that samples the framebuffer's texture first waits for all the drawing in flight,
/// the 3D view's included, and the frame's parts run one after the other. The copy is never drawn into.
/// </summary>
internal unsafe class CopiedRenderTexture
{
    RenderTexture2D target;
    uint copyFramebuffer;
    Texture2D copy;

    public int width, height;

    /// <summary>The texture to sample: the pixels of the last drawing.</summary>
    public Texture2D Texture => copy;

    /// <summary>Makes the texture the given size, keeping it and its pixels when it already is.</summary>
    public void Resize(int w, int h, bool smooth)
    {
        if (width == w && height == h) return;
        Unload();
        target = Raylib.LoadRenderTexture(w, h);
        uint id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        copy = new Texture2D { Id = id, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        copyFramebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(copyFramebuffer, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        if (smooth) Raylib.SetTextureFilter(copy, TextureFilter.Bilinear);
        width = w;
        height = h;
    }

    public void Begin() => Raylib.BeginTextureMode(target);

    /// <summary>Ends the drawing and copies it into the texture that is sampled.</summary>
    public void End()
    {
        Raylib.EndTextureMode();
        FramebufferCopy.Between(target.Id, copyFramebuffer, width, height);
    }

    public void Unload()
    {
        if (width == 0) return;
        Rlgl.UnloadFramebuffer(copyFramebuffer);
        Rlgl.UnloadTexture(copy.Id);
        Raylib.UnloadRenderTexture(target);
        width = height = 0;
    }
}
