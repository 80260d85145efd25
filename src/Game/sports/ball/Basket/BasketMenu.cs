namespace Podium.Game;

/// <summary>
/// The control panel and page host of the timed ball events: the round's time bar and the seconds left beside it.
/// </summary>
public class BasketMenu : BaseMenu
{
    public float maxTime = 15f;
    public UIProgressBar timerPg;
    public UILabel elapsedTimeLabel;

    public static new BasketMenu Instance => BaseMenu.Instance as BasketMenu;

    /// <summary>A heat's round length; the bar waits hidden until a round starts.</summary>
    public void InitGame(float maxTime)
    {
        ShowBar(false);
        this.maxTime = maxTime;
    }

    public void InitRound()
    {
        ShowBar(true);
        if (timerPg) timerPg.value = 1f;
        SetLabel(ScoreText.General(maxTime));
    }

    public void OnProgress(float remaining)
    {
        if (timerPg) timerPg.value = maxTime > 0f ? remaining / maxTime : 0f;
    }

    public void OnCounting(int remaining) => SetLabel(ScoreText.Whole(remaining));

    public void ResetData()
    {
        if (timerPg) timerPg.value = 1f;
        ShowBar(false);
        SetLabel(ScoreText.General(maxTime));
    }

    void SetLabel(string text)
    {
        if (elapsedTimeLabel) elapsedTimeLabel.text = text;
    }

    void ShowBar(bool state)
    {
        if (timerPg) timerPg.gameObject.SetActive(state);
    }
}
