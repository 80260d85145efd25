namespace Podium.Game;

/// <summary>
/// The component of a water surface: every frame it moves the material's wave offsets; before a camera draws
/// the water it makes (once, and again on a size change) the mirror, see-through and depth images of its mode,
/// has the host render them, hands them to the material and sets the shared water keywords. At the low graphics
/// level it wants the mirror only: each see-through and depth image is another drawing of the hall.
/// </summary>
public sealed class WaterTest : Behaviour
{
    public enum WaterMode { Simple = 0, Reflective = 1, Refractive = 2 }
    public enum Gerstner { Off = 0, On = 1 }
    public enum Pass { Reflection, Refraction, Depth }

    public const string ModeTag = "WATERMODE";
    public const string WaveSpeedProperty = "WaveSpeed", WaveScaleProperty = "_WaveScale";
    public const string WaveOffsetProperty = "_WaveOffset", WaveScale4Property = "_WaveScale4";
    public const string ReflectionTexProperty = "_ReflectionTex", RefractionTexProperty = "_RefractionTex", DepthTexProperty = "_DepthTex";
    public const string ReflectionName = "__WaterReflection", RefractionName = "__WaterRefraction", DepthName = "__WaterDepth";
    public static readonly Vector4 DefaultWaveSpeed = new(19f, 9f, -16f, -7f);
    public const float DefaultWaveScale = 0.063f;
    /// <summary>The layer the auxiliary cameras never draw.</summary>
    public const int HiddenLayer = 4;

    public bool DisablePixelLights = true;
    public int TextureSize = 256;
    public float ClipPlaneOffset = 0.07f;
    public int ReflectLayers = ~0;
    public int RefractLayers = ~0;

    /// <summary>Renders one image of the water for a drawing camera; the desktop host installs it, headless nothing draws.</summary>
    public Action<WaterTest, Camera, Pass, RenderTexture> renderPass;

    WaterMode _waterMode = WaterMode.Refractive;
    readonly Gerstner _gerstner = Gerstner.On;
    WaterMode _mHardwareWaterSupport = WaterMode.Refractive;
    RenderTexture _mReflectionTexture, _mRefractionTexture, _mDepthTexture;
    int _mOldReflectionTextureSize, _mOldRefractionTextureSize, _mOldDepthTextureSize;
    Renderer waterRenderer;

    public RenderTexture ReflectionTexture => _mReflectionTexture;
    public RenderTexture RefractionTexture => _mRefractionTexture;
    public RenderTexture DepthTexture => _mDepthTexture;

    /// <summary>What the mirror and the see-through images draw: their layers, never the water's own.</summary>
    public int ReflectionMask => ReflectLayers & ~(1 << HiddenLayer);
    public int RefractionMask => RefractLayers & ~(1 << HiddenLayer);

    /// <summary>The height of the plane the mirror reflects in and clips at, a little above the water's surface at <paramref name="surfaceHeight"/>.</summary>
    public float MirrorPlaneHeight(float surfaceHeight) => surfaceHeight + ClipPlaneOffset;

    protected override void Awake()
    {
        waterRenderer = GetComponent<Renderer>();
        if (Performance.IsLowGraphics) _waterMode = WaterMode.Reflective;
    }

    /// <summary>Lowers the wanted mode from see-through to mirror only; any other mode stays.</summary>
    public void SetUiWater()
    {
        if (_waterMode == WaterMode.Refractive) _waterMode = WaterMode.Reflective;
    }

    public Gerstner GetGerstnerMode() => _gerstner;

    public WaterMode GetWaterMode() => _mHardwareWaterSupport < _waterMode ? _mHardwareWaterSupport : _waterMode;

    protected override void Update()
    {
        Material material = waterRenderer ? waterRenderer.sharedMaterial : null;
        if (material is null) return;
        Vector4 speed = material.GetVector(WaveSpeedProperty);
        float s = material.GetFloat(WaveScaleProperty);
        var scale4 = new Vector4(s, s, s * 0.4f, s * 0.45f);
        material.SetVector(WaveOffsetProperty, WaveOffsets(speed, scale4, Time.timeSinceLevelLoad / 20.0));
        material.SetVector(WaveScale4Property, scale4);
    }

    /// <summary>Each component's wave phase at time t, folded into [-0.5, 0.5] by the remainder to the nearest whole.</summary>
    public static Vector4 WaveOffsets(Vector4 speed, Vector4 scale4, double t) => new(
        Fold(speed.x * scale4.x * t), Fold(speed.y * scale4.y * t), Fold(speed.z * scale4.z * t), Fold(speed.w * scale4.w * t));

    static float Fold(double v) => (float)Math.IEEERemainder(v, 1.0);

    /// <summary>What the material's shader supports, by its tag.</summary>
    public static WaterMode FindHardwareWaterSupport(Material material) =>
        material is null ? WaterMode.Simple : material.GetTag(ModeTag, false) switch
        {
            "Refractive" => WaterMode.Refractive,
            "Reflective" => WaterMode.Reflective,
            _ => WaterMode.Simple,
        };

    /// <summary>Before a camera draws the water: the images of the mode, rendered through the host, and the keywords.</summary>
    public void RenderImages(Camera current)
    {
        Material material = waterRenderer ? waterRenderer.sharedMaterial : null;
        if (!enabled || !waterRenderer || !waterRenderer.enabled || material is null || !current) return;
        WaterKeywords shared = WaterKeywords.Current;
        if (shared.insideWater) return;
        shared.insideWater = true;
        try
        {
            _mHardwareWaterSupport = FindHardwareWaterSupport(material);
            WaterMode mode = GetWaterMode();
            if (mode >= WaterMode.Reflective)
            {
                Remake(ref _mReflectionTexture, ref _mOldReflectionTextureSize, ReflectionName, 16);
                renderPass?.Invoke(this, current, Pass.Reflection, _mReflectionTexture);
                material.SetTexture(ReflectionTexProperty, _mReflectionTexture);
            }
            if (mode == WaterMode.Refractive)
            {
                Remake(ref _mRefractionTexture, ref _mOldRefractionTextureSize, RefractionName, 16);
                Remake(ref _mDepthTexture, ref _mOldDepthTextureSize, DepthName, 16);
                renderPass?.Invoke(this, current, Pass.Refraction, _mRefractionTexture);
                material.SetTexture(RefractionTexProperty, _mRefractionTexture);
                if (renderPass is not null)
                {
                    renderPass(this, current, Pass.Depth, _mDepthTexture);
                    material.SetTexture(DepthTexProperty, _mDepthTexture);
                }
            }
            shared.Set(mode, _gerstner);
        }
        finally
        {
            shared.insideWater = false;
        }
    }

    void Remake(ref RenderTexture texture, ref int madeSize, string baseName, int depth)
    {
        if (texture is not null && madeSize == TextureSize) return;
        if (texture is not null) DestroyImmediate(texture);
        texture = new RenderTexture(TextureSize, TextureSize, depth) { name = baseName + GetInstanceID() };
        texture.Create();
        madeSize = TextureSize;
    }

    protected override void OnDisable()
    {
        Release(ref _mReflectionTexture);
        Release(ref _mRefractionTexture);
        Release(ref _mDepthTexture);
    }

    static void Release(ref RenderTexture texture)
    {
        if (texture is null) return;
        DestroyImmediate(texture);
        texture = null;
    }
}
