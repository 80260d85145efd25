using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Racing.Support;

/// <summary>
/// A scripted player of the hurdles: it taps like the other races, and presses the jump button once per hurdle as
/// its runner comes within jumpAhead metres of the hurdle line (never when jumpAhead is 0). With a hand it aims
/// each jump from half a second out, as far off as the hand is; a blind hand presses the jump on its beat. By keys
/// it jumps with Space.
/// </summary>
public sealed class HurdleMatch : LaneRaceMatch<Hurdle, HurdlePlayer>
{
    /// <summary>How long before the jump point a looking player plans its jump.</summary>
    const float lookAhead = 0.5f;
    /// <summary>Where a hand aims its jump: the middle of the user's window, from where a jump clears to where the runner meets the hurdle.</summary>
    const float handAim = 1.6f;

    public float jumpAhead = HurdlePlayerMovement.readyAhead;
    /// <summary>When above 0, the seconds between presses of the jump button whatever the runner meets.</summary>
    public float jumpEvery;
    readonly PlannedPress jump = new();
    int jumpedFor = -1;

    public HurdleMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Hurdle, HurdleScene.Name, mode, setUp) { }

    public HurdlePlayerMovement Hurdler => (HurdlePlayerMovement)User;

    public override void Frame()
    {
        HurdlePlayerMovement user = Hurdler;
        if (user.hurdleInd == 0 && !user.IsStarted) jumpedFor = -1;
        bool running = Racing && user.IsStarted && user.hurdleInd < HurdleLevelSystem.maxCount;
        if (running && Jumps(user))
        {
            if (ByKeys) Game.Host.Key(MatchKeys.Space);
            else Press(HurdleMenu.Instance.jumpButton);
            return;
        }
        if (!running) jump.Cancel();
        base.Frame();
    }

    bool Jumps(HurdlePlayerMovement user)
    {
        float every = hand is null ? jumpEvery : hand.Profile.Looks || !hand.Profile.Plays ? 0f : SkillProfile.BlindBeat;
        if (every > 0f)
        {
            if (!jump.IsPlanned) jump.Plan(SkillHand.Now + every * 0.5f);
            if (!jump.Due()) return false;
            jump.Plan(SkillHand.Now + every);
            return true;
        }
        if (user.hurdleInd == jumpedFor || jumpAhead <= 0f) return jump.Due();
        float toJump = ToLine(user) - (hand is null ? jumpAhead : handAim);
        if (hand is null)
        {
            if (toJump > 0f) return false;
            jumpedFor = user.hurdleInd;
            return true;
        }
        if (!hand.Profile.Plays || toJump > user.CurSpeed * lookAhead) return false;
        jumpedFor = user.hurdleInd;
        jump.Plan(SkillHand.Now + toJump / MathF.Max(1f, user.CurSpeed) + hand.Error());
        return jump.Due();
    }

    /// <summary>The metres from the runner to the line of the hurdle it meets next.</summary>
    public static float ToLine(HurdlePlayerMovement user) =>
        user.transform.position.z - (HurdleScene.FirstHurdle - HurdlePlayerMovement.hurdleSpacing * user.hurdleInd);
}
