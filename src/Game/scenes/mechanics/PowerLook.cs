using System.Globalization;

namespace Podium.Game;

/// <summary>The power bar, bouncing: a click fixes the power, best in the green middle; it fills again a moment later.</summary>
public sealed class PowerLook : MechanicLook
{
    ClickProgress power;

    public override string Title => "POWER BAR";
    public override string Hint => "Click anywhere to stop the bar\nin the green middle";

    public override SportGuide[] BuildGuides(GameObject card) => new SportGuide[] { MechanicGuideTemplates.SnapCurve(card) };

    protected override void Start()
    {
        power = PowerBarTemplate.Build(Panels);
        power.SetRatio(0.7f, 1.1f).SetSpeed(1.5f).SetPingPong(true);
        power.onFinished = OnFinished;
        power.ResetData();
        Invoke(nameof(Begin), 1f);
    }

    void Begin() => power.Play();

    void OnFinished()
    {
        float ratio = power.Ratio;
        Say("POWER x" + ratio.ToString("F2", CultureInfo.InvariantCulture), ratio >= 1.05f ? Good : ratio >= 0.9f ? Plain : Bad);
        Invoke(nameof(ShowStop), 0.02f);
        Invoke(nameof(Begin), 1.5f);
    }

    /// <summary>The bar hides when it stops; the look shows it again where it stopped.</summary>
    void ShowStop() => power.SetActivePG(true);
}
