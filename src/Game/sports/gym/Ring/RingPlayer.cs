namespace Podium.Game;

/// <summary>
/// The gymnast on the rings: swings up to a near handstand and back. Between routines the rings' gymnast fades to its
/// stance from the pose it is in and the power bar is stopped and hidden at every round; a restart still stops every clip.
/// </summary>
public sealed class RingPlayer : GymRoutinePlayer<RingPlayer>
{

    protected override GymnastTiming Timing => GymnastTiming.Rings();

    protected override bool ResetStopsClips => false;

    public override void InitRound()
    {
        base.InitRound();
        if (power) power.ResetData();
    }
}
