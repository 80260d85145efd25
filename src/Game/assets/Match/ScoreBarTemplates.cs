namespace Podium.Game;

/// <summary>
/// The score bars across the top: "UIInGame/UITop2P" (the user left, the rival right, the pause button between),
/// "UIInGame/UITop2PCG" (the same with three attempt markers per side) and "UIInGame/UITop4P" (four runners' times).
/// </summary>
public static class ScoreBarTemplates
{
    public const int PanelDepth = 20;
    const float barY = 362f;
    public const int AttemptMarkers = 3;
    const int pairNameWidth = 88;
    const float pairNameInward = 12f, pairNameDrop = 6f;

    public static GameObject BuildPair() => Pair<UIPanelTop>("UITop2P").gameObject;

    public static GameObject BuildChallenge()
    {
        UIPanelTopCG bar = Pair<UIPanelTopCG>("UITop2PCG");
        bar.player0Cg = Markers(bar.gameObject, "Attempts0", -168f);
        bar.player1Cg = Markers(bar.gameObject, "Attempts1", 168f);
        return bar.gameObject;
    }

    public static GameObject BuildHeat()
    {
        UIPanelTop bar = MatchTemplateKit.Page<UIPanelTop>("UITop4P", PanelDepth);
        GameObject root = bar.gameObject;
        TemplateKit.Sprite(root, "BG", MatchSprites.Bar, 472, 84, 0).transform.localPosition = new Vector3(0f, barY, 0f);
        bar.player = new UIPlayerScore[4];
        for (int i = 0; i < 4; i++)
        {
            // The time beside the flag and the name under both, across the slot, so every name keeps one size.
            UIPlayerScore slot = MatchTemplateKit.PlayerScore(root, "Player" + i, new Vector3(-182f + i * 102f, barY + 4f, 0f), 34, 50, 18, 1, true);
            slot.scoreLabel.transform.localPosition += new Vector3(0f, 8f, 0f);
            slot.nameLabel.fontSize = 13;
            slot.nameLabel.SetDimensions(98, 16);
            slot.nameLabel.transform.localPosition = new Vector3(0f, -17f, 0f);
            bar.player[i] = slot;
        }
        bar.returnButton = PauseButton(root, new Vector3(206f, barY, 0f));
        return root;
    }

    static T Pair<T>(string name) where T : UIPanelTop, new()
    {
        T bar = MatchTemplateKit.Page<T>(name, PanelDepth);
        GameObject root = bar.gameObject;
        TemplateKit.Sprite(root, "BG", MatchSprites.Bar, 472, 84, 0).transform.localPosition = new Vector3(0f, barY, 0f);
        bar.player = new[]
        {
            MatchTemplateKit.PlayerScore(root, "Player0", new Vector3(-130f, barY, 0f), 60, 118, 36, 1, true),
            MatchTemplateKit.PlayerScore(root, "Player1", new Vector3(130f, barY, 0f), 60, 118, 36, 1, true, false),
        };
        // The flags stand at the bar's ends: a long name keeps clear of the rounded end and of the score, smaller if it must.
        for (int i = 0; i < bar.player.Length; i++)
        {
            UILabel country = bar.player[i].nameLabel;
            country.SetDimensions(pairNameWidth, country.height);
            country.overflowMethod = UILabel.Overflow.ShrinkContent;
            country.maxLineCount = 1;
            country.transform.localPosition += new Vector3(i == 0 ? pairNameInward : -pairNameInward, -pairNameDrop, 0f);
        }
        bar.returnButton = PauseButton(root, new Vector3(0f, barY, 0f));
        return bar;
    }

    static GameObject PauseButton(GameObject root, Vector3 at) => MatchTemplateKit.Button(root, "Btn_Pause", MatchSprites.PauseIcon, null, at, 52, 52, 3);

    static GameObject[] Markers(GameObject root, string name, float x)
    {
        GameObject row = TemplateKit.Node(root, name, new Vector3(x, barY - 54f, 0f));
        var markers = new GameObject[AttemptMarkers];
        for (int i = 0; i < AttemptMarkers; i++)
        {
            UISprite dot = TemplateKit.Sprite(row, "Marker" + i, MatchSprites.Marker, 16, 16, 2, UISprite.Type.Simple);
            dot.transform.localPosition = new Vector3((i - 1) * 22f, 0f, 0f);
            markers[i] = dot.gameObject;
        }
        return markers;
    }
}
