namespace Podium.Game;

/// <summary>The "TAP" hint of the events driven by taps or holds.</summary>
public sealed class UITap : Behaviour
{
    public GameObject tap;

    protected override void Awake()
    {
        Transform t = transform.Find("TAP");
        if (t) tap = t.gameObject;
    }

    public void Play()
    {
        if (tap) tap.SetActive(true);
    }

    public void Stop()
    {
        if (tap) tap.SetActive(false);
    }
}
