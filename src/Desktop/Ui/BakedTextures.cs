using System.Collections.Generic;

namespace Podium.Desktop.Ui;

/// <summary>The baked textures of one kind of widget; those of widgets gone or unseen for a while are given back.</summary>
internal sealed class BakedTextures<TWidget, TEntry> where TWidget : Podium.Engine.UIWidget where TEntry : BakedTexture, new()
{
    const int KeepFrames = 120, SweepEvery = 30;

    readonly Dictionary<TWidget, TEntry> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<TWidget> stale = new();
    int frame;

    public void BeginFrame()
    {
        frame++;
        if (frame % SweepEvery != 0) return;
        foreach (var pair in entries)
            if (!pair.Key || frame - pair.Value.lastFrame > KeepFrames) stale.Add(pair.Key);
        for (int i = 0; i < stale.Count; i++)
        {
            entries[stale[i]].Unload();
            entries.Remove(stale[i]);
        }
        stale.Clear();
    }

    /// <summary>The widget's entry, made on first use and marked as seen this frame.</summary>
    public TEntry Use(TWidget widget)
    {
        if (!entries.TryGetValue(widget, out TEntry e))
        {
            e = new TEntry();
            entries[widget] = e;
        }
        e.lastFrame = frame;
        return e;
    }

    public bool TryGet(TWidget widget, out TEntry entry) => entries.TryGetValue(widget, out entry);
}
