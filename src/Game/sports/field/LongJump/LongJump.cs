namespace Podium.Game;

/// <summary>
/// The long jump: three rounds of one jump each against the computer's drawn distance, shoot-off rounds while the
/// best jumps are level, the run-up tapped on the buttons of the control panel.
/// </summary>
public sealed class LongJump : TapJumpEvent
{
    public LongJumpPlayer athlete;

    public static new LongJump Instance => Sporting.Instance as LongJump;

    protected override IAttemptAthlete Athlete => athlete;

    public override void PlayGuide()
    {
        UITutorial page = TutorialManager.Instance ? TutorialManager.Instance.Play(GlobalData.GetSport()) : null;
        if (!page) return;
        page.ShowPage(null);
        page.onClose = () => page.HidePage(null);
    }
}
