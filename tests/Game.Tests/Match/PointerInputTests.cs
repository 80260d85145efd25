/*
 * Drives the pointer through posted mouse and key events and checks what the installed
 * InputProvider answers. Events are posted first and read after host.Step, because a provider's
 * answers belong to one frame. Other tests follow the provider's life under InputSystem: it is
 * installed on demand, stays the only one and can be replaced from a template. The last one checks
 * the conversion from screen points to interface units.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

public class PointerInputTests
{
    /// <summary>
    /// A record compares by value, so the whole list of polls can be checked in one assertion.
    /// </summary>
    sealed record Poll(bool pressing, bool began, bool ended, Vector2 pos, Vector2 average);

    static Poll Read(InputProvider p) => new(p.IsPressing(), p.IsBegan(), p.IsEnded(), p.TouchPos(), p.TouchPosAverage());

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Either_mouse_button_presses_begins_and_ends_like_a_finger(int button)
    {
        var host = new GameTestHost();
        InputProvider pointer = InputSystem.Instance.InputProvider;
        Assert.IsType<MouseInputProvider>(pointer);
        var at = new Vector2(120f, 300f);
        var polls = new List<Poll>();

        // The four polls are idle, press, hold and release. Began is true only in the press frame
        // and ended only in the release frame, where both positions are already back at zero.
        host.Step();
        polls.Add(Read(pointer));
        host.Runtime.Input.PostButton(button, true, at);
        host.Step();
        polls.Add(Read(pointer));
        host.Step();
        polls.Add(Read(pointer));
        host.Runtime.Input.PostButton(button, false, at);
        host.Step();
        polls.Add(Read(pointer));

        Assert.Equal(new[]
        {
            new Poll(false, false, false, Vector2.zero, Vector2.zero),
            new Poll(true, true, false, at, at),
            new Poll(true, false, false, at, at),
            new Poll(false, false, true, Vector2.zero, Vector2.zero),
        }, polls);
    }

    [Fact]
    public void With_nothing_pressed_the_pointer_list_holds_one_zero_point()
    {
        var host = new GameTestHost();
        InputProvider pointer = InputSystem.Instance.InputProvider;
        host.Step();
        // The list is not empty when idle, so a reader may take its first element without a check.
        Assert.Equal(new[] { Vector2.zero }, pointer.TouchArray());
        Assert.Equal(Vector2.zero, pointer.TouchPosAverage());
    }

    [Fact]
    public void The_pointer_in_screen_fractions_and_the_back_key()
    {
        var host = new GameTestHost();
        InputProvider pointer = InputSystem.Instance.InputProvider;
        host.Host.PointerDown(120f, 600f);
        host.Step();
        // On a screen of 480 by 800 this is 120 / 480 and 600 / 800.
        Assert.Equal(new Vector2(0.25f, 0.75f), pointer.TouchPos01());
        Assert.False(pointer.IsEscapePressed());

        host.Runtime.Input.PostKey(KeyCode.Escape, true);
        host.Step();
        Assert.True(pointer.IsEscapePressed());
        // The key has not been released, yet the answer is false again: it holds only for the
        // frame of the press.
        host.Step();
        Assert.False(pointer.IsEscapePressed());
    }

    [Fact]
    public void Asking_for_the_pointer_while_the_scene_is_built_installs_it_once()
    {
        var host = new GameTestHost();
        InputProvider early = null;
        Podium.Engine.SceneManagement.SceneManager.RegisterScene("Event", () =>
        {
            var system = new GameObject("Input").AddComponent<InputSystem>();
            // Asks right after AddComponent, while the scene is still being built. The system must
            // install the provider at that moment and must not add another when it starts up.
            early = system.InputProvider;
        });
        host.LoadScene("Event");

        Assert.NotNull(early);
        Assert.Single(EngineObject.FindObjectsOfType<InputProvider>());
        Assert.Same(early, InputSystem.Instance.InputProvider);
        Assert.Same(InputSystem.Instance.transform, early.transform.parent);
    }

    [Fact]
    public void A_provider_template_is_copied_under_the_system_and_installing_again_replaces_it()
    {
        var host = new GameTestHost();
        Resources.RegisterTemplate("Input/Mouse", () =>
        {
            var go = new GameObject("MouseProvider");
            go.AddComponent<MouseInputProvider>();
            return go;
        });
        var template = Resources.Load<InputProvider>("Input/Mouse");
        var system = MatchScene.Add<InputSystem>();
        InputProvider first = system.InputProvider;

        system.InstallInputProvider(template);
        // After the step the replaced provider converts to false, as destroyed engine objects do,
        // and is no longer found by the search.
        host.Step();
        InputProvider second = system.InputProvider;

        Assert.False(first);
        Assert.Equal("MouseProvider", second.gameObject.name);
        Assert.Same(system.transform, second.transform.parent);
        Assert.Single(EngineObject.FindObjectsOfType<InputProvider>());
    }

    /// <summary>
    /// The origin moves to the screen's centre and the height is scaled to 800 units. At 540 by 900
    /// the corner is (270, 450) from the centre, and times 800 / 900 that is (240, 400).
    /// </summary>
    [Theory]
    [InlineData(480, 800, 240f, 400f, 0f, 0f)]
    [InlineData(480, 800, 480f, 0f, 240f, -400f)]
    [InlineData(540, 900, 540f, 900f, 240f, 400f)]
    public void Screen_points_map_to_an_interface_root_eight_hundred_units_high(int width, int height, float x, float y, float ux, float uy)
    {
        new GameTestHost(new GameTestHost.Options { Screen = new ScreenInfo { width = width, height = height } });
        Near.Equal(new Vector3(ux, uy, 0f), InputManager.ScreenToInterface(new Vector2(x, y)));
    }
}
