namespace Podium.Game;

/// <summary>
/// The vault in the gym hall, laid out along x toward -x: the runway strip with its start line, the springboard
/// sloping up toward the table, the vaulting table on its column and foot, the landing mat past it, and the
/// take-off zone across the runway before the springboard.
/// </summary>
public static class VaultApparatus
{
    public const string Name = "Vault";
    /// <summary>The centre of the table along x, its length along the run, its width and the height of its top.</summary>
    public const float TableX = -3f, TableLength = 1.2f, TableWidth = 0.95f, TableHeight = 1.25f;
    /// <summary>The springboard's high end toward the table and its low end toward the run.</summary>
    public const float BoardHighX = TableX + TableLength * 0.5f + 0.3f, BoardLowX = BoardHighX + 0.9f, BoardHeight = 0.2f, BoardWidth = 0.6f;
    /// <summary>Where the vaulter's body stands when the flight starts: the flight clip's hurdle lands on the springboard.</summary>
    public const float TakeOffX = TableX + 2.6f;
    public const float RunwayLength = 18f, RunwayWidth = 1f;
    public const float MatNearX = TableX - TableLength * 0.5f - 0.1f, MatLength = 6f, MatWidth = 2.6f, MatHeight = 0.06f;
    /// <summary>The athlete's heading down the runway, toward -x.</summary>
    public const float Heading = -90f;

    static readonly Color Runway = new(0.93f, 0.94f, 0.97f), Line = new(0.95f, 0.2f, 0.25f), BoardBase = new(0.9f, 0.2f, 0.22f),
        BoardTop = new(0.98f, 0.98f, 0.96f), Column = new(0.28f, 0.3f, 0.36f), TableBody = new(0.14f, 0.32f, 0.78f), TablePad = new(0.97f, 0.97f, 1f);

    /// <summary>Where an athlete stands the given run-up before the take-off, facing the table.</summary>
    public static Vector3 StartPoint(float runUp) => new(TakeOffX + runUp, 0f, 0f);

    public static GameObject Build()
    {
        var root = new GameObject(Name);
        var b = new MeshBuilder("VaultMesh");
        float far = BoardLowX + RunwayLength;
        b.GroundStrip(new Vector3(far, 0.02f, 0f), new Vector3(BoardHighX, 0.02f, 0f), RunwayWidth, Runway);
        b.Box(new Vector3(far - 0.5f, 0.025f, 0f), new Vector3(0.06f, 0.01f, RunwayWidth), Line, BoxFaces.Top);
        Springboard(b);
        Table(b);
        GymHallBuilder.Mat(b, new Vector3(MatNearX - MatLength * 0.5f, 0f, 0f), new Vector3(MatLength, MatHeight, MatWidth));
        Material material = Material.Of(Color.white);
        material.name = Name;
        b.AttachTo(root, material);
        return root;
    }

    static void Springboard(MeshBuilder b)
    {
        float length = BoardLowX - BoardHighX, mid = (BoardLowX + BoardHighX) * 0.5f;
        float slope = MathF.Atan2(BoardHeight, length) * Mathf.Rad2Deg;
        b.Box(new Vector3(mid, BoardHeight * 0.5f + 0.02f, 0f), new Vector3(length + 0.04f, 0.06f, BoardWidth), Quaternion.Euler(0f, 0f, slope), BoardTop);
        b.Box(new Vector3(BoardHighX + 0.2f, BoardHeight * 0.45f, 0f), new Vector3(0.35f, BoardHeight * 0.9f, BoardWidth - 0.06f), BoardBase);
        b.Box(new Vector3(mid, 0.03f, 0f), new Vector3(length, 0.06f, BoardWidth - 0.04f), BoardBase);
    }

    static void Table(MeshBuilder b)
    {
        b.Box(new Vector3(TableX, 0.04f, 0f), new Vector3(0.9f, 0.08f, 0.9f), Column);
        b.Column(new Vector3(TableX, 0f, 0f), 0.1f, TableHeight - 0.2f, 10, Column);
        b.Box(new Vector3(TableX, TableHeight - 0.12f, 0f), new Vector3(TableLength, 0.18f, TableWidth), TableBody);
        b.Box(new Vector3(TableX, TableHeight - 0.015f, 0f), new Vector3(TableLength + 0.02f, 0.03f, TableWidth + 0.02f), TablePad);
    }

    /// <summary>The trigger across the runway the vaulter's body enters at the take-off.</summary>
    public static ShootDetector TakeOffZone(Transform parent)
    {
        var go = new GameObject("TakeOffZone");
        go.transform.SetParent(parent, false);
        const float depth = 0.2f, bodyRadius = 0.25f;
        go.transform.position = new Vector3(TakeOffX + bodyRadius - depth * 0.5f, 1f, 0f);
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(depth, 2f, RunwayWidth + 1f);
        return go.AddComponent<ShootDetector>();
    }
}
