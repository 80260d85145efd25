using System.Collections.Generic;
using System;
using Podium.Desktop.Windowing;
using Podium.Engine;
using Raylib_cs;
using Color = Podium.Engine.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Podium.Desktop.Ui;

/// <summary>
/// Draws the engine's published interface over the 3D view: every interface camera (lowest depth first), its
/// widgets in drawing order, clipped to scroll regions and to the design screen. <see cref="Prepare"/> runs before
/// the frame's drawing starts: it places every widget, bakes what needs baking into textures and finds an opaque
/// sprite over the whole screen, under which nothing is drawn; the widgets at the bottom that stood still are laid
/// from one texture (<see cref="UiLayerCache"/>). <see cref="Draw"/> is then one uninterrupted batch.
/// Design coordinates (origin bottom left, y up) become window pixels here and nowhere else.
/// </summary>
public static class UiPainter
{
    /// <summary>The window texture a render texture was drawn into, set by the host; none draws a grey box.</summary>
    public static Func<RenderTexture, RlTexture?> RenderTextureLookup;

    static readonly List<UiPiece> pieces = new(512);
    static (int x, int y, int w, int h) scissor, screenBox;
    static bool coverFirst;

    /// <summary>Whether this frame's interface hides the whole screen, so the 3D view under it need not be drawn.</summary>
    public static bool HidesScreen => coverFirst;

    /// <summary>The share of the screen this frame's interface hides under nearly opaque sprites.</summary>
    public static float HiddenShare { get; private set; }

    /// <summary>
    /// The version of the still layer when it lies right on the 3D view, with nothing between them but moving pieces it
    /// hides or that lie apart from it (<see cref="UiUnderLayer"/>); 0 otherwise.
    /// </summary>
    public static int StillLayerOnView => !coverFirst && UiLayerCache.held > 0 &&
        UiUnderLayer.Settled(pieces, 0, UiLayerCache.under, UiLayerCache.under + UiLayerCache.held) ? UiLayerCache.version : 0;

    /// <summary>This frame's widgets in drawing order, the last on top.</summary>
    public static int PieceCount => pieces.Count;
    public static UIWidget WidgetAt(int i) => pieces[i].widget;

    /// <summary>Lays this frame's still layer into the bound framebuffer, the window's size, as <see cref="Draw"/> would lay it.</summary>
    public static void LayStillLayer()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        UiBatch.NoClip();
        UiLayerCache.Draw(screenBox);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Places this frame's widgets and bakes their textures; call before drawing starts.</summary>
    public static void Prepare(EngineRuntime runtime, DesignViewport viewport)
    {
        pieces.Clear();
        coverFirst = false;
        UIDrawList list = runtime.UIEvents.DrawList;
        float screenH = runtime.Screen.height;
        var toWindow = new UiAffine(viewport.Scale, 0f, 0f, -viewport.Scale, viewport.OffsetX, viewport.OffsetY + screenH * viewport.Scale);
        screenBox = (
            (int)MathF.Floor(viewport.OffsetX), (int)MathF.Floor(viewport.OffsetY),
            (int)MathF.Ceiling(runtime.Screen.width * viewport.Scale), (int)MathF.Ceiling(screenH * viewport.Scale));
        UiSpriteCache.BeginFrame();
        UiLabelCache.BeginFrame();
        for (int i = 0; i < list.Views.Count; i++) PrepareView(list, list.Views[i], toWindow);
        HiddenShare = coverFirst ? 1f : UiCoverage.Share(pieces, screenBox);
        // Bakes blend as the interface does, and the flip to window rows turns triangles over.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (int i = 0; i < pieces.Count; i++) Bake(pieces[i], coverFirst && i == 0);
        ComposeLayer(viewport);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The pieces that stood still, drawn into the layer texture when it does not hold them yet.</summary>
    static void ComposeLayer(DesignViewport viewport)
    {
        int first = coverFirst ? 1 : 0;
        int count = UiLayerCache.Check(pieces, first, viewport.WindowWidth, viewport.WindowHeight);
        if (count == 0) return;
        UiLayerCache.BeginCompose(viewport.WindowWidth, viewport.WindowHeight);
        scissor = screenBox;
        Raylib.BeginScissorMode(scissor.x, scissor.y, scissor.w, scissor.h);
        for (int i = first + UiLayerCache.under; i < first + UiLayerCache.under + count; i++)
        {
            UiBatch.BeginBounds();
            DrawPiece(pieces[i]);
            UiLayerCache.Drew(UiBatch.EndBounds());
        }
        UiBatch.NoClip();
        Raylib.EndScissorMode();
        UiLayerCache.EndCompose();
    }

    static void PrepareView(UIDrawList list, UIDrawView drawView, UiAffine toWindow)
    {
        Camera cam = drawView.camera;
        Vector3 o = cam.WorldToScreenPoint(Vector3.zero), px = cam.WorldToScreenPoint(Vector3.right), py = cam.WorldToScreenPoint(Vector3.up);
        UiAffine view = toWindow.Then(new UiAffine(px.x - o.x, px.y - o.y, py.x - o.x, py.y - o.y, o.x, o.y));
        IReadOnlyList<UIDrawItem> items = drawView.Items;
        for (int i = 0; i < items.Count; i++)
        {
            UIDrawItem item = items[i];
            if (!drawView.Shows(item)) continue;
            UIWidget w = item.widget;
            if (!Clip(w, item.clip < 0 ? null : list.Clips[item.clip], view, out var box)) continue;
            UiAffine m = view.Then(UiAffine.From(w.transform.localToWorldMatrix));
            Color c = w.color;
            var piece = new UiPiece(item, m, new Color(c.r, c.g, c.b, item.alpha), box, screenBox);
            if (w is UISprite s && item.alpha >= 0.999f && CoversScreen(s, m, box))
            {
                // Everything drawn so far lies under it.
                pieces.Clear();
                coverFirst = true;
            }
            pieces.Add(piece);
        }
    }

    static bool CoversScreen(UISprite s, UiAffine m, (int x, int y, int w, int h) box)
    {
        if (box != screenBox || !m.AxisAligned || !s.isOpaque) return false;
        Rect r = s.localRect;
        float ax = m.X(r.xMin, r.yMin), ay = m.Y(r.xMin, r.yMin), bx = m.X(r.xMax, r.yMax), by = m.Y(r.xMax, r.yMax);
        return MathF.Min(ax, bx) <= screenBox.x && MathF.Max(ax, bx) >= screenBox.x + screenBox.w &&
            MathF.Min(ay, by) <= screenBox.y && MathF.Max(ay, by) >= screenBox.y + screenBox.h;
    }

    /// <summary>The cover is drawn from its texture, whose edge is sampled inside the screen.</summary>
    static void Bake(in UiPiece p, bool cover)
    {
        switch (p.widget)
        {
            case UISprite s: UiWidgetPainter.PrepareSprite(p.item, s, p.m, p.cut || cover); break;
            case UILabel l: UiLabelCache.Prepare(p.item, l, p.m); break;
        }
    }

    /// <summary>
    /// Draws the prepared widgets in one batch, the opaque sprite under all of them without blending; the still layer
    /// is left out when <paramref name="stillLayerLaid"/>, the 3D view having brought it.
    /// </summary>
    public static void Draw(bool stillLayerLaid)
    {
        if (pieces.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        scissor = screenBox;
        Raylib.BeginScissorMode(scissor.x, scissor.y, scissor.w, scissor.h);
        int first = 0;
        if (coverFirst)
        {
            Rlgl.DisableColorBlend();
            UiPiece cover = pieces[0];
            UiSpriteCache.DrawOpaque((UISprite)cover.widget, cover.m, cover.tint);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            first = 1;
        }
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        UiBatch.NoClip();
        int heldFrom = first + UiLayerCache.under, heldTo = heldFrom + UiLayerCache.held;
        for (int i = first; i < heldFrom; i++)
            if (!stillLayerLaid || !UiUnderLayer.Hidden(pieces, i, heldFrom, heldTo)) DrawPiece(pieces[i]);
        if (UiLayerCache.held > 0 && !stillLayerLaid)
        {
            // The texture is laid with no clip, as the pieces under it may have left one set.
            if (scissor != screenBox)
            {
                scissor = screenBox;
                Raylib.BeginScissorMode(scissor.x, scissor.y, scissor.w, scissor.h);
            }
            UiBatch.NoClip();
            UiLayerCache.Draw(screenBox);
        }
        for (int i = heldTo; i < pieces.Count; i++) DrawPiece(pieces[i]);
        UiBatch.NoClip();
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    static void DrawPiece(in UiPiece p)
    {
        bool cut = p.cut;
        var want = cut ? screenBox : p.scissor;
        if (want != scissor)
        {
            scissor = want;
            Raylib.BeginScissorMode(scissor.x, scissor.y, scissor.w, scissor.h);
        }
        if (cut) UiBatch.ClipTo(p.scissor);
        else UiBatch.NoClip();
        switch (p.widget)
        {
            case UISprite s: UiWidgetPainter.Sprite(p.item, s, p.m, p.tint, cut); break;
            case UILabel l: UiWidgetPainter.Label(p.item, l, p.m, p.tint); break;
            case UITexture t: UiWidgetPainter.Texture(t, p.m, p.tint, RenderTextureLookup); break;
        }
    }

    /// <summary>Whether any of the widget's rectangle falls in the window box: a long scrolled list draws only what shows.</summary>
    static bool Overlaps(UIWidget w, UiAffine view, float x0, float y0, float x1, float y1)
    {
        Vector3[] c = w.worldCorners;
        float ax = float.MaxValue, ay = float.MaxValue, bx = float.MinValue, by = float.MinValue;
        for (int k = 0; k < 4; k++)
        {
            float wx = view.X(c[k].x, c[k].y), wy = view.Y(c[k].x, c[k].y);
            ax = MathF.Min(ax, wx); bx = MathF.Max(bx, wx);
            ay = MathF.Min(ay, wy); by = MathF.Max(by, wy);
        }
        return bx >= x0 && ax <= x1 && by >= y0 && ay <= y1;
    }

    /// <summary>The scissor box of the screen cut by the widget's clip (world space); false when nothing of it is left.</summary>
    static bool Clip(UIWidget w, Rect? clip, UiAffine view, out (int x, int y, int w, int h) box)
    {
        float x0 = screenBox.x, y0 = screenBox.y, x1 = screenBox.x + screenBox.w, y1 = screenBox.y + screenBox.h;
        box = screenBox;
        if (clip is Rect r)
        {
            float ax = view.X(r.xMin, r.yMin), ay = view.Y(r.xMin, r.yMin), bx = view.X(r.xMax, r.yMax), by = view.Y(r.xMax, r.yMax);
            x0 = MathF.Max(x0, MathF.Min(ax, bx)); x1 = MathF.Min(x1, MathF.Max(ax, bx));
            y0 = MathF.Max(y0, MathF.Min(ay, by)); y1 = MathF.Min(y1, MathF.Max(ay, by));
            box = ((int)MathF.Round(x0), (int)MathF.Round(y0), (int)MathF.Round(x1 - x0), (int)MathF.Round(y1 - y0));
        }
        return x1 - x0 >= 0.5f && y1 - y0 >= 0.5f && Overlaps(w, view, x0, y0, x1, y1);
    }
}
