namespace Podium.Game;

/// <summary>
/// A pool race director whose user swims by the alternating tap buttons (the freestyle and the relay): every full
/// cycle of the buttons is one step faster, shown on the tap panel's speed gauge, the taps counting from 1.6 s
/// after the gun.
/// </summary>
public abstract class TapSwimDirector<T> : SwimRaceDirector<T> where T : TapSwimDirector<T>, new()
{
    public const float tapsStartTime = 1.6f;

    public CrazyClick taps;
    public CrazyClickMenu menu;

    protected override float InputStartTime => tapsStartTime;
    protected override float GaugeTime => 0.2f;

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
}
