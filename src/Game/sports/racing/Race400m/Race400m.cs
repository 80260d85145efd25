namespace Podium.Game;

/// <summary>The 400 m: the lane race over one lap, its clock doubled, which the tap panel marks "X2".</summary>
public sealed class Race400m : LaneRace<Race400mPlayer>
{
    public const int speedRatio = 2;

    public static new Race400m Instance => Sporting.Instance as Race400m;

    public static readonly Vector3 GuideModel = new(-15005f, 380f, -20097f);
    public static readonly Quaternion GuideTurn = Quaternion.Euler(-0.003f, -9.8f, -0.17f);

    protected override Vector3 GuideModelPosition => GuideModel;
    protected override Quaternion GuideModelRotation => GuideTurn;

    protected override void SetUpEvent(LevelData row)
    {
        base.SetUpEvent(row);
        menu.SetRatio(speedRatio);
    }
}
