/*
 * Plays the demo sprint from scene load to award page through the headless host, once with a fast
 * tapper and once with a user who never taps. The nested Demo loads the scene, presses OK on the
 * pages and clicks the race buttons, while the tests choose the tapping rate and read results from
 * the match, GameData and RankingSystem. A heat runs as Begin, then Race, then OK on the same
 * versus page, which by then shows the result. The order matters, because the waits expect the
 * state that the previous step leaves behind.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>The demo sprint played like a player plays it: OK on the pages, taps on the buttons.</summary>
public class MatchDemoSceneTests
{
    sealed class Demo
    {
        public readonly GameTestHost Game = new();
        public DemoSprint Match => DemoSprint.Instance;
        public BaseMenu Host => BaseMenu.Instance;
        /// <summary>Frames between two taps while the buttons take taps; 0 never taps.</summary>
        public int tapEvery;
        /// <summary>
        /// Counts only polls where tapping is on and the buttons take taps, since the test in
        /// Racing stops earlier otherwise. With tapEvery 4 the clicks fall on counts 4, 8, 12 and
        /// so on.
        /// </summary>
        int frame;
        /// <summary>
        /// Kept so that a later Race call does not build a new delegate, which would show up in the
        /// zero-garbage measurement.
        /// </summary>
        Func<bool> racing;

        public Demo()
        {
            Game.LoadScene(MatchDemoScene.Name);
            Game.Step();
        }

        public bool Showing(InGameWinID id) => Host.IsShown(id) && Host.GetInGameWindow(id).gameObject.activeSelf;

        /// <summary>
        /// Checks the manager and its page before asking for the page's state, as either may be
        /// absent while the scene is still on its way there.
        /// </summary>
        static bool Tutorial() => TutorialManager.Instance && TutorialManager.Instance.page && TutorialManager.Instance.page.gameObject.activeInHierarchy;

        void Press(InGameWinID id)
        {
            Assert.True(Game.RunUntil(() => Showing(id), 60f), id + " shows");
            Game.Run(0.5f);
            Clicker.Click(Game.Host, Clicker.Find(Host.GetInGameWindow(id), "Btn_OK"));
        }

        /// <summary>From the stage's intro to its start: OK on the intro and the versus page, then the 3-2-1.</summary>
        public void Begin(InGameWinID versus)
        {
            Press(InGameWinID.Intro4P);
            Press(versus);
            // The level's tutorial page comes before the first heat of a match.
            Assert.True(Game.RunUntil(() => Tutorial() || Match.CurState == InGameState.Play && UICountdown.Instance.IsCounting, 5f));
            if (Tutorial())
            {
                Game.Run(0.5f);
                Clicker.Click(Game.Host, TutorialManager.Instance.page.yesButton);
            }
            Assert.True(Game.RunUntil(() => Match.CurState == InGameState.Play && UICountdown.Instance.IsCounting, 5f));
        }

        /// <summary>Frames of the race, tapping the due button as set; true once the stage's result shows.</summary>
        public bool Race(float seconds) => Game.RunUntil(racing ??= Racing, seconds);

        /// <summary>
        /// Serves as the end condition of RunUntil and taps as a side effect, so one poll gives at
        /// most one click. The button is looked up at each click because the next valid press
        /// changes.
        /// </summary>
        bool Racing()
        {
            CrazyClick taps = CrazyClick.Instance;
            if (tapEvery > 0 && taps.IsPlaying && ++frame % tapEvery == 0) Clicker.Click(Game.Host, taps.button[taps.NextValidPress]);
            return Match.CurState == InGameState.Outro;
        }

        /// <summary>
        /// Fails if the race needs more than 60 seconds, so a stuck match cannot hang the run.
        /// </summary>
        public void PlayHeat(InGameWinID versus)
        {
            Begin(versus);
            Assert.True(Race(60f));
            Press(versus);
        }
    }

    [Fact]
    public void A_fast_tapper_wins_the_heat_and_the_final_and_the_race_makes_no_garbage_once_its_texts_are_known()
    {
        var demo = new Demo { tapEvery = 4 };
        Assert.Equal(Sport.Race100m, GlobalData.GetSport());
        Assert.Equal(TournamentType.SemiFinal, demo.Match.TournamentType);
        demo.PlayHeat(InGameWinID.VS4P);
        Assert.Equal(1, demo.Match.Tournament.GetRank(0));
        // The semi-final is won, yet the record still reads -1: a heat does not store one.
        Assert.Equal(-1f, GameData.GetRecord(0));

        Assert.True(demo.Game.RunUntil(() => demo.Match.TournamentType == TournamentType.Final, 5f));
        demo.Begin(InGameWinID.VS2P);
        Assert.True(demo.Game.RunUntil(() => CrazyClick.Instance.IsPlaying, 5f));
        // Two unmeasured seconds let texts and the cached delegate come into being. The false
        // result also proves that the race is still on.
        Assert.False(demo.Race(2f));
        Assert.False(demo.Host.IsShown(InGameWinID.Notify));
        // The counter covers this thread only. The four seconds that follow must lie wholly inside
        // the race, which the false result of Race confirms.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(demo.Race(4f));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(demo.Race(60f));
        Assert.True(demo.Game.RunUntil(() => demo.Showing(InGameWinID.VS2P), 5f));
        demo.Game.Run(0.5f);
        Clicker.Click(demo.Game.Host, Clicker.Find(demo.Host.GetInGameWindow(InGameWinID.VS2P), "Btn_OK"));

        Assert.True(demo.Game.RunUntil(() => demo.Match.CurState == InGameState.Award, 60f));
        // One time, read from the final's table, must arrive unchanged in both the record and the
        // achievement.
        float time = RankingSystem.Instance.GetTournament(TournamentType.Final).GetScore(0);
        Assert.InRange(time, 8f, 14f);
        Assert.Equal(time, GameData.GetRecord(0));
        Assert.Equal(time, GameData.GetAchieveNum(0));
        Assert.True(GlobalData.IsNewRecord);
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
        Assert.True(demo.Game.RunUntil(() => demo.Showing(InGameWinID.Award), 2f), "the match hands over to the award page");
    }

    [Fact]
    public void A_user_who_never_taps_finishes_last_without_a_time_and_sets_no_record()
    {
        // tapEvery stays 0, so Race merely watches until the other runners bring the stage to its
        // end.
        var demo = new Demo();
        demo.PlayHeat(InGameWinID.VS4P);
        Assert.Equal(MatchProgress.NoTime, demo.Match.Tournament.GetScore(0));
        Assert.Equal(4, demo.Match.Tournament.GetRank(0));
        Assert.Equal("-", ((UIMatchRes)demo.Host.GetInGameWindow(InGameWinID.MatchRes4P)).player[0].scoreLabel.text);

        demo.PlayHeat(InGameWinID.VS2P);
        Assert.Equal(TournamentType.ConsolationFinal, demo.Match.TournamentType);
        Assert.Equal(MatchProgress.NoTime, demo.Match.Tournament.GetScore(0));
        Assert.True(demo.Game.RunUntil(() => demo.Match.CurState == InGameState.Award, 5f));
        Assert.Equal(-1f, GameData.GetRecord(0));
        Assert.False(GlobalData.IsNewRecord);
        Assert.Equal(1000f, GameData.GetAchieveNum(0));
        // The award list is ordered by place from index 0, so index 3 is fourth: last in the heat,
        // then beaten in the consolation final.
        Assert.True(RankingSystem.Instance.GetAward()[3].isMaster);
    }
}
