namespace Podium.Game;

/// <summary>An on-screen frame counter for development, on real time so it keeps counting while the game is paused.</summary>
public sealed class FrameRate : Behaviour
{
    int frame;
    public float interval = 1f;
    float prevTime, nextTime, fps;
    UILabel label;

    public float Fps => fps;

    protected override void Start()
    {
        label = GetComponent<UILabel>();
        frame = 0;
        prevTime = Time.realtimeSinceStartup;
        nextTime = prevTime + interval;
    }

    protected override void Update()
    {
        frame++;
        float now = Time.realtimeSinceStartup;
        if (now < nextTime) return;
        fps = frame / MathF.Max(1e-6f, now - prevTime);
        frame = 0;
        prevTime = now;
        nextTime = now + interval;
        if (label) label.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "FPS:{0:N1}", fps);
    }
}
