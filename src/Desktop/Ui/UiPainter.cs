using System;
using System.Collections.Generic;
using Podium.Engine;
using Raylib_cs;
using Color = Podium.Engine.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Podium.Desktop.Ui;

/// <summary>
/// Draws the widget panels of the loaded scenes over the 3D view: every enabled interface camera (lowest depth
/// first), its widgets by panel depth then widget depth, clipped to scroll regions and to the design screen.
/// Design coordinates (origin bottom left, y up) become window pixels here and nowhere else.
/// </summary>
public static class UiPainter
{
    /// <summary>The window texture a render texture was drawn into, set by the host; none draws a grey box.</summary>
    public static Func<RenderTexture, RlTexture?> RenderTextureLookup;

    static (int x, int y, int w, int h) scissor;

    public static void Draw(EngineRuntime runtime, DesignViewport viewport)
    {
        UIDrawList list = runtime.UIEvents.DrawList;
        if (list.Views.Count == 0) return;
        float screenH = runtime.Screen.height;
        var toWindow = new UiAffine(viewport.Scale, 0f, 0f, -viewport.Scale, viewport.OffsetX, viewport.OffsetY + screenH * viewport.Scale);
        var screenBox = (
            (int)MathF.Floor(viewport.OffsetX), (int)MathF.Floor(viewport.OffsetY),
            (int)MathF.Ceiling(runtime.Screen.width * viewport.Scale), (int)MathF.Ceiling(screenH * viewport.Scale));
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        UiSpriteCache.BeginFrame();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        scissor = screenBox;
        RestoreScissor();
        for (int i = 0; i < list.Views.Count; i++) DrawView(list, list.Views[i], toWindow, screenBox);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Applies the current clip again, after drawing into a texture switched it off.</summary>
    internal static void RestoreScissor() => Raylib.BeginScissorMode(scissor.x, scissor.y, scissor.w, scissor.h);

    static void DrawView(UIDrawList list, UIDrawView drawView, UiAffine toWindow, (int x, int y, int w, int h) screenBox)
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
            if (!Clip(w, item.clip < 0 ? null : list.Clips[item.clip], view, screenBox)) continue;
            UiAffine m = view.Then(UiAffine.From(w.transform.localToWorldMatrix));
            Color c = w.color;
            Color tint = new(c.r, c.g, c.b, item.alpha);
            switch (w)
            {
                case UISprite s: UiWidgetPainter.Sprite(s, m, tint); break;
                case UILabel l: UiWidgetPainter.Label(l, m, tint); break;
                case UITexture t: UiWidgetPainter.Texture(t, m, tint, RenderTextureLookup); break;
            }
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

    /// <summary>Sets the scissor to the screen cut by the widget's clip (world space); false when nothing of it is left.</summary>
    static bool Clip(UIWidget w, Rect? clip, UiAffine view, (int x, int y, int w, int h) screenBox)
    {
        float x0 = screenBox.x, y0 = screenBox.y, x1 = screenBox.x + screenBox.w, y1 = screenBox.y + screenBox.h;
        if (clip is Rect r)
        {
            float ax = view.X(r.xMin, r.yMin), ay = view.Y(r.xMin, r.yMin), bx = view.X(r.xMax, r.yMax), by = view.Y(r.xMax, r.yMax);
            x0 = MathF.Max(x0, MathF.Min(ax, bx)); x1 = MathF.Min(x1, MathF.Max(ax, bx));
            y0 = MathF.Max(y0, MathF.Min(ay, by)); y1 = MathF.Min(y1, MathF.Max(ay, by));
        }
        if (x1 - x0 < 0.5f || y1 - y0 < 0.5f || !Overlaps(w, view, x0, y0, x1, y1)) return false;
        var want = ((int)MathF.Round(x0), (int)MathF.Round(y0), (int)MathF.Round(x1 - x0), (int)MathF.Round(y1 - y0));
        if (want != scissor)
        {
            scissor = want;
            Raylib.BeginScissorMode(scissor.x, scissor.y, scissor.w, scissor.h);
        }
        return true;
    }
}
