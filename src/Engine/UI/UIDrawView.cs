namespace Podium.Engine;

/// <summary>What one interface camera draws, bottom first.</summary>
public sealed class UIDrawView
{
    internal UICamera uiCamera;
    internal readonly List<UIDrawItem> items = new(256);

    public Camera camera => uiCamera.cachedCamera;
    public IReadOnlyList<UIDrawItem> Items => items;

    /// <summary>Whether the item shows this frame: not faded out, and on a layer the camera draws.</summary>
    public bool Shows(in UIDrawItem item) =>
        item.alpha > 0.001f && (uiCamera.cachedCamera.cullingMask & (1 << item.widget.gameObject.layer)) != 0;
}
