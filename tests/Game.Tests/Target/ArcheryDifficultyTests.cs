using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Target;

/// <summary>
/// The level rows against a human hand (a spread of 6 design pixels in the sight, the wind's drift judged within
/// 40 %): the easiest computer loses to it whatever the bow, the hardest beats it with the plain sight, and the
/// full scope's closer view is worth whole points a set.
/// </summary>
public class ArcheryDifficultyTests
{
    const int matches = 3;

    static (float user, float computer, int wins) Semis(int level, int equip)
    {
        float user = 0f, computer = 0f;
        int wins = 0, sets = 0;
        for (int m = 0; m < matches; m++)
        {
            int seed = m;
            var match = new ArcheryMatch(MatchMode.Sport, () =>
            {
                GameRandom.Seed(1000 + seed);
                int sport = GlobalData.GetSportId(Sport.Archery);
                GameData.SetLevel(sport, level);
                GameData.SetEquipLv(sport, equip);
            }) { pixelError = 6f, windJudgement = 0.4f, random = new Random(seed) };
            Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 400f));
            ScoringSystem s = match.Scores;
            for (int i = 0; i < s.masterScoreList.Count && i < 3; i++, sets++)
            {
                user += s.masterScoreList[i];
                computer += s.otherScoreList[i];
            }
            if (s.CurMasterPoint > s.CurOtherPoint) wins++;
        }
        return (user / sets, computer / sets, wins);
    }

    [Fact]
    public void Aiming_and_the_scope_decide_against_the_level()
    {
        (float user, float computer, int wins) easy = Semis(1, 0);
        (float user, float computer, int wins) hard = Semis(10, 0);
        (float user, float computer, int wins) scoped = Semis(10, 5);

        Assert.Equal(matches, easy.wins);
        Assert.True(hard.computer > hard.user, hard.ToString());
        Assert.True(scoped.user >= hard.user + 1.5f, scoped + " against " + hard);
        Assert.True(scoped.wins > hard.wins, scoped + " against " + hard);
    }
}
