namespace Podium.Game;

/// <summary>The marker bar with a row of star badges, one per successful stop of a weightlifting stage.</summary>
public sealed class ClickStopStageMenu : ClickStopMenu
{
    public TweenScale[] star = Array.Empty<TweenScale>();

    public static new ClickStopStageMenu Instance => ClickStopMenu.Instance as ClickStopStageMenu;

    public override void InitRound()
    {
        base.InitRound();
        ResetState();
    }

    public void ResetState()
    {
        for (int i = 0; i < star.Length; i++)
            if (star[i]) star[i].ResetToBeginningExtension();
    }

    public void OnUpdateUI(int i, bool state)
    {
        if (i < 0 || i >= star.Length || !star[i])
        {
            Debug.LogWarning("ClickStopStageMenu.OnUpdateUI: no star " + i);
            return;
        }
        star[i].Play(state);
    }
}
