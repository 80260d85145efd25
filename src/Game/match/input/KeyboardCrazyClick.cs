namespace Podium.Game;

/// <summary>A keyboard driver of the tap mechanic. It is switched off: before its first frame it removes itself.</summary>
public sealed class KeyboardCrazyClick : Behaviour
{
    public CrazyClick crazyClick;
    public float maxTime = 0.1f;
    public float countTime;

    protected override void Start()
    {
        crazyClick = CrazyClick.Instance;
        Destroy(gameObject);
        Debug.LogVerbose("=====keyboard crazy clik deactived======");
    }
}
