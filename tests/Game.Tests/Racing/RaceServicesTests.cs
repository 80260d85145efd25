/*
 * Checks two race services without playing a scene: the computer runners' speed range at each
 * level, and the stadium marker of each sport. Each test creates a GameTestHost first, then adds
 * the component to a new GameObject. The marker tests set GlobalData.BackupSport before calling
 * SetActive, since the sport decides which entry of the line array is shown.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

public class RaceServicesTests
{
    /// <summary>
    /// The rows are nine levels apart: the low end rises by 1.8 and the high end by 5.4, an average
    /// of 0.2 and 0.6 a level, the same steps NextRound adds below.
    /// </summary>
    [Theory]
    [InlineData(1, 4.8f, 5.8f)]
    [InlineData(10, 6.6f, 11.2f)]
    public void The_race_level_system_grows_its_speed_range_with_the_level_and_each_round(int level, float low, float high)
    {
        new GameTestHost();
        RaceLevelSystem levels = new GameObject("Levels").AddComponent<RaceLevelSystem>();
        levels.OnInit(GlobalData.GetLvData(0));
        levels.InitGame(level);
        Assert.Equal(low, levels.curSpeed.x, 4);
        Assert.Equal(high, levels.curSpeed.y, 4);
        Assert.Same(levels, LevelSystem.Instance);
        Assert.Equal(level == 1 ? 14.8f : 10f, levels.GetAiScore().x, 4);

        for (int i = 0; i < 50; i++)
        {
            float speed = levels.GetRandomSpeed();
            Assert.InRange(speed, low, high);
            // Speeds come already rounded to two decimals, so rounding again must change nothing.
            Assert.Equal(Utils.Get2Decimal(speed), speed);
        }
        levels.NextRound();
        Assert.Equal(low + 0.2f, levels.curSpeed.x, 4);
        Assert.Equal(high + 0.6f, levels.curSpeed.y, 4);
    }

    /// <summary>
    /// The second value is the index of the marker that shows; -1 matches no index, so all ten must
    /// stay hidden.
    /// </summary>
    [Theory]
    [InlineData(Sport.Hammer, 0)]
    [InlineData(Sport.Race100m, 4)]
    [InlineData(Sport.Race4x100m, 7)]
    [InlineData(Sport.Race1500m, -1)]
    [InlineData(Sport.Archery, -1)]
    public void The_stadium_marker_of_the_running_sport_shows_and_hides_and_later_sports_have_none(Sport sport, int shown)
    {
        new GameTestHost();
        GlobalData.Init();
        GlobalData.BackupSport = sport;
        ThrowingLine lines = new GameObject("ThrowingLine").AddComponent<ThrowingLine>();
        lines.line = new GameObject[10];
        for (int i = 0; i < lines.line.Length; i++)
        {
            lines.line[i] = new GameObject("Line" + i);
            lines.line[i].SetActive(false);
        }

        ThrowingLine.Instance.SetActive(true);
        for (int i = 0; i < lines.line.Length; i++) Assert.Equal(i == shown, lines.line[i].activeSelf);
        ThrowingLine.Instance.SetActive(false);
        Assert.All(lines.line, l => Assert.False(l.activeSelf));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_sport_whose_marker_is_missing_shows_no_marker_and_logs_nothing(int markers)
    {
        var game = new GameTestHost();
        GlobalData.Init();
        GlobalData.BackupSport = Sport.Race400m;
        ThrowingLine lines = new GameObject("ThrowingLine").AddComponent<ThrowingLine>();
        // A negative count means no array at all. Otherwise the array exists, and the 400 m slot
        // is left null where the array reaches that far.
        lines.line = markers < 0 ? null : new GameObject[markers];
        for (int i = 0; i < markers; i++)
        {
            if (i == (int)Sport.Race400m) continue;
            lines.line[i] = new GameObject("Line" + i);
            lines.line[i].SetActive(false);
        }
        // Counted after the set-up, so only lines logged by SetActive can make a difference.
        int logged = game.Log.Lines.Count;

        lines.SetActive(true);

        if (lines.line is not null) Assert.All(lines.line, l => Assert.True(l is null || !l.activeSelf));
        Assert.Equal(logged, game.Log.Lines.Count);
    }
}
