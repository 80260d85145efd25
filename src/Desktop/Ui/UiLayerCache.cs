using System.Collections.Generic;
using Podium.Engine;
using Podium.Desktop.Scene;
using Raylib_cs;
using EColor = Podium.Engine.Color;

namespace Podium.Desktop.Ui;

/// <summary>
/// The bottom of the interface that stood still since the last frame (a page under a dialog and its dimmer, say),
/// drawn once into a texture of the window's size and then laid over the 3D view, only where its widgets drew, until
/// one of them moves, fades or changes. Laying premultiplied colours over one another is associative, so the picture
/// is the same; software rendering pays per pixel, and a page of panels under a dimmer covers the window twice.
/// A few widgets under the still run that move every frame (a marker that follows an athlete under the page) are
/// drawn as they are, below the texture.
/// </summary>
internal static class UiLayerCache
{
    /// <summary>Fewer widgets than this are drawn as they are.</summary>
    const int MinPieces = 4;
    /// <summary>At most this many moving widgets under the still run.</summary>
    const int MaxMovingUnder = 4;

    readonly record struct Look(UIWidget widget, UiAffine m, EColor tint, (int x, int y, int w, int h) scissor, int version,
        int stamp, UILabel.Effect effect, EColor effectColor, Vector2 effectDistance);

    static readonly List<Look> last = new(512);
    static readonly CopiedRenderTexture layer = new();
    static int lastStill, lastUnder;
    // The parts of the texture the held pieces drew on: only those are laid, the rest is clear.
    static readonly UiDrawnBoxes drawn = new();

    /// <summary>How many pieces the texture holds this frame, from <see cref="under"/> pieces past the first one drawn blended; 0 when none.</summary>
    public static int held { get; private set; }

    /// <summary>How many pieces from the first one drawn blended lie under the held ones, drawn as they are.</summary>
    public static int under { get; private set; }

    /// <summary>Counts the texture's drawings from 1: a picture that took the layer in knows when it is out of date.</summary>
    public static int version { get; private set; }

    /// <summary>
    /// Before drawing starts: counts the pieces from <paramref name="first"/> on that look as they did last frame
    /// and returns how many the caller must draw into the texture now, between <see cref="BeginCompose"/> and
    /// <see cref="EndCompose"/> (0: the texture is still good, or not used this frame). Pieces are held once that
    /// count has itself held for two frames; a texture widget is never held, its picture may change under it.
    /// </summary>
    public static int Check(List<UiPiece> pieces, int first, int windowWidth, int windowHeight)
    {
        int moving = MovingUnder(pieces, first);
        int still = 0;
        while (first + moving + still < pieces.Count && moving + still < last.Count && pieces[first + moving + still].widget is not UITexture &&
            LookOf(pieces[first + moving + still]) == last[moving + still]) still++;
        bool steady = still == lastStill && moving == lastUnder;
        lastStill = still;
        lastUnder = moving;
        last.Clear();
        for (int i = first; i < pieces.Count; i++) last.Add(LookOf(pieces[i]));

        bool fits = layer.width == windowWidth && layer.height == windowHeight;
        if (held > 0 && moving == under && still >= held && fits && !(steady && still > held)) return 0;
        held = steady && still >= MinPieces ? still : 0;
        under = held > 0 ? moving : 0;
        return held;
    }

    /// <summary>
    /// How many pieces at the bottom are drawn as they are: up to the last one among the first few that changed since
    /// the last frame (a marker over the athlete, and what lies under it), when a still run follows them; 0 otherwise.
    /// </summary>
    static int MovingUnder(List<UiPiece> pieces, int first)
    {
        // Pieces are compared with last frame's at the same place: only while their number stays.
        if (pieces.Count - first != last.Count) return 0;
        int moving = 0;
        for (int k = 0; k < MaxMovingUnder && first + k < pieces.Count; k++)
            if (LookOf(pieces[first + k]) != last[k]) moving = k + 1;
        bool stillAfter = first + moving < pieces.Count && pieces[first + moving].widget is not UITexture;
        return stillAfter ? moving : 0;
    }

    /// <summary>Starts drawing the pieces <see cref="Check"/> asked for into the texture.</summary>
    public static void BeginCompose(int windowWidth, int windowHeight)
    {
        layer.Resize(windowWidth, windowHeight, smooth: false);
        layer.Begin();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        drawn.Clear();
        version = version == int.MaxValue ? 1 : version + 1;
    }

    /// <summary>Notes where one held piece drew into the texture (its batch bounds).</summary>
    public static void Drew((int x, int y, int w, int h) box) => drawn.Note(box);

    public static void EndCompose() => layer.End();

    /// <summary>Whether the held pieces drew on any pixel of the window box.</summary>
    public static bool DrawsOn((int x, int y, int w, int h) box) => drawn.Touches(box);

    /// <summary>Lays the held pieces over the window box, where they drew; call inside the interface's batch, under the pieces after them.</summary>
    public static void Draw((int x, int y, int w, int h) screen)
    {
        if (held == 0) return;
        for (int i = 0; i < drawn.Count; i++) Lay(drawn[i], screen);
    }

    static void Lay((int x, int y, int w, int h) part, (int x, int y, int w, int h) screen)
    {
        int x0 = Math.Max(screen.x, part.x), y0 = Math.Max(screen.y, part.y);
        int x1 = Math.Min(screen.x + screen.w, part.x + part.w), y1 = Math.Min(screen.y + screen.h, part.y + part.h);
        if (x1 <= x0 || y1 <= y0) return;
        // Render textures are stored bottom-up; the texture's pixels are the window's.
        float u0 = (float)x0 / layer.width, u1 = (float)x1 / layer.width;
        float v0 = 1f - (float)y0 / layer.height, v1 = 1f - (float)y1 / layer.height;
        UiBatch.Quad(layer.Texture.Id, x0, y0, x1 - x0, 0f, 0f, y1 - y0, u0, v0, u1, v1, EColor.white);
    }

    static Look LookOf(in UiPiece p)
    {
        UIWidget w = p.widget;
        float scale = p.m.Scale;
        int stamp = w is UISprite && scale > 1e-6f ? p.item.Geometry(1f / scale).stamp : 0;
        return w is UILabel l
            ? new Look(w, p.m, p.tint, p.scissor, p.item.version, stamp, l.effectStyle, l.effectColor, l.effectDistance)
            : new Look(w, p.m, p.tint, p.scissor, p.item.version, stamp, UILabel.Effect.None, default, default);
    }
}
