using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing.Support;

/// <summary>
/// A scripted player of the hurdles: it taps like the other races, and presses the jump button once per hurdle as
/// its runner comes within jumpAhead metres of the hurdle line (never when jumpAhead is 0).
/// </summary>
public sealed class HurdleMatch : LaneRaceMatch<Hurdle, HurdlePlayer>
{
    public float jumpAhead = HurdlePlayerMovement.readyAhead;
    int jumpedFor = -1;

    public HurdleMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Hurdle, HurdleScene.Name, mode, setUp) { }

    public HurdlePlayerMovement Hurdler => (HurdlePlayerMovement)User;

    public override void Frame()
    {
        HurdlePlayerMovement user = Hurdler;
        if (jumpAhead > 0f && Racing && user.IsStarted && user.hurdleInd < HurdleLevelSystem.maxCount && user.hurdleInd != jumpedFor
            && user.transform.position.z < HurdleScene.FirstHurdle - HurdlePlayerMovement.hurdleSpacing * user.hurdleInd + jumpAhead)
        {
            jumpedFor = user.hurdleInd;
            Press(HurdleMenu.Instance.jumpButton);
            return;
        }
        if (user.hurdleInd == 0 && !user.IsStarted) jumpedFor = -1;
        base.Frame();
    }
}
