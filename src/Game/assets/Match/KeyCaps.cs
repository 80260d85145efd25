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
        int width = Math.Min(face.width - 20, 26 + cap.Length * 14);
        UISprite back = TemplateKit.Sprite(button, "KeyCap", MatchSprites.Card, width, 32, face.depth + 2);
        back.color = capColor;
        back.transform.localPosition = new Vector3(0f, -face.height * 0.5f + 28f, 0f);
        TemplateKit.Label(back.gameObject, "Label", cap, cap.Length == 1 ? 28 : 18, width - 6, 30, face.depth + 3, Color.white).effectStyle = UILabel.Effect.None;
    }
}
