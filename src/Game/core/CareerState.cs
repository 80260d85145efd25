namespace Podium.Game;

/// <summary>The career between matches: the stage chosen and played, and the badges waiting on the hub.</summary>
public sealed class CareerState
{
    /// <summary>The stage whose level sets a career match's difficulty, 1..100.</summary>
    public int curStage = 1;
    /// <summary>The stage being played or offered; -1 when none was chosen since the stage window was set up.</summary>
    public int stage, previousStage;
    public bool isAchieveAvailable, isMissionAvailable, isNewRecord;

    /// <summary>The career of the current session.</summary>
    public static CareerState Current => GameSession.Current.Career;

    /// <summary>Chooses stage i; it also becomes the hub's current stage, whose level sets a career match's difficulty.</summary>
    public void UpdateStage(int i)
    {
        if (i != stage)
        {
            previousStage = stage;
            stage = i;
        }
        GlobalData.CurStage = i;
    }
}
