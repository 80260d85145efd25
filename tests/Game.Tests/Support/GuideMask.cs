using System.Globalization;

namespace Podium.Game.Tests.Support;

/// <summary>
/// Taps all over the screen beside a running guide step's control, as a player who does not follow the hand:
/// each tap must land on the step's own objects or its backgrounds and change nothing the snapshot shows. Then
/// the keys, which may press the step's own control and nothing else.
/// </summary>
internal static class GuideMask
{
    const float Pitch = 24f, HoleMargin = 14f;
    static readonly KeyCode[] keys = { KeyCode.Return, KeyCode.Space, KeyCode.Escape, KeyCode.Backspace };

    /// <summary>True when a key pressed the step's control, so the step has ended on it.</summary>
    public static bool TapAround(GameTestHost game, int step, UIGuideTap tap, Func<string> snapshot)
    {
        Rect hole = ScreenRect(tap.button);
        string before = snapshot();
        for (float y = Pitch * 0.5f; y < UIRoot.DesignHeight; y += Pitch)
            for (float x = Pitch * 0.5f; x < UIRoot.DesignWidth; x += Pitch)
            {
                var p = new Vector2(x, y);
                if (hole.Contains(p)) continue;
                GameObject hit = UICamera.Raycast(p);
                Assert.True(IsMask(tap, hit), string.Format(CultureInfo.InvariantCulture, "step {0}: at ({1}, {2}) {3} stands above the mask", step, x, y, Name(hit)));
                game.Host.Tap(x, y);
                string after = snapshot();
                Assert.True(before == after, string.Format(CultureInfo.InvariantCulture, "step {0}: a tap at ({1}, {2}) went through:\n{3}\n{4}", step, x, y, before, after));
            }
        foreach (KeyCode key in keys)
        {
            game.Host.Key(key);
            if (GameData.GetGuideFin(step)) return true;
            Assert.True(before == snapshot(), "step " + step + ": " + key + " went through:\n" + before + "\n" + snapshot());
        }
        return false;
    }

    /// <summary>Whether the touch lands on the step's own objects or on one of its backgrounds.</summary>
    static bool IsMask(UIGuideTap tap, GameObject hit) =>
        hit && (Under(hit, tap.gameObject) || tap.bg && Under(hit, tap.bg) || tap.bg2 && Under(hit, tap.bg2));

    static bool Under(GameObject go, GameObject root) => go == root || go.transform.IsChildOf(root.transform);

    /// <summary>The control's rectangle on the screen with a margin, where a tap may reach it.</summary>
    static Rect ScreenRect(GameObject go)
    {
        Rect r = WidgetBounds.OnScreen(go.GetComponent<UIWidget>());
        return new Rect(r.x - HoleMargin, r.y - HoleMargin, r.width + 2f * HoleMargin, r.height + 2f * HoleMargin);
    }

    static string Name(GameObject go) => go ? go.transform.parent ? go.transform.parent.name + "/" + go.name : go.name : "nothing";
}
