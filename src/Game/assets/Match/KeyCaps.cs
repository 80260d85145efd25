namespace Podium.Game;

/// <summary>
/// Binds keys to an in-match button and names them on its face with a small key cap under its caption, so a
/// player sees which key plays the button beside the mouse.
/// </summary>
public static class KeyCaps
{
    static readonly Color capColor = new(0.08f, 0.1f, 0.16f, 0.7f);

    public static void Bind(GameObject button, string cap, params KeyCode[] keys)
    {
        UIKeyBinding.Add(button, keys);
        UIWidget face = button.GetComponent<UIWidget>();
        if (face is null) return;
        Cap(button, cap, new Vector3(0f, -face.height * 0.5f + 28f, 0f), face.depth, face.width - 20);
    }

    /// <summary>A key cap alone, for a control that is not one button.</summary>
    public static void Cap(GameObject parent, string cap, Vector3 at, int depth, int maxWidth = 200)
    {
        int width = Math.Min(maxWidth, 26 + cap.Length * 14);
        UISprite back = TemplateKit.Sprite(parent, "KeyCap", MatchSprites.Card, width, 32, depth + 2);
        back.color = capColor;
        back.transform.localPosition = at;
        bool arrows = cap.Length <= 3;
        TemplateKit.Label(back.gameObject, "Label", cap, arrows ? 34 : 18, width - 6, 32, depth + 3, Color.white).effectStyle = UILabel.Effect.None;
    }
}
