/*
 * Drives whole matches of the flow event with scripted marks in place of real play. Start builds
 * the host and scene for a match mode, and Script supplies the function that gives the user's and
 * the rival's mark for a stage and attempt. PlayStage carries a stage to its result, and a click
 * on that page's OK moves the match on. The tests then compare the visited states, medals, records
 * and award order. The script is set before the first stage is played.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>Whole matches of the flow event through the headless host, pressing the pages' real buttons.</summary>
public class MatchFlowTests
{
    /// <summary>
    /// Seconds in a day, so Start sets the server clock to 30 days, or 2,592,000.
    /// </summary>
    const long ServerDay = 86400;

    // The user wins its semi-final pair and meets seat 3 in the final, which it wins 8.2 to 8.0.
    static (float, float) Marks(TournamentType stage, int attempt) => stage == TournamentType.SemiFinal
        ? (8f, 7f)
        : attempt switch { 0 => (7.5f, 7.6f), 1 => (8.2f, 7.9f), _ => (7f, 8f) };

    /// <summary>
    /// Sets the server clock before the scene exists and passes the mode's own choices to FlowScene
    /// as a setup action. Stage, Mission and Arena each need an event picked; Sport needs the mode
    /// alone.
    /// </summary>
    static FlowScene Start(MatchMode mode, int arenaEvents = 1)
    {
        var game = new GameTestHost();
        game.Activity.ServerTime = 30 * ServerDay;
        return new FlowScene(game, () =>
        {
            GlobalData.SetMatchMode(mode);
            if (mode == MatchMode.Stage) UIStage.UpdateStage(1);
            if (mode == MatchMode.Mission) GameData.SetMissionId(1, FlowScene.LongJump);
            if (mode == MatchMode.Arena)
            {
                UIArena.Current = 0;
                // The last index, not a count: one event gives 0, so the first event also ends the
                // series, and three give 2.
                UIArena.maxIndex = arenaEvents - 1;
            }
        });
    }

    /// <summary>
    /// The attempt number starts at 0 in each stage, and the pair returned is the user's mark
    /// followed by the rival's.
    /// </summary>
    static void Script(FlowScene scene, Func<TournamentType, int, (float, float)> marks) => scene.Event.director.marks = marks;

    /// <summary>
    /// The same two stages are played in four modes. The modes differ in the page that follows the
    /// final, in the stage record and in the mission's completion, and the later asserts branch on
    /// these.
    /// </summary>
    [Theory]
    [InlineData(MatchMode.Stage)]
    [InlineData(MatchMode.Sport)]
    [InlineData(MatchMode.Mission)]
    [InlineData(MatchMode.Arena)]
    public void A_match_runs_from_the_intro_to_the_award_hand_off(MatchMode mode)
    {
        FlowScene scene = Start(mode);
        FlowEvent match = scene.Event;
        Script(scene, Marks);

        Assert.Equal(TournamentType.SemiFinal, match.TournamentType);
        // Without any press the match gets no further than the intro, which waits for its OK.
        Assert.Equal(new[] { InGameState.Init, InGameState.Intro }, match.states);
        scene.PlayStage();
        var semiResult = scene.Page<UIPanelVS2P>(InGameWinID.VS2P);
        Assert.Equal(new[] { "WIN", "LOSE" }, semiResult.playerWinLabel.Select(l => l.text));
        Assert.False(semiResult.playerWinSprite[0].gameObject.activeSelf);
        // The semi-final win counts neither as a match won nor as a record, although a mark of 8
        // was made.
        Assert.Equal(0f, GameData.GetAchieveNum(15));
        Assert.Equal(-1f, GameData.GetRecord(FlowScene.LongJump));

        Clicker.Click(scene.Game.Host, Clicker.Find(semiResult, "Btn_OK"));
        Assert.True(scene.Game.RunUntil(() => match.TournamentType == TournamentType.Final, 5f));
        // The final's second slot holds the winner of the other pair, who keeps the original seat
        // number 3.
        Assert.Equal(3, match.Tournament.GetPlayer(1).sequence);
        scene.PlayStage();
        // The page object is the one read after the semi-final; it is reused and now shows medals
        // instead of WIN and LOSE.
        Assert.Equal(MedalSprite.Gold, semiResult.playerWinSprite[0].spriteName);
        Assert.Equal(MedalSprite.Silver, semiResult.playerWinSprite[1].spriteName);

        GameObject ok = Clicker.Find(semiResult, "Btn_OK");
        Clicker.Click(scene.Game.Host, ok);
        // The second click on the same button must not hand the match over twice, which the count
        // of one showing below confirms.
        Clicker.Click(scene.Game.Host, ok);
        InGameWinID handOff = mode == MatchMode.Arena ? InGameWinID.ArenaMatchRes : InGameWinID.Award;
        Assert.True(scene.Game.RunUntil(() => scene.Showing(handOff), 5f));
        Assert.Equal(1, scene.Page<PageDouble>(handOff).shows);
        Assert.Equal(1f, GameData.GetAchieveNum(15));

        // Builds the full route: four opening states, then per heat three rounds of four states
        // and an Outro. The second heat adds Intro and Versus but no Tutorial, which gives 4 + 13
        // + 15 = 32 states, or 33 with Arena.
        var expected = new List<InGameState> { InGameState.Init, InGameState.Intro, InGameState.Versus, InGameState.Tutorial };
        for (int heat = 0; heat < 2; heat++)
        {
            if (heat == 1) expected.AddRange(new[] { InGameState.Intro, InGameState.Versus });
            for (int round = 0; round < 3; round++)
                expected.AddRange(new[] { InGameState.Ready, InGameState.Play, InGameState.Finish, InGameState.Ranking });
            expected.Add(InGameState.Outro);
        }
        if (mode == MatchMode.Arena) expected.Add(InGameState.Arena);
        // Only the first states are compared, so a state entered after the hand-off does not upset
        // the check.
        Assert.Equal(expected, match.states.Take(expected.Count));
        Assert.Equal(8.2f, GameData.GetRecord(FlowScene.LongJump));
        Assert.True(GlobalData.IsNewRecord);
        Assert.Equal(8.2f, GameData.GetAchieveNum(1));
        // The stage record is written in Stage mode alone; elsewhere it keeps its unset value of
        // -1.
        Assert.Equal(mode == MatchMode.Stage ? 8.2f : -1f, GameData.GetStageRecord(0));
        List<Player> places = RankingSystem.Instance.GetAward();
        Assert.True(places[0].isMaster);
        Assert.Equal(3, places[1].sequence);

        if (mode == MatchMode.Arena)
        {
            // In a league the award page waits for the league result to close. The series had one
            // event, so achievement 16 now counts it as finished.
            scene.Page<PageDouble>(handOff).onClose();
            Assert.True(scene.Game.RunUntil(() => scene.Showing(InGameWinID.Award), 5f));
            Assert.Equal(1f, GameData.GetAchieveNum(16));
        }
        Assert.Equal(InGameState.Award, match.CurState);
        Assert.Equal(mode == MatchMode.Mission, GameData.GetMissionFin(1));
        Assert.Equal(mode == MatchMode.Mission ? 1f : 0f, GameData.GetAchieveNum(14));
        // The daily task is reported once, and only for a mission.
        Assert.Equal(mode == MatchMode.Mission ? 1 : 0, scene.Game.Activity.Analytics.Count(a => a.Contains("DailyTask")));
    }

    /// <summary>
    /// Plays the first of three league events and checks that the series moves on instead of ending
    /// in the award.
    /// </summary>
    [Fact]
    public void A_league_series_with_events_left_goes_from_the_league_result_to_the_next_event_through_loading()
    {
        FlowScene scene = Start(MatchMode.Arena, arenaEvents: 3);
        // Registers an empty scene under the name of the list's second event, so the loading that
        // follows has a target.
        Podium.Engine.SceneManagement.SceneManager.RegisterScene(GlobalData.GetScene(GlobalData.GetSportId(GlobalData.GetArenaList(1)[1])), static () => { });
        Script(scene, Marks);
        scene.PlayStage();
        Clicker.Click(scene.Game.Host, Clicker.Find(scene.Host.GetInGameWindow(InGameWinID.VS2P), "Btn_OK"));
        scene.PlayStage();
        Clicker.Click(scene.Game.Host, Clicker.Find(scene.Host.GetInGameWindow(InGameWinID.VS2P), "Btn_OK"));
        Assert.True(scene.Game.RunUntil(() => scene.Showing(InGameWinID.ArenaMatchRes), 5f));

        int next = UIArena.GetNextSportId();
        // The series has already stepped to the next event while the league result still shows;
        // closing that page only starts the loading.
        Assert.Equal(1, UIArena.Index);
        Assert.Equal(next, GlobalData.Current);
        Assert.Equal(GlobalData.GetScene(next), SceneManager.nextScene);
        // Two events are left, so the series does not count as finished.
        Assert.Equal(0f, GameData.GetAchieveNum(16));

        scene.Page<PageDouble>(InGameWinID.ArenaMatchRes).onClose();
        scene.Game.Step(2);
        Assert.Equal(SceneManager.LoadingScene, Podium.Engine.SceneManagement.SceneManager.GetActiveScene().name);
        // The page host belonged to the old scene and is gone once the loading scene is active.
        Assert.Null(scene.Host);
    }

    /// <summary>
    /// Both sides repeat the same mark in each round, so their bests differ by 0.01. A comparison
    /// with a tolerance that wide would call them level and start a shoot-off; three attempts and
    /// the state Round show that none took place.
    /// </summary>
    [Theory]
    [InlineData(54.00f, 53.99f, true)]
    [InlineData(53.99f, 54.00f, false)]
    [InlineData(7.25f, 7.24f, true)]
    [InlineData(80.01f, 80.02f, false)]
    public void Best_marks_a_hundredth_apart_are_not_level_and_decide_the_heat_after_the_three_rounds(float user, float rival, bool wins)
    {
        FlowScene scene = Start(MatchMode.Sport);
        Script(scene, (_, _) => (user, rival));
        scene.PlayStage();
        Assert.Equal(3, scene.Event.director.attempts);
        Assert.Equal(RoundSystem.RoundState.Round, scene.Event.mainRoundSystem.State);
        Assert.Equal(wins, scene.Event.Tournament.IsWinner(0));
    }

    /// <summary>
    /// In the final, attempts 0 to 3 are level at 8 and attempt 4 ends 8.5 to 8.1. That makes three
    /// normal rounds and two shoot-off rounds, five in all.
    /// </summary>
    [Fact]
    public void Marks_level_after_three_rounds_go_to_shoot_off_rounds_and_only_the_deciding_one_ends_with_Game_Finished()
    {
        FlowScene scene = Start(MatchMode.Sport);
        Script(scene, (stage, attempt) => stage == TournamentType.SemiFinal ? (8f, 7f) : attempt < 4 ? (8f, 8f) : (8.5f, 8.1f));
        int finishedNotices = 0;
        scene.Game.Host.Step();
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        bool noticeShown = false;
        // Counts the moments the notice appears, not the frames it stays up: noticeShown keeps the
        // last frame's answer, so only a change from hidden to shown adds one.
        watch.onUpdate = () =>
        {
            bool shown = scene.Showing(InGameWinID.Notify) && scene.Page<UINotify>(InGameWinID.Notify).notifyLabel.text == Sporting.GameFinished;
            if (shown && !noticeShown) finishedNotices++;
            noticeShown = shown;
        };

        scene.PlayStage();
        Assert.Equal(3, scene.Event.director.attempts);
        // A semi-final decided within three rounds ends without the notice.
        Assert.Equal(0, finishedNotices);
        Assert.True(scene.Event.Tournament.IsWinner(0));
        Clicker.Click(scene.Game.Host, Clicker.Find(scene.Host.GetInGameWindow(InGameWinID.VS2P), "Btn_OK"));
        Assert.True(scene.Game.RunUntil(() => scene.Event.TournamentType == TournamentType.Final, 5f));

        scene.PlayStage();
        // Five and not eight, because the attempt count starts again with each stage.
        Assert.Equal(5, scene.Event.director.attempts);
        Assert.Equal(1, finishedNotices);
        Assert.Equal(RoundSystem.RoundState.ShootOff, scene.Event.mainRoundSystem.State);
        // The list keeps the shoot-off marks after those of the normal rounds.
        Assert.Equal(new List<float> { 8f, 8f, 8f, 8f, 8.5f }, scene.Event.mainScoringSystem.masterScoreList);
        Assert.True(scene.Event.Tournament.IsWinner(0));
        var table = scene.Page<UIPanelRoundResult>(InGameWinID.RoundResult);
        Assert.False(table.gameObject.activeSelf);
    }

    /// <summary>
    /// The user loses the semi-final 6 to 7 and wins the next stage 8 to 6, which earns third
    /// place. The scene is built here rather than by Start because it needs a tutorial template.
    /// </summary>
    [Fact]
    public void A_lost_semi_final_leads_to_the_consolation_final_without_the_tutorial_page_again()
    {
        var game = new GameTestHost();
        int closes = 0;
        // Registered before the scene is built, so the template is there when the match reaches
        // its tutorial. The yes button must be assigned, as the test clicks it later.
        Resources.RegisterTemplate("Guide/LongJumpGuide", () =>
        {
            var go = new GameObject("LongJumpGuide") { layer = LayerMask.UI };
            go.AddComponent<UIPanel>().depth = 35;
            var page = go.AddComponent<UITutorial>();
            page.yesButton = MatchTemplateKit.Button(go, "Btn_OK", MatchSprites.ButtonGreen, "OK", new Vector3(0f, -300f, 0f), 200, 70, 2);
            return go;
        });
        var scene = new FlowScene(game, () => GlobalData.SetMatchMode(MatchMode.Sport), tutorial: true);
        Script(scene, (stage, attempt) => stage == TournamentType.SemiFinal ? (6f, 7f) : (8f, 6f));

        Assert.True(scene.PressOk(InGameWinID.Intro4P));
        Assert.True(scene.PressOk(InGameWinID.VS2P));
        UITutorial tutorial = null;
        // The condition also stores the page it finds, so the variable is set as soon as the wait
        // succeeds.
        Assert.True(game.RunUntil(() => (tutorial = EngineObject.FindObjectOfType<UITutorial>()) is not null, 3f));
        Assert.Equal(InGameState.Tutorial, scene.Event.CurState);
        // Added with +=, so a handler already on the page still runs beside the counter.
        tutorial.onClose += () => closes++;
        game.Run(0.5f);
        Clicker.Click(game.Host, tutorial.yesButton);
        Assert.Equal(1, closes);
        Assert.False(tutorial.gameObject.activeSelf);
        // Both conditions are needed: the versus page also shows before play, and only the Outro
        // state marks it as the result.
        Assert.True(game.RunUntil(() => scene.Event.CurState == InGameState.Outro && scene.Showing(InGameWinID.VS2P), 60f));
        game.Run(0.5f);
        Clicker.Click(game.Host, Clicker.Find(scene.Host.GetInGameWindow(InGameWinID.VS2P), "Btn_OK"));

        Assert.True(game.RunUntil(() => scene.Event.CurState == InGameState.Intro, 5f));
        Assert.Equal(TournamentType.ConsolationFinal, scene.Event.TournamentType);
        Assert.Equal(MedalSprite.Bronze, scene.Page<UIPanelIntro4P>(InGameWinID.Intro4P).medalSprite.spriteName);
        scene.PlayStage();
        var result = scene.Page<UIPanelVS2P>(InGameWinID.VS2P);
        Assert.Equal(MedalSprite.Bronze, result.playerWinSprite[0].spriteName);
        Assert.True(result.playerWinSprite[0].gameObject.activeSelf);
        // Only the winner of this stage gets a medal, so the loser's slot falls back to the label.
        Assert.Equal("LOSE", result.playerWinLabel[1].text);
        // Counted over both stages, so a second visit to the tutorial would make this 2.
        Assert.Equal(1, scene.Event.states.Count(s => s == InGameState.Tutorial));
        // Index 2 of the award list is third place.
        Assert.True(RankingSystem.Instance.GetAward()[2].isMaster);
    }
}
