namespace Podium.Game;

/// <summary>
/// The pool surface's wave and splash: one entry per dive sets a ring wave going from the impact point, which
/// spreads and fades each physics step through the water material, and throws up a splash that is gone after 3 s.
/// </summary>
public sealed class Ripple : Behaviour
{
    public const string DistanceProperty = "_Distance", AmplitudeProperty = "_WaveAmplitude";
    public const string ImpactXProperty = "_xImpact", ImpactZProperty = "_zImpact", OffsetXProperty = "_OffsetX", OffsetZProperty = "_OffsetZ";
    public const float Decay = 0.98f, FadedAmplitude = 0.03f, QuietAmplitude = 0.01f, SplashLife = 3f;

    public float _distanceX, _distanceZ;
    public float _waveAmplitude;
    public float _distance;
    /// <summary>Wave height per unit of entry speed.</summary>
    public float MagnitudeDivider = 0.2f;
    /// <summary>How far the wave spreads per physics step.</summary>
    public float WaveSpreadSpeed = 0.06f;
    public GameObject Splash;
    public float _splashSize;
    public float playerSpeed = 5f;
    public Material mat;
    public bool isCollisioned;

    /// <summary>Splashes made so far, and where the last one was thrown, for the tests.</summary>
    public int Splashes { get; private set; }
    public Vector3 LastSplashAt { get; private set; }

    protected override void Start()
    {
        Renderer r = GetComponent<Renderer>();
        if (r) mat = r.sharedMaterial;
    }

    public void ResetState() => isCollisioned = false;

    protected override void FixedUpdate()
    {
        _waveAmplitude *= Decay;
        _distance += WaveSpreadSpeed;
        if (!mat) return;
        if (_waveAmplitude >= FadedAmplitude)
        {
            mat.SetFloat(DistanceProperty, _distance);
            mat.SetFloat(AmplitudeProperty, _waveAmplitude);
            return;
        }
        _waveAmplitude = _distance = 0f;
        mat.SetFloat(AmplitudeProperty, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCollisioned || !other) return;
        isCollisioned = true;
        Vector3 at = other.transform.position, here = transform.position;
        if (_waveAmplitude < QuietAmplitude)
        {
            _distanceX = here.x - at.x;
            _distanceZ = here.z - at.z;
            if (mat)
            {
                mat.SetFloat(ImpactXProperty, at.x);
                mat.SetFloat(ImpactZProperty, at.z);
                mat.SetFloat(OffsetXProperty, _distanceX / 1.4f);
                mat.SetFloat(OffsetZProperty, _distanceZ / 1.4f);
            }
            _waveAmplitude = playerSpeed * MagnitudeDivider;
            _distance = 0f;
        }
        _splashSize = Mathf.Lerp(1f, 0.3f, 0.2777778f);
        float speedFactor = Mathf.Lerp(1f, 2f, playerSpeed / 10f);
        AudioManager.Instance.PlaySound(AudioManager.Diving);
        // On the surface over the body: a fast diver is found by the step after it went in, hips already under water.
        MakeSplash(new Vector3(at.x, PoolLayout.WaterY + 0.1f, at.z), speedFactor * _splashSize);
    }

    void MakeSplash(Vector3 at, float speed)
    {
        if (!WaterSplash.Throw(Splash, at, speed, SplashLife)) return;
        Splashes++;
        LastSplashAt = at;
    }
}
