namespace Podium.Game;

/// <summary>A spinning loading icon: it turns on game time whenever it is enabled.</summary>
public sealed class UILoading : Behaviour
{
    /// <summary>Degrees per second about the icon's own axes.</summary>
    public Vector3 speed = new(0f, 0f, -100f);
    Transform mTrans;
    bool isLoading;

    protected override void Awake() => mTrans = transform;

    protected override void OnEnable() => isLoading = true;

    protected override void Update()
    {
        if (isLoading) mTrans.Rotate(speed * Time.deltaTime, Space.Self);
    }
}
