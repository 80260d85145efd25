/*
 * Plays whole hammer matches and checks the rules from swipe to score: circled angle becomes
 * power, the arrow gives a ratio, and their product, cut to two decimals, is the distance.
 * ThrowMatch does the circling and releasing, while tests steer it through fields such as
 * releaseAt, sweep and degreesPerSecond. PlayUntil keeps the scripted player acting, whereas
 * stepping match.Game directly only advances frames, which the tests use when they handle the
 * pointer themselves. State is read from the scene's singletons through the static helpers.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Field;

/// <summary>Hammer throws in the real scene, by a scripted player circling the pointer through the headless host.</summary>
public class HammerTests
{
    /// <summary>
    /// Key under which GameData keeps the hammer's record, level and equipment. It has to match the
    /// game's own index, or the tests would set and read another sport's data.
    /// </summary>
    const int sportIndex = 15;

    static HammerPlayer Athlete => HammerPlayer.Instance;
    static ScoringSystem Scoring => Hammer.Instance.mainScoringSystem;
    static bool Thrown => Athlete.Ball && Athlete.Ball.IsMoving;

    /// <summary>
    /// Tells the scripted player when to circle. The null check comes first because it can be asked
    /// before the scene has an athlete.
    /// </summary>
    static bool Winding() => Athlete && Athlete.IsReady && !Athlete.IsTimeOut;

    static ThrowMatch Start(Action setUp = null) => new(Sport.Hammer, HammerScene.Name, Winding, setUp);

    /// <summary>Plays to the first attempt with the equipment value set to <paramref name="equipment"/>.</summary>
    static ThrowMatch ReadyWithEquipment(float equipment)
    {
        ThrowMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        // Set only once the athlete is ready, so that the cap is in place before the swipe is
        // scored.
        Athlete.Gesture.SetMaxScore(equipment);
        return match;
    }

    [Fact]
    public void A_fast_thrower_plays_both_heats_keeps_the_best_throw_as_record_and_achievement()
    {
        ThrowMatch match = Start();
        var throws = new List<(float power, float ratio, float distance)>();
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        // Latch that records each throw once although the ball moves for many frames. It is set on
        // the first moving frame and cleared when the athlete is ready again.
        bool counted = false;
        watch.onUpdate = () =>
        {
            if (!counted && Thrown)
            {
                counted = true;
                throws.Add((Athlete.Power, Emitter.Instance.Ratio, Athlete.Ball.Distance));
            }
            if (Athlete.IsReady) counted = false;
        };

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 300f));

        // Six throws are two heats of three, yet the score list holds three at the end, so it
        // covers a single heat.
        Assert.Equal(6, throws.Count);
        foreach (var t in throws)
        {
            // Ties the distance to its two factors. With a power of 45 and a ratio of 1.2, for
            // example, the ball must carry 54.
            Assert.Equal(Utils.Get2Decimal(t.power * t.ratio), t.distance);
            Assert.InRange(t.ratio, 1.1f, HammerPlayer.MaxRatio);
        }
        Assert.Equal(TournamentType.Final, Hammer.Instance.TournamentType);
        Assert.Equal(3, Scoring.masterScoreList.Count);
        Assert.Equal(Scoring.masterScoreList.Max(), Scoring.MasterRecord);
        Assert.Equal(Scoring.MasterRecord, GameData.GetRecord(sportIndex));
        Assert.Equal(Scoring.MasterRecord, GameData.GetAchieveNum((int)AchievementId.HammerDistance));
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
    }

    [Theory]
    [InlineData(60f, 4500f, 60f, 72f)]
    [InlineData(60f, 2250f, 30f, 36f)]
    [InlineData(20f, 4500f, 20f, 24f)]
    public void The_circled_angle_gives_the_power_up_to_the_equipment_and_a_mid_swing_hit_throws_it_times_1_2(
        float equipment, float degrees, float power, float distance)
    {
        ThrowMatch match = ReadyWithEquipment(equipment);
        match.sweep = degrees;
        // With releaseAt at zero the player does not aim for a ratio, so the hit comes from
        // releaseAtSwing alone, at half the region time, where the ratio peaks.
        match.releaseAt = 0f;
        match.releaseAtSwing = Emitter.Instance.maxRegionTime * 0.5f;
        Assert.True(match.PlayUntil(() => Thrown, 30f));
        // Power is the angle divided by 75, capped by the equipment: 4500 degrees give 60, 2250
        // give 30, and 4500 with equipment 20 stay at 20. The best ratio of 1.2 then makes 72, 36
        // and 24.
        Assert.Equal(degrees, Athlete.Gesture.Angle, 0.5f);
        Assert.Equal(power, Athlete.Power, 0.01f);
        Assert.Equal(HammerPlayer.MaxRatio, Emitter.Instance.Ratio, 0.0001f);
        Assert.Equal(distance, Athlete.Ball.Distance);
    }

    [Fact]
    public void Swiping_back_and_forth_for_the_whole_swipe_throws_no_more_than_the_first_sweep()
    {
        ThrowMatch match = ReadyWithEquipment(60f);
        match.releaseAt = 0f;
        match.releaseAtSwing = Emitter.Instance.maxRegionTime * 0.5f;
        HeadlessHost host = match.Game.Host;
        Vector2 c = ThrowMatch.Centre;
        // The pointer goes down at angle 0 on the circle, the point from which the sweeps below
        // are measured.
        host.PointerDown(c.x + ThrowMatch.Radius, c.y);
        match.Game.Step();
        // Odd steps go to 20 degrees and even steps back to 0, one per frame. The loop has no
        // limit of its own and ends when the swipe times out.
        for (int i = 1; !Athlete.IsTimeOut; i++)
        {
            float a = (i % 2 == 1 ? 20f : 0f) * Mathf.Deg2Rad;
            host.PointerMove(c.x + MathF.Cos(a) * ThrowMatch.Radius, c.y + MathF.Sin(a) * ThrowMatch.Radius);
            match.Game.Step();
        }
        host.PointerUp();
        // Dozens of sweeps still count as 20 degrees, since going back over the same arc adds
        // nothing. The throw is then 20 / 75 * 1.2, about 0.32 m.
        Assert.Equal(20f, Athlete.Gesture.Angle, 0.5f);
        Assert.True(match.PlayUntil(() => Thrown, 10f));
        Assert.Equal(Utils.Get2Decimal(20f / HammerPlayer.Scale * HammerPlayer.MaxRatio), Athlete.Ball.Distance, 0.01f);
    }

    /// <summary>Circles through the swipe, then stops frames before the arrow is hit with the spin at the given angle.</summary>
    static ThrowMatch SpinningAtTheArrow(float hitAngle)
    {
        ThrowMatch match = Start();
        match.releaseAt = 0f;
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        // The swipe's end finds the spin at about 72 degrees, and 3 s of slow motion turn it only some 140 degrees
        // further: an arrow that swings longer lets the spin come round to the angles under test.
        Emitter.Instance.maxTime = 12f;
        Assert.True(match.PlayUntil(() => Emitter.Instance.IsPlaying, 30f));
        // One frame into the arrow, so that the time scale read next is the slow motion's and
        // perFrame is the real turn per frame.
        match.Frame();
        float perFrame = Athlete.rotateSpeed * Emitter.Instance.timeScale * match.Game.Host.FrameDelta;
        // The press lands one frame and the click the next: the spin turns once before the click.
        Assert.True(match.Game.RunUntil(() =>
        {
            float a = HammerPlayer.ClampAng(Athlete.Rotation);
            // The angle falls as the spin turns, so the stop is one to two frame steps above the
            // target. The range is exactly one step wide, so a steady spin has one frame inside it
            // and cannot jump over it.
            return a >= hitAngle + perFrame && a < hitAngle + 2f * perFrame;
        }, 10f));
        return match;
    }

    [Fact]
    public void A_hit_with_the_spin_at_160_degrees_throws_in_that_frame()
    {
        ThrowMatch match = SpinningAtTheArrow(160f);
        Vector2 go = PagePresser.ScreenPoint(Emitter.Instance.holdButton);
        // Press and release are stepped apart to show that the press alone does not throw: the
        // athlete is still ready after it, and the release frame launches the ball.
        match.Game.Host.PointerDown(go.x, go.y);
        match.Game.Step();
        Assert.InRange(HammerPlayer.ClampAng(Athlete.Rotation), 160f, 161f);
        Assert.True(Athlete.IsReady);
        match.Game.Host.PointerUp();
        match.Game.Step();
        Assert.False(Athlete.IsReady);
        Assert.True(Athlete.Ball.IsMoving);
        Assert.InRange(HammerPlayer.ClampAng(Athlete.Rotation), 158f, 160f);
        Assert.Equal(Utils.Get2Decimal(Athlete.Power * Emitter.Instance.Ratio), Athlete.Ball.Distance);
    }

    [Fact]
    public void A_hit_with_the_spin_just_past_the_window_waits_almost_a_turn()
    {
        ThrowMatch match = SpinningAtTheArrow(157f);
        Vector2 go = PagePresser.ScreenPoint(Emitter.Instance.holdButton);
        // By the time this click counts, the spin has dropped just below the angles that allow a
        // throw. The hit is remembered in IsReadyShoot while the athlete stays ready.
        match.Game.Host.Tap(go.x, go.y);
        Assert.True(Athlete.IsReadyShoot);
        Assert.True(Athlete.IsReady);
        float hitAt = Engine.Time.time;
        Assert.True(match.Game.RunUntil(() => !Athlete.IsReady, 1f));
        // The angle falls from about 157 through 0 and round to about 168, some 349 degrees,
        // before the throw is allowed. That takes the 0.7 to 0.78 s asserted here.
        Assert.InRange(Engine.Time.time - hitAt, 0.7f, 0.78f);
        Assert.InRange(HammerPlayer.ClampAng(Athlete.Rotation), 158f, 168f);
        Assert.True(Athlete.Ball.IsMoving);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_arrow_left_to_run_out_throws_at_once_between_4_and_7_metres(int seed)
    {
        ThrowMatch match = Start();
        match.releaseAt = 0f;
        // A fixed seed makes each case repeatable, and three seeds try the 4 to 7 m range with
        // different draws.
        GameRandom.Seed(seed);
        Assert.True(match.PlayUntil(() => Emitter.Instance.IsPlaying, 30f));
        Assert.True(match.PlayUntil(() => !Emitter.Instance.IsPlaying, 5f));
        // Checked as soon as the arrow stops: a run-out throw does not wait for the spin to reach
        // the release angles, unlike a hit.
        Assert.False(Athlete.IsReady);
        Assert.True(Athlete.Ball.IsMoving);
        Assert.InRange(Athlete.Ball.Distance, 4f, 7f);
        Assert.Equal(Utils.Get2Decimal(Athlete.Ball.Distance), Athlete.Ball.Distance);
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.RoundResult), 10f));
        Assert.Equal(Athlete.Ball.Distance, Scoring.CurMasterScore);
    }

    [Fact]
    public void The_hammer_posts_both_throws_only_once_it_has_settled_flat_on_the_ground()
    {
        ThrowMatch match = Start();
        Assert.True(match.PlayUntil(() => Athlete.Ball && Athlete.Ball.IsEnd, 60f));
        // Landing and posting are separate moments. The score is still 0 when IsEnd turns true and
        // appears about 0.2 s later, once the tilt has eased out.
        Assert.Equal(0f, Scoring.CurMasterScore);
        float landedAt = Engine.Time.time;
        Assert.True(match.PlayUntil(() => Scoring.CurMasterScore > 0f, 1f));
        Assert.InRange(Engine.Time.time - landedAt, 0.18f, 0.25f);
        Assert.Equal(Athlete.Ball.Distance, Scoring.CurMasterScore);
        Vector3 e = Athlete.Ball.transform.eulerAngles;
        Assert.Equal(0f, e.x, 2);
        Assert.Equal(0f, e.z, 2);
        // Both yaws are wrapped into 0 to 360 first, since adding 180 can pass a full turn: 270 +
        // 180 is 450, which must compare equal to 90.
        Assert.Equal(Mathf.Repeat(Athlete.playerForward.eulerAngles.y + 180f, 360f), Mathf.Repeat(e.y, 360f), 1);
        Assert.True(Athlete.Ball.transform.position.y < 0.2f);
    }

    /// <summary>
    /// Points of an attempt at which the restart is tried. Settling is the gap after landing in
    /// which the score is not yet posted.
    /// </summary>
    public enum Moment { Spinning, Arrow, Flight, Settling }

    [Theory]
    [InlineData(Moment.Spinning)]
    [InlineData(Moment.Arrow)]
    [InlineData(Moment.Flight)]
    [InlineData(Moment.Settling)]
    public void Restart_mid_attempt_posts_nothing_and_a_whole_new_match_plays(Moment moment)
    {
        ThrowMatch match = Start();
        Func<bool> at = moment switch
        {
            Moment.Spinning => () => Athlete.IsRotating && !Athlete.IsTimeOut,
            Moment.Arrow => () => Emitter.Instance.IsPlaying,
            Moment.Flight => () => Thrown,
            _ => () => Athlete.Ball && Athlete.Ball.IsEnd && Scoring.CurMasterScore == 0f,
        };
        Assert.True(match.PlayUntil(at, 60f));
        // The scripted player may be holding the pointer in mid-circle, so it is let go before the
        // pause page is opened and pressed.
        match.Game.Host.PointerUp();
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(Athlete.IsReady);
        Assert.False(Athlete.IsRotating);
        Assert.Equal(0f, Athlete.Rotation);
        Assert.False(Emitter.Instance.IsPlaying);
        Assert.True(Athlete.originBall.activeSelf);
        // Three seconds give any leftover flight, delayed posting or slow motion time to show
        // itself: the time scale must be 1 and no score may have come through.
        match.Play(3f);
        Assert.Equal(1f, Engine.Time.timeScale);
        Assert.Empty(Scoring.masterScoreList);
        Assert.Equal(0f, Scoring.CurMasterScore);

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 300f));
        Assert.Equal(3, Scoring.masterScoreList.Count);
    }

    // Circles at 3 rev/s draw 4320 degrees in the 4 s swipe, 57.6 points: default equipment caps them at 45 (54 m at
    // the best release), full equipment at 60 lets them all count (69.12 m), and 3.1 rev/s fill it (72 m). At 1 rev/s
    // the power is 19.2 whatever the equipment. The computer throws 20 to 26 m at level 1 and 62 to 70 m at level 10.
    [Theory]
    [InlineData(1, 0, 1080f, 1.15f, true)]
    [InlineData(1, 0, 360f, 1.1f, false)]
    [InlineData(10, 0, 1080f, 1.19f, false)]
    [InlineData(10, 5, 720f, 1.19f, false)]
    [InlineData(10, 5, 1125f, 1.19f, true)]
    public void Circling_speed_timing_and_equipment_decide_the_semi_final_against_the_level(
        int level, int equipment, float degreesPerSecond, float releaseAt, bool wins)
    {
        // Power times ratio against the computer, row by row: 45 * 1.15 = 51.75 beats 26; 19.2 *
        // 1.1 = 21.12 loses to 26; 45 * 1.19 = 53.55 and 38.4 * 1.19 = 45.7 fall short of 62; 60 *
        // 1.19 = 71.4 beats 70.
        ThrowMatch match = Start(() =>
        {
            GameData.SetLevel(sportIndex, level);
            GameData.SetEquipLv(sportIndex, equipment);
        });
        match.degreesPerSecond = degreesPerSecond;
        match.releaseAt = releaseAt;
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        // The computer at the top of its range, so that a level-1 loss never rests on its luck.
        if (level == 1) LevelSystem.Instance.aiScore = new Vector2(26f, 26f);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 150f));
        // An Outro reached while the tournament is still at the semi-final means the result read
        // next belongs to that heat.
        Assert.Equal(TournamentType.SemiFinal, Hammer.Instance.TournamentType);
        Assert.Equal(wins, Hammer.Instance.Tournament.IsWinner(0));
    }
}
