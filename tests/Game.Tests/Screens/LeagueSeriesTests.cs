/*
 * Checks the rules of a league series and of the stage choice straight on the static state of
 * UIArena and UIStage, without any scene. Series gives a test a new host and sets the current
 * arena and its last index by hand, which the calls after it depend on. The host then tells values
 * that are merely stored from those already flushed to the save.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens;

public class LeagueSeriesTests
{
    /// <summary>
    /// maxIndex is the last valid index, not a count: three events give 2.
    /// </summary>
    static GameTestHost Series(int arena, int events)
    {
        var host = GameTestHost.WithFixtures();
        UIArena.Current = arena;
        UIArena.maxIndex = events - 1;
        return host;
    }

    [Fact]
    public void A_series_counts_its_events_and_names_the_next_one()
    {
        Series(0, 3);
        var states = new List<string> { UIArena.GetState() };
        var next = new List<int>();
        // Two passes, with the index going 0, 1, 2; the series counts as finished while it stands
        // on its last event.
        while (!UIArena.IsFinished())
        {
            UIArena.NextSport();
            states.Add(UIArena.GetState());
            next.Add(UIArena.GetNextSportId());
        }
        Assert.Equal(new[] { "1/3", "2/3", "3/3" }, states);
        Assert.Equal(new[] { 1, 2 }, next);
        Assert.Equal(2, GameData.GetArenaInd(0));
        // A further step at the last event leaves the index where it is.
        UIArena.NextSport();
        Assert.Equal(2, UIArena.Index);
    }

    [Fact]
    public void A_series_sport_without_a_level_row_or_a_missing_list_gives_minus_one()
    {
        Series(3, 2);
        UIArena.NextSport();
        Assert.Equal(-1, UIArena.GetNextSportId());
        // Arena 8 has no sport list at all, and the lookup still answers -1 instead of throwing.
        UIArena.Current = 8;
        Assert.Equal(-1, UIArena.GetNextSportId());
    }

    [Fact]
    public void Points_by_place_accumulate_per_seat_and_are_stored_without_a_flush()
    {
        var host = Series(1, 2);
        UIArena.AddPoint(0, 0);
        UIArena.AddPoint(2, 3);
        UIArena.AddPoint(0, 1);
        UIArena.AddPoint(3, 2);
        // Seat 0 has a first and a second place, 1000 + 800; seat 2 a fourth, 400; seat 3 a third,
        // 650; seat 1 nothing.
        Assert.Equal(new[] { 1800, 0, 400, 650 }, Enumerable.Range(0, 4).Select(UIArena.GetPoint));
        Assert.Equal(PrefValue.Of(1800), host.InStore("arnPt_1_0"));
        // InStore sees the value at once, Saved only after a flush, and AddPoint does not flush.
        Assert.Null(host.Saved("arnPt_1_0"));
        // Seats and places run from 0 to 3. Seat 4 and place 7 are both passed over without an
        // exception, and seat 0 keeps its total.
        UIArena.AddPoint(4, 0);
        UIArena.AddPoint(0, 7);
        Assert.Equal(1800, UIArena.GetPoint(0));
    }

    [Fact]
    public void Reset_zeroes_position_points_and_seat_countries_and_flushes()
    {
        var host = Series(2, 3);
        UIArena.NextSport();
        UIArena.AddPoint(1, 0);
        GameData.SetArenaCountry(2, 1, 17);
        UIArena.ResetState();
        Assert.Equal(0, UIArena.Index);
        Assert.Equal(0, UIArena.GetPoint(1));
        Assert.Equal(0, host.Saved("arnInd_2")?.Int);
        Assert.Equal(0, host.Saved("arnPt_2_1")?.Int);
        // A seat country of -1 means none drawn, since 0 is not used as the empty value.
        Assert.Equal(-1, host.Saved("arnCny_2_1")?.Int);
    }

    [Fact]
    public void Choosing_a_stage_keeps_the_previous_one_and_sets_the_hub_stage_capped_at_100()
    {
        GameTestHost.WithFixtures();
        // Both are static and outlive a test, so they are cleared by hand first.
        UIStage.Current = UIStage.Previous = -1;
        UIStage.UpdateStage(7);
        Assert.Equal((7, -1, 7), (UIStage.Current, UIStage.Previous, GlobalData.CurStage));
        // Choosing the same stage again must not overwrite the previous one with it.
        UIStage.UpdateStage(7);
        Assert.Equal(-1, UIStage.Previous);
        UIStage.UpdateStage(3);
        Assert.Equal((3, 7), (UIStage.Current, UIStage.Previous));
        GlobalData.SetMatchMode(MatchMode.Stage);
        Assert.Equal(3, GlobalData.GetSportLv());
        UIStage.UpdateStage(140);
        Assert.Equal(100, GlobalData.CurStage);
    }
}
