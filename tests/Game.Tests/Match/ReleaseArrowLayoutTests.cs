/*
 * Plays jumping and throwing events by script until the release arrow swings, then measures its
 * dial against the rest of the screen. Start turns a scene name into a running match, with Throw
 * covering the throwing events. The tests wait for Emitter.Instance to report that it is playing
 * before they measure, because the layout matters only from then on. One test compares the dial
 * with other widgets, one with the athlete's body, and one follows the arrow past the press.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>While the release arrow swings in a real match, nothing else shown on the screen lies over its dial.</summary>
public class ReleaseArrowLayoutTests
{
    public static TheoryData<string> Scenes() => new()
    {
        LongJumpScene.Name, TripleJumpScene.Name, PoleVaultScene.Name, HighJumpScene.Name, VaultScene.Name,
        ShotputScene.Name, DiscusScene.Name, HammerScene.Name,
    };

    /// <summary>
    /// Throwing scenes return early through Throw and the rest become a JumpMatch. The last arm of
    /// the sport switch catches every other name as Vault, so a new jumping scene needs its own arm
    /// here as well as an entry in Scenes.
    /// </summary>
    static ScriptedMatch Start(string scene)
    {
        switch (scene)
        {
            case ShotputScene.Name: return Throw<ShotputPlayer>(Sport.Shotput, scene);
            case DiscusScene.Name: return Throw<DiscusPlayer>(Sport.Discus, scene);
            case HammerScene.Name: return Throw<HammerPlayer>(Sport.Hammer, scene);
        }
        Sport sport = scene switch
        {
            LongJumpScene.Name => Sport.LongJump,
            TripleJumpScene.Name => Sport.TripleJump,
            PoleVaultScene.Name => Sport.PoleVault,
            HighJumpScene.Name => Sport.HighJump,
            _ => Sport.Vault,
        };
        var match = new JumpMatch(sport, scene) { releaseAt = 0f };
        // One step comes first because the triple jump's power is then read from the player of the
        // running scene.
        match.Game.Step();
        if (sport == Sport.TripleJump) match.power = TripleJumpPlayer.Instance.power;
        return match;
    }

    /// <summary>
    /// The match calls the readiness check later, while it plays. The property pattern is simply
    /// false for a null Instance, so the check may run before the thrower exists.
    /// </summary>
    static ThrowMatch Throw<T>(Sport sport, string scene) where T : Thrower<T>, new() =>
        new(sport, scene, () => Thrower<T>.Instance is { IsReady: true, IsTimeOut: false }) { releaseAt = 0f };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Nothing_else_shown_lies_over_the_dial_of_the_release_arrow(string scene)
    {
        ScriptedMatch match = Start(scene);
        Assert.True(match.PlayUntil(() => Emitter.Instance && Emitter.Instance.IsPlaying, 90f), "the arrow never swung");
        match.Game.Step();
        Emitter arrow = Emitter.Instance;
        Rect dial = WidgetBounds.World(arrow.arrowGo.transform.Find("Dial").GetComponent<UIWidget>());

        var over = new List<string>();
        // Widgets under the arrow's own transform are left out, since its parts may lie over the
        // dial; the paths of all others are gathered so that a failure names every one.
        foreach (UIWidget w in EngineObject.FindObjectsOfType<UIWidget>())
            if (w.isVisible && !w.transform.IsChildOf(arrow.transform) && WidgetBounds.Overlap(WidgetBounds.World(w), dial))
                over.Add(WidgetBounds.PathOf(w));
        Assert.Empty(over);
    }

    [Theory]
    [InlineData(LongJumpScene.Name)]
    [InlineData(HighJumpScene.Name)]
    [InlineData(PoleVaultScene.Name)]
    [InlineData(VaultScene.Name)]
    public void In_the_run_up_jumps_the_dial_stands_clear_of_the_athlete_while_it_swings(string scene)
    {
        ScriptedMatch match = Start(scene);
        Assert.True(match.PlayUntil(() => Emitter.Instance && Emitter.Instance.IsPlaying, 90f), "the arrow never swung");
        Rect dial = default;
        AthleteRig athlete = GameObject.FindWithTag(TriggerDetector.PlayerTag).GetComponent<AthleteRig>();
        // The dial is measured again after each step, for up to 20 frames or until the swing ends,
        // because both the athlete and the view can move meanwhile.
        for (int i = 0; i < 20 && Emitter.Instance.IsPlaying; i++)
        {
            match.Game.Step();
            dial = WidgetBounds.OnScreen(Emitter.Instance.arrowGo.transform.Find("Dial").GetComponent<UIWidget>());
            foreach (Transform part in new[] { athlete.head, athlete.hips })
            {
                Vector3 p = Camera.main.WorldToScreenPoint(part.position);
                Assert.False(dial.Contains(new Vector2(p.x, p.y)), part.name + " under the dial at " + p);
            }
        }
        // If the loop never ran, dial would still be the default rectangle of width 0 and nothing
        // would have been checked; this makes such a run fail.
        Assert.True(dial.width > 0f);
    }

    [Theory]
    [InlineData(LongJumpScene.Name, true)]
    [InlineData(HighJumpScene.Name, true)]
    [InlineData(PoleVaultScene.Name, true)]
    [InlineData(VaultScene.Name, false)]
    public void Once_pressed_the_dial_stays_only_where_the_event_does_not_hide_it(string scene, bool stays)
    {
        var match = (JumpMatch)Start(scene);
        // Replaces the 0 given by Start before the arrow begins to swing, so the press comes later
        // and the shown state can be checked first.
        match.releaseAt = 0.9f;
        Emitter arrow = Emitter.Instance;
        Assert.True(match.PlayUntil(() => arrow.IsPlaying, 90f), "the arrow never swung");
        Assert.True(arrow.arrowGo.activeInHierarchy && arrow.holdButton.activeInHierarchy);
        Assert.True(match.PlayUntil(() => arrow.IsEnded, 10f));
        match.Game.Step();
        Assert.Equal(stays, arrow.arrowGo.activeInHierarchy);
        Assert.Equal(stays, arrow.holdButton.activeInHierarchy);
    }
}
