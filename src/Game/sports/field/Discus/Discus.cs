namespace Podium.Game;

/// <summary>The discus: three rounds of one throw each against the computer's drawn distance, shoot-off rounds while the best throws are level.</summary>
public sealed class Discus : ThrowEvent
{
    public DiscusPlayer athlete;

    public static new Discus Instance => Sporting.Instance as Discus;

    protected override IThrower Thrower => athlete;
}
