namespace Podium.Game;

/// <summary>
/// The triple jump: the attempt flow of the long jump with a power bar for the run-up and an arrow for each of
/// the three hops; its equipment keeps the scene's values and a final's record goes to its achievement.
/// </summary>
public sealed class TripleJump : AttemptEvent
{
    public TripleJumpPlayer athlete;

    public static new TripleJump Instance => Sporting.Instance as TripleJump;

    protected override IAttemptAthlete Athlete => athlete;

    protected override bool EquipmentFromLevelRow => false;

    protected override int RecordAchievement => (int)AchievementId.TripleJumpDistance;
}
