/*
 * Gives each player of a pair at most one result mark, a medal sprite or a text label. The
 * inherited Init stores isIntro and then calls InitMedal, which reads the tournament and stage
 * kept by SetTournament, so SetTournament has to run first.
 */
namespace Podium.Game;

/// <summary>The versus page of a pair: after play the medals of a final, the bronze of a consolation final, WIN or LOSE of a semi-final.</summary>
public sealed class UIPanelVS2P : UIPanelVS4P
{
    public const string Win = "WIN";
    public const string Lose = "LOSE";

    public UISprite[] playerWinSprite = Array.Empty<UISprite>();

    public override void InitMedal()
    {
        // The longest array sets the count; SetSprite and SetLabel skip a slot their own array
        // lacks.
        int n = Math.Max(player.Length, Math.Max(playerWinLabel.Length, playerWinSprite.Length));
        for (int i = 0; i < n; i++)
        {
            if (isIntro)
            {
                SetSprite(i, false, null);
                SetLabel(i, false, null);
                continue;
            }
            // A slot without a tournament player counts as a loser, so in a final it gets silver.
            bool winner = tournament is not null && i < tournament.Count && tournament.IsWinner(i);
            switch (tournamentType)
            {
                case TournamentType.Final:
                    SetLabel(i, false, null);
                    SetSprite(i, true, winner ? MedalSprite.Gold : MedalSprite.Silver);
                    break;
                case TournamentType.ConsolationFinal:
                    SetSprite(i, winner, MedalSprite.Bronze);
                    SetLabel(i, !winner, Lose);
                    break;
                case TournamentType.SemiFinal:
                    SetSprite(i, false, null);
                    SetLabel(i, true, winner ? Win : Lose);
                    break;
            }
        }
    }

    /// <summary>
    /// The name is written only when shown, so callers that hide pass null.
    /// </summary>
    void SetSprite(int i, bool shown, string name)
    {
        if (i >= playerWinSprite.Length || !playerWinSprite[i]) return;
        playerWinSprite[i].gameObject.SetActive(shown);
        if (shown) playerWinSprite[i].spriteName = name;
    }
}
