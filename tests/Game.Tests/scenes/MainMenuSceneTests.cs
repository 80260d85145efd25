/*
 * Starts the main menu through MenuGame and inspects the 3D scene behind it. One test checks the
 * scene as it stands after start; the other lets it run and compares the camera's path with the
 * settings on its own BackdropOrbit.
 */
using Podium.Game;
using Podium.Game.Tests.Screens.Support;

namespace Podium.Game.Tests.Scenes;

public class MainMenuSceneTests
{
    [Fact]
    public void The_menus_are_laid_over_a_lit_stadium_seen_by_the_main_camera()
    {
        var menu = new MenuGame();

        Assert.Equal("MainMenu", menu.ActiveScene);
        Camera camera = Camera.main;
        Assert.NotNull(camera);
        Assert.Equal(StadiumBuilder.SkyColor, camera.backgroundColor);
        Assert.Contains(menu.Game.Runtime.Rendering.Lights, l => l.type == LightType.Directional && l.isActiveAndEnabled);
        Assert.NotNull(GameObject.Find("Stadium/Crowd"));
        Vector3 middle = camera.WorldToViewportPoint(Vector3.zero);
        // A positive z means in front of the camera; x and y alone could also look right for a
        // point behind it.
        Assert.True(middle.z > 0f && middle.x > 0.3f && middle.x < 0.7f && middle.y > 0.2f && middle.y < 0.8f,
            "the camera sees the middle of the stadium");
        Assert.True(menu.IsShown(WindowID.Home));
        // Errors with this one prefix are tolerated; any other error fails the test.
        Assert.DoesNotContain(menu.Game.Log.Lines, l => l.level >= LogLevel.Error && !l.message.StartsWith("[window instance is null.]", StringComparison.Ordinal));
    }

    [Fact]
    public void The_camera_circles_the_stadium_slowly_at_a_steady_height_and_distance_looking_at_it()
    {
        var menu = new MenuGame();
        BackdropOrbit orbit = Camera.main.GetComponent<BackdropOrbit>();
        Vector3 before = Camera.main.transform.position;

        menu.Run(5f);

        Transform t = Camera.main.transform;
        // Measured from the world origin, so it equals the radius only while the orbit's centre
        // has x and z of 0.
        Vector3 flat = new(t.position.x, 0f, t.position.z);
        Assert.Equal(orbit.radius, flat.magnitude, 2);
        Assert.Equal(orbit.height, t.position.y, 3);
        // Angle is unsigned and at most 180 degrees, so this checks the speed but not the sense of
        // rotation.
        float turned = Vector3.Angle(new Vector3(before.x, 0f, before.z), flat);
        Assert.InRange(turned, orbit.degreesPerSecond * 5f - 1f, orbit.degreesPerSecond * 5f + 1f);
        Vector3 lookAt = orbit.center + new Vector3(0f, orbit.lookHeight, 0f);
        Assert.True(Vector3.Angle(t.forward, lookAt - t.position) < 0.5f);
    }
}
