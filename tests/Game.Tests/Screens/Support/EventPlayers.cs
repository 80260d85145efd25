using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Cycling.Support;
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens.Support;

/// <summary>The scripted players of the throws, the dives, the gym and the track, for an event scene the menus have loaded.</summary>
internal static class EventPlayers
{
    /// <summary>A player who plays the sport's loaded scene well; idle, one who never touches the event itself.</summary>
    public static ScriptedMatch For(Sport sport, GameTestHost game, bool idle = false) => sport switch
    {
        Sport.Shotput => Thrower(game, () => Winding(ShotputPlayer.Instance), idle),
        Sport.Discus => Thrower(game, () => Winding(DiscusPlayer.Instance), idle),
        Sport.Hammer => Thrower(game, () => Winding(HammerPlayer.Instance), idle),
        Sport.Diving3m or Sport.Diving10m => idle ? new DiveMatch(game) { releaseAt = 0f, targetAngle = 0f } : new DiveMatch(game),
        Sport.WeightLifting => new LiftMatch(game) { hitsAfterPlan = !idle },
        Sport.HorizontalBar => new GymMatch(game, () => HorizontalBarPlayer.Instance.IsReady && !HorizontalBarPlayer.Instance.isPressed) { stopAt = idle ? -1f : 0.9f },
        Sport.Ring => new GymMatch(game, () => RingPlayer.Instance.IsReady && !RingPlayer.Instance.isPressed) { stopAt = idle ? -1f : 0.9f },
        Sport.Vault => new JumpMatch(game) { releaseAt = idle ? 0f : 1.45f, tapsPerSecond = idle ? 0f : 8f },
        Sport.BicyclePursuit => new CyclingMatch<BicyclePursuit, BicyclePursuitPlayer>(game) { tapsPerSecond = idle ? 0f : 6f },
        Sport.BicycleSprint => new CyclingMatch<BicycleSprint, BicycleSprintPlayer>(game) { tapsPerSecond = idle ? 0f : 6f },
        Sport.BicycleTimeTrial => new CyclingMatch<BicycleTimeTrial, BicycleTimeTrialPlayer>(game) { tapsPerSecond = idle ? 0f : 6f },
        _ => throw new ArgumentOutOfRangeException(nameof(sport), sport, "no scripted player"),
    };

    static ThrowMatch Thrower(GameTestHost game, Func<bool> winding, bool idle) =>
        idle ? new ThrowMatch(game, () => false) { releaseAt = 0f } : new ThrowMatch(game, winding);

    static bool Winding<T>(Thrower<T> athlete) where T : Thrower<T>, new() => athlete && athlete.IsReady && !athlete.IsTimeOut;

    /// <summary>Plays the loaded event until its award page has opened and settled; the page, or null when it never came.</summary>
    public static UIPanelAward PlayToAward(ScriptedMatch match, float maxSeconds = 600f)
    {
        if (!match.PlayUntil(() => Sporting.Instance && Sporting.Instance.CurState == InGameState.Award, maxSeconds)) return null;
        match.Play(3f);
        return BaseMenu.Instance.GetInGameWindow(InGameWinID.Award) as UIPanelAward;
    }
}
