/*
 * Checks how the match managers register themselves as singletons and how that registration ends.
 * Each row of Managers pairs a way to add one component with the accessor it must answer through,
 * and the theory runs the same steps on every row. A GameTestHost has to exist before any manager
 * is added, and stepping it lets startup and destruction take effect before the asserts.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

public class RegistrationTests
{
    /// <summary>
    /// Derived managers are read through the base accessor: TimingRoundSystem must appear as
    /// RoundSystem.Instance and CrazyClickMenu as BaseMenu.Instance.
    /// </summary>
    public static TheoryData<string, Func<GameObject, Behaviour>, Func<Behaviour>> Managers => new()
    {
        { "round", go => go.AddComponent<RoundSystem>(), () => RoundSystem.Instance },
        { "timing round", go => go.AddComponent<TimingRoundSystem>(), () => RoundSystem.Instance },
        { "scoring", go => go.AddComponent<ScoringSystem>(), () => ScoringSystem.Instance },
        { "level", go => go.AddComponent<LevelSystem>(), () => LevelSystem.Instance },
        { "challenge level", go => go.AddComponent<ChallengeLevelSystem>(), () => LevelSystem.Instance },
        { "equipment", go => go.AddComponent<EquipSystem>(), () => EquipSystem.Instance },
        { "page host", go => go.AddComponent<BaseMenu>(), () => BaseMenu.Instance },
        { "tap panel", go => go.AddComponent<CrazyClickMenu>(), () => BaseMenu.Instance },
        { "tutorial manager", go => go.AddComponent<TutorialManager>(), () => TutorialManager.Instance },
        { "event controller", go => go.AddComponent<TestEvent>(), () => Sporting.Instance },
    };

    [Theory]
    [MemberData(nameof(Managers))]
    public void A_second_manager_removes_itself_and_the_first_stays_registered_until_it_is_destroyed(
        string kind, Func<GameObject, Behaviour> add, Func<Behaviour> instance)
    {
        var host = new GameTestHost();
        Behaviour first = add(new GameObject("First " + kind));
        var secondObject = new GameObject("Second " + kind);
        add(secondObject);
        host.Step();

        // A destroyed engine object converts to false, so this shows that the whole second object
        // went, not just its component.
        Assert.False(secondObject);
        Assert.Same(first, instance());
        Assert.True(host.Log.Contains("First " + kind + " instance should be singleton!"));

        EngineObject.Destroy(first);
        host.Step();
        Assert.Null(instance());
        // Only the component was passed to Destroy, so the manager has to take its own object
        // along.
        Assert.False(first.gameObject);
    }

    [Fact]
    public void A_manager_of_an_earlier_game_is_never_handed_out()
    {
        new GameTestHost();
        MatchScene.Add<ScoringSystem>();
        // Building a second host starts a new game; the manager registered under the first must
        // not be reachable from it.
        new GameTestHost();
        Assert.Null(ScoringSystem.Instance);
        var fresh = MatchScene.Add<ScoringSystem>();
        Assert.Same(fresh, ScoringSystem.Instance);
    }
}
