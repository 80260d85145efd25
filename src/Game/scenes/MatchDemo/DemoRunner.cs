namespace Podium.Game;

/// <summary>A runner of the demo sprint: runs straight ahead at its speed with a light bob and stops on the line.</summary>
public sealed class DemoRunner : Behaviour
{
    public float speed;
    public float distance = 100f;
    /// <summary>The tournament index this lane holds in the current heat.</summary>
    public int index;
    public Action<DemoRunner> onFinished;
    public Transform body;
    Vector3 start;
    float stride;

    public bool IsRunning { get; private set; }
    public bool IsEnded { get; private set; }
    public bool IsStarted { get; private set; }

    protected override void Awake() => start = transform.localPosition;

    public void ResetRunner()
    {
        IsRunning = IsEnded = IsStarted = false;
        transform.localPosition = start;
        stride = 0f;
        Bob(0f);
    }

    public void Run()
    {
        if (IsEnded) return;
        IsRunning = IsStarted = true;
    }

    /// <summary>Stops where it is; a runner given a time without crossing the line ends here.</summary>
    public void End()
    {
        IsRunning = false;
        IsEnded = true;
        Bob(0f);
    }

    protected override void Update()
    {
        if (!IsRunning || GameManager.IsPaused) return;
        float dt = Time.deltaTime;
        transform.localPosition += new Vector3(0f, 0f, speed * dt);
        stride += speed * dt;
        Bob(MathF.Abs(MathF.Sin(stride * 1.4f)) * 0.12f);
        if (transform.localPosition.z - start.z < distance) return;
        End();
        onFinished?.Invoke(this);
    }

    void Bob(float height)
    {
        if (body) body.localPosition = new Vector3(0f, height, 0f);
    }
}
