namespace Podium.Engine.Tests.UI;

/// <summary>A headless host with one interface root; helpers place widgets in design pixels around the screen centre.</summary>
internal sealed class UiScene
{
    public readonly HeadlessHost host = new(new RuntimeOptions { RethrowExceptions = true });
    public readonly UIRoot root;

    public UiScene()
    {
        root = UIRoot.Create();
        host.Step();
    }

    public GameObject Root => root.gameObject;

    /// <summary>Screen point of an interface point (the root is unscaled on the design screen).</summary>
    public static Vector2 Screen(float x, float y) => new(240f + x, 400f + y);

    public T Widget<T>(string name, float x, float y, int w, int h, int depth = 0, GameObject parent = null) where T : UIWidget, new()
    {
        T widget = UITools.AddWidget<T>(parent ?? Root, name, depth);
        widget.transform.localPosition = new Vector3(x, y, 0f);
        widget.SetDimensions(w, h);
        return widget;
    }

    /// <summary>A widget that takes touches.</summary>
    public UIWidget Control(string name, float x, float y, int w, int h, int depth = 0, GameObject parent = null)
    {
        UIWidget widget = Widget<UIWidget>(name, x, y, w, h, depth, parent);
        UITools.AddWidgetCollider(widget);
        return widget;
    }

    public UIButton Button(string name, float x, float y, int w, int h, int depth = 0, GameObject parent = null)
    {
        UISprite sprite = Widget<UISprite>(name, x, y, w, h, depth, parent);
        UITools.AddWidgetCollider(sprite);
        return sprite.gameObject.AddComponent<UIButton>();
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");

    public void Tap(float x, float y)
    {
        Vector2 p = Screen(x, y);
        host.Tap(p.x, p.y);
    }

    /// <summary>Press at one point, move in steps to another (a frame each), release.</summary>
    public void Drag(float x0, float y0, float x1, float y1, int steps)
    {
        Vector2 a = Screen(x0, y0), b = Screen(x1, y1);
        host.PointerDown(a.x, a.y);
        host.Step();
        for (int i = 1; i <= steps; i++)
        {
            Vector2 p = Vector2.Lerp(a, b, i / (float)steps);
            host.PointerMove(p.x, p.y);
            host.Step();
        }
        host.PointerUp();
        host.Step();
    }
}
