using System.Text;

namespace Podium.Game.Tests.Support;

/// <summary>
/// One moment of the game played twice at each of a row of offsets: a fresh game is brought to the frame a control
/// shows, left alone for the offset's frames, then the key is pressed (down for a frame, up the next) or the control
/// is clicked where it stands; what followed is read once the game had time to answer. An offset where the two
/// differ is a place where a keyboard player is ignored, or acts where a mouse player cannot. The click is as quick
/// as the key: pressed and released within one frame, so that a control still sliding or popping in is met where
/// it stands at that frame, as the key meets it.
/// </summary>
public sealed class KeyOrClick
{
    /// <summary>A game at the frame the control shows.</summary>
    public sealed class Moment
    {
        public GameTestHost Game;
        /// <summary>What a click presses; none for a tap on the field at <see cref="Field"/>.</summary>
        public Func<GameObject> Control;
        public Vector2 Field;
        /// <summary>Whether what the control does was done.</summary>
        public Func<bool> Acted;
    }

    /// <summary>Frames from the control's first showing: every few frames through any opening, then later.</summary>
    public static readonly int[] Offsets = { 0, 3, 6, 9, 12, 15, 18, 21, 24, 30, 45, 90 };

    public static readonly int[] LongOffsets = { 0, 60, 600, 3600, 10800 };

    readonly Func<Moment> start;
    readonly KeyCode key;
    readonly float answerSeconds;

    public KeyOrClick(Func<Moment> start, KeyCode key, float answerSeconds = 2f)
    {
        this.start = start;
        this.key = key;
        this.answerSeconds = answerSeconds;
    }

    /// <summary>Whether the key acted at each offset, and whether the click did.</summary>
    public (bool[] byKey, bool[] byClick) Play(int[] offsets)
    {
        var byKey = new bool[offsets.Length];
        var byClick = new bool[offsets.Length];
        for (int i = 0; i < offsets.Length; i++)
        {
            byKey[i] = Once(offsets[i], true);
            byClick[i] = Once(offsets[i], false);
        }
        return (byKey, byClick);
    }

    bool Once(int offset, bool byKey)
    {
        Moment m = start();
        m.Game.Step(offset);
        if (byKey) m.Game.Host.Key(key);
        else
        {
            Vector2 at = m.Control is null ? m.Field : Middle(m.Control());
            m.Game.Host.PointerDown(at.x, at.y);
            m.Game.Host.PointerUp();
            m.Game.Step();
        }
        return m.Game.RunUntil(m.Acted, answerSeconds);
    }

    /// <summary>The screen point under the middle of the object's widget, where it stands now.</summary>
    public static Vector2 Middle(GameObject go)
    {
        if (go.GetComponent<UIWidget>() is UIWidget w) return WidgetBounds.OnScreen(w).center;
        UICamera cam = UICamera.FindCameraForLayer(go.layer);
        Vector3 world = go.transform.position;
        return cam ? cam.WorldToScreen(world) : new Vector2(world.x, world.y);
    }

    /// <summary>
    /// What stands on the screen, for a key that must change nothing: the scene, the menu windows and match pages
    /// shown, the guide step, the pause and the coins.
    /// </summary>
    public static string Standing()
    {
        var at = new StringBuilder(Podium.Engine.SceneManagement.SceneManager.GetActiveScene().name);
        if (UICenterManager.Instance is { } windows)
            foreach (WindowID id in Enum.GetValues<WindowID>())
                if (id >= 0 && windows.IsWindowShown(id)) at.Append(' ').Append(id);
        if (BaseMenu.Instance is { } pages)
            foreach (InGameWinID id in Enum.GetValues<InGameWinID>())
                if (id >= 0 && pages.IsShown(id)) at.Append(' ').Append(id);
        return at.Append(" guide ").Append(UIGuideManager.Current).Append(" paused ").Append(GameManager.IsPaused)
            .Append(" coins ").Append(GameData.GetCoin()).ToString();
    }

    /// <summary>The key acts at exactly the offsets where the click does, and the click acts at some.</summary>
    public void AssertSame(int[] offsets)
    {
        (bool[] byKey, bool[] byClick) = Play(offsets);
        var table = new StringBuilder("frames: key/click");
        for (int i = 0; i < offsets.Length; i++)
            table.Append(' ').Append(offsets[i]).Append(':').Append(byKey[i] ? 'K' : '-').Append(byClick[i] ? 'C' : '-');
        Assert.True(byKey.SequenceEqual(byClick) && byClick.Contains(true), table.ToString());
    }
}
