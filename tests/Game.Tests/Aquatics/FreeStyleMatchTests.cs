/*
 * Checks the freestyle event, first as a whole match and then race by race. The match test plays
 * to the award and reads the heats that SwimMatch recorded. The race tests mostly begin at ToRace,
 * which stops as soon as the race is under way, so that times measured from there start close to
 * the gun; they then step the game and read the director and its swimmers.
 */
using Podium.Game.Tests.Aquatics.Support;

namespace Podium.Game.Tests.Aquatics;

public class FreeStyleMatchTests
{
    [Fact]
    public void A_fast_tapper_wins_both_heats_and_takes_gold()
    {
        var match = new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name) { tapsPerSecond = 8f };
        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        // One bit stands for each lane in use: four lanes in the semi-final, the first two in the
        // final.
        Assert.Equal(0b1111, match.heats[0].lanes);
        Assert.Equal(0b0011, match.heats[1].lanes);
        List<Player> order = RankingSystem.Instance.GetAward();
        Assert.True(order[0].isMaster);
    }
}

public class FreeStyleRaceTests
{
    static SwimMatch ToRace(float taps)
    {
        var match = new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name) { tapsPerSecond = taps };
        Assert.True(match.PlayUntil(() => match.Racing, 60f));
        return match;
    }

    [Fact]
    public void Taps_count_only_from_1_6_s_after_the_gun_and_the_speed_bleeds_back_to_the_minimum()
    {
        SwimMatch match = ToRace(0f);
        FreeStylePlayer director = match.FreeStyle;
        SwimmingPlayerMovement user = match.Swimmer(0);
        Assert.False(CrazyClick.Instance.IsPlaying);
        // At 0.75 s the user still has the dive's mean speed, at 1.5 s it is slowing with taps
        // shut, and at 1.7 s taps are open at minimum speed.
        match.Game.Run(0.75f);
        Assert.Equal(director.meanSpeed, user.CurSpeed, 3);
        match.Game.Run(0.75f);
        Assert.False(CrazyClick.Instance.IsPlaying);
        Assert.True(user.CurSpeed < director.meanSpeed);
        match.Game.Run(0.2f);
        Assert.True(CrazyClick.Instance.IsPlaying);
        Assert.Equal(user.MinSpeed, user.CurSpeed, 3);
        director.AdjustPlayerSpeed();
        float up = user.CurSpeed;
        Assert.Equal(user.MinSpeed + user.deltaSpeed, up, 3);
        match.Game.Run(0.5f);
        // Half a second costs about 0.25, a loss of 0.5 per second.
        Assert.InRange(user.CurSpeed, up - 0.26f, up - 0.24f);
    }

    [Fact]
    public void A_user_who_finishes_first_gives_the_others_times_between_l_and_twice_the_slowest_level_time()
    {
        SwimMatch match = ToRace(12f);
        FreeStylePlayer director = match.FreeStyle;
        // The others are slowed so far that the user finishes first and their times must be made
        // up.
        for (int seat = 1; seat < 4; seat++)
        {
            SwimmingPlayerMovement other = match.Swimmer(seat);
            other.SetMinSpeed(0.5f).SetMaxSpeed(0.5f);
            other.SetAIBaseSpeed(0.5f);
        }
        Assert.True(match.PlayUntil(() => director.IsFinished, 120f));
        float user = director.timeScore[0];
        float latest = 2f * LevelSystem.Instance.GetAiScore().y;
        Assert.True(user > 0f);
        for (int seat = 1; seat < 4; seat++)
        {
            float t = director.timeScore[seat];
            // The least time lies a tenth of the way from the user's to the latest: 40 and 60 give
            // 42, less 0.01 for rounding.
            Assert.InRange(t, user + 0.1f * (latest - user) - 0.01f, latest);
            Assert.Equal(MathF.Round(t, 2), t);
            Assert.True(match.Swimmer(seat).IsEnded);
            Assert.Equal(t, match.Controller.Tournament.GetScore(seat));
        }
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes4P), 6f));
    }

    [Fact]
    public void The_final_times_only_its_two_seats_from_zero()
    {
        var match = new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name) { tapsPerSecond = 12f };
        // Excluding the semi-final matters, since its race would satisfy Racing first.
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType != TournamentType.SemiFinal && match.Racing, 200f));
        FreeStylePlayer director = match.FreeStyle;
        Assert.Equal(2, director.playerNum);
        Assert.Equal(0f, director.timeScore[0]);
        Assert.Equal(0f, director.timeScore[1]);
        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Assert.Equal(2, match.Controller.Tournament.Count);
        Assert.Equal(director.timeScore[0], GameData.GetRecord(GlobalData.Current));
    }
}
