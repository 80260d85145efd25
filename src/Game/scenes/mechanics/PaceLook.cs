namespace Podium.Game;

/// <summary>The pace slider of the middle-distance race: above the white line the energy drains; at its floor the pace drops to the minimum.</summary>
public sealed class PaceLook : MechanicLook
{
    const float minSpeed = 3f, maxSpeed = 10f, thresSpeed = 7f;

    SpeedController pace;
    bool wasTired;

    public override string Title => "PACE";
    public override string Hint => "Drag the slider: above the white line\nyou run fast but tire";

    public override SportGuide[] BuildGuides(GameObject card) => new SportGuide[] { MechanicGuideTemplates.Race(card) };

    protected override void Start()
    {
        pace = PaceSliderTemplate.Build(Panels);
        pace.SetSpeed(minSpeed, maxSpeed, thresSpeed);
        pace.SetOnSpeedUpdate(null);
        pace.Init(5f);
        pace.IsEnabled = true;
    }

    protected override void Update()
    {
        if (!pace) return;
        pace.OnUpdate();
        if (!wasTired && pace.Energy <= pace.minEnergy)
        {
            wasTired = true;
            Say("TOO TIRED!", Bad);
        }
        else if (wasTired && pace.Energy >= pace.maxEnergy)
        {
            wasTired = false;
            Say("FRESH AGAIN", Good);
        }
    }
}
