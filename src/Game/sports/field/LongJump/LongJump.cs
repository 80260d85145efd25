namespace Podium.Game;

/// <summary>
/// The long jump: three rounds of one jump each against the computer's drawn distance, shoot-off rounds while the
/// best jumps are level, the run-up tapped on the buttons of the control panel.
/// </summary>
public sealed class LongJump : AttemptEvent
{
    public LongJumpPlayer athlete;
    /// <summary>The tap buttons' panel with the speed bar, which is also the page host.</summary>
    public CrazyClickMenu menu;

    public static new LongJump Instance => Sporting.Instance as LongJump;

    protected override IAttemptAthlete Athlete => athlete;

    protected override void SetUpEventStage()
    {
        base.SetUpEventStage();
        menu.InitGame();
    }

    protected override void PrepareRound() => menu.InitRound();

    protected override void ContinueHeat()
    {
        base.ContinueHeat();
        menu.ResetData();
    }

    public override void PlayGuide()
    {
        UITutorial page = TutorialManager.Instance ? TutorialManager.Instance.Play(GlobalData.GetSport()) : null;
        if (!page) return;
        page.ShowPage(null);
        page.onClose = () => page.HidePage(null);
    }
}
