namespace Podium.Game;

/// <summary>The horizontal bar: routines of four giant swings, the final's total kept as the record and offered to its achievement.</summary>
public sealed class HorizontalBar : GymRoutineEvent
{
    public HorizontalBarPlayer athlete;

    public static new HorizontalBar Instance => Sporting.Instance as HorizontalBar;

    protected override IGymnast Gymnast => athlete;

    protected override int RecordAchievement => (int)AchievementId.HorizontalBarScore;
}
