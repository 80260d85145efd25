namespace Podium.Game;

/// <summary>
/// The freestyle race director: the user swims by the alternating tap buttons, every full cycle a little faster;
/// the clock runs at twice game time and the computer swimmers drift every 1.6 s.
/// </summary>
public sealed class FreeStylePlayer : SwimRaceDirector<FreeStylePlayer>
{
    public const float clockRatio = 2f;
    public const float tapsStartTime = 1.6f;

    public CrazyClick taps;
    public CrazyClickMenu menu;

    protected override float ClockRatio => clockRatio;
    protected override float InputStartTime => tapsStartTime;
    protected override float AiDrift => 0.4f;
    protected override float GaugeTime => 0.2f;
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

    protected override void ShowSpeed(float speed)
    {
        if (menu) menu.SetSpeed(speed);
    }

    protected override void InitGauge(float maxSpeed)
    {
        if (menu) menu.InitProgress(GaugeTime, maxSpeed);
    }

    protected override void StartInput() => taps.Play();

    protected override void StopInput() => taps.Stop();

    public void AdjustPlayerSpeed()
    {
        if (User) User.FineTuningPlayerSpeed();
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
