namespace Podium.Game;

/// <summary>The shot put: three rounds of one put each against the computer's drawn distance, shoot-off rounds while the best puts are level.</summary>
public sealed class Shotput : ThrowEvent
{
    public ShotputPlayer athlete;

    public static new Shotput Instance => Sporting.Instance as Shotput;

    protected override IThrower Thrower => athlete;
}
