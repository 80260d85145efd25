namespace Podium.Game;

/// <summary>
/// Classifies the device once per process from its screen, model and memory, and picks the rendering
/// quality. The game asks IsLowPhone to switch off costly things.
/// </summary>
public static class Performance
{
    static bool isInit, isSmallPhone, isLowCpu, isShadowSpec, isSkyboxSpec, isLowMem;

    public static MemLevel memLevel;

    internal static void Reset()
    {
        isInit = isSmallPhone = isLowCpu = isShadowSpec = isSkyboxSpec = isLowMem = false;
        memLevel = MemLevel.Low;
    }

    public static bool IsLowPhone
    {
        get
        {
            Init();
            return isSmallPhone || isLowCpu || isLowMem;
        }
    }

    public static bool IsSmallPhone
    {
        get
        {
            Init();
            return isSmallPhone;
        }
    }

    public static bool IsShadowSpec
    {
        get
        {
            Init();
            return isShadowSpec;
        }
    }

    public static bool IsSkyboxSpec
    {
        get
        {
            Init();
            return isSkyboxSpec;
        }
    }

    public static void Init()
    {
        if (isInit) return;
        isInit = true;
        int width = Screen.width, height = Screen.height;
        Debug.Log("width: " + width + ", height:" + height);
        isSmallPhone = width < 330 || height < 500;
        string model = SystemInfo.deviceModel;
        if (!string.IsNullOrEmpty(model))
        {
            if (model.Contains("DROID X2", StringComparison.Ordinal) || model.Contains("DROIDX", StringComparison.Ordinal)) isLowCpu = true;
            if (model.Contains("SM-T210", StringComparison.Ordinal)) isSkyboxSpec = true;
            if (model.Contains("HTC One X", StringComparison.Ordinal) || model.Contains("TF700T", StringComparison.Ordinal)) isShadowSpec = true;
        }
        int memory = SystemInfo.systemMemorySize;
        if (memory < 400)
        {
            isLowMem = true;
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
        bool low = isSmallPhone || isLowCpu || isLowMem;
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
