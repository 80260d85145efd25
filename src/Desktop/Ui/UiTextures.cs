using System;
using System.Collections.Generic;
using Raylib_cs;
using EngineTexture = Podium.Engine.Texture;
using EngineTexture2D = Podium.Engine.Texture2D;
using RlTexture = Raylib_cs.Texture2D;

namespace Podium.Desktop.Ui;

/// <summary>The window's textures for the engine's: image files loaded once by path, render textures from the host.</summary>
internal static class UiTextures
{
    static readonly Dictionary<string, RlTexture?> files = new(StringComparer.Ordinal);

    /// <summary>The texture to draw and whether its rows run bottom up (a render target); none when there is nothing to show.</summary>
    public static RlTexture? Find(EngineTexture texture, Func<Podium.Engine.RenderTexture, RlTexture?> renderTextures, out bool flipped)
    {
        flipped = false;
        switch (texture)
        {
            case Podium.Engine.RenderTexture rt:
                flipped = true;
                return renderTextures?.Invoke(rt);
            case EngineTexture2D t2 when !string.IsNullOrEmpty(t2.filePath):
                return File(t2.filePath);
            default:
                return null;
        }
    }

    static RlTexture? File(string path)
    {
        if (files.TryGetValue(path, out RlTexture? known)) return known;
        RlTexture? loaded = null;
        if (System.IO.File.Exists(path))
        {
            RlTexture t = Raylib.LoadTexture(path);
            if (Raylib.IsTextureValid(t))
            {
                Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
                loaded = t;
            }
        }
        if (loaded is null) Podium.Engine.Debug.LogWarning("Texture file could not be loaded: " + path);
        files[path] = loaded;
        return loaded;
    }
}
