using System.Globalization;

namespace Podium.Game.Tests.Screens.Support;

/// <summary>Scrolls a menu list with the mouse, from the gap between two of its controls.</summary>
internal static class ListDrag
{
    const int Steps = 20;
    const float Stroke = 400f;

    /// <summary>Drags up from halfway between the two objects by the distance in screen points, and lets the list settle.</summary>
    public static void Up(MenuGame menu, GameObject above, GameObject below, float distance)
    {
        Vector2 start = (Touch.ScreenPoint(above) + Touch.ScreenPoint(below)) * 0.5f;
        GameObject hit = UICamera.Raycast(start);
        Assert.True(hit && !hit.GetComponent<UIPressScale>(), "the drag should start between the controls");
        menu.Game.Host.PointerDown(start.x, start.y);
        for (int i = 1; i <= Steps; i++)
        {
            menu.Game.Host.PointerMove(start.x, start.y + distance * i / Steps);
            menu.Game.Step();
        }
        menu.Game.Host.PointerUp();
        menu.Run(MenuGame.Settle * 2f);
    }

    /// <summary>
    /// Strokes up until the list's last row is fully in view, each from the lowest gap in view between two rows:
    /// between the part of a row (abovePart, "{0}" standing for the row's number) and the part of the next.
    /// </summary>
    public static void ToTheEnd(MenuGame menu, Transform grid, string abovePart, string belowPart)
    {
        UIPanel clip = grid.parent.gameObject.GetComponent<UIPanel>();
        float bottom = clip.worldCorners[0].y;
        for (int stroke = 0; stroke < 12; stroke++)
        {
            Transform last = grid.GetChild(grid.childCount - 1);
            UIWidget block = last.GetChild(0).gameObject.GetComponent<UIWidget>();
            if (last.gameObject.activeInHierarchy && block.worldCorners[0].y >= bottom) return;
            GameObject above = null, below = null;
            for (int r = 0; r + 1 < grid.childCount; r++)
            {
                Transform a = grid.GetChild(r), b = grid.GetChild(r + 1);
                if (!a.gameObject.activeInHierarchy || !b.gameObject.activeInHierarchy) continue;
                GameObject partA = a.Find(string.Format(CultureInfo.InvariantCulture, abovePart, r)).gameObject;
                GameObject partB = b.Find(string.Format(CultureInfo.InvariantCulture, belowPart, r + 1)).gameObject;
                if ((partA.transform.position.y + partB.transform.position.y) * 0.5f < bottom + 10f) break;
                (above, below) = (partA, partB);
            }
            Assert.True(above, "no gap between two rows in view");
            Up(menu, above, below, Stroke);
        }
        Assert.Fail("the list did not reach its end");
    }
}
