namespace Podium.Game;

/// <summary>
/// Ground a body covers between two frames, on the level only; a jump of more than a few metres is a reset of its
/// place, not a run, and counts as none.
/// </summary>
public struct GroundTravel
{
    const float resetJump = 3f;

    Vector3 lastPosition;
    bool placed;

    /// <summary>Forgets the last place, so the next measure starts afresh.</summary>
    public void Reset() => placed = false;

    /// <summary>The distance from the last place measured, and whether the body was put somewhere else instead.</summary>
    public float Measure(Vector3 p, out bool reset)
    {
        float travel = 0f;
        reset = false;
        if (placed)
        {
            float dx = p.x - lastPosition.x, dz = p.z - lastPosition.z;
            travel = MathF.Sqrt(dx * dx + dz * dz);
            if (travel > resetJump)
            {
                travel = 0f;
                reset = true;
            }
        }
        lastPosition = p;
        placed = true;
        return travel;
    }
}
