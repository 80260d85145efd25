/*
 * Plays the 1500 m race through Race1500mMatch, where the user sets a pace on a slider and spends
 * energy above a threshold speed. The tests move a fresh match on, then compare runners, the
 * SpeedController and the tournament. The race clock runs four seconds for each second played, so
 * level times are multiplied by four before they are compared. Other tests cover the push between
 * close runners, the slider's layout, restarting and allocations.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

[Collection(GarbageMeasureCollection.Name)]
public class Race1500mTests
{
    /// <summary>
    /// Index of this sport in GameData, used for its level, record and equipment.
    /// </summary>
    static int Entry => GlobalData.GetSportId(Sport.Race1500m);

    static float Time(Race1500mMatch match, int index) => match.Controller.Tournament.GetScore(index);

    [Fact]
    public void A_user_holding_the_threshold_pace_wins_both_heats_on_the_last_lap_on_the_clock_of_four_and_takes_gold()
    {
        var match = new Race1500mMatch { paceShare = 1f };
        Assert.True(match.PlayToRace(40f));
        // This race has no tapping menu; the slider is the user's only control here.
        Assert.Null(CrazyClickMenu.Instance);
        Assert.True(match.Pace.speedSlider.gameObject.activeInHierarchy);
        Assert.Equal(20f, match.Pace.ThresSpeed);

        Assert.True(match.PlayUntil(() => match.User.IsEnded, 200f));
        Assert.InRange(match.User.Distance, 1450f, 1550f);
        // 1500 m at 20 m/s takes 75 s of play, which the fourfold clock shows as 300, so 292 to
        // 308 passes.
        Assert.InRange(Time(match, 0), 4f * 1500f / 20f - 8f, 4f * 1500f / 20f + 8f);
        float slowest = 4f * LevelSystem.Instance.GetAiScore().y;
        // The computers behind a winning user are timed at least a hundredth later, and no later
        // than four times the slowest level time.
        for (int i = 1; i < 4; i++) Assert.InRange(Time(match, i), Time(match, 0) + 0.01f, slowest);

        UIPanelAward award = match.PlayToAward(400f);
        Assert.NotNull(award);
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        List<Player> order = RankingSystem.Instance.GetAward();
        Assert.True(order[0].isMaster);
        Assert.Equal(order[0].score, GameData.GetRecord(Entry));
        Assert.Equal(2, GameData.GetLevel(Entry));
    }

    [Fact]
    public void An_idle_user_keeps_the_starting_pace_below_the_threshold_with_full_energy_and_comes_in_last()
    {
        var match = new Race1500mMatch();
        Assert.True(match.PlayToRace(40f));
        float gun = Engine.Time.time;
        float start = match.Pace.Speed;
        Assert.InRange(start, 14f, 18f);
        match.Play(5f);
        Assert.Equal(start, match.User.CurSpeed);
        // Exact equality is meant: below the threshold nothing is drained, and a full tank cannot
        // rise further.
        Assert.Equal(match.Pace.maxEnergy, match.Pace.Energy);

        // The computers change pace only every 10 s of the race.
        float[] pace = Enumerable.Range(0, 4).Select(i => match.Runner(i).CurSpeed).ToArray();
        var changes = new List<float>();
        // The condition doubles as a probe: whenever it is evaluated it notes the seconds since
        // the gun at which a computer's speed differs from the last one seen, and it ends the wait
        // after 45 s.
        Assert.True(match.PlayUntil(() =>
        {
            for (int i = 1; i < 4; i++)
            {
                if (match.Runner(i).CurSpeed == pace[i]) continue;
                pace[i] = match.Runner(i).CurSpeed;
                changes.Add(Engine.Time.time - gun);
            }
            return Engine.Time.time - gun > 45f;
        }, 60f));
        // Needed before the next check, which would pass on an empty list. It also shows that the
        // changes go on late into the race.
        Assert.Contains(changes, t => t > 35f);
        // Measures the distance to the nearest multiple of ten: 20.03 leaves 0.03 and passes,
        // while 24 leaves 4 and fails.
        Assert.All(changes, t => Assert.InRange(t - 10f * MathF.Round(t / 10f), -0.05f, 0.05f));

        Assert.True(match.PlayUntilShown(InGameWinID.MatchRes4P, 200f));
        for (int i = 1; i < 4; i++)
        {
            Assert.InRange(Time(match, i), 4f * LevelSystem.Instance.GetAiScore().x - 1f, Time(match, 0));
            Assert.InRange(match.Runner(i).Distance, 1450f, 1550f);
        }
        // The result page appears before the Finish state, and the place is read only once that
        // state is reached.
        Assert.True(match.PlayUntil(() => match.State == InGameState.Finish, 10f));
        Assert.Equal(4, match.Controller.Tournament.GetRank(0));
    }

    [Fact]
    public void Flat_out_a_full_tank_lasts_about_the_last_lap_then_the_slider_drops_the_runner_to_its_minimum()
    {
        var match = new Race1500mMatch();
        Assert.True(match.PlayToRace(40f));
        SpeedController pace = match.Pace;
        pace.speedSlider.value = 1f;
        Assert.Equal(pace.maxSpeed, match.User.CurSpeed);
        float from = match.User.Distance;
        Assert.True(match.PlayUntil(() => pace.Energy <= pace.minEnergy, 30f));
        Assert.InRange(match.User.Distance - from, 300f, 500f);
        // The drop to the minimum is given a few frames after the energy runs out; runner and
        // controller must then agree.
        match.Play(0.2f);
        Assert.Equal(pace.minSpeed, match.User.CurSpeed);
        Assert.Equal(pace.minSpeed, pace.Speed);
    }

    /// <summary>
    /// Straight ahead, 0.8 m gives 3 and 1.2 m gives 1, while 1.6 m is too far to push at all. A
    /// runner abreast, behind, or 0.9 m to the right gives nothing, yet one 0.5 m to the left still
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.8f, 3f)]
    [InlineData(0f, 1.2f, 1f)]
    [InlineData(0.3f, 0.9f, 3f)]
    [InlineData(-0.5f, 0.5f, 3f)]
    [InlineData(0.9f, 0.5f, 0f)]
    [InlineData(0.6f, 0f, 0f)]
    [InlineData(0f, -0.8f, 0f)]
    [InlineData(0f, 1.6f, 0f)]
    public void A_runner_close_ahead_and_not_far_to_the_right_pushes_outward_three_times_as_hard_within_a_metre(float right, float ahead, float push)
    {
        // With pages left unpressed the match does not go on to a race that would move the runners
        // placed by hand.
        var match = new Race1500mMatch { pressPages = false };
        match.Play(1f);
        Race1500mPlayer director = match.Director;
        RacePlayerMovement self = director.player[0], other = director.player[1];
        var at = new Vector3(-40f, 0f, 0f);
        self.Init(at, Quaternion.identity);
        // Under the identity rotation a runner faces +z with +x on its right, so the offsets and
        // the force can be read straight off the world axes.
        other.Init(at + new Vector3(right, 0f, ahead), Quaternion.identity);
        // Limits the sum to this pair, so the other two seats add no force.
        director.playerNum = 2;
        Vector3 force = director.GetForce(0);
        Assert.Equal(push, force.x, 3);
        Assert.Equal(0f, force.z, 3);
    }

    [Fact]
    public void Restart_from_the_pause_page_mid_race_puts_every_runner_back_and_plays_a_whole_new_match()
    {
        var match = new Race1500mMatch { paceShare = 1f };
        Assert.True(match.PlayToRace(40f));
        match.Play(3f);
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(match.Director.IsReady);
        for (int t = 0; t < 4; t++) Assert.Equal(match.Director.player[t].originPos, match.Director.player[t].transform.position);

        // Only the heats of the match played after the restart may be counted.
        match.heats.Clear();
        Assert.NotNull(match.PlayToAward(400f));
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
    }

    [Fact]
    public void Once_its_texts_are_known_a_pack_race_makes_no_garbage()
    {
        var match = new Race1500mMatch { paceShare = 1f };
        // Starts in the final, after a whole heat has built the texts that are made once.
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType == TournamentType.Final && match.Racing, 400f));
        match.Play(2f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(4f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(match.Racing);
    }

    [Theory]
    [InlineData(0, 20f)]
    [InlineData(5, 30f)]
    public void The_white_line_on_the_slider_stands_at_the_threshold_pace_where_the_energy_neither_drains_nor_refills(int equipment, float threshold)
    {
        var match = new Race1500mMatch(MatchMode.Sport, () => GameData.SetEquipLv(Entry, equipment));
        Assert.True(match.PlayToRace(40f));
        Assert.Equal(threshold, match.Pace.ThresSpeed);
        Transform line = match.Pace.thresholdMark;
        Assert.True(line.gameObject.activeInHierarchy);

        match.Pace.speedSlider.value = 1f;
        match.Play(2f);
        // The tank must be neither full nor empty here, or a refill or a drain in the steps below
        // would be cut off and go unseen.
        Assert.InRange(match.Pace.Energy, match.Pace.minEnergy + 1f, match.Pace.maxEnergy - 1f);

        // The thumb put on the line holds the threshold pace: the energy stays where it was.
        match.Pace.speedSlider.value = match.Pace.GetProgressFromSpeed(threshold);
        // One step lets the thumb and the runner's speed take over the new slider value.
        match.Game.Step();
        Assert.Equal(line.position.y, match.Pace.speedSlider.thumb.position.y, 3);
        Assert.Equal(threshold, match.User.CurSpeed, 3);
        float energy = match.Pace.Energy;
        match.Play(3f);
        Assert.Equal(energy, match.Pace.Energy, 3);

        // A notch below the line the energy comes back; a notch above it drains.
        match.Pace.speedSlider.value = match.Pace.GetProgressFromSpeed(threshold - 1f);
        match.Play(1f);
        Assert.True(match.Pace.Energy > energy);
        energy = match.Pace.Energy;
        match.Pace.speedSlider.value = match.Pace.GetProgressFromSpeed(threshold + 1f);
        match.Play(1f);
        Assert.True(match.Pace.Energy < energy);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void The_slider_s_end_labels_lie_inside_the_window_and_clear_of_the_thumb_at_either_end(float value)
    {
        var match = new Race1500mMatch();
        Assert.True(match.PlayToRace(40f));
        match.Pace.speedSlider.value = value;
        match.Game.Step();
        Transform root = match.Pace.GetComponentInParent<UIRoot>().transform;
        // The end labels hang beside the slider under the same parent, which is why the search
        // starts there.
        Transform slider = match.Pace.speedSlider.transform.parent;
        Rect thumb = Design(root, WidgetBounds.World(match.Pace.speedSlider.thumb.GetComponent<UIWidget>()));
        foreach (string end in new[] { "Slow", "Fast" })
        {
            Rect label = Design(root, WidgetBounds.Printed(slider.Find(end).GetComponent<UILabel>()));
            // The design screen is 800 high with its origin in the centre, so 400 is the upper and
            // lower edge. Only the height is checked.
            Assert.InRange(label.yMin, -400f, 400f);
            Assert.InRange(label.yMax, -400f, 400f);
            Assert.False(WidgetBounds.Overlap(label, thumb), end + " lies under the thumb");
        }
    }

    /// <summary>A world rectangle on the 480 x 800 design screen, its centre at the origin.</summary>
    static Rect Design(Transform root, Rect world)
    {
        // Two opposite corners are enough as long as the root is not rotated against the world
        // axes.
        Vector3 min = root.InverseTransformPoint(new Vector3(world.xMin, world.yMin, 0f));
        Vector3 max = root.InverseTransformPoint(new Vector3(world.xMax, world.yMax, 0f));
        return new Rect(min.x, min.y, max.x - min.x, max.y - min.y);
    }
}
