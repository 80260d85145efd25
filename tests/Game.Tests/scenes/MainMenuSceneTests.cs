using Podium.Game;

namespace Podium.Game.Tests.Scenes;

public class MainMenuSceneTests
{
    static HeadlessHost Start()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        GameBootstrap.Register();
        host.LoadScene(MainMenuScene.Name);
        return host;
    }

    [Fact]
    public void The_main_menu_builds_a_lit_stadium_seen_by_the_main_camera()
    {
        HeadlessHost host = Start();

        Assert.Equal("MainMenu", host.Runtime.Scenes.Active.name);
        Assert.DoesNotContain(host.Log.Lines, l => l.level >= LogLevel.Warning);
        Camera camera = Camera.main;
        Assert.NotNull(camera);
        Assert.Equal(CameraClearFlags.Skybox, camera.clearFlags);
        Assert.Contains(host.Runtime.Rendering.Lights, l => l.type == LightType.Directional && l.isActiveAndEnabled);
        Assert.True(host.Runtime.Rendering.Renderers.Count > 300, "a crowd in the stands");
        Assert.NotNull(GameObject.Find("Stadium/Track"));
        Vector3 middle = camera.WorldToViewportPoint(Vector3.zero);
        Assert.True(middle.z > 0f && middle.x > 0.3f && middle.x < 0.7f && middle.y > 0.2f && middle.y < 0.8f,
            "the camera sees the middle of the stadium");
    }

    [Fact]
    public void The_camera_circles_the_stadium_slowly_at_a_steady_height_and_distance_looking_at_it()
    {
        HeadlessHost host = Start();
        BackdropOrbit orbit = Camera.main.GetComponent<BackdropOrbit>();
        Vector3 before = Camera.main.transform.position;

        host.Run(5f);

        Transform t = Camera.main.transform;
        Vector3 flat = new(t.position.x, 0f, t.position.z);
        Assert.Equal(orbit.radius, flat.magnitude, 2);
        Assert.Equal(orbit.height, t.position.y, 3);
        float turned = Vector3.Angle(new Vector3(before.x, 0f, before.z), flat);
        Assert.InRange(turned, orbit.degreesPerSecond * 5f - 1f, orbit.degreesPerSecond * 5f + 1f);
        Vector3 lookAt = orbit.center + new Vector3(0f, orbit.lookHeight, 0f);
        Assert.True(Vector3.Angle(t.forward, lookAt - t.position) < 0.5f);
    }
}
