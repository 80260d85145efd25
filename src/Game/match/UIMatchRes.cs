namespace Podium.Game;

/// <summary>The match result page: writes the scores of an attempt or a race and closes.</summary>
public class UIMatchRes : UIPage
{
    public TournamentType tournamentType = TournamentType.None;
    public Tournament tournament;

    public virtual void SetTournament(Tournament tournament, TournamentType type)
    {
        this.tournament = tournament;
        tournamentType = type;
    }

    public virtual void PlayScore(float masterScore, float otherScore, bool descenting) => onClose?.Invoke();
}
