/*
 * The skeet rules are checked from the computer's hit patterns up to shots fired in a live match.
 * SkeetAISystem and SkeetLevelSystem are set up directly under a GameTestHost, while launch times,
 * shells and hits need a SkeetMatch whose scripted shooter is off. Those match tests first wait
 * until the director is ready, then watch its counters or call the gun themselves. Launches are
 * detected from drops in saucerCount, so their times are accurate to about a frame.
 */
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Target;

/// <summary>The skeet rules: the computer's patterns, the launch schedule, the hit radius, shells and the hits of one shot.</summary>
public class SkeetRulesTests
{
    /// <summary>
    /// The upper bound loses its fraction and is then excluded: 6 to 9.5 allows 6, 7 and 8. The
    /// range 10 to 13 holds just three values, so three distinct computers must use them all.
    /// </summary>
    [Theory]
    [InlineData(TournamentType.SemiFinal, false, 10f, 13f, new[] { 10, 11, 12 })]
    [InlineData(TournamentType.Final, false, 6f, 9.5f, new[] { 6, 7, 8 })]
    [InlineData(TournamentType.SemiFinal, true, 40f, 45.5f, new[] { 40, 41, 42, 43, 44 })]
    public void The_computer_shooters_get_distinct_strengths_from_the_range(TournamentType type, bool isDouble, float min, float max, int[] allowed)
    {
        var game = new GameTestHost();
        var ai = new SkeetAISystem();
        ai.InitGame(type, isDouble, min, max);
        Assert.Equal(type == TournamentType.SemiFinal ? 3 : 1, ai.AICount);
        Assert.Equal(isDouble ? 50 : 25, ai.maxCount);
        var counts = new HashSet<int>();
        for (int i = 0; i < ai.AICount; i++)
        {
            ShuffleSystem pattern = ai.aiSuccessShotList[i];
            // The flags set in the pattern are counted separately, so the stated successCount
            // can't disagree with the hits that will be played out.
            int set = pattern.successState.Count(b => b);
            Assert.Equal(pattern.successCount, set);
            Assert.Contains(set, allowed);
            counts.Add(set);
        }
        Assert.Equal(ai.AICount, counts.Count);
        if (type == TournamentType.SemiFinal && !isDouble) Assert.Equal(new[] { 10, 11, 12 }, counts.Order());
        Assert.False(game.Log.Contains("SkeetAISystem"));
    }

    /// <summary>
    /// Three computers can't differ when 10 to 12.5 offers only 10 and 11, so repeats are accepted.
    /// Values outside the 25 saucers are clamped: 30 to 40 becomes 25, and -5 to -2 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 11f, 10, 10)]
    [InlineData(10f, 12.5f, 10, 11)]
    [InlineData(10f, 10f, 10, 10)]
    [InlineData(30f, 40f, 25, 25)]
    [InlineData(-5f, -2f, 0, 0)]
    public void A_range_too_narrow_or_too_wide_draws_with_repeats_and_clamps_and_logs_once(float min, float max, int low, int high)
    {
        var game = new GameTestHost();
        var ai = new SkeetAISystem();
        for (int heat = 0; heat < 3; heat++)
        {
            ai.InitGame(TournamentType.SemiFinal, false, min, max);
            for (int i = 0; i < ai.AICount; i++) Assert.InRange(ai.aiSuccessShotList[i].successState.Count(b => b), low, high);
        }
        // Three heats are set up with the same bad range, yet one log line is expected, so the
        // notice must not repeat per heat.
        Assert.Equal(1, game.Log.Count("SkeetAISystem"));
    }

    [Fact]
    public void A_computer_hit_falls_due_a_fraction_of_a_second_after_its_launch_and_scores_once()
    {
        var game = new GameTestHost();
        var ai = new SkeetAISystem();
        // A strength of 25 out of 25 makes every saucer in the pattern a hit, so the queue is
        // predictable.
        ai.InitGame(TournamentType.Final, false, 25f, 28f);
        ai.AddHit(10f);
        Assert.False(ai.IsHit(0, 10.29f));
        Assert.True(ai.IsHit(0, 10.81f));
        // The hit was taken by the call before, so asking again later finds nothing due.
        Assert.False(ai.IsHit(0, 11f));
        for (int i = 1; i < 30; i++) ai.AddHit(10f + i);
        // Thirty launches are added against a pattern of 25; the surplus five queue nothing and
        // the first hit is already used up, which leaves 24.
        Assert.Equal(24, ai.nextTime[0].Count);
    }

    /// <summary>
    /// A known density gives half its dots per inch, 320 to 160. A density of 0 falls back to
    /// 0.1125 of the screen height: 1080 gives 121.5 and 800 gives 90.
    /// </summary>
    [Theory]
    [InlineData(320f, 1080f, 160f)]
    [InlineData(0f, 1080f, 121.5f)]
    [InlineData(0f, 800f, 90f)]
    public void The_hit_radius_is_half_an_inch_or_a_share_of_the_height(float dpi, float height, float radius) =>
        Assert.Equal(radius, SkeetFire.HitRadius(dpi, height, 1f), 3);

    /// <summary>
    /// The step is a quarter of the gap between first speed and cap: (10 - 7) / 4 = 0.75, so the
    /// fourth round flies at 9.25 and the cap is reached one round later.
    /// </summary>
    [Theory]
    [InlineData(1, 7f, 10f, new[] { 7f, 7.75f, 8.5f, 9.25f })]
    [InlineData(10, 12f, 18f, new[] { 12f, 13.5f, 15f, 16.5f })]
    public void Rounds_get_a_saucer_more_and_a_quarter_of_the_way_faster(int level, float first, float cap, float[] speeds)
    {
        var game = new GameTestHost();
        var levels = new GameObject("Levels").AddComponent<SkeetLevelSystem>();
        GlobalData.Init();
        // The current sport is set before GetLvData is called, and the level data goes in through
        // OnInit before InitGame picks a level.
        GlobalData.Current = GlobalData.GetSportId(Sport.Skeet);
        levels.OnInit(GlobalData.GetLvData());
        levels.InitGame(level);
        Assert.Equal(first, levels.minSpeed, 3);
        Assert.Equal(cap, levels.maxSpeed, 3);
        for (int round = 0; round < speeds.Length; round++)
        {
            Assert.Equal(3 + round, levels.saucerNum);
            Assert.Equal(speeds[round], levels.speed, 3);
            levels.NextRound();
        }
        // Further rounds must leave the speed at the cap instead of adding more quarters.
        for (int i = 0; i < 5; i++) levels.NextRound();
        Assert.Equal(cap, levels.speed, 3);
    }

    /// <summary>
    /// Each saucer has a slot of 1.5 s and leaves in its middle: 0.75, then 2.25 and 3.75.
    /// </summary>
    [Theory]
    [InlineData(Sport.Skeet, new[] { 0.75f, 2.25f, 3.75f })]
    public void A_round_of_three_throws_every_one_and_a_half_seconds_from_the_middle_of_the_first(Sport sport, float[] times)
    {
        var match = new SkeetMatch(sport) { shooting = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady, 120f));
        // Readiness is noticed after the frame in which it began, so the start is set back by one
        // frame.
        float start = Time.time - match.Game.Host.FrameDelta;
        var launches = new List<float>();
        int left = match.Director.saucerCount;
        match.PlayUntil(() =>
        {
            if (match.Director.saucerCount < left)
            {
                launches.Add(Time.time - start);
                left = match.Director.saucerCount;
            }
            return left == 0;
        }, 10f);
        Assert.Equal(times.Length, launches.Count);
        for (int i = 0; i < times.Length; i++) Assert.InRange(launches[i], times[i], times[i] + 3f * match.Game.Host.FrameDelta);
    }

    [Fact]
    public void Double_skeet_throws_pairs_the_second_a_moment_after_the_first_and_a_pair_due_together_avoids_the_first_side()
    {
        var match = new SkeetMatch(Sport.DoubleSkeet) { shooting = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady, 120f));
        Assert.Equal(6, match.Director.maxSaucer);
        float start = Time.time;
        var launches = new List<float>();
        int left = match.Director.saucerCount;
        match.PlayUntil(() =>
        {
            if (match.Director.saucerCount < left)
            {
                // One entry is added per missing saucer, so a pair launched within the same frame
                // still gives two times.
                for (int i = match.Director.saucerCount; i < left; i++) launches.Add(Time.time - start);
                left = match.Director.saucerCount;
            }
            return left == 0;
        }, 12f);
        Assert.Equal(6, launches.Count);
        Assert.InRange(launches[0], 1f, 1.1f);
        float gap = launches[1] - launches[0];
        Assert.InRange(gap, 0.18f, 0.55f);
        // Pairs follow each other every two seconds, the first at about one second, and the delay
        // inside a pair must be the same for the second pair as for the first.
        Assert.InRange(launches[2] - launches[0], 1.95f, 2.1f);
        Assert.InRange(launches[3] - launches[2], gap - 0.05f, gap + 0.05f);
        // The next side is drawn repeatedly, since a single draw could differ from the middle by
        // luck.
        for (int i = 0; i < 200; i++) Assert.NotEqual((int)SkeetDirection.Mid, SkeetSaucerManager.NextSide((int)SkeetDirection.Mid));
    }

    [Fact]
    public void Three_shells_and_two_spares_give_five_shots_the_sixth_shows_no_bullet_and_the_spares_stay_spent()
    {
        var match = new SkeetMatch(Sport.Skeet, () => GameData.SetEquipLv(GlobalData.GetSportId(Sport.Skeet), 0)) { shooting = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady, 120f));
        SkeetPlayer d = match.Director;
        d.extraBulletCount = 2;
        int noBullet = 0;
        Action notice = match.Fire.onNoBullet;
        // The existing handler is wrapped, not replaced, so the game's own notice still runs while
        // the calls are counted.
        match.Fire.onNoBullet = () =>
        {
            noBullet++;
            notice();
        };
        Vector2 sky = new(Engine.Screen.width * 0.5f, Engine.Screen.height * 0.9f);
        // Three loaded shells and then two spares cover these five shots, so the no-bullet notice
        // must stay silent until the sixth.
        for (int shot = 0; shot < 5; shot++) match.Fire.Shoot(sky);
        Assert.Equal(0, d.bulletCount);
        Assert.Equal(0, d.extraBulletCount);
        Assert.Equal("0", SkeetMenu.Instance.extraBulletLabel.text);
        Assert.Equal(0, noBullet);
        match.Fire.Shoot(sky);
        Assert.Equal(1, noBullet);
        Assert.Equal(0, d.extraBulletCount);
        Assert.True(match.PlayUntil(() => !d.IsReady, 20f));
        // Waiting for the turn to end first is needed, because IsReady is still true and this wait
        // would otherwise return at once. The next round loads four shells, but the spares stay at
        // 0.
        Assert.True(match.PlayUntil(() => d.IsReady, 20f));
        Assert.Equal(4, d.bulletCount);
        Assert.Equal(0, d.extraBulletCount);
    }

    [Fact]
    public void Two_saucers_close_together_are_both_hit_by_one_shot_each_counted_once_for_one_shell()
    {
        var match = new SkeetMatch(Sport.Skeet) { shooting = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady, 120f));
        SkeetPlayer d = match.Director;
        SkeetSaucerManager saucers = SkeetSaucerManager.Instance;
        var a = Throw(saucers, new Vector3(0f, 4f, -15f));
        var b = Throw(saucers, new Vector3(0.3f, 4.1f, -15f));
        // The aim is the point halfway between the two saucers, projected to the screen, so both
        // fall within the hit radius.
        Vector3 p = match.Fire.mainCamera.WorldToScreenPoint(new Vector3(0.15f, 4.05f, -15f));
        int shells = d.bulletCount;
        Assert.Equal(2, match.Fire.HitAround(new Vector2(p.x, p.y)));
        // A second call at the same point finds nothing, since a saucer that has been hit no
        // longer counts as a target.
        Assert.Equal(0, match.Fire.HitAround(new Vector2(p.x, p.y)));
        Assert.Equal(2, FXManager.Instance.Spawned);
        // Hitting or stopping these finished saucers again must not change the score, the dead
        // count or the pool checked below.
        a.Hit();
        b.Stop();
        match.Fire.Shoot(new Vector2(p.x, p.y));
        // HitAround took no shell in its two calls; the single shell spent belongs to Shoot, which
        // finds no saucer left.
        Assert.Equal(shells - 1, d.bulletCount);
        Assert.Equal(2, d.successRoundShot);
        Assert.Equal(2f, d.tournament.GetScore(0));
        Assert.Equal(2, d.deadSaucer);
        Assert.Equal(0, saucers.pool.Count);
    }

    /// <summary>
    /// Takes a saucer straight from the pool, bypassing the launch schedule, and gives it the
    /// manager before Play. Its path covers one unit along z, so it stays near the chosen place
    /// while the test aims.
    /// </summary>
    static SkeetSaucer Throw(SkeetSaucerManager saucers, Vector3 at)
    {
        SkeetSaucer s = saucers.pool.Spawn();
        s.manager = saucers;
        s.Play(at, at + new Vector3(0f, 0f, -0.5f), at + new Vector3(0f, 0f, -1f), new Vector2(3f, 2f), 0.01f);
        return s;
    }
}
