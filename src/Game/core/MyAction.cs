namespace Podium.Game;

/// <summary>Delayed callbacks on game time, run as a routine of the caller's own component.</summary>
public sealed class MyAction : Behaviour
{
    /// <summary>
    /// Calls back once the frame times summed from the starting frame reach the delay; never in the
    /// starting frame, stretched by a paused game, and never for a delay of 0 or less.
    /// </summary>
    public static IEnumerator InnerDelay(float delayTime, Action callback)
    {
        if (delayTime <= 0f) yield break;
        float countTime = 0f;
        while (countTime < delayTime)
        {
            countTime += Time.deltaTime;
            yield return null;
        }
        callback?.Invoke();
    }
}
