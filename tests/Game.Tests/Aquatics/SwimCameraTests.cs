using Podium.Game.Tests.Aquatics.Support;

namespace Podium.Game.Tests.Aquatics;

/// <summary>The pool camera through a race: behind the user's swimmer on both lengths, the head marker over the body.</summary>
public class SwimCameraTests
{
    const float tipReach = 40f;

    [Theory]
    [InlineData(Sport.FreeStyle, FreeStyleScene.Name)]
    [InlineData(Sport.BreastStroke, StrokeScene.BreastStrokeName)]
    [InlineData(Sport.FreeStyle4x100m, FreeStyle4x100mScene.Name)]
    public void The_camera_follows_from_behind_down_the_first_length_swings_round_as_the_wall_nears_and_follows_from_behind_after_the_turn(Sport sport, string scene)
    {
        var match = new SwimMatch(sport, scene) { tapsPerSecond = 8f, aimsMarker = true };
        Assert.True(match.PlayUntil(() => match.Racing && match.Swimmer(0).Distance > 20f, 90f));
        AssertBehind(match, 1f);

        // At the wall the camera is already well round, not staring at it.
        Assert.True(match.PlayUntil(() => match.Swimmer(0).isTurning, 90f));
        Assert.True(Camera.main.transform.forward.z < 0.4f, "at the wall the camera looks along z " + Camera.main.transform.forward.z);

        Assert.True(match.PlayUntil(() => match.Swimmer(0).direction < 0f && !match.Swimmer(0).isTurning, 90f));
        match.Play(2f);
        AssertBehind(match, -1f);
    }

    static void AssertBehind(SwimMatch match, float heading)
    {
        Transform camera = Camera.main.transform;
        SwimmingPlayerMovement user = match.Swimmer(0);
        Assert.True(camera.forward.z * heading > 0.3f, "the camera looks along z " + camera.forward.z + " for a swimmer heading " + heading);
        Assert.True((user.transform.position.z - camera.position.z) * heading > 2f);
        Vector3 view = Camera.main.WorldToViewportPoint(user.transform.position);
        Assert.InRange(view.x, 0.15f, 0.85f);
        Assert.InRange(view.y, 0.15f, 0.85f);
        AssertTipOverSwimmer(user);
    }

    /// <summary>The head marker stands over the swimmer's body on the screen, not ahead of it.</summary>
    static void AssertTipOverSwimmer(SwimmingPlayerMovement user)
    {
        PlayerTip tip = PlayerTip.Instance;
        Camera ui = UICamera.FindCameraForLayer(tip.gameObject.layer).cachedCamera;
        Vector3 marker = ui.WorldToScreenPoint(tip.transform.position);
        Vector3 hips = Camera.main.WorldToScreenPoint(user.GetComponent<AthleteRig>().hips.position);
        Assert.InRange(marker.x - hips.x, -tipReach, tipReach);
        Assert.InRange(marker.y - hips.y, 0f, 3f * tipReach);
    }
}
