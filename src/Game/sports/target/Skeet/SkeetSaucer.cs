namespace Podium.Game;

/// <summary>One clay saucer in flight: along its curve at the round's speed, shrinking and spinning, until it is hit, lands or leaves the view.</summary>
public sealed class SkeetSaucer : Behaviour
{
    public bool IsPlaying;
    public float rotSpeed = 150f;
    public float countTime;
    public float maxTime = 1f;
    public float timeScale = 0.5f;
    public Vector2 scale;
    public SkeetSaucerManager manager;
    public Renderer render;
    readonly Bezier2 bezier = new();

    public Vector3 Position => transform.position;

    public void Play(Vector3 start, Vector3 control, Vector3 end, Vector2 sizes, float speed)
    {
        if (!render) render = GetComponent<Renderer>();
        IsPlaying = true;
        countTime = 0f;
        scale = sizes;
        transform.SetPositionAndRotation(start, Quaternion.identity);
        transform.localScale = Vector3.one * sizes.x;
        bezier.Init(start, control, end);
        float depth = MathF.Abs(end.z - start.z);
        timeScale = depth > 0.001f ? speed / depth : 1f;
        if (GameRandom.value < 0.5f) rotSpeed = -rotSpeed;
    }

    protected override void Update()
    {
        if (!IsPlaying) return;
        if (!IsVisible())
        {
            Stop();
            return;
        }
        countTime += Time.deltaTime * timeScale;
        transform.position = bezier.GetPoint(countTime);
        transform.localScale = Vector3.one * (scale.x + (scale.y - scale.x) * Mathf.Clamp01(countTime));
        transform.Rotate(0f, rotSpeed * Time.deltaTime, 0f);
        if (countTime >= maxTime) Stop();
    }

    /// <summary>Always seen in the first half of the flight; after that only while a camera sees it.</summary>
    public bool IsVisible()
    {
        if (countTime >= maxTime) return false;
        if (countTime <= 0.5f) return true;
        return !render || render.isVisible;
    }

    /// <summary>One hit for the user, then the end of the flight; a saucer no longer flying is not hit again.</summary>
    public void Hit()
    {
        if (!IsPlaying) return;
        SkeetPlayer player = SkeetPlayer.Instance;
        if (player) player.AddScore(0);
        Stop();
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        if (manager) manager.Despawn(this);
        SkeetPlayer player = SkeetPlayer.Instance;
        if (player) player.KillSaucer();
    }
}
