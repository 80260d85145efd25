namespace Podium.Game;

/// <summary>
/// The table-tennis hall from primitives: the floor and the walls round it, and the table on its four legs with its
/// white edges and centre line and the net across it. The table's long axis is z, the net at z = 0.
/// </summary>
public static class TableHallBuilder
{
    public const float HalfLength = 1.37f, HalfWidth = 0.7625f, TopHeight = 0.76f, NetHeight = 0.1525f;
    static readonly Color Floor = new(0.62f, 0.25f, 0.22f), Wall = new(0.2f, 0.3f, 0.5f), Top = new(0.1f, 0.3f, 0.62f);
    static readonly Color Line = Color.white, Leg = new(0.15f, 0.15f, 0.17f), Net = new(0.12f, 0.12f, 0.14f);

    public static GameObject Build()
    {
        var (root, material, b) = HallShell.Begin("TableHall");
        HallShell.Room(b, 14f, 18f, 6f, -7f, 6f, new Vector3(3.2f, 0.35f, -3.5f), new Vector3(2.6f, 0.7f, 0.1f), Floor, Wall);
        b.Box(new Vector3(0f, TopHeight - 0.02f, 0f), new Vector3(HalfWidth * 2f, 0.04f, HalfLength * 2f), Top);
        for (int end = -1; end <= 1; end += 2)
        {
            b.Box(new Vector3(0f, TopHeight + 0.001f, end * (HalfLength - 0.01f)), new Vector3(HalfWidth * 2f, 0.004f, 0.02f), Line, BoxFaces.Top);
            b.Box(new Vector3(end * (HalfWidth - 0.01f), TopHeight + 0.001f, 0f), new Vector3(0.02f, 0.004f, HalfLength * 2f), Line, BoxFaces.Top);
            for (int side = -1; side <= 1; side += 2)
                b.Box(new Vector3(side * (HalfWidth - 0.15f), (TopHeight - 0.04f) * 0.5f, end * (HalfLength - 0.25f)), new Vector3(0.05f, TopHeight - 0.04f, 0.05f), Leg);
        }
        b.Box(new Vector3(0f, TopHeight + 0.001f, 0f), new Vector3(0.006f, 0.004f, HalfLength * 2f), Line, BoxFaces.Top);
        b.Box(new Vector3(0f, TopHeight + NetHeight * 0.5f, 0f), new Vector3(HalfWidth * 2f + 0.3f, NetHeight, 0.01f), Net);
        b.Box(new Vector3(0f, TopHeight + NetHeight, 0f), new Vector3(HalfWidth * 2f + 0.3f, 0.012f, 0.015f), Line);
        return HallShell.Finish(root, material, b);
    }
}
