namespace Podium.Game;

/// <summary>
/// The badminton hall from primitives: the wooden floor and the walls round it, the green court with its white
/// boundary, service and centre lines, and the net on its posts. The court's long axis is z, the net at z = 0.
/// </summary>
public static class BadmintonHallBuilder
{
    public const float HalfLength = 6.7f, HalfWidth = 3.05f, HalfSinglesWidth = 2.59f, ShortServiceZ = 1.98f, LongServiceZ = 5.94f;
    public const float NetHeight = 1.55f, NetDepth = 0.76f, PostHeight = 1.55f;
    const float line = 0.04f, lineY = 0.012f;
    static readonly Color Floor = new(0.78f, 0.58f, 0.36f), Wall = new(0.25f, 0.42f, 0.68f), Court = new(0.16f, 0.55f, 0.38f);
    static readonly Color Line = Color.white, NetColor = new(0.12f, 0.12f, 0.14f), Post = new(0.85f, 0.2f, 0.2f);

    public static GameObject Build()
    {
        var (root, material, b) = HallShell.Begin("BadmintonHall");
        HallShell.Room(b, 16f, 24f, 8f, -11f, 8f, new Vector3(4.2f, 0.4f, -8.5f), new Vector3(3f, 0.8f, 0.1f), Floor, Wall);
        b.Box(new Vector3(0f, 0.002f, 0f), new Vector3(HalfWidth * 2f + 0.6f, 0.01f, HalfLength * 2f + 0.6f), Court, BoxFaces.Top);
        Lines(b);
        // A mesh of thin cords rather than a wall, so the far court shows through.
        for (float y = NetHeight - NetDepth; y < NetHeight; y += 0.1f)
            b.Box(new Vector3(0f, y, 0f), new Vector3(HalfWidth * 2f + 0.2f, 0.012f, 0.012f), NetColor);
        for (float x = -HalfWidth; x <= HalfWidth; x += 0.15f)
            b.Box(new Vector3(x, NetHeight - NetDepth * 0.5f, 0f), new Vector3(0.01f, NetDepth, 0.01f), NetColor);
        b.Box(new Vector3(0f, NetHeight + 0.02f, 0f), new Vector3(HalfWidth * 2f + 0.2f, 0.05f, 0.03f), Line);
        for (int side = -1; side <= 1; side += 2) b.Column(new Vector3(side * (HalfWidth + 0.1f), 0f, 0f), 0.04f, PostHeight + 0.05f, 8, Post);
        return HallShell.Finish(root, material, b);
    }

    static void Lines(MeshBuilder b)
    {
        for (int end = -1; end <= 1; end += 2)
        {
            b.Box(new Vector3(0f, lineY, end * HalfLength), new Vector3(HalfWidth * 2f, 0.004f, line), Line, BoxFaces.Top);
            b.Box(new Vector3(0f, lineY, end * LongServiceZ), new Vector3(HalfWidth * 2f, 0.004f, line), Line, BoxFaces.Top);
            b.Box(new Vector3(0f, lineY, end * ShortServiceZ), new Vector3(HalfWidth * 2f, 0.004f, line), Line, BoxFaces.Top);
            b.Box(new Vector3(end * HalfWidth, lineY, 0f), new Vector3(line, 0.004f, HalfLength * 2f), Line, BoxFaces.Top);
            b.Box(new Vector3(end * HalfSinglesWidth, lineY, 0f), new Vector3(line, 0.004f, HalfLength * 2f), Line, BoxFaces.Top);
            float mid = (ShortServiceZ + HalfLength) * 0.5f;
            b.Box(new Vector3(0f, lineY, end * mid), new Vector3(line, 0.004f, HalfLength - ShortServiceZ), Line, BoxFaces.Top);
        }
    }
}
