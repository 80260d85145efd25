/*
 * Builds the demo's camera and interface in code, then hands the pieces to a UiDemoDriver on the
 * interface root, which takes over once Build returns. The card, the page host and the guide
 * overlay are all made under that one root. BuildCard returns the card and passes out its button
 * as well, because the driver needs both.
 */
namespace Podium.Game;

/// <summary>
/// A look at the framework's pages in a window ("--scene UiDemo"): match notices over a green field, then a
/// guide step on the button of a small card, which waits for its tap; then it all starts over.
/// </summary>
public static class UiDemoScene
{
    public const string Name = "UiDemo";

    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.16f, 0.46f, 0.3f, 1f);

        UIRoot root = UIRoot.Create();
        GameObject card = BuildCard(root.gameObject, out GameObject play);
        GameObject pages = UITools.AddChild(root.gameObject, "Pages");
        BaseMenu host = pages.AddComponent<BaseMenu>();
        GameObject overlay = EngineObject.Instantiate(Resources.Load<GameObject>(GuideTemplates.OverlayPath), root.transform);

        // The fields are filled only after AddComponent returns, so the driver cannot count on
        // them while it is being added.
        UiDemoDriver driver = root.gameObject.AddComponent<UiDemoDriver>();
        driver.host = host;
        // GetComponent looks at the overlay's top object alone, so the prefab must carry its
        // UIGuideManager there.
        driver.guide = overlay.GetComponent<UIGuideManager>();
        driver.target = play;
        driver.card = card;
    }

    static GameObject BuildCard(GameObject root, out GameObject play)
    {
        GameObject card = UITools.AddChild(root, "Card");
        card.AddComponent<UIPanel>().depth = 2;
        card.transform.localPosition = new Vector3(0f, -280f, 0f);
        TemplateKit.Sprite(card, "BG", NoticeSprites.Bubble, 380, 210, 0);
        TemplateKit.Label(card, "Title", "CAREER  STAGE 1", 30, 340, 40, 1, SpritePalette.Ink).effectStyle = UILabel.Effect.None;
        // The label is found again by the name it was given above, so a rename has to be made in
        // both places.
        card.transform.Find("Title").localPosition = new Vector3(0f, 65f, 0f);
        TemplateKit.Label(card, "Info", "Win a medal in the 100 m", 22, 340, 30, 1, new Color(0.35f, 0.38f, 0.45f), FontStyle.Normal).effectStyle = UILabel.Effect.None;
        card.transform.Find("Info").localPosition = new Vector3(0f, 28f, 0f);
        UISprite button = TemplateKit.Button(card, "Btn_Play", NoticeSprites.Card, 220, 68, 2, new Vector3(0f, -42f, 0f));
        TemplateKit.Label(button.gameObject, "Label", "PLAY", 34, 200, 50, 3, Color.white);
        play = button.gameObject;
        return card;
    }
}
