namespace Podium.Game;

/// <summary>What the indoor racket halls build alike: the root with its one hall material and mesh, the floor, the
/// back wall and the two side walls with an advertising board before each, and the hall's light.</summary>
public static class HallShell
{
    static readonly Color Board = new(0.95f, 0.75f, 0.1f);

    public static (GameObject root, Material material, MeshBuilder b) Begin(string name)
    {
        var root = new GameObject(name);
        var material = Material.Of(Color.white);
        material.name = "Hall";
        return (root, material, new MeshBuilder("Hall"));
    }

    /// <summary>A floor of <paramref name="width"/> by <paramref name="depth"/>, the back wall at <paramref name="backZ"/>,
    /// the side walls at ± <paramref name="wallX"/>, and a board at ± <paramref name="boardAt"/>.x.</summary>
    public static void Room(MeshBuilder b, float width, float depth, float wallHeight, float backZ, float wallX,
        Vector3 boardAt, Vector3 boardSize, Color floor, Color wall)
    {
        b.Box(new Vector3(0f, -0.05f, 0f), new Vector3(width, 0.1f, depth), floor, BoxFaces.Top);
        b.Box(new Vector3(0f, wallHeight * 0.5f, backZ), new Vector3(width, wallHeight, 0.2f), wall, BoxFaces.Front);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * wallX, wallHeight * 0.5f, 0f), new Vector3(0.2f, wallHeight, depth), wall, side > 0 ? BoxFaces.Left : BoxFaces.Right);
            b.Box(new Vector3(side * boardAt.x, boardAt.y, boardAt.z), boardSize, Board);
        }
    }

    public static GameObject Finish(GameObject root, Material material, MeshBuilder b)
    {
        b.AttachTo(root, material);
        TennisCourtBuilder.AddLight(root, "Lights", new Vector3(55f, 170f, 0f));
        return root;
    }
}
