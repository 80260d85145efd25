namespace Podium.Game;

/// <summary>
/// The freestyle race director: the user swims by the alternating tap buttons, every full cycle a little faster;
/// the clock runs at twice game time and the computer swimmers drift every 1.6 s.
/// </summary>
public sealed class FreeStylePlayer : TapSwimDirector<FreeStylePlayer>
{
    public const float clockRatio = 2f;

    protected override float ClockRatio => clockRatio;
    protected override float AiDrift => 0.4f;
    protected override bool ResetsAtEnd => true;

    protected override void Start()
    {
        base.Start();
        taps.onFinished = AdjustPlayerSpeed;
        if (User && menu) User.onChangeSpeed = menu.SetSpeed;
    }

    public override void InitRound()
    {
        taps.ResetData();
        base.InitRound();
    }

    public override void NextRound()
    {
        if (menu) menu.ResetData();
        base.NextRound();
    }

    public override void NewGame()
    {
        base.NewGame();
        if (menu) menu.ResetData();
    }
}
