namespace Podium.Game;

/// <summary>
/// The pause page "UIInGame/UIPause": a dark sheet that takes every touch, and the buttons Resume, Restart and
/// Quit on a card ("Btns") that springs open and shut on real time, since the match stands still behind it.
/// </summary>
public static class PauseTemplate
{
    public const int PanelDepth = 80;

    public static GameObject Build()
    {
        UIPause page = MatchTemplateKit.Page<UIPause>("UIPause", PanelDepth);
        GameObject root = page.gameObject;
        MatchTemplateKit.Dim(root, 0, true);
        GameObject btns = TemplateKit.Node(root, "Btns", new Vector3(0f, 10f, 0f));
        TemplateKit.Sprite(btns, "BG", MatchSprites.Card, 340, 420, 1);
        MatchTemplateKit.Caption(btns, "Title", "PAUSED", new Vector3(0f, 150f, 0f), 44, 300, 2);
        TemplateKit.Main(MatchTemplateKit.Button(btns, "Btn_Resume", MatchSprites.ButtonGreen, "RESUME", new Vector3(0f, 56f, 0f), 260, 78, 3, 34));
        MatchTemplateKit.Button(btns, "Btn_Restart", MatchSprites.ButtonOrange, "RESTART", new Vector3(0f, -40f, 0f), 260, 78, 3, 34);
        MatchTemplateKit.Button(btns, "Btn_Quit", MatchSprites.ButtonRed, "QUIT", new Vector3(0f, -136f, 0f), 260, 78, 3, 34);
        TweenScale spring = btns.AddComponent<TweenScale>();
        spring.from = new Vector3(0.4f, 0.4f, 1f);
        spring.to = Vector3.one;
        spring.duration = 0.22f;
        spring.method = UITweener.Method.EaseOut;
        spring.enabled = false;
        btns.transform.localScale = spring.from;
        return root;
    }
}
