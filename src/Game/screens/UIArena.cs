using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The league series under way, kept in the game session so that it outlives the menu scene: the arena played,
/// the position of the current event and the series points of the four seats, mirrored into saved progress.
/// </summary>
public partial class UIArena
{
    public const int sportNum = 10;
    public static readonly int[] curPoint = { 1000, 800, 650, 400 };
    public static readonly string[] arenaGrade = { "pingji_D", "pingji_C", "pingji_B", "pingji_A", "pingji_S" };
    public static readonly Color[] arenaColor =
    {
        Color.FromBytes(255, 255, 255), Color.FromBytes(124, 214, 36), Color.FromBytes(38, 179, 251),
        Color.FromBytes(136, 48, 176), Color.FromBytes(242, 203, 41),
    };
    public static readonly string[] btnSpriteName = { "anniu_lv", "anniu_hui" };

    /// <summary>The arena being played, 0..5; -1 while the league window waits for a choice.</summary>
    public static int Current { get => L.current; set => L.current = value; }
    public static int Previous { get => L.previous; set => L.previous = value; }
    internal static int index { get => L.index; set => L.index = value; }
    internal static int maxIndex { get => L.maxIndex; set => L.maxIndex = value; }
    internal static int curMaxArena { get => L.curMaxArena; set => L.curMaxArena = value; }
    internal static int[] point => L.point;

    static LeagueSeries L => GameSession.Current.League;

    public static int Index => index;
    public static int MaxIndex => maxIndex;
    public static int CurMaxArena => curMaxArena;

    /// <summary>The event just played is the series' last.</summary>
    public static bool IsFinished() => index >= maxIndex;

    public static void NextSport()
    {
        if (index >= maxIndex) return;
        index++;
        GameData.SetArenaInd(Current, index);
    }

    /// <summary>The level entry of the series event at the current position; -1 when it has none.</summary>
    public static int GetNextSportId()
    {
        List<Sport> list = GlobalData.GetArenaList(Current + 1);
        if (list is null || index < 0 || index >= list.Count) return -1;
        return GlobalData.GetSportId(list[index]);
    }

    public static string GetState() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", index + 1, maxIndex + 1);

    /// <summary>Adds the league points of a place to a seat and stores them (the result page flushes).</summary>
    public static void AddPoint(int j, int rank)
    {
        if (j < 0 || j >= point.Length || rank < 0 || rank >= curPoint.Length)
        {
            Debug.LogWarning("UIArena.AddPoint: seat " + j + " or place " + rank + " out of range");
            return;
        }
        point[j] += curPoint[rank];
        GameData.SetArenaPoint(Current, j, point[j]);
    }

    public static int GetPoint(int i) => i >= 0 && i < point.Length ? point[i] : 0;

    public static void SetPoint(int i, int pt)
    {
        if (i >= 0 && i < point.Length) point[i] = pt;
    }

    /// <summary>Starts the current arena's series over: position 0, no points, no opponents drawn.</summary>
    public static void ResetState()
    {
        index = 0;
        GameData.SetArenaInd(Current, 0);
        for (int j = 0; j < point.Length; j++)
        {
            point[j] = 0;
            GameData.SetArenaPoint(Current, j, 0);
            GameData.SetArenaCountry(Current, j, -1);
        }
        Prefs.Save();
    }
}
