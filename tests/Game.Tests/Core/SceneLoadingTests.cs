/*
 * Follows a scene change through the Loading scene, which loads the scene named by SetNextScene or
 * falls back to MainMenu. The target must be set before Loading is entered, and RunUntil then
 * drives the game until the active scene changes or the time limit ends. Plain SceneManager is the
 * game's own class; the engine's goes by the alias EngineScenes.
 */
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Core;

public class SceneLoadingTests
{
    /// <summary>
    /// Only the Target scene creates one, so finding it proves that the scene's content was built,
    /// not just its name set.
    /// </summary>
    sealed class Marker : Behaviour { }

    static GameTestHost Make()
    {
        var host = new GameTestHost();
        EngineScenes.RegisterScene("Target", () => new GameObject("target").AddComponent<Marker>());
        EngineScenes.RegisterScene("MainMenu", () => new GameObject("menu"));
        return host;
    }

    [Fact]
    public void A_scene_change_goes_through_Loading_to_the_named_scene()
    {
        var host = Make();
        SceneManager.SetNextScene("Target");
        host.LoadScene("Loading");
        Assert.Equal("Loading", EngineScenes.GetActiveScene().name);
        Assert.NotNull(Camera.main);
        Assert.True(host.RunUntil(() => EngineScenes.GetActiveScene().name == "Target", 2f));
        Assert.NotNull(EngineObject.FindObjectOfType<Marker>());
        // The target name outlives the load, which is why the second visit to Loading below
        // reaches Target without setting it again.
        Assert.Equal("Target", SceneManager.nextScene);
        // Progress and IsDone describe a running load only, so they return to 0 and false once it
        // has ended.
        Assert.Equal(0f, SceneManager.Progress);
        Assert.False(SceneManager.IsDone);

        host.LoadScene("Loading");
        Assert.True(host.RunUntil(() => EngineScenes.GetActiveScene().name == "Target", 2f));
    }

    [Fact]
    public void The_first_Loading_makes_one_host_bridge_named_Platform_and_later_visits_make_none()
    {
        var host = Make();
        SceneManager.SetNextScene("Target");
        host.LoadScene("Loading");
        host.RunUntil(() => EngineScenes.GetActiveScene().name == "Target", 2f);
        GameObject bridge = GameObject.Find("Platform");
        Assert.NotNull(bridge);
        Assert.Same(bridge, Platform.Bridge.gameObject);

        host.LoadScene("Loading");
        host.RunUntil(() => EngineScenes.GetActiveScene().name == "Target", 2f);
        Assert.Single(EngineObject.FindObjectsOfType<Platform>());
        // Counts over both visits: billing must not be created again when Loading is entered a
        // second time.
        Assert.Single(host.Activity.Of("internalCreateBilling"));
    }

    /// <summary>
    /// Covers no name, an empty name and a name that Make does not register.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("NoSuchScene")]
    public void A_target_that_cannot_load_leads_to_the_menu_instead_of_hanging(string target)
    {
        var host = Make();
        SceneManager.SetNextScene(target);
        host.LoadScene("Loading");
        Assert.True(host.RunUntil(() => EngineScenes.GetActiveScene().name == "MainMenu", 2f));
        Assert.True(host.Log.Contains("cannot be loaded; going to MainMenu"));
    }

    [Fact]
    public void Progress_reports_the_running_load()
    {
        var host = Make();
        SceneManager.SetNextScene("Target");
        host.LoadScene("Loading");
        // Read straight after entering Loading, while the load is unfinished, so it may not exceed
        // 0.9.
        Assert.InRange(SceneManager.Progress, 0f, 0.9f);
        Assert.False(SceneManager.IsDone);
        host.RunUntil(() => EngineScenes.GetActiveScene().name == "Target", 2f);
    }
}
