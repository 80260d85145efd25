namespace Podium.Game;

/// <summary>Circles the camera slowly around a point at a fixed height, always looking at a spot above that point.</summary>
public sealed class BackdropOrbit : Behaviour
{
    public Vector3 center;
    public float radius = 60f;
    public float height = 22f;
    /// <summary>How far above the centre the camera looks, to leave sky at the top of the screen.</summary>
    public float lookHeight = 10f;
    public float degreesPerSecond = 4f;
    public float startAngle = 200f;

    float angle;

    protected override void Awake()
    {
        angle = startAngle;
        Place();
    }

    protected override void Update()
    {
        angle = (angle + degreesPerSecond * Time.deltaTime) % 360f;
        Place();
    }

    void Place()
    {
        float a = angle * Mathf.Deg2Rad;
        transform.position = center + new Vector3(MathF.Sin(a) * radius, height, MathF.Cos(a) * radius);
        transform.LookAt(center + new Vector3(0f, lookHeight, 0f));
    }
}
