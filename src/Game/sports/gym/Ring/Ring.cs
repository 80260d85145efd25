namespace Podium.Game;

/// <summary>The rings: routines of four swings on the rings, the final's total kept as the record.</summary>
public sealed class Ring : GymRoutineEvent
{
    public RingPlayer athlete;

    public static new Ring Instance => Sporting.Instance as Ring;

    protected override IGymnast Gymnast => athlete;
}
