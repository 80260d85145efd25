/*
 * Checks what the camera shows at chosen moments of real throw scenes, which a scripted ThrowMatch
 * from Start plays up to. One test projects the traced ring's corners to screen pixels and
 * compares their middle with the screen centre. The other projects points up both posts of the
 * cage opening and requires each to miss the picture.
 */
using Podium.Game.Tests.Field.Support;

namespace Podium.Game.Tests.Field;

/// <summary>What the thrower sees in a real throw scene: the ring to trace where the wind-up is measured, and no cage post before the hammer thrower.</summary>
public class ThrowViewTests
{
    static ThrowMatch Start(string scene) => scene switch
    {
        ShotputScene.Name => new(Sport.Shotput, scene, () => Winding(ShotputPlayer.Instance)),
        DiscusScene.Name => new(Sport.Discus, scene, () => Winding(DiscusPlayer.Instance)),
        _ => new(Sport.Hammer, scene, () => Winding(HammerPlayer.Instance)),
    };

    static bool Winding<T>(Thrower<T> athlete) where T : Thrower<T>, new() => athlete && athlete.IsReady && !athlete.IsTimeOut;

    [Theory]
    [InlineData(ShotputScene.Name)]
    [InlineData(DiscusScene.Name)]
    [InlineData(HammerScene.Name)]
    public void The_ring_to_trace_is_drawn_round_the_centre_the_wind_up_is_measured_around(string scene)
    {
        ThrowMatch match = Start(scene);
        Assert.True(match.PlayUntil(() => HammerMenu.Instance.powerTrans.gameObject.activeInHierarchy && Sporting.Instance.IsPlaying, 60f));
        UIWidget ring = HammerMenu.Instance.powerTrans.Find("Ring").GetComponent<UIWidget>();
        Camera ui = UICamera.FindCameraForLayer(ring.gameObject.layer).cachedCamera;
        // Corners 0 and 2 are diagonal opposites, so their mean is the ring's centre and half
        // their x difference is its radius in pixels.
        Vector3[] corners = ring.worldCorners;
        Vector3 low = ui.WorldToScreenPoint(corners[0]), high = ui.WorldToScreenPoint(corners[2]);
        Vector3 centre = (low + high) * 0.5f;
        Assert.Equal(Engine.Screen.width * 0.5f, centre.x, 1f);
        Assert.Equal(Engine.Screen.height * 0.5f, centre.y, 1f);
        // With more than twice MinRadius, a trace that shrinks to half the ring still lies outside
        // that minimum.
        Assert.True((high.x - low.x) * 0.5f > 2f * GestureDetecting.MinRadius);
    }

    [Fact]
    public void Waiting_for_the_wind_up_the_hammer_camera_has_the_cage_opening_s_posts_outside_the_picture()
    {
        ThrowMatch match = Start(HammerScene.Name);
        Assert.True(match.PlayUntil(() => HammerPlayer.Instance.IsReady, 60f));
        Camera camera = Camera.main;
        foreach (float side in new[] { -1f, 1f })
        {
            // The area is laid out turned half round about the vertical in this scene.
            Vector3 foot = Quaternion.Euler(0f, 180f, 0f) * ThrowingAreaBuilder.Along(ThrowingAreaBuilder.CageRadius, side * ThrowingAreaBuilder.CageOpening * 0.5f);
            // Each post is sampled every half metre from its foot up, since its top or middle
            // could show while the foot does not.
            for (float y = 0f; y <= ThrowingAreaBuilder.CageHeight; y += 0.5f)
            {
                Vector3 view = camera.WorldToViewportPoint(foot + Vector3.up * y);
                // Depth is tested as well because a point behind the camera can still project to x
                // and y between 0 and 1.
                Assert.False(view.z > 0f && view.x > 0f && view.x < 1f && view.y > 0f && view.y < 1f, "a post of the opening at " + view);
            }
        }
    }
}
