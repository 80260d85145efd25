namespace Podium.Game;

/// <summary>
/// The 100 m: the lane race down the straight. The user's final time feeds its achievement, and the first career
/// stage marks the tutorial's analytics steps.
/// </summary>
public sealed class Race100m : LaneRace<Race100mPlayer>
{
    public static new Race100m Instance => Sporting.Instance as Race100m;

    protected override Vector3 GuideModelPosition => Race100mGuide.ModelPosition;

    protected override int TimeAchievement => (int)AchievementId.Sprint100mTime;

    protected override void OnTutorialShown()
    {
        if (!IsStageOne() || GameData.GetAnalyticsGuideFin(4)) return;
        GameData.SetAnalyticsGuideFin(4);
        Platform.AnalyticsSend("Tutorial", "newbie", "4-stage 1 tutorial");
    }

    protected override void OnSemiFinalRanked()
    {
        if (!IsStageOne() || GameData.GetAnalyticsGuideFin(6)) return;
        GameData.SetAnalyticsGuideFin(6);
        Platform.AnalyticsSend("Tutorial", "newbie", "6-stage 1 half result");
    }
}
