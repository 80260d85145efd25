using System.IO;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Support.Skill;

/// <summary>
/// Runs a cell of an event's difficulty table: whole matches through the headless host, each with its own seed
/// for the computer and for the player's hand, counted as won when the user takes gold. The suite plays a few
/// matches a cell; SKILL_MATCHES plays another count (10 to measure a table), and SKILL_REPORT names a file that
/// every cell's count is added to.
/// </summary>
public static class SkillTable
{
    const float longestMatch = 900f;
    /// <summary>How long an idle player is watched in an event that waits for its first touch.</summary>
    const float idleWatch = 120f;

    /// <summary>Starts the event's scripted player for a hand, over saved progress the given set-up adjusts.</summary>
    public delegate ScriptedMatch Start(SkillHand hand, Action setUp);

    public static int Matches(int suite) =>
        int.TryParse(Environment.GetEnvironmentVariable("SKILL_MATCHES"), out int n) && n > 0 ? n : suite;

    /// <summary>
    /// Plays the cell's matches and holds the wins to the cell's aim. In an event that waits for the player's first
    /// touch (<paramref name="waitsForTouch"/>) an idle player's match never ends, and is not won.
    /// </summary>
    public static void Check(Sport sport, SkillCase cell, int suiteMatches, Start start, ITestOutputHelper output = null, bool waitsForTouch = false)
    {
        int matches = Matches(suiteMatches);
        int wins = Wins(sport, cell, matches, start, waitsForTouch && cell.Skill == Skill.Idle);
        string line = sport + ": " + cell + ": " + wins + " of " + matches + " won (aim " + cell.Aim + ")";
        output?.WriteLine(line);
        string report = Environment.GetEnvironmentVariable("SKILL_REPORT");
        if (!string.IsNullOrEmpty(report))
            lock (typeof(SkillTable)) File.AppendAllText(report, line + Environment.NewLine);
        Assert.True(cell.Met(wins, matches), line);
    }

    /// <summary>The matches of the cell the user took gold in.</summary>
    public static int Wins(Sport sport, SkillCase cell, int matches, Start start, bool mayWaitForever = false)
    {
        int wins = 0;
        for (int m = 0; m < matches; m++)
        {
            int seed = 101 + 7919 * m;
            var hand = new SkillHand(cell.Profile, seed * 31 + (int)cell.Skill);
            ScriptedMatch match = start(hand, cell.SetUp(sport, seed));
            bool awarded = match.PlayUntil(Awarded, mayWaitForever ? idleWatch : longestMatch);
            Assert.True(awarded || mayWaitForever, sport + ": " + cell + ": match " + m + " never reached its award");
            if (awarded && WonGold()) wins++;
        }
        return wins;
    }

    static bool Awarded() => Sporting.Instance && Sporting.Instance.CurState == InGameState.Award;

    static bool WonGold()
    {
        List<Player> order = RankingSystem.Instance.GetAward();
        return order.Count > 0 && order[0].isMaster;
    }
}
