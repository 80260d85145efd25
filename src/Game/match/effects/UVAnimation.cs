namespace Podium.Game;

/// <summary>Scrolls the texture of a shared material for a while, rests, and scrolls again; every object drawn with the material scrolls together.</summary>
public sealed class UVAnimation : Behaviour
{
    public Vector2 initOffset;
    public Vector2 speed = new(0f, 0.5f);
    public float animTime = 1f;
    public float restTime = 2f;
    float countTime;
    bool isPaused;
    Vector2 offset;
    Material mat;

    public Vector2 Offset => offset;

    protected override void Start()
    {
        Renderer r = GetComponent<Renderer>();
        mat = r ? r.sharedMaterial : null;
        offset = initOffset;
        if (mat) mat.mainTextureOffset = offset;
        isPaused = false;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        countTime += dt;
        if (isPaused)
        {
            if (countTime <= restTime) return;
            countTime = 0f;
            isPaused = false;
            return;
        }
        if (countTime > animTime)
        {
            countTime = 0f;
            isPaused = true;
        }
        offset += speed * dt;
        if (mat) mat.mainTextureOffset = offset;
    }
}
