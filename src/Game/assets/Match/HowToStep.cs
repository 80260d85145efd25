namespace Podium.Game;

/// <summary>
/// One picture of a tutorial page: its line of words and the guide step built under the place it gets; Lower moves
/// the place down, for steps drawn above their origin. A picture that several guide steps play on in turn (one
/// drawing, one hand) is built by BuildTurns instead.
/// </summary>
public readonly record struct HowToStep(string Info, Func<GameObject, SportGuide> Build, float Lower = 0f)
{
    public Func<GameObject, SportGuide[]> BuildTurns { get; init; }

    /// <summary>A picture whose guide steps play in turn, in the order given.</summary>
    public static HowToStep Turns(string info, Func<GameObject, SportGuide[]> build, float lower = 0f) => new(info, null, lower) { BuildTurns = build };

    public SportGuide[] BuildAll(GameObject place) => BuildTurns is not null ? BuildTurns(place) : new[] { Build(place) };
}
