namespace Podium.Game;

/// <summary>Squeezes its object sideways on screens narrower than the design aspect.</summary>
public sealed class UIScaleAdapter : Behaviour
{
    protected override void Awake() => Init();

    public void Init()
    {
        float scale = UIScreen.Scale;
        if (scale < 1f) transform.localScale = new Vector3(scale, 1f, 1f);
    }
}
