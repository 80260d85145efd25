/*
 * Loops a scripted demo of in-game notices and one guide step for as long as its coroutine runs.
 * Start enables guiding before it launches Round, which shows the notices and then calls
 * StartGuide. The guiding flag links the two halves: StartGuide raises it, Round waits on it frame
 * by frame, and the tap's GuideEnded callback lowers it.
 */
namespace Podium.Game;

/// <summary>Plays the demo's round: four notices on game time, then a guide step that holds the game until its button is tapped.</summary>
public sealed class UiDemoDriver : Behaviour
{
    const int demoStep = 0;

    public BaseMenu host;
    public UIGuideManager guide;
    public GameObject target;
    public GameObject card;
    bool guiding;

    protected override void Start()
    {
        GameManager.SetEscapable(true);
        guide.SetGuidable(true);
        StartCoroutine(Round());
    }

    IEnumerator Round()
    {
        while (true)
        {
            yield return new WaitForSeconds(0.8f);
            // Each text lasts 0.6 less than the one before, matching the 0.6 s wait between them,
            // so all three run out together: 0.8 + 6, 1.4 + 5.4 and 2.0 + 4.8 all give 6.8.
            Text(InGameWinID.Notify, "Round 1", 6f);
            yield return new WaitForSeconds(0.6f);
            Text(InGameWinID.ChallengeNotify, "2.10 m", 5.4f);
            yield return new WaitForSeconds(0.6f);
            Text(InGameWinID.NotifyLabel, "+9.50", 4.8f);
            yield return new WaitForSeconds(0.6f);
            if (host.ShowPage(InGameWinID.NotifySprite, () => host.HidePage(InGameWinID.NotifySprite, null)) is UINotifySprite stamp)
            {
                stamp.SetNotify(StampSprites.Perfect, new Vector2(110f, 22f));
                stamp.SetDuration(1.6f);
                stamp.onClose = null;
            }
            yield return new WaitForSeconds(5f);
            StartGuide();
            while (guiding) yield return null;
            yield return new WaitForSeconds(1f);
        }
    }

    void Text(InGameWinID id, string text, float duration)
    {
        if (host.ShowPage(id, () => host.HidePage(id, null)) is not UINotify notice) return;
        notice.SetNotify(text);
        notice.SetDuration(duration);
        notice.onClose = null;
    }

    void StartGuide()
    {
        UIGuideManager.Current = -1;
        // Both early returns leave guiding false, so Round carries on without a guide step.
        if (!guide.GuideStart(demoStep)) return;
        UIGuideTap tap = guide.GetGuideTap(demoStep);
        if (!tap) return;
        tap.SetTarget(target);
        tap.onFinished = GuideEnded;
        // Set before GuideStart, so a finish reported during that call is not overwritten and
        // Round cannot wait forever.
        guiding = true;
        tap.GuideStart();
    }

    // The demo leaves saved progress as it found it.
    void GuideEnded()
    {
        guiding = false;
        guide.ResetGuideState(demoStep, demoStep);
    }
}
