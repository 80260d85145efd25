/*
 * Drops or zeroes one axis to move between 3D positions and 2D ones, and measures on the chosen
 * plane; the xz forms ignore height, so points differing only in y are at distance 0.
 */
namespace Podium.Game;

/// <summary>Component picks and distances on 2D and 3D vectors.</summary>
public static class Extensions
{
    public static float Manhattan(this Vector2 v, Vector2 t) => Algorithm.Abs(v.x - t.x) + Algorithm.Abs(v.y - t.y);
    public static float Manhattan(this Vector2 v) => Algorithm.Abs(v.x) + Algorithm.Abs(v.y);
    /// <summary>
    /// Depth lands in the 2D y: (1, 5, 2) becomes (1, 2), and ToVector3xz turns that into (1, 0,
    /// 2).
    /// </summary>
    public static Vector2 ToVector2xz(this Vector3 v) => new(v.x, v.z);
    public static Vector2 ToVector2xy(this Vector3 v) => new(v.x, v.y);
    public static Vector3 GetXY(this Vector3 v) => new(v.x, v.y, 0f);
    public static float Vector2xzSqrMagnitude(this Vector3 v) => v.x * v.x + v.z * v.z;
    public static float Vector2xzManhattan(this Vector3 v, Vector3 t) => Algorithm.Abs(v.x - t.x) + Algorithm.Abs(v.z - t.z);
    public static float Vector2xzManhattan(this Vector3 v) => Algorithm.Abs(v.x) + Algorithm.Abs(v.z);
    public static Vector3 ToVector3xz(this Vector2 v) => new(v.x, 0f, v.y);
    public static Vector3 GetBezier(this Vector3 start, Vector3 mid, Vector3 end, float perc) => Utils.GetBezier(start, mid, end, perc);
}
