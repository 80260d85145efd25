using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens.Support;

/// <summary>Taps on interface objects through the headless host, at the screen point under their centre.</summary>
internal static class Touch
{
    /// <summary>The screen point under the centre of the object's widget (or its position without one).</summary>
    public static Vector2 ScreenPoint(GameObject go)
    {
        UICamera cam = UICamera.FindCameraForLayer(go.layer);
        Assert.NotNull(cam);
        UIWidget w = go.GetComponent<UIWidget>();
        Vector3 world = go.transform.position;
        if (w is not null)
        {
            Vector3[] c = w.worldCorners;
            world = (c[0] + c[2]) * 0.5f;
        }
        return cam.WorldToScreen(world);
    }

    /// <summary>A click on the object; the test fails when something else lies on top of it there.</summary>
    public static void Tap(GameTestHost game, GameObject go)
    {
        Assert.True(go.activeInHierarchy, go.name + " is not shown");
        Vector2 p = ScreenPoint(go);
        GameObject top = UICamera.Raycast(p);
        Assert.True(top == go, go.name + " is covered by " + (top ? top.name : "nothing"));
        game.Host.Tap(p.x, p.y);
    }

    public static void Tap(GameTestHost game, Component c) => Tap(game, c.gameObject);
}
