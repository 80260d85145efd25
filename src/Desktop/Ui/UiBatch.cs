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

    static bool clipping, bounding;
    static float clipX0, clipY0, clipX1, clipY1, boundX0, boundY0, boundX1, boundY1;

    /// <summary>From now on the batch notes the box that holds every vertex it is given, until <see cref="EndBounds"/>.</summary>
    public static void BeginBounds()
    {
        bounding = true;
        boundX0 = boundY0 = float.MaxValue;
        boundX1 = boundY1 = float.MinValue;
    }

    /// <summary>The whole pixels that hold every vertex given since <see cref="BeginBounds"/>, one more on each side; empty when there were none.</summary>
    public static (int x, int y, int w, int h) EndBounds()
    {
        bounding = false;
        if (boundX1 < boundX0) return default;
        int x = (int)MathF.Floor(boundX0) - 1, y = (int)MathF.Floor(boundY0) - 1;
        return (x, y, (int)MathF.Ceiling(boundX1) + 1 - x, (int)MathF.Ceiling(boundY1) + 1 - y);
    }

    /// <summary>
    /// Cuts the unturned quads that follow to a window box here rather than by a scissor, whose every change makes
    /// raylib flush its batch; turned quads are not cut, so their widgets keep the scissor.
    /// </summary>
    public static void ClipTo((int x, int y, int w, int h) box)
    {
        clipping = true;
        clipX0 = box.x; clipY0 = box.y; clipX1 = box.x + box.w; clipY1 = box.y + box.h;
    }

    public static void NoClip() => clipping = false;

    public static void Triangles(IReadOnlyList<Podium.Engine.Vector2> positions, IReadOnlyList<EColor> colors, UiAffine m, EColor tint)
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
                Position(m.X(p.x, p.y), m.Y(p.x, p.y));
            }
            Rlgl.End();
        }
    }

    /// <summary>A textured quad given by its top-left corner and its right and down edges in window pixels.</summary>
    public static void Quad(uint texture, float x, float y, float rx, float ry, float dx, float dy,
        float u0, float v0, float u1, float v1, EColor color)
    {
        if (clipping && ry == 0f && dx == 0f && !Cut(ref x, ref rx, ref u0, ref u1, clipX0, clipX1)) return;
        if (clipping && ry == 0f && dx == 0f && !Cut(ref y, ref dy, ref v0, ref v1, clipY0, clipY1)) return;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Vertex(color, EColor.white);
        Rlgl.TexCoord2f(u0, v0);
        Position(x, y);
        Rlgl.TexCoord2f(u0, v1);
        Position(x + dx, y + dy);
        Rlgl.TexCoord2f(u1, v1);
        Position(x + rx + dx, y + ry + dy);
        Rlgl.TexCoord2f(u1, v0);
        Position(x + rx, y + ry);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Cuts the span from p over length (either sign) to lo..hi, moving its texture coordinates with it; false when nothing is left.</summary>
    static bool Cut(ref float p, ref float length, ref float t0, ref float t1, float lo, float hi)
    {
        if (length == 0f) return false;
        float a = MathF.Max(MathF.Min(p, p + length), lo), b = MathF.Min(MathF.Max(p, p + length), hi);
        if (b <= a) return false;
        float start = length > 0f ? a : b, end = length > 0f ? b : a;
        float ts = t0 + (t1 - t0) * ((start - p) / length), te = t0 + (t1 - t0) * ((end - p) / length);
        p = start;
        length = end - start;
        t0 = ts;
        t1 = te;
        return true;
    }

    static void Position(float x, float y)
    {
        if (bounding)
        {
            boundX0 = MathF.Min(boundX0, x); boundX1 = MathF.Max(boundX1, x);
            boundY0 = MathF.Min(boundY0, y); boundY1 = MathF.Max(boundY1, y);
        }
        Rlgl.Vertex2f(x, y);
    }

    static void Vertex(EColor c, EColor tint)
    {
        float a = c.a * tint.a;
        Rlgl.Color4ub(Byte(c.r * tint.r * a), Byte(c.g * tint.g * a), Byte(c.b * tint.b * a), Byte(a));
    }

    static byte Byte(float v) => (byte)(v <= 0f ? 0 : v >= 1f ? 255 : (int)(v * 255f + 0.5f));
}
