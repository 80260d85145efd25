/*
 * Checks the shot put from the wind-up gesture to the award by playing it in the real scene with a
 * scripted ThrowMatch. The angle drawn while Winding holds becomes power, capped by the equipment;
 * IsTimeOut marks the end of the wind-up and the start of the release arrow, and IsShoot the
 * moment the shot leaves the hand. The distance is power times the arrow's ratio, and the score is
 * posted after the flight. Two gesture tests move the host's pointer themselves and step the game
 * directly, so that the script's circles don't interfere.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Field;

/// <summary>Shot put matches in the real scene, played by a scripted player drawing circles through the headless host.</summary>
public class ShotputTests
{
    /// <summary>
    /// Key of this sport's saved record, also passed on when a match is set up at a given level.
    /// </summary>
    const int sportIndex = 13;

    static ShotputPlayer Athlete => ShotputPlayer.Instance;

    /// <summary>
    /// Tells the script when it may draw circles: from the moment the athlete is ready until the
    /// wind-up time is over. The first test guards against an athlete that does not exist yet.
    /// </summary>
    static bool Winding() => Athlete && Athlete.IsReady && !Athlete.IsTimeOut;

    static ThrowMatch Start(Action setUp = null) => new(Sport.Shotput, ShotputScene.Name, Winding, setUp);

    /// <summary>The equipment value of the match set before its first round.</summary>
    static void SetEquipment(ThrowMatch match, float value)
    {
        // The match must have left None before the values are replaced; InitGame then runs with
        // the new ones in place. With nothing added, the base is the whole cap on power.
        Assert.True(match.PlayUntil(() => match.State != InGameState.None, 1f));
        EquipSystem equip = EquipSystem.Instance;
        equip.equipBase = value;
        equip.equipAdd = 0f;
        equip.InitGame(0);
    }

    /// <summary>Plays until the first put has left the hand and returns its distance.</summary>
    static float FirstPut(ThrowMatch match)
    {
        // The distance is already fixed when the shot leaves the hand, so there is no need to wait
        // for the landing.
        Assert.True(match.PlayUntil(() => Athlete.IsShoot, 60f));
        return Athlete.Ball.Distance;
    }

    /// <summary>
    /// A point of power takes 260 degrees, so 2600 degrees would give 10 and the equipment cuts
    /// that to 9. The arrow counts 1.2 a quarter into its swing and 0.7 at the half: 9 x 1.2 = 10.8
    /// m and 9 x 0.7 = 6.3 m.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 10.8f)]
    [InlineData(0.5f, 6.3f)]
    public void Twenty_six_hundred_degrees_with_equipment_nine_put_nine_times_the_arrow(float swing, float distance)
    {
        ThrowMatch match = Start();
        SetEquipment(match, 9f);
        match.sweep = 2600f;
        match.releaseAt = 0f;
        match.releaseAtSwing = swing;
        Assert.True(match.PlayUntil(() => Athlete.IsTimeOut, 60f));
        Assert.Equal(2600f, Athlete.Gesture.Angle, 0.5f);
        Assert.Equal(9f, Athlete.Power);
        Assert.Equal(distance, FirstPut(match));
        // The score is posted some time after the shot has left the hand, so the test waits for it
        // to rise above 0.
        Assert.True(match.PlayUntil(() => Shotput.Instance.mainScoringSystem.CurMasterScore > 0f, 10f));
        Assert.Equal(distance, Shotput.Instance.mainScoringSystem.CurMasterScore);
    }

    [Fact]
    public void The_bar_and_the_needle_follow_the_progress_against_the_cap()
    {
        ThrowMatch match = Start();
        SetEquipment(match, 9f);
        // Half of the cap: 9 points take 9 x 260 = 2340 degrees, and 1170 is half of that.
        match.sweep = 1170f;
        match.releaseAt = 0f;
        Assert.True(match.PlayUntil(() => Athlete.Gesture.Angle >= 1170f - 0.5f, 60f));
        HammerMenu menu = HammerMenu.Instance;
        float progress = Athlete.Gesture.Angle / (9f * ShotputPlayer.Scale);
        Assert.Equal(0.5f, progress, 0.01f);
        Assert.Equal(progress, menu.pg.value, 0.001f);
        Quaternion needle = Quaternion.Euler(0f, 0f, HammerMenu.PowerSpeed * progress);
        Assert.True(Quaternion.Angle(needle, menu.powerTrans.localRotation) < 0.1f);
        // When the wind-up ends the needle goes, but the bar stays while the arrow plays and
        // disappears with the put.
        Assert.True(match.PlayUntil(() => Athlete.IsTimeOut, 10f));
        Assert.False(menu.IsNeedleShown);
        Assert.True(menu.IsBarShown);
        Assert.True(Emitter.Instance.IsPlaying);
        Assert.True(match.PlayUntil(() => Athlete.IsShoot, 10f));
        Assert.False(menu.IsBarShown);
    }

    [Fact]
    public void Swiping_back_and_forth_adds_nothing_after_the_first_reversal()
    {
        ThrowMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 60f));
        HeadlessHost host = match.Game.Host;
        Vector2 c = ThrowMatch.Centre;
        // The touch starts on the circle at angle 0, to the right of the centre.
        host.PointerDown(c.x + ThrowMatch.Radius, c.y);
        match.Game.Step();
        for (int i = 1; i <= 60; i++)
        {
            // Odd steps go to 20 degrees and even ones back to 0. The path drawn adds up to 1200
            // degrees, yet just the first 20 may count.
            float a = (i % 2 == 1 ? 20f : 0f) * MathF.PI / 180f;
            host.PointerMove(c.x + MathF.Cos(a) * ThrowMatch.Radius, c.y + MathF.Sin(a) * ThrowMatch.Radius);
            match.Game.Step();
        }
        Assert.True(Athlete.Gesture.IsStarted);
        Assert.Equal(20f, Athlete.Gesture.Angle, 0.5f);
    }

    [Fact]
    public void A_touch_that_goes_down_on_a_control_never_winds_up_even_off_it()
    {
        ThrowMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 60f));
        UIPanelTop bar = match.Page<UIPanelTop>(Shotput.Instance.ScoreBarPageId);
        // The touch goes down on the return button of the score bar, so it belongs to that control
        // for as long as it is held.
        Vector2 on = PagePresser.ScreenPoint(bar.returnButton);
        HeadlessHost host = match.Game.Host;
        host.PointerDown(on.x, on.y);
        match.Game.Step();
        Vector2 c = ThrowMatch.Centre;
        // Ninety steps of 20 degrees make five full turns, far more than enough to start a wind-up
        // if the touch were accepted.
        for (int i = 0; i < 90; i++)
        {
            float a = i * 20f * MathF.PI / 180f;
            host.PointerMove(c.x + MathF.Cos(a) * ThrowMatch.Radius, c.y + MathF.Sin(a) * ThrowMatch.Radius);
            match.Game.Step();
        }
        Assert.False(Athlete.Gesture.IsStarted);
        Assert.Equal(0f, Athlete.Gesture.Angle);
        host.PointerUp();
        match.Game.Step();

        // A fresh touch by the script does wind up, which shows that it was the earlier touch that
        // was refused and not the athlete. The pause page must stay shut too, since that touch was
        // lifted away from the button.
        match.sweep = 720f;
        match.releaseAt = 0f;
        Assert.True(match.PlayUntil(() => Athlete.Gesture.Angle >= 719f, 10f));
        Assert.False(match.IsShown(InGameWinID.Pause));
    }

    [Fact]
    public void A_missed_arrow_still_puts_two_to_four_metres_whatever_the_power()
    {
        ThrowMatch match = Start();
        match.releaseAt = 0f;
        // Recording starts before the first put, so that the list covers the whole heat.
        var puts = match.RecordThrows(Athlete);
        Assert.True(match.PlayUntil(() => Athlete.IsShoot, 60f));
        // The wind-up was a strong one, so the short distance comes from the missed arrow and not
        // from a lack of power.
        Assert.True(Athlete.Power > 5f);
        Assert.False(Athlete.IsSuccess);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 240f));
        Assert.True(puts.Count >= 3);
        foreach (var put in puts)
        {
            Assert.InRange(put.distance, ShotputPlayer.MinFail, ShotputPlayer.MaxFail);
            // Rounding again changes nothing, so the distance was already cut to two decimals.
            Assert.Equal(Utils.Get2Decimal(put.distance), put.distance);
        }
    }

    [Fact]
    public void Restart_from_the_pause_page_in_the_flight_posts_nothing_and_a_whole_new_match_plays()
    {
        ThrowMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.IsShoot, 60f));
        // A short wait puts the restart in the middle of the flight, with the ball moving.
        match.Play(0.3f);
        Assert.True(Athlete.Ball.IsMoving);
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.True(Shotput.Instance.IsRestart);
        Assert.False(Athlete.IsReady);
        // The flying ball and the one in the hand are separate objects: after the restart the
        // first is hidden and the second shows again.
        Assert.False(Athlete.Ball.gameObject.activeSelf);
        Assert.True(Athlete.originBall.activeSelf);
        // Enough time for a leftover landing or score from the abandoned put to show itself.
        match.Play(6f);
        Assert.Equal(1f, Engine.Time.timeScale);
        Assert.Empty(Shotput.Instance.mainScoringSystem.masterScoreList);
        Assert.Equal(0f, Shotput.Instance.mainScoringSystem.CurMasterScore);

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 300f));
        Assert.Equal(3, Shotput.Instance.mainScoringSystem.masterScoreList.Count);
    }

    [Fact]
    public void A_restart_while_winding_up_drops_the_attempt_and_the_new_match_starts_from_the_first_round()
    {
        ThrowMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.Gesture.Angle > 600f, 60f));
        // The script is still holding the pointer down from its circles, so it is lifted before
        // the pause page is opened and its button pressed.
        match.Game.Host.PointerUp();
        match.Game.Host.Back();
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);
        match.Play(8f);
        // The shot stays in the hand: no implement flies off, nor lies where a throw would have put it.
        Assert.True(Athlete.originBall.activeSelf);
        // The flying ball may not exist yet, as nothing has been put in this match; both a missing
        // and a hidden one are accepted.
        Assert.False(Athlete.Ball && Athlete.Ball.gameObject.activeSelf);
        Assert.False(Emitter.Instance.IsPlaying);
        Assert.False(Athlete.IsShoot);
        Assert.Empty(Shotput.Instance.mainScoringSystem.masterScoreList);
        Assert.Equal(1f, Engine.Time.timeScale);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 300f));
        Assert.Equal(3, Shotput.Instance.mainScoringSystem.masterScoreList.Count);
    }

    [Fact]
    public void A_well_timed_putter_plays_both_heats_and_keeps_the_best_put_as_the_record()
    {
        ThrowMatch match = Start();
        var puts = match.RecordThrows(Athlete);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 300f));

        // Three puts in each of two heats; the scoring system below holds the three of the last
        // heat.
        Assert.Equal(6, puts.Count);
        foreach (var put in puts)
        {
            // Every put, not just the best, must equal its own power times its own ratio, cut to
            // two decimals.
            Assert.Equal(Utils.Get2Decimal(put.power * put.ratio), put.distance);
            Assert.InRange(put.ratio, 1.1f, Thrower<ShotputPlayer>.MaxRatio);
        }
        ScoringSystem scoring = Shotput.Instance.mainScoringSystem;
        Assert.Equal(3, scoring.masterScoreList.Count);
        Assert.Equal(scoring.masterScoreList.Max(), scoring.MasterRecord);
        Assert.Equal(scoring.MasterRecord, GameData.GetRecord(sportIndex));
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
    }

    // Circles at 3 turns a second wind up 12.5 points in the 3 s: past the default shoes' cap of 9 (10.50 m at the
    // scripted arrow's 1.167) and the full shoes' 12 (14.00 m); 2 turns a second wind up only 8.3 (9.69 m). The
    // computer puts 4.00 to 5.50 m at level 1 and 12.00 to 13.80 m at level 10.
    [Theory]
    [InlineData(1, 0, 1080f, 1.15f, true)]
    [InlineData(10, 0, 1080f, 1.19f, false)]
    [InlineData(10, 5, 1080f, 1.15f, true)]
    [InlineData(10, 5, 720f, 1.15f, false)]
    [InlineData(10, 5, 1080f, Thrower<ShotputPlayer>.MinRatio, false)]
    public void The_circles_the_arrow_and_the_shoes_decide_the_semi_final_against_the_level(int level, int equipment, float degreesPerSecond, float releaseAt, bool wins)
    {
        ThrowMatch match = ThrowMatch.AtLevel(Sport.Shotput, sportIndex, ShotputScene.Name, Winding, level, equipment);
        // At level 1 the computer is held at 5.50 m, the top of its range, so the win doesn't rest
        // on its luck; null leaves the range of level 10 alone. There full shoes reach 14.00 m
        // against at most 13.80, but just 12 x 0.7 = 8.40 m with the lowest ratio.
        Assert.Equal(wins, match.WinsSemiFinal(degreesPerSecond, releaseAt, level == 1 ? new Vector2(5.5f, 5.5f) : null));
    }
}
