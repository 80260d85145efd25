namespace Podium.Game;

/// <summary>
/// The 100 m race director: the lane race over the straight, with no decay, and in the first career stage a hand
/// that shows which tap button is due and the tutorial's analytics steps.
/// </summary>
public sealed class Race100mPlayer : LaneRacePlayer<Race100mPlayer>
{
    public Transform handTrans;
    Action<Vector3> moveHand;

    protected override void OnStarted()
    {
        if (!Performance.IsLowPhone) InitStageOneGuide();
    }

    /// <summary>In the first career stage a hand shows which tap button is due; elsewhere there is none.</summary>
    public void InitStageOneGuide()
    {
        if (!IsStageOne())
        {
            if (handTrans) Destroy(handTrans.gameObject);
            handTrans = null;
            taps.onClick = null;
            return;
        }
        if (handTrans) return;
        GameObject template = Resources.Load<GameObject>(RacingAssets.GuideHandPath);
        if (!template) return;
        GameObject hand = Instantiate(template, taps.transform, false);
        hand.transform.localScale = Vector3.one;
        handTrans = hand.transform;
        hand.SetActive(false);
        moveHand ??= MoveHand;
        taps.onClick = moveHand;
    }

    void MoveHand(Vector3 localPosition)
    {
        if (handTrans) handTrans.localPosition = localPosition;
    }

    protected override void ShowHand(bool state)
    {
        if (handTrans) handTrans.gameObject.SetActive(state);
    }

    protected override void OnHolding()
    {
        if (!IsStageOne()) return;
        if (!GameData.GetAnalyticsGuideFin(5))
        {
            GameData.SetAnalyticsGuideFin(5);
            Platform.AnalyticsSend("Tutorial", "newbie", "5-stage 1 gameplay 1");
        }
        else if (!GameData.GetAnalyticsGuideFin(7))
        {
            GameData.SetAnalyticsGuideFin(7);
            Platform.AnalyticsSend("Tutorial", "newbie", "8-stage 1 gameplay 2");
        }
    }
}
