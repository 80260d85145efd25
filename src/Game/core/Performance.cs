namespace Podium.Game;

/// <summary>
/// Classifies the device once per session from its screen, model and memory, and picks the rendering
/// quality. The game asks IsLowPhone to switch off costly things, and IsLowGraphics for costly drawing: a
/// weak phone, or a graphics device that draws in software (or the user's choice of the low level).
/// </summary>
public static class Performance
{
    sealed class State
    {
        public bool isInit, isSmallPhone, isLowCpu, isShadowSpec, isSkyboxSpec, isLowMem, isSlowGraphics;
        public MemLevel memLevel;
    }

    static State S => GameSession.Current.Part<State>();

    public static MemLevel memLevel { get => S.memLevel; set => S.memLevel = value; }

    public static bool IsLowPhone
    {
        get
        {
            Init();
            return S.isSmallPhone || S.isLowCpu || S.isLowMem;
        }
    }

    /// <summary>Whether the venues skip their props and extras, dress their athletes simply and draw cheaper water.</summary>
    public static bool IsLowGraphics
    {
        get
        {
            Init();
            return S.isSmallPhone || S.isLowCpu || S.isLowMem || S.isSlowGraphics;
        }
    }

    /// <summary>Renderers that draw on the processor: every vertex and pixel costs the game's own time.</summary>
    static readonly string[] SoftwareRenderers = { "llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "GDI Generic", "Basic Render" };

    public static bool IsSoftwareRenderer(string name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        for (int i = 0; i < SoftwareRenderers.Length; i++)
            if (name.Contains(SoftwareRenderers[i], StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    public static bool IsSmallPhone
    {
        get
        {
            Init();
            return S.isSmallPhone;
        }
    }

    public static bool IsShadowSpec
    {
        get
        {
            Init();
            return S.isShadowSpec;
        }
    }

    public static bool IsSkyboxSpec
    {
        get
        {
            Init();
            return S.isSkyboxSpec;
        }
    }

    public static void Init()
    {
        if (S.isInit) return;
        S.isInit = true;
        int width = Screen.width, height = Screen.height;
        Debug.LogVerbose("width: " + width + ", height:" + height);
        S.isSmallPhone = width < 330 || height < 500;
        string model = SystemInfo.deviceModel;
        if (!string.IsNullOrEmpty(model))
        {
            if (model.Contains("DROID X2", StringComparison.Ordinal) || model.Contains("DROIDX", StringComparison.Ordinal)) S.isLowCpu = true;
            if (model.Contains("SM-T210", StringComparison.Ordinal)) S.isSkyboxSpec = true;
            if (model.Contains("HTC One X", StringComparison.Ordinal) || model.Contains("TF700T", StringComparison.Ordinal)) S.isShadowSpec = true;
        }
        GraphicsLevel level = SystemInfo.graphicsLevel;
        S.isSlowGraphics = level == GraphicsLevel.Low || level == GraphicsLevel.Auto && IsSoftwareRenderer(SystemInfo.graphicsDeviceName);
        int memory = SystemInfo.systemMemorySize;
        if (memory < 400)
        {
            S.isLowMem = true;
            memLevel = MemLevel.Low;
        }
        else if (memory < 1000) memLevel = MemLevel.Media;
        else if (memory < 2000) memLevel = MemLevel.High;
        else if (memory > 2500) memLevel = MemLevel.XHigh;
        ChooseQuality();
    }

    static void ChooseQuality()
    {
        string[] names = QualitySettings.names;
        bool low = S.isSmallPhone || S.isLowCpu || S.isLowMem || S.isSlowGraphics;
        for (int i = 0; i < names.Length; i++)
        {
            if (low ? names[i] == "Fast" : memLevel == MemLevel.XHigh && names[i] == "Good")
            {
                QualitySettings.SetQualityLevel(i, false);
                return;
            }
        }
    }
}
