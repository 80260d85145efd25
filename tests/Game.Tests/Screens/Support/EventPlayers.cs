using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Cycling.Support;
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens.Support;

/// <summary>The scripted players of the throws, the dives, the gym and the track, for an event scene the menus have loaded.</summary>
internal static class EventPlayers
{
    /// <summary>A player who plays the sport's loaded scene well.</summary>
    public static ScriptedMatch For(Sport sport, GameTestHost game) => sport switch
    {
        Sport.Shotput => new ThrowMatch(game, () => Winding(ShotputPlayer.Instance)),
        Sport.Discus => new ThrowMatch(game, () => Winding(DiscusPlayer.Instance)),
        Sport.Hammer => new ThrowMatch(game, () => Winding(HammerPlayer.Instance)),
        Sport.Diving3m or Sport.Diving10m => new DiveMatch(game),
        Sport.WeightLifting => new LiftMatch(game),
        Sport.HorizontalBar => new GymMatch(game, GymMatch.BarReady),
        Sport.Ring => new GymMatch(game, GymMatch.RingsReady),
        Sport.Vault => new JumpMatch(game) { releaseAt = 1.45f },
        Sport.BicyclePursuit => new CyclingMatch<BicyclePursuit, BicyclePursuitPlayer>(game) { tapsPerSecond = 6f },
        Sport.BicycleSprint => new CyclingMatch<BicycleSprint, BicycleSprintPlayer>(game) { tapsPerSecond = 6f },
        Sport.BicycleTimeTrial => new CyclingMatch<BicycleTimeTrial, BicycleTimeTrialPlayer>(game) { tapsPerSecond = 6f },
        _ => throw new ArgumentOutOfRangeException(nameof(sport), sport, "no scripted player"),
    };

    /// <summary>
    /// A player who only presses the pages through, in an event that goes on without the user: the dive starts
    /// unaimed, the lift's bar and the routine's swings run out, the bike rolls on. A throw or a vault waits for
    /// its first touch, so it has none.
    /// </summary>
    public static ScriptedMatch Idle(Sport sport, GameTestHost game) => sport switch
    {
        Sport.Diving3m or Sport.Diving10m => new DiveMatch(game) { releaseAt = 0f, targetAngle = 0f },
        Sport.WeightLifting => new LiftMatch(game) { hitsAfterPlan = false },
        Sport.HorizontalBar => new GymMatch(game, GymMatch.BarReady) { stopAt = -1f },
        Sport.Ring => new GymMatch(game, GymMatch.RingsReady) { stopAt = -1f },
        Sport.BicyclePursuit => new CyclingMatch<BicyclePursuit, BicyclePursuitPlayer>(game),
        Sport.BicycleSprint => new CyclingMatch<BicycleSprint, BicycleSprintPlayer>(game),
        Sport.BicycleTimeTrial => new CyclingMatch<BicycleTimeTrial, BicycleTimeTrialPlayer>(game),
        _ => throw new ArgumentOutOfRangeException(nameof(sport), sport, "no idle player"),
    };

    static bool Winding<T>(Thrower<T> athlete) where T : Thrower<T>, new() => athlete && athlete.IsReady && !athlete.IsTimeOut;

    /// <summary>Plays the loaded event until its award page has opened and settled; the page, or null when it never came.</summary>
    public static UIPanelAward PlayToAward(ScriptedMatch match, float maxSeconds = 600f)
    {
        if (!match.PlayUntil(() => Sporting.Instance && Sporting.Instance.CurState == InGameState.Award, maxSeconds)) return null;
        match.Play(3f);
        return BaseMenu.Instance.GetInGameWindow(InGameWinID.Award) as UIPanelAward;
    }
}
