namespace Podium.Game;

/// <summary>The gymnast on the horizontal bar: giant swings right round the bar, a flyaway to the mat.</summary>
public sealed class HorizontalBarPlayer : GymRoutinePlayer<HorizontalBarPlayer>
{

    protected override GymnastTiming Timing => GymnastTiming.Bar();
}
