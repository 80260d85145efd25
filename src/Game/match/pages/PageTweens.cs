namespace Podium.Game;

/// <summary>Plays the slide tweens of a page together; the first one's end is the page's opening or closing end.</summary>
public static class PageTweens
{
    /// <summary>From the start forward (opening), or from where they stand backward (closing); the first one runs onEnd when it ends.</summary>
    public static void Play(UITweener[] tweens, bool forward, EventDelegate.Callback onEnd)
    {
        if (tweens is null || tweens.Length == 0 || !tweens[0])
        {
            onEnd?.Invoke();
            return;
        }
        tweens[0].onFinished.Clear();
        if (onEnd is not null) tweens[0].SetOnFinished(onEnd);
        for (int i = 0; i < tweens.Length; i++)
        {
            if (!tweens[i]) continue;
            if (forward) tweens[i].ResetToBeginningExtension();
            tweens[i].Play(forward);
        }
    }

    /// <summary>Activates the object and everything below it.</summary>
    public static void SetActiveDeep(GameObject go)
    {
        if (!go) return;
        go.SetActive(true);
        Transform t = go.transform;
        for (int i = 0; i < t.childCount; i++) SetActiveDeep(t.GetChild(i).gameObject);
    }
}
