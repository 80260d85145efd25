namespace Podium.Game;

/// <summary>Where saucers are thrown from and come down: a start and an end segment for each trap, the path's peak between.</summary>
public sealed class SkeetPath : Singleton<SkeetPath>
{
    public Transform startLeft, endLeft, startRight, endRight, startMid, endMid;
    public float minHeight = 6f, maxHight = 7f;
    public readonly Vector3[] pos = new Vector3[3];

    /// <summary>
    /// Start, control and end of a flight from that side, the sizes at its ends filled in. A side saucer goes to its
    /// own side's end, one size smaller, or half of the time to the middle end, shrinking to 0.5.
    /// </summary>
    public Vector3[] GetPath(int side, ref Vector2 sizes)
    {
        if (side == (int)SkeetDirection.Left || side == (int)SkeetDirection.Right)
        {
            bool left = side == (int)SkeetDirection.Left;
            sizes.x = 2.5f + 1.5f * GameRandom.value;
            pos[0] = OnSegment(left ? startLeft : startRight);
            if (GameRandom.value <= 0.5f)
            {
                pos[2] = OnSegment(left ? endLeft : endRight);
                sizes.y = sizes.x - 1f;
            }
            else
            {
                pos[2] = OnSegment(endMid);
                sizes.y = 0.5f;
            }
        }
        else
        {
            pos[0] = OnSegment(startMid);
            pos[2] = OnSegment(endMid);
            sizes = new Vector2(2.5f, 0.5f);
        }
        Vector3 control = (pos[0] + pos[2]) * 0.5f;
        control.y = GameRandom.Range(minHeight, maxHight);
        pos[1] = control;
        return pos;
    }

    /// <summary>A random point between a segment's ends: the transform and its first child.</summary>
    static Vector3 OnSegment(Transform segment)
    {
        if (!segment) return Vector3.zero;
        Vector3 a = segment.position;
        Vector3 b = segment.childCount > 0 ? segment.GetChild(0).position : a;
        return Vector3.Lerp(a, b, GameRandom.value);
    }
}
