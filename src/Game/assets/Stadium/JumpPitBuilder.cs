namespace Podium.Game;

/// <summary>
/// The horizontal jumps' place in the stadium's infield, beside the home straight: a runway running toward -z, the
/// white take-off boards of the long and the triple jump and the sand pit past them with a tick beside it every
/// metre from the long jump board, and the trigger zones the events put across the runway.
/// </summary>
public static class JumpPitBuilder
{
    public const float RunwayX = -27f;
    /// <summary>The z of the long jump board's front edge, where a jump is measured from.</summary>
    public const float BoardZ = -4f;
    /// <summary>The triple jump board lies this far before the long jump's.</summary>
    public const float TripleBoardOffset = 11f;
    public const float TripleBoardZ = BoardZ + TripleBoardOffset;
    public const float RunwayWidth = 1.22f, RunwayLength = 42f;
    public const float PitGap = 0.5f, PitLength = 14f, PitWidth = 3f;
    /// <summary>How far before the board the release arrow starts.</summary>
    public const float ApproachDistance = 1.3f;
    public const float Heading = 180f;

    static readonly Color Runway = new(0.78f, 0.33f, 0.24f), Line = Color.white, Sand = new(0.95f, 0.83f, 0.56f),
        Kerb = new(0.92f, 0.92f, 0.9f), Board = new(0.98f, 0.98f, 0.98f);

    /// <summary>Where an athlete stands the given run-up before the board, facing it.</summary>
    public static Vector3 StartPoint(float runUp) => new(RunwayX, 0f, BoardZ + runUp);

    public static GameObject Build(Transform parent)
    {
        var root = new GameObject("JumpPit");
        root.transform.SetParent(parent, false);
        var b = new MeshBuilder("JumpPitMesh");
        float far = BoardZ + RunwayLength;
        b.GroundStrip(new Vector3(RunwayX, 0.012f, far), new Vector3(RunwayX, 0.012f, BoardZ - PitGap), RunwayWidth, Runway);
        for (int side = -1; side <= 1; side += 2)
        {
            float x = RunwayX + side * (RunwayWidth * 0.5f + 0.03f);
            b.GroundStrip(new Vector3(x, 0.014f, far), new Vector3(x, 0.014f, BoardZ - PitGap), 0.05f, Line);
        }
        b.Box(new Vector3(RunwayX, 0.015f, BoardZ + 0.1f), new Vector3(RunwayWidth, 0.03f, 0.2f), Board);
        b.Box(new Vector3(RunwayX, 0.015f, TripleBoardZ + 0.1f), new Vector3(RunwayWidth, 0.03f, 0.2f), Board);
        float pitNear = BoardZ - PitGap, pitFar = pitNear - PitLength, pitMid = (pitNear + pitFar) * 0.5f;
        b.Box(new Vector3(RunwayX, 0.03f, pitMid), new Vector3(PitWidth, 0.06f, PitLength), Sand);
        b.Box(new Vector3(RunwayX - PitWidth * 0.5f - 0.1f, 0.05f, pitMid), new Vector3(0.2f, 0.1f, PitLength + 0.4f), Kerb);
        b.Box(new Vector3(RunwayX + PitWidth * 0.5f + 0.1f, 0.05f, pitMid), new Vector3(0.2f, 0.1f, PitLength + 0.4f), Kerb);
        b.Box(new Vector3(RunwayX, 0.05f, pitFar - 0.1f), new Vector3(PitWidth + 0.4f, 0.1f, 0.2f), Kerb);
        for (int m = 1; m <= 10; m++)
        {
            float z = BoardZ - m;
            float length = m % 5 == 0 ? 0.6f : 0.3f;
            float x = RunwayX + PitWidth * 0.5f + 0.25f + length * 0.5f;
            b.Box(new Vector3(x, 0.02f, z), new Vector3(length, 0.02f, 0.06f), Line);
        }
        Material material = Material.Of(Color.white);
        material.name = "JumpPit";
        b.AttachTo(root, material);
        return root;
    }

    /// <summary>A trigger box across the runway whose near edge lies at z, with the zone component on it.</summary>
    public static T Zone<T>(Transform parent, string name, float z, float depth) where T : Component, new() =>
        Zone<T>(parent, name, RunwayX, z, depth);

    /// <summary>A trigger box across a runway toward -z at x, whose near edge lies at z.</summary>
    public static T Zone<T>(Transform parent, string name, float x, float z, float depth) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.position = new Vector3(x, 1f, z - depth * 0.5f);
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(RunwayWidth + 1f, 2f, depth);
        return go.AddComponent<T>();
    }
}
