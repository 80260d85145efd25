using System;
using System.Collections.Generic;
using Raylib_cs;
using EColor = Podium.Engine.Color;

namespace Podium.Desktop.Ui;

/// <summary>
/// Submits coloured triangles and textured quads in window pixels to raylib's batch. Vertex colours are
/// premultiplied by alpha: the painter blends everything as premultiplied, its cached sprites included.
/// </summary>
internal static class UiBatch
{
    const int Chunk = 3000;

    public static void Triangles(List<Podium.Engine.Vector2> positions, List<EColor> colors, UiAffine m, EColor tint)
    {
        int n = positions.Count - positions.Count % 3;
        for (int start = 0; start < n; start += Chunk)
        {
            int end = Math.Min(n, start + Chunk);
            Rlgl.CheckRenderBatchLimit(end - start);
            Rlgl.SetTexture(0);
            Rlgl.Begin((int)DrawMode.Triangles);
            for (int i = start; i < end; i++)
            {
                Podium.Engine.Vector2 p = positions[i];
                Vertex(colors[i], tint);
                Rlgl.Vertex2f(m.X(p.x, p.y), m.Y(p.x, p.y));
            }
            Rlgl.End();
        }
    }

    /// <summary>A textured quad given by its top-left corner and its right and down edges in window pixels.</summary>
    public static void Quad(uint texture, float x, float y, float rx, float ry, float dx, float dy,
        float u0, float v0, float u1, float v1, EColor color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Vertex(color, EColor.white);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(x, y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(x + dx, y + dy);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(x + rx + dx, y + ry + dy);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(x + rx, y + ry);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Vertex(EColor c, EColor tint)
    {
        float a = c.a * tint.a;
        Rlgl.Color4ub(Byte(c.r * tint.r * a), Byte(c.g * tint.g * a), Byte(c.b * tint.b * a), Byte(a));
    }

    static byte Byte(float v) => (byte)(v <= 0f ? 0 : v >= 1f ? 255 : (int)(v * 255f + 0.5f));
}
