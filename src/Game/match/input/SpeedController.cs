namespace Podium.Game;

/// <summary>
/// The pace slider of the middle-distance race: the slider chooses the speed between the minimum (bottom) and
/// the maximum (top); running above the threshold drains the energy, at or below it refills. At the energy floor
/// the pace drops to the minimum by itself, and again each time it is pushed above the threshold while the
/// energy is still at its floor.
/// </summary>
public sealed class SpeedController : Singleton<SpeedController>
{
    public float minSpeed;
    public float maxSpeed;
    public float speedRegion;
    public float thresSpeed = 7f;
    public float upEnergySpeed = 0.625f;
    public float downEnergSpeed = 0.5f;
    public float minEnergy = 10f;
    public float maxEnergy = 100f;
    public UIProgressBar energyBar;
    public UISlider speedSlider;
    public UILabel speedLabel;
    /// <summary>The line across the slider at the threshold pace, where holding the pace neither drains nor refills.</summary>
    public Transform thresholdMark;
    BoxCollider speedCollider;
    float upRatio;
    float downRatio;
    float energy;
    Action onSpeedUpdate;
    EventDelegate.Callback sliderChanged;
    int shownTenths = int.MinValue;

    public float Speed { get; private set; }
    public float ThresSpeed => thresSpeed;
    public float Energy => energy;
    public float UpRatio => upRatio;
    public float DownRatio => downRatio;

    protected override void Awake()
    {
        if (speedSlider) speedCollider = speedSlider.GetComponent<BoxCollider>();
        sliderChanged = OnSliderChanged;
    }

    public void SetSpeed(float min, float max, float thres)
    {
        minSpeed = min;
        maxSpeed = max;
        thresSpeed = thres;
        InitData();
    }

    public void InitData()
    {
        speedRegion = maxSpeed - minSpeed;
        upRatio = -(maxSpeed - thresSpeed) / upEnergySpeed;
        downRatio = (thresSpeed - minSpeed) / downEnergSpeed;
        PlaceThresholdMark();
    }

    /// <summary>The mark stands where the thumb stands at the threshold pace.</summary>
    void PlaceThresholdMark()
    {
        if (thresholdMark && speedSlider) thresholdMark.position = speedSlider.ThumbPointAt(Mathf.Clamp01(GetProgressFromSpeed(thresSpeed)));
    }

    /// <summary>Full energy and the pace at the given speed; a speed of 1 or less starts at the threshold.</summary>
    public void Init(float speed)
    {
        ResetEnery();
        if (speed <= 1f) speed = thresSpeed;
        Speed = speed;
        if (speedSlider) speedSlider.value = GetProgressFromSpeed(speed);
    }

    /// <summary>The slider's change handler: the speed, its read-out, then the callback.</summary>
    public void SetOnSpeedUpdate(Action callback)
    {
        onSpeedUpdate = callback;
        if (speedSlider) EventDelegate.Set(speedSlider.onChange, sliderChanged);
    }

    void OnSliderChanged()
    {
        float value = Mathf.Clamp01(speedSlider.value);
        Speed = GetSpeedFromProgress(value);
        ShowSpeed();
        onSpeedUpdate?.Invoke();
    }

    void ShowSpeed()
    {
        if (!speedLabel) return;
        int tenths = (int)MathF.Round(Speed * 10f);
        if (tenths == shownTenths) return;
        shownTenths = tenths;
        speedLabel.text = ScoreText.OneDecimal(Speed);
    }

    public void ResetEnery()
    {
        energy = maxEnergy;
        ShowEnergy();
    }

    public bool IsEnabled
    {
        get => speedCollider ? speedCollider.enabled : false;
        set
        {
            if (speedCollider && speedCollider.enabled != value) speedCollider.enabled = value;
        }
    }

    public float GetProgressFromSpeed(float s) => speedRegion != 0f ? (s - minSpeed) / speedRegion : 0f;

    public float GetSpeedFromProgress(float p) => minSpeed + speedRegion * p;

    public float GetUpEnergySpeed(float s) => (s - thresSpeed) * upRatio;

    public float GetDownEnergySpeed(float s) => (thresSpeed - s) * downRatio;

    public void OnUpdate()
    {
        float dt = Time.deltaTime;
        if (Speed > thresSpeed)
        {
            if (energy > minEnergy) energy -= dt * (Speed - thresSpeed) * (maxSpeed - thresSpeed) / upEnergySpeed;
            if (energy <= minEnergy)
            {
                energy = minEnergy;
                ForceMinimum();
            }
            ShowEnergy();
        }
        else if (energy < maxEnergy)
        {
            energy = MathF.Min(maxEnergy, energy + dt * (thresSpeed - Speed) * (thresSpeed - minSpeed) / downEnergSpeed);
            ShowEnergy();
        }
    }

    void ForceMinimum()
    {
        Speed = minSpeed;
        if (speedSlider) speedSlider.value = 0f;
        ShowSpeed();
    }

    void ShowEnergy()
    {
        if (energyBar) energyBar.value = maxEnergy > 0f ? energy / maxEnergy : 0f;
    }
}
