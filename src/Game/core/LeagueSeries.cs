using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The league series under way, kept in the game session so that it outlives the menu scene: the arena played,
/// the position of the current event and the series points of the four seats, mirrored into saved progress.
/// </summary>
public sealed class LeagueSeries
{
    /// <summary>League points of 1st to 4th place.</summary>
    public static readonly int[] curPoint = { 1000, 800, 650, 400 };

    /// <summary>The arena being played, 0..5; -1 while the league window waits for a choice.</summary>
    public int current, previous, index, maxIndex, curMaxArena;
    public readonly int[] point = new int[4];

    /// <summary>The series of the current session.</summary>
    public static LeagueSeries Current => GameSession.Current.League;

    /// <summary>The event just played is the series' last.</summary>
    public bool IsFinished() => index >= maxIndex;

    public void NextSport()
    {
        if (index >= maxIndex) return;
        index++;
        // The standings of the event just played stored this position with their points already.
        if (GameData.GetArenaInd(current) != index) GameData.SetArenaInd(current, index);
    }

    /// <summary>Stores the next event's position, so that the points of the event just played go to disk with it.</summary>
    public void StoreNextPosition()
    {
        if (index < maxIndex) GameData.SetArenaInd(current, index + 1);
    }

    /// <summary>The level entry of the series event at the current position; -1 when it has none.</summary>
    public int GetNextSportId()
    {
        List<Sport> list = GlobalData.GetArenaList(current + 1);
        if (list is null || index < 0 || index >= list.Count) return -1;
        return GlobalData.GetSportId(list[index]);
    }

    public string GetState() => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", index + 1, maxIndex + 1);

    /// <summary>Adds the league points of a place to a seat and stores them (the result page flushes).</summary>
    public void AddPoint(int j, int rank)
    {
        if (j < 0 || j >= point.Length || rank < 0 || rank >= curPoint.Length)
        {
            Debug.LogWarning("UIArena.AddPoint: seat " + j + " or place " + rank + " out of range");
            return;
        }
        point[j] += curPoint[rank];
        GameData.SetArenaPoint(current, j, point[j]);
    }

    public int GetPoint(int i) => i >= 0 && i < point.Length ? point[i] : 0;

    public void SetPoint(int i, int pt)
    {
        if (i >= 0 && i < point.Length) point[i] = pt;
    }

    /// <summary>Starts the current arena's series over: position 0, no points, no opponents drawn.</summary>
    public void ResetState() => ResetState(current);

    /// <summary>Starts an arena's series over in saved progress, and here when it is the current one; one flush.</summary>
    public void ResetState(int arena)
    {
        if (arena == current)
        {
            index = 0;
            Array.Clear(point);
        }
        GameData.InOneFlush(() =>
        {
            GameData.SetArenaInd(arena, 0);
            for (int j = 0; j < point.Length; j++)
            {
                GameData.SetArenaPoint(arena, j, 0);
                GameData.SetArenaCountry(arena, j, -1);
            }
            GameData.SetArenaSettled(arena, false);
        });
    }

    /// <summary>
    /// Takes up the current arena's series: when continuing, its saved position and points; else a new series
    /// from its first event. A saved position past the series' end starts it anew.
    /// </summary>
    public void Begin(bool isContinue)
    {
        maxIndex = GlobalData.GetArenaCount(current + 1) - 1;
        if (!isContinue)
        {
            ResetState();
            return;
        }
        index = GameData.GetArenaInd(current);
        if (index > maxIndex)
        {
            Debug.LogWarning("Saved position " + index + " of arena " + current + " is past its series; the series starts anew");
            ResetState();
            return;
        }
        for (int j = 0; j < point.Length; j++) point[j] = GameData.GetArenaPoint(current, j);
    }
}
