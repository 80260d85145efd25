namespace Podium.Game.Tests.Support.Skill;

/// <summary>
/// A hand's click on the swinging release arrow: a looking player sees the run start and aims at the first time the
/// arrow stands upright that it can still react to, off by the hand's error; a blind player clicks on its beat.
/// </summary>
public sealed class ArrowAim
{
    readonly PlannedPress press = new();
    bool seen;

    /// <summary>Whether the hand clicks the arrow's button now.</summary>
    public bool Due(SkillHand hand, Emitter arrow)
    {
        if (!arrow || !arrow.IsPlaying || !hand.Profile.Plays)
        {
            press.Cancel();
            seen = false;
            return false;
        }
        if (!hand.Profile.Looks) return hand.TapDue(true);
        if (!seen)
        {
            seen = true;
            float start = SkillHand.Now - arrow.RegionTime, swing = arrow.maxRegionTime, earliest = SkillHand.Now + hand.Reaction();
            float upright = start + swing * 0.5f;
            while (upright < earliest) upright += swing;
            press.Plan(upright + hand.Error());
        }
        return press.Due();
    }
}
