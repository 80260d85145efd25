namespace Podium.Game;

/// <summary>The goal's net: a goal makes it bulge back and swing out for a moment.</summary>
public sealed class SoccerNet : Behaviour
{
    const float shakeTime = 0.8f;
    const float depth = 0.25f;
    const float swings = 3f;

    public Transform netMesh;
    Vector3 restPos;
    float left;

    protected override void Start()
    {
        if (netMesh) restPos = netMesh.localPosition;
    }

    public void Shake() => left = shakeTime;

    protected override void Update()
    {
        if (left <= 0f || !netMesh) return;
        left = MathF.Max(0f, left - Time.deltaTime);
        float t = 1f - left / shakeTime;
        float bulge = depth * (1f - t) * MathF.Sin(t * swings * 2f * MathF.PI + MathF.PI * 0.5f);
        netMesh.localPosition = restPos + new Vector3(0f, 0f, -bulge);
    }
}
