namespace Podium.Game;

/// <summary>A scene tool: builds a quadratic and a cubic quarter circle and, for a second, works out the exact circle beside them for comparison.</summary>
public sealed class DrawGizmos : Behaviour
{
    public float radius = 5f;
    public Bezier2 bezier2;
    public Bezier3 bezier3;
    /// <summary>The cubic's control distance for a quarter circle.</summary>
    public float c = 0.55191505f;
    public float countTime;
    Vector3 circlePoint;

    public Vector3 CirclePoint => circlePoint;

    protected override void Start()
    {
        float r = radius;
        bezier2 = new Bezier2();
        bezier2.Init(new Vector3(r, 0f, 0f), new Vector3(r, r, 0f), new Vector3(0f, r, 0f));
        bezier3 = new Bezier3();
        bezier3.Init(new Vector3(r, 0f, 0f), new Vector3(r, c * r, 0f), new Vector3(c * r, r, 0f), new Vector3(0f, r, 0f));
    }

    protected override void Update()
    {
        if (countTime >= 1f) return;
        countTime += Time.deltaTime;
        float a = Mathf.Clamp01(countTime) * MathF.PI * 0.5f;
        circlePoint = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * radius;
    }
}
