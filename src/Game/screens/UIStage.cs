namespace Podium.Game;

/// <summary>The chosen career stage, kept in the game session, read by the match and moved on after a win.</summary>
public partial class UIStage
{
    /// <summary>The stage number 1..100 being played or offered; -1 when none was chosen since the window was set up.</summary>
    public static int Current { get => C.stage; set => C.stage = value; }
    public static int Previous { get => C.previousStage; set => C.previousStage = value; }

    static CareerState C => GameSession.Current.Career;

    /// <summary>Chooses stage i; it also becomes the hub's current stage, whose level sets a career match's difficulty.</summary>
    public static void UpdateStage(int i) => C.UpdateStage(i);
}
