/*
 * Fills the ranking with players, derives a two-player final from its semi-final, and feeds both
 * stages to the match pages in an endless coroutine. The host must be assigned before Start runs,
 * and the ranking must be initialised before Cycle reads its stage. Each page is filled only if
 * the host returns the expected type, but the waits run regardless, so a missing page never makes
 * the loop spin.
 */
namespace Podium.Game;

/// <summary>Shows the pages of the page look one after the other, each for a few seconds, with sample results, again and again.</summary>
public sealed class MatchPagesDriver : Behaviour
{
    const float pageSeconds = 3.5f;

    public BaseMenu host;

    protected override void Start()
    {
        RankingSystem ranking = RankingSystem.Instance;
        ranking.Clear();
        for (int i = 0; i < RankingSystem.maxNum; i++) ranking.AddPlayer();
        ranking.Init(TournamentType.SemiFinal);
        StartCoroutine(Cycle());
    }

    IEnumerator Cycle()
    {
        RankingSystem ranking = RankingSystem.Instance;
        Tournament semi = ranking.GetTournament(TournamentType.SemiFinal);
        var final = new Tournament();
        final.AddPlayer(semi.GetPlayer(0));
        final.AddPlayer(semi.GetPlayer(3));
        // The players are shared by the stages: the user won its pair and the final, seat 3 won the other pair.
        semi.SetWinner(0, true);
        semi.SetWinner(1, false);
        final.SetWinner(1, false);
        // One round lasts about 19.8 s: three holds of 4.1 s, then 4.0 s for the round table and
        // 3.5 s for the result.
        while (true)
        {
            if (host.ShowPage(InGameWinID.Intro4P, null) is UIPanelIntro4P intro)
            {
                intro.SetTournament(semi, TournamentType.SemiFinal).Init();
                intro.SetTournament(final, TournamentType.Final).Init();
            }
            yield return Hold(InGameWinID.Intro4P);
            yield return Versus(final, TournamentType.Final);
            yield return Versus(semi, TournamentType.SemiFinal);
            // This page is hidden only at the end of the round, so it stays shown through the
            // round table and the result.
            if (host.ShowPage(InGameWinID.Top2PCG, null) is UIPanelTopCG bar)
            {
                bar.InitGame(final, TournamentType.Final);
                bar.PlayScore("2.15m", 1, "2.10m", 2);
            }
            if (host.ShowPageAutoHide(InGameWinID.RoundResult, pageSeconds) is UIPanelRoundResult table)
            {
                table.ResetData();
                // The two bests are the largest values of their lists, 8.05 and 7.88, and the
                // result page below gets the same pair, so change them together.
                table.Init(new List<float> { 7.62f, 0f, 8.05f, 7.91f }, new List<float> { 7.4f, 7.88f, 7.73f, 7.8f }, 8.05f, 7.88f, true, false);
            }
            // The extra half second outlasts the auto-hide time, which leaves a gap before the
            // result opens.
            yield return new WaitForSeconds(pageSeconds + 0.5f);
            if (host.ShowPage(InGameWinID.MatchRes2P, null) is UIMatchRes result)
            {
                result.onClose = () => host.HidePage(InGameWinID.MatchRes2P, null);
                result.SetTournament(final, TournamentType.Final);
                result.PlayScore(8.05f, 7.88f, false);
            }
            yield return new WaitForSeconds(pageSeconds);
            host.HidePage(InGameWinID.Top2PCG, null);
        }
    }

    IEnumerator Versus(Tournament stage, TournamentType type)
    {
        if (host.ShowPage(InGameWinID.VS2P, null) is UIPanelVS2P versus)
        {
            versus.SetTournament(stage, type);
            versus.Init(true);
            versus.Init(false);
        }
        yield return Hold(InGameWinID.VS2P);
    }

    /// <summary>
    /// Hides the page before the 0.6 s pause, so the next one does not open on top of it.
    /// </summary>
    IEnumerator Hold(InGameWinID id)
    {
        yield return new WaitForSeconds(pageSeconds);
        host.HidePage(id, null);
        yield return new WaitForSeconds(0.6f);
    }
}
