/*
 * Counts single games of tennis on a TennisScoringSystem joined to a real score bar, with no ball
 * or players. A string of digits stands for the points in order, and the tests read the labels,
 * the match point and the end of the game after it.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racket;

/// <summary>Tennis counting of one game, as the score bar shows it, and its match points.</summary>
public class TennisScoringTests
{
    /// <summary>
    /// Joins the scoring to its bar. The bar is initialised and attached before the scoring starts,
    /// because the scoring reports its points to it through onPlayScore.
    /// </summary>
    sealed class Game
    {
        public readonly TennisScoringSystem scoring;
        public readonly UIPanelTop bar;

        public Game()
        {
            _ = new GameTestHost();
            scoring = new GameObject("Scoring").AddComponent<TennisScoringSystem>();
            GameObject template = EngineObject.Instantiate(ScoreBarTemplates.BuildPair());
            template.SetActive(true);
            bar = template.GetComponent<UIPanelTop>();
            bar.InitGame(null, TournamentType.Final);
            scoring.bar = bar;
            scoring.onPlayScore = bar.PlayScore;
            scoring.InitGame();
            scoring.InitRound(false);
        }

        public string Shown => bar.player[0].scoreLabel.text + ":" + bar.player[1].scoreLabel.text;

        /// <summary>Plays the points, "0" for one won by the user and "1" for one won by the rival.</summary>
        public void Play(string points)
        {
            // The digit itself is the side's index: '0' - '0' is 0, the user, and '1' - '0' is 1,
            // the rival.
            foreach (char c in points) scoring.AddScore(c - '0');
        }
    }

    [Theory]
    [InlineData("0000", true, "40:0")]
    [InlineData("00010", true, "40:15")]
    [InlineData("000110", true, "40:30")]
    [InlineData("111011", true, "15:40")]
    [InlineData("000111", false, "40:40")]
    [InlineData("0001110", false, "AD:40")]
    [InlineData("0001111", false, "40:AD")]
    [InlineData("00011101", false, "40:40")]
    [InlineData("0001110100", true, "40:40")]
    [InlineData("00011101011", false, "40:AD")]
    public void The_game_counts_15_30_40_then_deuce_and_advantage_until_a_lead_of_two(string points, bool decided, string shown)
    {
        var game = new Game();
        game.Play(points);
        Assert.Equal(decided, game.scoring.IsNextRound);
        // The shown text is compared just for a game still open. In a decided one the winner must
        // be the side of the last digit, so "0001110100" (3:3, 4:3, 4:4, 5:4, 6:4) goes to side 0.
        if (!decided) Assert.Equal(shown, game.Shown);
        else Assert.Equal(points[^1] - '0', game.scoring.LastWinner);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("000", true)]
    [InlineData("0001", true)]
    [InlineData("00011", true)]
    [InlineData("111", true)]
    [InlineData("11100", true)]
    [InlineData("000111", false)]
    [InlineData("0001110", true)]
    [InlineData("00011101", false)]
    [InlineData("000111011", true)]
    [InlineData("0011", false)]
    public void Match_point_at_40_against_less_and_at_every_advantage_never_at_deuce(string points, bool matchPoint)
    {
        var game = new Game();
        game.Play(points);
        // "0011" is 30:30, where one point cannot decide. "000111011" goes from 4:4 to 4:5, an
        // advantage to the rival, and counts as well.
        Assert.Equal(matchPoint, game.scoring.IsMatchPoint());
    }

    [Fact]
    public void The_winner_of_the_last_point_takes_two_set_points_and_a_new_game_starts_from_love()
    {
        var game = new Game();
        // The count runs 0:3, 4:3, 4:5 and 5:5, which is deuce. The next point gives 6:5, an
        // advantage, and the one after it 7:5 and the game.
        game.Play("1110000110");
        Assert.False(game.scoring.IsNextRound);
        game.Play("0");
        Assert.False(game.scoring.IsNextRound);
        game.Play("0");
        Assert.True(game.scoring.IsNextRound);
        // The set points are worked out while the finished game's result still stands; InitRound
        // then clears it.
        game.scoring.CalcSetPoint();
        Assert.Equal(2, game.scoring.CurMasterPoint);
        Assert.Equal(0, game.scoring.CurOtherPoint);
        game.scoring.InitRound(false);
        Assert.False(game.scoring.IsNextRound);
        Assert.False(game.scoring.IsMatchPoint());
        game.Play("0");
        // A count carried over from the last game would not show 15 here.
        Assert.Equal(15f, game.scoring.CurMasterScore);
    }
}
