namespace Podium.Game;

/// <summary>The 4x100 m relay: the lane race of four legs a team over one lap, on the plain clock with the tap panel at "X1".</summary>
public sealed class Race4x100m : LaneRace<Race4x100mPlayer>
{
    public static new Race4x100m Instance => Sporting.Instance as Race4x100m;

    public static readonly Vector3 GuideModel = new(-15005f, 380f, -20097f);
    public static readonly Quaternion GuideTurn = Quaternion.Euler(-0.003f, -9.8f, -0.17f);

    protected override Vector3 GuideModelPosition => GuideModel;
    protected override Quaternion GuideModelRotation => GuideTurn;

    protected override void SetUpEvent(LevelData row)
    {
        base.SetUpEvent(row);
        menu.SetRatio(1);
    }
}
