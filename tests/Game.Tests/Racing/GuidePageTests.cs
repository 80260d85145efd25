/*
 * Opens the tutorial page of the 100 m race and checks its picture camera, its closing and its
 * repeating tap guide. Page creates the host, puts the page under an interface root and steps one
 * frame, but does not show it. Each test calls ShowPage itself, so it can attach its callbacks
 * before or after that moment.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

public class GuidePageTests
{
    static (GameTestHost game, UITutorial page) Page(ScreenInfo screen = null)
    {
        var game = new GameTestHost(new GameTestHost.Options { Screen = screen });
        UIRoot root = UIRoot.Create();
        GameObject page = EngineObject.Instantiate(Resources.Load<GameObject>(Race100mGuide.Path), root.transform);
        game.Step();
        return (game, page.GetComponent<UITutorial>());
    }

    [Theory]
    [InlineData(480, 800)]
    [InlineData(540, 900)]
    [InlineData(1080, 1920)]
    public void The_picture_camera_stands_in_front_of_the_users_mark_looking_at_the_runner_whatever_the_screen(int width, int height)
    {
        var (game, page) = Page(new ScreenInfo { width = width, height = height });
        page.ShowPage(null);
        page.Init(Race100mGuide.ModelPosition, Quaternion.identity);
        game.Step();

        Camera camera = page.modelGuide.mCamera;
        Vector3 mark = StadiumBuilder.GetStartPosition(1, Race100mScene.RaceDistance);
        // The camera stands 1 above the mark and 3.4 behind it without any turn, so a point 1
        // above the mark falls in the middle of the picture, at 0.5 and 0.5.
        Near.Equal(mark + new Vector3(0f, 1f, -3.4f), camera.transform.position, 0.01f);
        Near.Equal(Quaternion.identity, camera.transform.rotation);
        Vector3 chest = camera.WorldToViewportPoint(mark + new Vector3(0f, 1f, 0f));
        Assert.Equal(0.5f, chest.x, 2);
        Assert.Equal(0.5f, chest.y, 2);
        // The interface layer must be missing from the mask, or the page would appear inside its
        // own picture.
        Assert.Equal(0, camera.cullingMask & (1 << LayerMask.UI));

        RenderTexture texture = camera.targetTexture;
        Assert.NotNull(texture);
        Assert.Same(texture, ((UITexture)page.modelGuide.uiTex).mainTexture);
        // The texture has the same size for all three screens.
        Assert.Equal((256, 256, 16), (texture.width, texture.height, texture.depth));
    }

    [Fact]
    public void Closing_the_page_stops_its_guide_and_drops_the_picture_texture()
    {
        var (game, page) = Page();
        int closes = 0;
        page.ShowPage(null);
        page.onClose = () => closes++;
        game.Run(1f);
        CrazyClickGuide guide = (CrazyClickGuide)page.guideNode[0];
        Assert.Same(guide.onFinished.Target, guide);

        // The GO! button sits 252 design pixels below the screen's centre.
        game.Host.Tap(240f, 148f);
        Assert.Equal(1, closes);
        // The hand keeps this position for three more seconds, which shows that the guide's
        // animation has stopped and not just its page.
        Vector3 hand = guide.hand.position;
        game.Run(3f);
        Assert.Equal(hand, guide.hand.position);

        // Hiding is a separate step from closing, and it takes the texture from both the camera
        // and the widget.
        page.HidePage(null);
        Assert.Null(page.modelGuide.mCamera.targetTexture);
        Assert.Null(page.modelGuide.uiTex.mainTexture);
    }

    [Fact]
    public void The_page_replays_its_tap_guide_round_and_round_while_it_shows()
    {
        var (game, page) = Page();
        int plays = 0;
        // Attached before ShowPage because the first play starts inside that call, with no frame
        // stepped.
        page.guideNode[0].onAnimation = () => plays++;
        page.ShowPage(null);
        Assert.Equal(1, plays);
        // The second play comes within 3.6 seconds and the third within 7.1, so one round lasts
        // about 3.5.
        game.Run(3.6f);
        Assert.Equal(2, plays);
        game.Run(3.5f);
        Assert.Equal(3, plays);
    }
}
