/*
 * Steps a swimming match through its countdown and checks the main camera on each frame. The test
 * waits for the countdown, then alternates AssertSeesTheBlocks with single steps until it ends, so
 * a camera that strays for one frame fails.
 */
using Podium.Game.Tests.Aquatics.Support;

namespace Podium.Game.Tests.Aquatics;

public class PoolReadyCameraTests
{
    [Theory]
    [InlineData(Sport.FreeStyle, FreeStyleScene.Name)]
    [InlineData(Sport.BackStroke, StrokeScene.BackStrokeName)]
    [InlineData(Sport.FreeStyle4x100m, FreeStyle4x100mScene.Name)]
    public void Through_the_countdown_the_camera_sits_inside_the_hall_over_the_water_with_the_users_swimmer_on_its_block_in_view(Sport sport, string scene)
    {
        var match = new SwimMatch(sport, scene);
        Assert.True(match.PlayUntil(() => match.CountingDown, 60f));
        int frames = 0;
        while (match.CountingDown)
        {
            AssertSeesTheBlocks(match);
            match.Game.Step();
            // The bound turns a countdown that hangs into a failure instead of an endless loop.
            Assert.True(++frames < 600, "the countdown never ends");
        }
        Assert.True(frames > 60);
    }

    static void AssertSeesTheBlocks(SwimMatch match)
    {
        Camera camera = Camera.main;
        Vector3 at = camera.transform.position;
        // Keeping the near clip distance from each wall stops the wall from being cut open in the
        // picture.
        Assert.InRange(at.x, -PoolBuilder.HallHalfWidth + camera.nearClipPlane, PoolBuilder.HallHalfWidth - camera.nearClipPlane);
        Assert.InRange(at.z, PoolBuilder.NearZ + camera.nearClipPlane, PoolBuilder.FarZ - camera.nearClipPlane);
        Assert.InRange(at.y, PoolLayout.WaterY + 1f, PoolBuilder.HallHeight - 1f);
        Vector3 swimmer = match.Swimmer(0).transform.position;
        Assert.Equal(PoolLayout.BlockPosition(PoolScene.UserLane), swimmer);
        // Viewport coordinates run from 0 to 1 across the picture, and z is the distance ahead of
        // the camera.
        Vector3 view = camera.WorldToViewportPoint(swimmer);
        Assert.InRange(view.x, 0.2f, 0.8f);
        Assert.InRange(view.y, 0.2f, 0.8f);
        Assert.True(view.z > camera.nearClipPlane);
        // Down the pool from behind the blocks, not back at the hall's end wall.
        Assert.True(camera.transform.forward.z > 0.5f);
    }
}
