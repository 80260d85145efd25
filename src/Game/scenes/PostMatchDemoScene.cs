namespace Podium.Game;

/// <summary>
/// A look at the pages after a match in a window ("--scene PostMatchDemo"): a finished fake match over a
/// stadium-green backdrop; the arrow keys (or Space) step through the award page in its modes, the next
/// stage, the league standings, the store, the offer and the small pages. Saved progress is given back as it
/// was when the scene ends.
/// </summary>
public static class PostMatchDemoScene
{
    public const string Name = "PostMatchDemo";

    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.18f, 0.5f, 0.3f, 1f);
        UIRoot root = UIRoot.Create();
        GameObject track = UITools.AddChild(root.gameObject, "Track");
        track.AddComponent<UIPanel>().depth = 1;
        for (int lane = 0; lane < 6; lane++)
        {
            UISprite band = TemplateKit.Sprite(track, "Lane" + lane, PageSprites.Dim, 520, 46, 0, UISprite.Type.Simple);
            band.color = lane % 2 == 0 ? new Color(0.75f, 0.25f, 0.18f, 1f) : new Color(0.8f, 0.3f, 0.22f, 1f);
            band.transform.localPosition = new Vector3(0f, -260f + lane * 50f, 0f);
        }
        GameObject pages = UITools.AddChild(root.gameObject, "Pages");
        BaseMenu host = pages.AddComponent<BaseMenu>();
        GlobalData.Current = 0;
        PostMatchDemoEvent match = new GameObject("PostMatchDemoEvent").AddComponent<PostMatchDemoEvent>();
        match.mainMenu = host;
        PostMatchDemoDriver driver = root.gameObject.AddComponent<PostMatchDemoDriver>();
        driver.host = host;
        driver.match = match;
    }
}
