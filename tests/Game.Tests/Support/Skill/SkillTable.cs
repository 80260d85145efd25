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
    /// <summary>How long the idle player waits in an event that waits for it.</summary>
    const float idleWait = 120f;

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
        var scores = new List<string>();
        int wins = Wins(sport, cell, matches, start, waitsForTouch && cell.Skill == Skill.Idle, scores);
        string line = sport + ": " + cell + ": " + wins + " of " + matches + " won (aim " + cell.Aim + "); the user | the others in each match: " + string.Join(", ", scores);
        output?.WriteLine(line);
        string report = Environment.GetEnvironmentVariable("SKILL_REPORT");
        if (!string.IsNullOrEmpty(report))
            lock (typeof(SkillTable)) File.AppendAllText(report, line + Environment.NewLine);
        Assert.True(cell.Met(wins, matches), line);
    }

    /// <summary>
    /// The matches of the cell the user took gold in, each played until its award page or until the user is out of
    /// the final; each match's final (the user's score, then the other's) is added to the list. A match that may wait
    /// for ever (an idle player's in an event that waits for the first touch) is watched for a while and not won.
    /// </summary>
    public static int Wins(Sport sport, SkillCase cell, int matches, Start start, bool mayWaitForever = false, List<string> scores = null)
    {
        int wins = 0;
        for (int m = 0; m < matches; m++)
        {
            int seed = 101 + 7919 * m;
            var hand = new SkillHand(cell.Profile, seed * 31 + (int)cell.Skill);
            ScriptedMatch match = start(hand, cell.SetUp(sport, seed));
            bool ended = match.PlayUntil(Decided, mayWaitForever ? idleWait : longestMatch);
            Assert.True(ended || mayWaitForever, sport + ": " + cell + ": match " + m + " never reached its award");
            if (!Awarded())
            {
                scores?.Add(ended ? "out of the final" : "waiting");
                continue;
            }
            scores?.Add(Scores());
            if (WonGold()) wins++;
        }
        return wins;
    }

    static string Scores()
    {
        Tournament heat = Sporting.Instance.Tournament;
        var text = new System.Text.StringBuilder(Sporting.Instance.TournamentType.ToString()).Append(" ");
        for (int i = 0; i < heat.Count; i++) text.Append(i == 0 ? "" : i == 1 ? " | " : " ").Append(heat.GetScore(i).ToString("0.##"));
        return text.ToString();
    }

    static bool Awarded() => Sporting.Instance && Sporting.Instance.CurState == InGameState.Award;

    /// <summary>The award page, or the consolation final: a user out of the final has lost the gold already.</summary>
    static bool Decided() => Awarded() || Sporting.Instance && Sporting.Instance.TournamentType == TournamentType.ConsolationFinal;

    static bool WonGold()
    {
        List<Player> order = RankingSystem.Instance.GetAward();
        return order.Count > 0 && order[0].isMaster;
    }
}
