using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Racing.Support;

/// <summary>
/// A scripted player of the 1500 m scene: in the race it holds the pace slider at a chosen share of the threshold
/// pace (pushing it back up whenever the slider drops by itself), or leaves it alone at a share of 0. With a hand
/// it holds the threshold as closely as the hand aims, and runs flat out over the last <see cref="kickFrom"/>
/// metres; a blind hand pushes the slider to the top on its beat.
/// </summary>
public sealed class Race1500mMatch : LaneRaceMatch<Race1500m, Race1500mPlayer>
{
    /// <summary>How often a looking player corrects its pace, in seconds.</summary>
    const float glance = 1f;

    /// <summary>The pace held, as a share of the threshold; 0 never touches the slider.</summary>
    public float paceShare;
    /// <summary>A hand's player runs flat out from this many metres before the line.</summary>
    public float kickFrom = 300f;
    readonly PlannedPress look = new();

    public Race1500mMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Race1500m, Race1500mScene.Name, mode, setUp) { }

    public SpeedController Pace => SpeedController.Instance;

    public override void Frame()
    {
        if (hand is null)
        {
            if (paceShare > 0f && Racing && !User.IsEnded)
                Pace.speedSlider.value = Pace.GetProgressFromSpeed(paceShare * Pace.ThresSpeed);
        }
        else if (Racing && !User.IsEnded && hand.Profile.Plays) Pacing();
        else look.Cancel();
        base.Frame();
    }

    void Pacing()
    {
        if (look.IsPlanned && !look.Due()) return;
        if (!hand.Profile.Looks)
        {
            Pace.speedSlider.value = 1f;
            look.Plan(SkillHand.Now + SkillProfile.BlindBeat);
            return;
        }
        look.Plan(SkillHand.Now + glance);
        float share = User.RaceDistance - User.Distance < kickFrom ? float.MaxValue : 1f + hand.Error();
        Pace.speedSlider.value = Mathf.Clamp01(Pace.GetProgressFromSpeed(share * Pace.ThresSpeed));
    }
}
