namespace Podium.Game.Tests.UI.Support;

/// <summary>A tutorial step that notes each play in a shared log, animates for 0.3 s and hands over 0.2 s later.</summary>
internal sealed class CountingGuide : SportGuide
{
    public List<int> log;
    public int index;

    public override void Play()
    {
        base.Play();
        log.Add(index);
        StartCoroutine(MyAction.InnerDelay(0.3f, Next));
    }

    public override void Next() => StartCoroutine(MyAction.InnerDelay(0.2f, () => onFinished?.Invoke()));
}
