namespace Podium.Game;

/// <summary>Base of every event controller; the game data hub forwards restarts and guide requests to the running one.</summary>
public abstract class Sporting : Behaviour
{
    /// <summary>A restart from the pause page is under way.</summary>
    public bool IsRestart { get; set; }

    public TournamentType TournamentType { get; set; } = TournamentType.None;

    public Tournament Tournament { get; set; }

    /// <summary>The event's control panel, which is also its page host.</summary>
    public BaseMenu mainMenu;

    /// <summary>Starts the match again; state is true for a restart from the pause page.</summary>
    public virtual void NewGame(bool state) { }

    /// <summary>Shows the event's tutorial page again on request.</summary>
    public virtual void PlayGuide() { }
}
