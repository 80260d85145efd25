using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Field;

/// <summary>Hammer throws in the real scene, by a scripted player circling the pointer through the headless host.</summary>
public class HammerTests
{
    const int sportIndex = 15;

    static HammerPlayer Athlete => HammerPlayer.Instance;
    static ScoringSystem Scoring => Hammer.Instance.mainScoringSystem;

    /// <summary>Plays to the first attempt with the equipment value set to <paramref name="equipment"/>.</summary>
    static HammerMatch ReadyWithEquipment(float equipment)
    {
        var match = new HammerMatch();
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        Athlete.Gesture.SetMaxScore(equipment);
        return match;
    }

    [Fact]
    public void A_fast_thrower_plays_both_heats_keeps_the_best_throw_as_record_and_achievement()
    {
        var match = new HammerMatch();
        var throws = new List<(float power, float ratio, float distance)>();
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        bool counted = false;
        watch.onUpdate = () =>
        {
            if (!counted && Athlete.Ball && Athlete.Ball.IsMoving)
            {
                counted = true;
                throws.Add((Athlete.Gesture.Score, Emitter.Instance.Ratio, Athlete.Distance));
            }
            if (Athlete.IsReady) counted = false;
        };

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 300f));

        Assert.Equal(6, throws.Count);
        foreach (var t in throws)
        {
            Assert.Equal(Utils.Get2Decimal(t.power * t.ratio), t.distance);
            Assert.InRange(t.ratio, match.releaseAt, HammerPlayer.MaxRatio);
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
        HammerMatch match = ReadyWithEquipment(equipment);
        // Every frame of the 4 s swipe circles alike, so the drawn angle lies evenly over it.
        match.degreesPerSecond = degrees / 4f;
        match.maxDegrees = degrees;
        match.releaseAt = HammerPlayer.MaxRatio - 0.0001f;
        Assert.True(match.PlayUntil(() => Athlete.Ball && Athlete.Ball.IsMoving, 30f));
        Assert.Equal(degrees, Athlete.Gesture.Angle, 0.5f);
        Assert.Equal(power, Athlete.Gesture.Score, 0.01f);
        Assert.Equal(HammerPlayer.MaxRatio, Emitter.Instance.Ratio, 0.0001f);
        Assert.Equal(distance, Athlete.Distance);
    }

    [Fact]
    public void Swiping_back_and_forth_adds_nothing_after_the_first_sweep()
    {
        HammerMatch match = ReadyWithEquipment(60f);
        match.swingBack = true;
        match.degreesPerSecond = 1200f;
        Assert.True(match.PlayUntil(() => Athlete.IsTimeOut, 30f));
        Assert.Equal(20f, Athlete.Gesture.Angle, 0.01f);
    }

    [Fact]
    public void A_press_that_starts_on_the_pause_button_never_feeds_the_swipe()
    {
        var match = new HammerMatch { releaseAt = 0f };
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        Vector2 pause = PagePresser.ScreenPoint(match.Page<UIPanelTop>(InGameWinID.Top2P).returnButton);
        match.Game.Host.PointerDown(pause.x, pause.y);
        match.Game.Step();
        for (int i = 0; i < 120; i++)
        {
            float a = i * 12f * Mathf.Deg2Rad;
            match.Game.Host.PointerMove(240f + 110f * MathF.Cos(a), 400f + 110f * MathF.Sin(a));
            match.Game.Step();
        }
        Assert.False(Athlete.Gesture.IsStarted);
        Assert.Equal(0f, Athlete.Gesture.Angle);
        match.Game.Host.PointerUp();
        match.Game.Step();
        Assert.False(match.IsShown(InGameWinID.Pause));
    }

    /// <summary>Circles through the swipe, then stops frames before the arrow is hit with the spin at the given angle.</summary>
    static HammerMatch SpinningAtTheArrow(float hitAngle)
    {
        var match = new HammerMatch { releaseAt = 0f };
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        // The swipe's end finds the spin at about 72 degrees, and 3 s of slow motion turn it only some 140 degrees
        // further: an arrow that swings longer lets the spin come round to the angles under test.
        Emitter.Instance.maxTime = 12f;
        Assert.True(match.PlayUntil(() => Emitter.Instance.IsPlaying, 30f));
        match.LetGo();
        float perFrame = Athlete.rotateSpeed * Emitter.Instance.timeScale * match.Game.Host.FrameDelta;
        // The press lands one frame and the click the next: the spin turns once before the click.
        Assert.True(match.Game.RunUntil(() =>
        {
            float a = HammerPlayer.ClampAng(Athlete.Rotation);
            return a >= hitAngle + perFrame && a < hitAngle + 2f * perFrame;
        }, 10f));
        return match;
    }

    [Fact]
    public void A_hit_with_the_spin_at_160_degrees_throws_in_that_frame()
    {
        HammerMatch match = SpinningAtTheArrow(160f);
        Vector2 go = PagePresser.ScreenPoint(Emitter.Instance.holdButton);
        match.Game.Host.PointerDown(go.x, go.y);
        match.Game.Step();
        Assert.InRange(HammerPlayer.ClampAng(Athlete.Rotation), 160f, 161f);
        Assert.True(Athlete.IsReady);
        match.Game.Host.PointerUp();
        match.Game.Step();
        Assert.False(Athlete.IsReady);
        Assert.True(Athlete.Ball.IsMoving);
        Assert.InRange(HammerPlayer.ClampAng(Athlete.Rotation), 158f, 160f);
        Assert.Equal(Utils.Get2Decimal(Athlete.Gesture.Score * Emitter.Instance.Ratio), Athlete.Distance);
    }

    [Fact]
    public void A_hit_with_the_spin_just_past_the_window_waits_almost_a_turn()
    {
        HammerMatch match = SpinningAtTheArrow(157f);
        Vector2 go = PagePresser.ScreenPoint(Emitter.Instance.holdButton);
        match.Game.Host.Tap(go.x, go.y);
        Assert.True(Athlete.IsReadyShoot);
        Assert.True(Athlete.IsReady);
        float hitAt = Engine.Time.time;
        Assert.True(match.Game.RunUntil(() => !Athlete.IsReady, 1f));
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
        var match = new HammerMatch { releaseAt = 0f };
        GameRandom.Seed(seed);
        Assert.True(match.PlayUntil(() => Emitter.Instance.IsPlaying, 30f));
        Assert.True(match.PlayUntil(() => !Emitter.Instance.IsPlaying, 5f));
        Assert.False(Athlete.IsReady);
        Assert.True(Athlete.Ball.IsMoving);
        Assert.InRange(Athlete.Distance, 4f, 7f);
        Assert.Equal(Utils.Get2Decimal(Athlete.Distance), Athlete.Distance);
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.RoundResult), 10f));
        Assert.Equal(Athlete.Distance, Scoring.CurMasterScore);
    }

    [Fact]
    public void The_hammer_posts_both_throws_only_once_it_has_settled_flat_on_the_ground()
    {
        var match = new HammerMatch();
        Assert.True(match.PlayUntil(() => Athlete.Ball && Athlete.Ball.IsEnd, 60f));
        Assert.Equal(0f, Scoring.CurMasterScore);
        float landedAt = Engine.Time.time;
        Assert.True(match.PlayUntil(() => Scoring.CurMasterScore > 0f, 1f));
        Assert.InRange(Engine.Time.time - landedAt, 0.18f, 0.25f);
        Assert.Equal(Athlete.Distance, Scoring.CurMasterScore);
        Vector3 e = Athlete.Ball.transform.eulerAngles;
        Assert.Equal(0f, e.x, 2);
        Assert.Equal(0f, e.z, 2);
        Assert.Equal(Mathf.Repeat(Athlete.playerForward.eulerAngles.y + 180f, 360f), Mathf.Repeat(e.y, 360f), 1);
        Assert.True(Athlete.Ball.transform.position.y < 0.2f);
    }

    public enum Moment { Spinning, Arrow, Flight, Settling }

    [Theory]
    [InlineData(Moment.Spinning)]
    [InlineData(Moment.Arrow)]
    [InlineData(Moment.Flight)]
    [InlineData(Moment.Settling)]
    public void Restart_mid_attempt_posts_nothing_and_a_whole_new_match_plays(Moment moment)
    {
        var match = new HammerMatch();
        Func<bool> at = moment switch
        {
            Moment.Spinning => () => Athlete.IsRotating && !Athlete.IsTimeOut,
            Moment.Arrow => () => Emitter.Instance.IsPlaying,
            Moment.Flight => () => Athlete.Ball && Athlete.Ball.IsMoving,
            _ => () => Athlete.Ball && Athlete.Ball.IsEnd && Scoring.CurMasterScore == 0f,
        };
        Assert.True(match.PlayUntil(at, 60f));
        match.LetGo();
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(Athlete.IsReady);
        Assert.False(Athlete.IsRotating);
        Assert.Equal(0f, Athlete.Rotation);
        Assert.False(Emitter.Instance.IsPlaying);
        Assert.True(Athlete.originBall.activeSelf);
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
        var match = new HammerMatch(() =>
        {
            GameData.SetLevel(sportIndex, level);
            GameData.SetEquipLv(sportIndex, equipment);
        }) { degreesPerSecond = degreesPerSecond, releaseAt = releaseAt };
        Assert.True(match.PlayUntil(() => Athlete.IsReady, 30f));
        // The computer at the top of its range, so that a level-1 loss never rests on its luck.
        if (level == 1) LevelSystem.Instance.aiScore = new Vector2(26f, 26f);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 150f));
        Assert.Equal(TournamentType.SemiFinal, Hammer.Instance.TournamentType);
        Assert.Equal(wins, Hammer.Instance.Tournament.IsWinner(0));
    }
}
