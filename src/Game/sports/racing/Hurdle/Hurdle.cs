namespace Podium.Game;

/// <summary>
/// The 110 m hurdles: the lane race over ten hurdles. Before every race each computer runner draws which hurdles it
/// clears, and the tutorial page shows a clearance too.
/// </summary>
public sealed class Hurdle : LaneRace<HurdlePlayer>
{
    public static new Hurdle Instance => Sporting.Instance as Hurdle;

    public static readonly Vector3 GuideModel = new(-15840f, 380f, 21830f);

    protected override Vector3 GuideModelPosition => GuideModel;

    protected override void OnGuideSetUp(UITutorial page) => page.SetAnimation(1, director.TutorialJump);

    protected override void OnRoundSetUp()
    {
        HurdleLevelSystem clearances = HurdleLevelSystem.Instance;
        if (!clearances || Tournament is null) return;
        for (int i = 0; i < Tournament.Count - 1; i++) clearances.InitSuccessState(i);
    }
}
