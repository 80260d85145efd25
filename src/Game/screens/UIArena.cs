namespace Podium.Game;

/// <summary>The league window's names for the series under way, which the game session keeps (<see cref="LeagueSeries"/>).</summary>
public partial class UIArena
{
    public const int sportNum = 10;
    public static readonly int[] curPoint = LeagueSeries.curPoint;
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
    public static bool IsFinished() => L.IsFinished();

    public static void NextSport() => L.NextSport();

    /// <summary>The level entry of the series event at the current position; -1 when it has none.</summary>
    public static int GetNextSportId() => L.GetNextSportId();

    public static string GetState() => L.GetState();

    /// <summary>Adds the league points of a place to a seat and stores them (the result page flushes).</summary>
    public static void AddPoint(int j, int rank) => L.AddPoint(j, rank);

    public static int GetPoint(int i) => L.GetPoint(i);

    public static void SetPoint(int i, int pt) => L.SetPoint(i, pt);

    /// <summary>Starts the current arena's series over: position 0, no points, no opponents drawn.</summary>
    public static void ResetState() => L.ResetState();
}
