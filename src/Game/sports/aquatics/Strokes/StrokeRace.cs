namespace Podium.Game;

/// <summary>
/// A 100 m stroke race: the pool race driven by the marker bar on a clock of game seconds. The three strokes
/// differ only in their swimmers' stroke and the butterfly's marker, which runs back and forth where the others
/// jump back to the start.
/// </summary>
public abstract class StrokeRace : SwimRaceEvent<SwimmingPlayer>
{
    /// <summary>The speed panel (the page host) and the marker bar, wired by the scene builder.</summary>
    public SpeedMenu menu;
    public ClickStopMenu stopMenu;

    /// <summary>Whether the marker reverses at the ends of its bar.</summary>
    protected abstract bool IsPingPong { get; }

    protected override void SetUpEvent(LevelData row)
    {
        menu.OnInit();
        director.OnInit(this);
        director.isPingPong = IsPingPong;
    }

    protected override void InitPanels() => stopMenu.OnInit();

    protected override void InitRoundPanels()
    {
        // Every match plays the semi-final first; the final keeps these bindings.
        if (TournamentType == TournamentType.SemiFinal)
        {
            director.stop.onClick = director.OnClick;
            director.stop.onProgress = stopMenu.OnProgress;
            director.onUpdateRound = UpdateRound;
        }
        menu.InitRound();
        stopMenu.InitRound();
    }

    protected override void ResetTime() => menu.ResetTime();
}
