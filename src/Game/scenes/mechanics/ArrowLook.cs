using System.Globalization;

namespace Podium.Game;

/// <summary>
/// A run-up and take-off: the two tap buttons drive the run, and after a few cycles the take-off starts the
/// release arrow in slow motion (the orbiting camera visibly slows); a click on GO! fixes the jump.
/// </summary>
public sealed class ArrowLook : MechanicLook
{
    const int cyclesToTakeOff = 6;

    CrazyClickMenu menu;
    CrazyClick taps;
    Emitter arrow;
    int cycles;

    public override string Title => "RUN-UP AND RELEASE";
    public override string Hint => "Tap LEFT, RIGHT in turn to run;\nat the take-off click GO! when upright";

    public override SportGuide[] BuildGuides(GameObject card) => new SportGuide[] { MechanicGuideTemplates.Taps(card), MechanicGuideTemplates.Emitter(card) };

    protected override void Start()
    {
        menu = TapPanelTemplate.Build(Panels, 2);
        taps = CrazyClick.Instance;
        taps.onFinished = OnCycle;
        menu.InitProgress(0.2f, cyclesToTakeOff);
        arrow = ReleaseArrowTemplate.Build(Panels);
        arrow.SetRatio(0.7f, 1.2f);
        arrow.onFinished = OnRelease;
        arrow.onTimeOut = OnTimeOut;
        Invoke(nameof(Begin), 0.5f);
    }

    void Begin()
    {
        arrow.Stop();
        cycles = 0;
        taps.ResetData();
        menu.InitRound();
        menu.SetSpeed(0f);
        taps.Play();
    }

    void OnCycle()
    {
        menu.SetSpeed(++cycles);
        if (cycles < cyclesToTakeOff) return;
        menu.InitGame();
        menu.OnTrigger();
        Say("SLOW MOTION!", Plain);
    }

    void OnRelease()
    {
        float ratio = arrow.Ratio;
        Say("JUMP x" + ratio.ToString("F2", CultureInfo.InvariantCulture), ratio >= 1.1f ? Good : ratio >= 0.9f ? Plain : Bad);
        Invoke(nameof(Begin), 2f);
    }

    void OnTimeOut()
    {
        Say("TOO LATE", Bad);
        Invoke(nameof(Begin), 2f);
    }

    protected override void OnDestroy()
    {
        if (arrow) arrow.Stop();
        base.OnDestroy();
    }
}
