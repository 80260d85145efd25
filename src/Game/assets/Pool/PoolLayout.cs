namespace Podium.Game;

/// <summary>
/// The indoor pool's measures: eight lanes across x, the length along z between the two end walls, the water
/// surface at y 0 and the start blocks behind the wall at the near end. The four race lanes are the middle ones.
/// </summary>
public static class PoolLayout
{
    public const int LaneCount = 8;
    public const int RaceLanes = 4;
    /// <summary>The first pool lane that the race's lane 0 swims in.</summary>
    public const int FirstRaceLane = 2;
    public const float LaneWidth = 2.5f;
    public const float FarWallZ = 41.7f, StartWallZ = -5.68f;
    public const float Length = FarWallZ - StartWallZ;
    public const float WaterY = 0f, DeckY = 0.3f, Depth = 2f;
    public const float BlockTop = 0.75f, BlockDepth = 0.7f;
    /// <summary>Where a swimmer stands on its block, behind the start wall.</summary>
    public const float BlockZ = StartWallZ - 0.45f;
    public const float CenterX = 0f;
    public const float DeckWidth = 5f;

    public static float Width => LaneCount * LaneWidth;
    public static float CenterZ => (FarWallZ + StartWallZ) * 0.5f;

    /// <summary>The centre line of a pool lane (0..7).</summary>
    public static float PoolLaneX(int poolLane) => CenterX + (poolLane + 0.5f - LaneCount * 0.5f) * LaneWidth;

    /// <summary>The centre line of a race lane (0..3).</summary>
    public static float LaneX(int raceLane) => PoolLaneX(FirstRaceLane + raceLane);

    /// <summary>A swimmer's place on the block of a race lane.</summary>
    public static Vector3 BlockPosition(int raceLane) => new(LaneX(raceLane), BlockTop, BlockZ);

    /// <summary>A relay swimmer's spot on the deck beside the lane's block, waiting for its leg.</summary>
    public static Vector3 StandingSpot(int raceLane) => new(LaneX(raceLane) + 0.8f, DeckY, BlockZ - 1.6f);
}
