using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>
/// A match does not go on without its player: while the window has no focus or is minimised no match time passes,
/// the pause page opens as soon as the match may pause, and the match goes on once the player is back (through the
/// pause page's RESUME where it opened).
/// </summary>
public class PlayerAwayTests
{
    const float Away = 10f;

    /// <summary>The player leaves the window (its focus goes to another one, or it is minimised) or comes back.</summary>
    static void SetAway(GameTestHost game, string how, bool away)
    {
        if (how == "minimised") game.Host.SetPaused(away);
        else game.Host.SetFocus(!away);
    }

    /// <summary>What moves in a 100 m: the clock, every runner, the countdown's digit and the game's time.</summary>
    static string RaceNow(RaceMatch match)
    {
        var now = new System.Text.StringBuilder();
        now.Append(match.Director.GetElapsedTime()).Append(" s, digit ").Append(UICountdown.Instance.Round).Append(", time ").Append(Time.time);
        for (int i = 0; i < match.Director.playerNum; i++) now.Append(", runner ").Append(i).Append(" at ").Append(match.Runner(i).transform.position);
        return now.ToString();
    }

    static void Resume(ScriptedMatch match, UIPause pause) => Clicker.Click(match.Game.Host, Clicker.Find(pause, "Btns/Btn_Resume"));

    /// <summary>The player is back: the match runs on to the pause page, which holds it, and RESUME lets it go on.</summary>
    static void ResumeOnceThePausePageOpens(ScriptedMatch match, Func<string> now)
    {
        Assert.True(match.Game.RunUntil(() => BaseMenu.Instance.IsShown(InGameWinID.Pause), 5f), "no pause page once the match could pause");
        var pause = (UIPause)BaseMenu.Instance.GetInGameWindow(InGameWinID.Pause);
        match.Game.Run(1f);
        string paused = now();
        match.Game.Run(3f);
        Assert.Equal(paused, now());
        Resume(match, pause);
        Assert.True(match.Game.RunUntil(() => !pause.gameObject.activeSelf, 2f));
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData("the countdown", "focus")]
    [InlineData("the countdown", "minimised")]
    [InlineData("the countdown, a lesson step offered in this run", "focus")]
    [InlineData("the race", "focus")]
    [InlineData("the race, the pause page closing", "focus")]
    public void A_100_m_left_alone_stands_still_and_goes_on_only_with_its_player(string moment, string how)
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        bool lesson = moment.Contains("lesson");
        if (moment.StartsWith("the countdown"))
        {
            Assert.True(match.PlayUntil(() => UICountdown.Instance.IsCounting, 30f));
            match.Game.Run(0.6f);
            if (lesson) UIGuideManager.Current = 2;
        }
        else
        {
            Assert.True(match.PlayToRace());
            match.Play(2f);
        }
        if (moment.EndsWith("closing"))
        {
            match.Game.Host.Back();
            match.Game.Run(1f);
            Resume(match, (UIPause)BaseMenu.Instance.GetInGameWindow(InGameWinID.Pause));
        }

        SetAway(match.Game, how, true);
        match.Game.Step();
        string left = RaceNow(match);
        match.Game.Run(Away);
        Assert.Equal(left, RaceNow(match));
        Assert.Equal(moment.StartsWith("the race"), BaseMenu.Instance.IsShown(InGameWinID.Pause));
        Assert.Equal(0f, Time.timeScale);

        SetAway(match.Game, how, false);
        if (moment.StartsWith("the race")) ResumeOnceThePausePageOpens(match, () => RaceNow(match));
        else
        {
            // The countdown goes on where it stood, and the race with it.
            Assert.True(match.PlayUntil(() => match.Director.GetElapsedTime() > 2f, 10f), "the race did not go on after the return");
            Assert.False(BaseMenu.Instance.IsShown(InGameWinID.Pause));
        }

        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster, "the player who came back won");
    }

    [Theory]
    [InlineData("between two attempts", "focus")]
    [InlineData("between two attempts", "minimised")]
    [InlineData("between two attempts, a lesson step offered in this run", "focus")]
    [InlineData("the release arrow's swing, a lesson step offered in this run", "focus")]
    public void A_long_jump_left_alone_waits_for_its_player(string moment, string how)
    {
        var match = new JumpMatch(Sport.LongJump, LongJumpScene.Name);
        Emitter arrow = Emitter.Instance;
        if (moment.StartsWith("between")) Assert.True(match.PlayUntil(() => BaseMenu.Instance.IsShown(InGameWinID.RoundResult), 60f));
        else Assert.True(match.PlayUntil(() => arrow.IsPlaying, 60f));
        LongJumpPlayer athlete = LongJumpPlayer.Instance;
        ScoringSystem scoring = LongJump.Instance.mainScoringSystem;
        int jumps = scoring.masterScoreList.Count;
        bool lesson = moment.Contains("lesson");
        if (lesson) UIGuideManager.Current = 2;
        string Now() => $"{scoring.masterScoreList.Count} jumps, ready {athlete.IsReady}, table {BaseMenu.Instance.IsShown(InGameWinID.RoundResult)}, "
            + $"arrow at {arrow.RegionTime} ended {arrow.IsEnded}, time {Time.time}, jumper at {athlete.transform.position}";

        SetAway(match.Game, how, true);
        string left = Now();
        match.Game.Run(Away);
        Assert.Equal(left, Now());
        Assert.False(BaseMenu.Instance.IsShown(InGameWinID.Pause));

        SetAway(match.Game, how, false);
        Assert.True(match.PlayUntil(() => scoring.masterScoreList.Count > jumps, 20f), "the match did not go on after the return");
        Assert.False(BaseMenu.Instance.IsShown(InGameWinID.Pause));

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 240f));
        Assert.Equal(3, scoring.masterScoreList.Count);
    }
}
