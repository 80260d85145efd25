namespace Podium.Game;

/// <summary>
/// Builds the open skeet field: a wide lawn to a line of hills under the sky, a concrete station pad, and the three
/// trap houses, white with an orange band and a dark throwing window. The shooter stands at the origin and looks
/// along -z.
/// </summary>
public static class SkeetFieldBuilder
{
    public static readonly Color Sky = new(0.55f, 0.8f, 0.98f);
    public static readonly Color Clay = new(1f, 0.45f, 0.12f);
    public static readonly Vector3 LeftHouse = new(-3.4f, 0f, -11f);
    public static readonly Vector3 RightHouse = new(3.4f, 0f, -11f);
    public static readonly Vector3 MidHouse = new(0f, 0f, -13f);

    static readonly Color Grass = new(0.42f, 0.78f, 0.32f);
    static readonly Color GrassStripe = new(0.48f, 0.84f, 0.38f);
    static readonly Color Hill = new(0.3f, 0.62f, 0.36f);
    static readonly Color FarHill = new(0.46f, 0.68f, 0.7f);
    static readonly Color Pad = new(0.82f, 0.8f, 0.74f);
    static readonly Color House = new(0.97f, 0.96f, 0.92f);
    static readonly Color Band = new(1f, 0.55f, 0.15f);
    static readonly Color Window = new(0.15f, 0.16f, 0.2f);
    static readonly Color Roof = new(0.85f, 0.25f, 0.2f);

    public static GameObject BuildField()
    {
        var root = new GameObject("SkeetField");
        var b = new MeshBuilder("SkeetField");
        b.Box(new Vector3(0f, -0.05f, -40f), new Vector3(120f, 0.1f, 110f), Grass);
        for (int i = 0; i < 8; i++)
            b.GroundStrip(new Vector3(-40f, 0.004f, -4f - i * 8f), new Vector3(40f, 0.004f, -4f - i * 8f), 3f, GrassStripe);
        b.Box(new Vector3(0f, 0.03f, 0.5f), new Vector3(2.4f, 0.06f, 2.4f), Pad);
        for (int i = -6; i <= 6; i++)
        {
            float h = 3f + 2f * MathF.Abs(MathF.Sin(i * 1.7f));
            b.Box(new Vector3(i * 9f, h * 0.5f - 0.5f, -90f), new Vector3(11f, h, 6f), Quaternion.Euler(0f, 0f, i * 7f), FarHill);
            b.Box(new Vector3(i * 7f + 3f, h * 0.3f - 0.4f, -70f), new Vector3(8f, h * 0.6f, 5f), Quaternion.Euler(0f, 0f, -i * 5f), Hill);
        }
        TrapHouse(b, LeftHouse, 1.6f);
        TrapHouse(b, RightHouse, 1.6f);
        TrapHouse(b, MidHouse, 0.9f);
        b.AttachTo(root, Material.Of(Color.white));
        return root;
    }

    static void TrapHouse(MeshBuilder b, Vector3 at, float height)
    {
        b.Box(at + new Vector3(0f, height * 0.5f, 0f), new Vector3(1.6f, height, 1.4f), House);
        b.Box(at + new Vector3(0f, height * 0.72f, 0.71f), new Vector3(1.62f, 0.16f, 0.02f), Band);
        b.Box(at + new Vector3(0f, height * 0.4f, 0.72f), new Vector3(0.7f, 0.3f, 0.02f), Window);
        b.Box(at + new Vector3(0f, height + 0.06f, 0f), new Vector3(1.8f, 0.12f, 1.6f), Roof);
    }

    /// <summary>A clay saucer: a flat orange disc with a darker rim, spun about its vertical axis.</summary>
    public static void Saucer(GameObject go)
    {
        var b = new MeshBuilder("Saucer");
        b.Column(new Vector3(0f, -0.02f, 0f), 0.12f, 0.04f, 12, Clay);
        b.Column(new Vector3(0f, 0.02f, 0f), 0.075f, 0.015f, 12, Band);
        b.AttachTo(go, Material.Of(Color.white));
    }
}
