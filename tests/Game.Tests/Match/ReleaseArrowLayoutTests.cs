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
        match.Game.Step();
        if (sport == Sport.TripleJump) match.power = TripleJumpPlayer.Instance.power;
        return match;
    }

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
        foreach (UIWidget w in EngineObject.FindObjectsOfType<UIWidget>())
            if (w.isVisible && !w.transform.IsChildOf(arrow.transform) && WidgetBounds.Overlap(WidgetBounds.World(w), dial))
                over.Add(WidgetBounds.PathOf(w));
        Assert.Empty(over);
    }
}
