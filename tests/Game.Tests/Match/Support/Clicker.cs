namespace Podium.Game.Tests.Match.Support;

/// <summary>Clicks the interface as a player would: at the screen point of a widget, through the headless host.</summary>
public static class Clicker
{
    public static Vector2 ScreenOf(GameObject widget)
    {
        UICamera camera = UICamera.FindCameraForLayer(widget.layer);
        return camera.WorldToScreen(widget.transform.position);
    }

    public static void Click(HeadlessHost host, GameObject widget)
    {
        Vector2 p = ScreenOf(widget);
        host.Tap(p.x, p.y);
    }

    /// <summary>The descendant at the path under a page or panel; fails the test when it is missing.</summary>
    public static GameObject Find(Component under, string path)
    {
        Transform t = under.transform.Find(path) ?? under.transform.FindDeep(path);
        Assert.True(t is not null, path + " under " + under.name);
        return t.gameObject;
    }
}
