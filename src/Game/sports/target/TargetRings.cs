namespace Podium.Game;

/// <summary>
/// The ring scoring of a target face, shared by the bow and the pistols: the hit point in the face's local frame,
/// rings of one width counted from the centre, 10 for the innermost down to 1, nothing from ten widths out.
/// </summary>
public static class TargetRings
{
    public const int maxScore = 10;
    /// <summary>Half the side of the straw boss, in the face's local units: beyond it the arrow does not stick.</summary>
    public const float bossHalfSize = 0.505f;

    public static int GetScore(Vector2 local, float ringWidth)
    {
        if (ringWidth <= 0f) return 0;
        // In double, so a hit exactly on a ring's edge (0.4 of 0.04) lands on the outer side as drawn.
        double x = local.x, y = local.y;
        double ring = Math.Floor(Math.Sqrt(x * x + y * y) / ringWidth);
        return ring <= maxScore ? maxScore - (int)ring : 0;
    }

    public static bool IsOut(Vector2 local) => MathF.Abs(local.x) >= bossHalfSize || MathF.Abs(local.y) >= bossHalfSize;
}
