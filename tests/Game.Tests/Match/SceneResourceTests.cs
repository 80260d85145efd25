/*
 * Checks which resources an event scene loads for its level, and how the tutorial manager finds
 * and reuses its page. Game prepares a fresh host, the current level and a template for each path,
 * and Run then loads a scene holding an AthleticsResMgr. Every template notes its path in the
 * shared list built when it is instantiated, so the asserts compare both the choice and the order
 * of loading. Game must therefore come before Run, as it also empties that list.
 */
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Match;

/// <summary>The tutorial manager and the scene resources an event scene adds at its start.</summary>
public class SceneResourceTests
{
    static readonly List<string> built = new();

    /// <summary>
    /// The path is noted inside the factory, so registering a template leaves no trace and only
    /// real loading does.
    /// </summary>
    static void Template(string path) => Resources.RegisterTemplate(path, () =>
    {
        built.Add(path);
        return new GameObject(path.Replace('/', '_'));
    });

    static GameTestHost Game(int level, bool lowPhone = false)
    {
        built.Clear();
        var game = new GameTestHost(new GameTestHost.Options { Screen = lowPhone ? new ScreenInfo { width = 320, height = 480 } : null });
        GlobalData.Init();
        GlobalData.Current = level;
        foreach (string path in new[] { "Lite/Stadium", "Lite/Range", "Athletics/LongJump", "Athletics/Skeet", "UI/LongJumpMenu", "UI/SkeetMenu", "FX/qizhi" })
            Template(path);
        return game;
    }

    static void Run(GameTestHost game, string scene, bool withInterface = false)
    {
        EngineScenes.RegisterScene(scene, () =>
        {
            // The interface root is made before the resource manager, so it is already there when
            // the manager looks for one.
            if (withInterface) UIRoot.Create();
            new GameObject("Resources").AddComponent<AthleticsResMgr>();
        });
        game.LoadScene(scene);
    }

    [Fact]
    public void An_event_scene_without_its_own_interface_gets_the_level_scenery_athletes_and_interface()
    {
        GameTestHost game = Game(1);
        Run(game, "Athletics");
        Assert.Equal(new[] { "Lite/Stadium", "Athletics/LongJump", "UI/LongJumpMenu", "FX/qizhi" }, built);
    }

    [Fact]
    public void Double_skeet_uses_the_skeet_athletes_and_a_scene_with_its_interface_adds_only_scenery()
    {
        GameTestHost game = Game(32);
        Run(game, "DoubleSkeet");
        // Level 32 has no athletes or menu of its own name and takes those of Skeet.
        Assert.Equal(new[] { "Lite/Range", "Athletics/Skeet", "UI/SkeetMenu" }, built);

        game = Game(1);
        Run(game, "LongJump", withInterface: true);
        Assert.Equal(new[] { "Lite/Stadium" }, built);
    }

    [Fact]
    public void A_low_end_device_loads_no_scenery_and_no_effects()
    {
        GameTestHost game = Game(1, lowPhone: true);
        Run(game, "Athletics");
        // The 320 by 480 screen is what marks the device as low-end; athletes and interface still
        // load, since the event can't be played without them.
        Assert.Equal(new[] { "Athletics/LongJump", "UI/LongJumpMenu" }, built);
    }

    [Fact]
    public void The_tutorial_page_of_the_level_loads_once_under_the_manager_parent_and_is_switched_on_at_every_request()
    {
        GameTestHost game = Game(1);
        int loads = 0;
        Resources.RegisterTemplate("Guide/LongJumpGuide", () =>
        {
            loads++;
            var go = new GameObject("LongJumpGuide");
            go.AddComponent<UITutorial>();
            // The child starts switched off, so finding it active later proves that Play switches
            // on more than the page itself.
            UITools.AddChild(go, "Hand").SetActive(false);
            return go;
        });
        UIRoot ui = UIRoot.Create();
        TutorialManager manager = UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();

        // The sport passed in doesn't choose the page: Hammer is asked for, yet level 1 is current
        // and its long jump guide appears.
        UITutorial page = manager.Play(Sport.Hammer);
        Assert.NotNull(page);
        Assert.Same(ui.transform, page.transform.parent);
        Assert.True(page.transform.Find("Hand").gameObject.activeSelf);
        page.gameObject.SetActive(false);
        // Asking again returns the same page, switched back on, without a second load.
        Assert.Same(page, manager.Play(Sport.LongJump));
        Assert.True(page.gameObject.activeSelf);
        Assert.Equal(1, loads);

        game = Game(3);
        GlobalData.GetLvData(3).guideName = "NoSuchGuide";
        manager = new GameObject("TutorialManager").AddComponent<TutorialManager>();
        // No template is registered under this name, so Play must return null instead of throwing.
        Assert.Null(manager.Play(Sport.Basket));
    }
}
